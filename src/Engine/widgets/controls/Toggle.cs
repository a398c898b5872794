namespace Undervault.Engine.Widgets.Controls;

public sealed class Toggle : Control, IClickTarget
{
    private bool isOn;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while it is on.</summary>
    public Entity? Mark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public override bool IsChosen => isOn;

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Active = on;
    }

    void IClickTarget.OnClick(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        Node.Ui.NoteUse(this);
        IsOn = !IsOn;
    }

    protected override void OnCreate() => SetSilently(isOn);
}
