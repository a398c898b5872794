namespace Undervault.Engine.Widgets.Controls;

public sealed class Button : Control, IClickTarget
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    /// <summary>Shows it as the open tab or the picked row.</summary>
    public bool Marked { get; set; }

    public override bool IsChosen => Marked;

    /// <summary>Does what a click does, for a key that stands for this button.</summary>
    public void Click()
    {
        if (!Interactable)
            return;

        Node.Ui.NoteUse(this);
        Clicked?.Invoke();
    }

    void IClickTarget.OnClick(Pointer pointer)
    {
        if (pointer.IsPrimary)
            Click();
    }
}
