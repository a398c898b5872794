using Undervault.Engine.Widgets.Text;

namespace Undervault.Engine.Widgets.Controls;

/// <summary>One line that the player types. While it has the focus, the game's actions hear nothing of the keyboard.</summary>
public sealed partial class TextField : Control, IDragTarget
{
    private const char Mask = '•';

    private string text = "";
    private int caret, selectedFrom;
    private float movedAt;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed; the field has given up the focus by then.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, in whatever way.</summary>
    public event Action<string>? Ended;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>How much the player can type into it.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Whatever it holds is selected when it takes the focus, so that the first letter typed replaces it.</summary>
    public bool SelectsAllOnFocus { get; set; }

    public string Text
    {
        get => text;
        set => Change(value, caretAt: value.Length);
    }

    public bool HasFocus => IsActive && Node.Ui.Focus == this;

    public override bool IsChosen => HasFocus;

    public void SetSilently(string value)
    {
        text = value;
        MoveCaret(value.Length);
    }

    public void Focus()
    {
        if (!IsActive || !Interactable || HasFocus)
            return;

        Node.Ui.Focus?.Unfocus();
        Node.Ui.Focus = this;
        MoveCaret(text.Length);
        if (SelectsAllOnFocus)
            SelectAll();
    }

    public void SelectAll() => (selectedFrom, caret) = (0, text.Length);

    public void Unfocus()
    {
        if (Node.Ui.Focus != this)
            return;

        Node.Ui.Focus = null;
        Label.Editing = null;
        Ended?.Invoke(text);
    }

    void IDragTarget.OnDrag(Pointer pointer) => MoveCaret(Label.IndexAt(pointer.Point), selecting: true);

    protected override void OnCreate()
    {
        (Label.Rich, Label.Wraps, Label.Shrinks) = (false, false, false);
        Show();
    }

    protected override void OnDisable() => Unfocus();

    protected override void OnPress(Pointer pointer)
    {
        var index = Label.IndexAt(pointer.Point);
        var focused = HasFocus;
        Focus();
        if (focused || !SelectsAllOnFocus)
            MoveCaret(index, selecting: Input.Shift);
    }

    private void Change(string value, int caretAt)
    {
        if (value == text)
            return;

        text = value;
        MoveCaret(caretAt);
        Changed?.Invoke(text);
    }

    private void MoveCaret(int index, bool selecting = false)
    {
        caret = Math.Clamp(index, 0, text.Length);
        selectedFrom = selecting ? selectedFrom : caret;
        movedAt = HasFocus ? Time.UnscaledNow : 0;
        Show();
    }

    private void Show()
    {
        Label?.Text = IsPassword ? new string(Mask, text.Length) : text;
        Placeholder?.Enabled = text.Length == 0;
    }
}
