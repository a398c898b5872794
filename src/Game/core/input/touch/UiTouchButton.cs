using Undervault.Engine.Widgets.Pointing;

namespace QUIB.GameLogic;

/// <summary>An on-screen button that holds a key down while a finger is on it, or raises an event instead.</summary>
public sealed class UiTouchButton : Control
{
    /// <summary>Released, and so ready for the next press.</summary>
    private bool pressed = true;

    public Key controlPathInternal { get; init; }
    public Action? onPress { get; init; }

    public bool useEvent => onPress is not null;

    public override bool IsChosen => false;

    public void ButtonDown()
    {
        if (!pressed)
            return;

        pressed = false;
        if (useEvent)
            onPress!();
        else
            Input.SetKey(controlPathInternal, true);
    }

    public void ButtonUp()
    {
        if (!pressed && !useEvent)
            Input.SetKey(controlPathInternal, false);
        pressed = true;
    }

    public void ButtonPress()
    {
        ButtonDown();
        ButtonUp();
    }

    protected override void OnPress(Pointer pointer) => ButtonDown();

    protected override void OnRelease(Pointer pointer) => ButtonUp();

    // A button that is hidden under the finger must not leave its key down.
    protected override void OnDisable() => ButtonUp();
}
