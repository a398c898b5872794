namespace Undervault.Engine.Widgets;

// The mouse and the fingers. Nothing is laid out while they rest and no widget comes or goes.
public sealed partial class UiSystem
{
    // Fingers have ids from 0 up.
    private const int LeftButton = -1, RightButton = -2;

    private readonly Dictionary<int, Pointer> held = [];
    private IHoverTarget? hovered;
    private Vector2 mouseWas;
    private bool changed;

    internal event Action<Control>? PointedAt, Used;

    /// <summary>Whether that finger went down on a widget, and so is not meant for the game.</summary>
    public bool HoldsTouch(int id) => held.ContainsKey(id);

    /// <summary>Turns the input's pixels, which count from the bottom, into the widgets', and back.</summary>
    public Vector2 Flip(Vector2 pixel) => pixel with { Y = node.Graphics.ScreenSize.Y - pixel.Y };

    internal void NoteChange() => changed = true;

    internal void NoteUse(Control control) => Used?.Invoke(control);

    private void HandleMouse()
    {
        // A pointer at the origin has never moved: a server's never does.
        var input = node.Input;
        if (input.PointerCaptured || input.PointerPosition == default)
        {
            Hover(null);
            Release(LeftButton, over: null);
            Release(RightButton, over: null);
            changed = true;
            return;
        }

        var pixel = Flip(input.PointerPosition);
        if (input.Wheel.Y != 0)
            Pointer.Nearest<IWheelTarget>(Pick(pixel))?.OnWheel(input.Wheel.Y);

        Follow(LeftButton, Key.MouseLeft, pixel);
        Follow(RightButton, Key.MouseRight, pixel);
        if (changed || pixel != mouseWas || input.Wheel.Y != 0)
        {
            (changed, mouseWas) = (false, pixel);
            Hover(Pointer.Nearest<IHoverTarget>(Pick(pixel)));
        }
    }

    // A slow frame can hold the end of one click, the start of the next and the pointer's moves in between, so presses
    // and releases are placed where they happened, not where the pointer is now.
    private void HandleButton(InputEvent change)
    {
        var id = change.Button == Key.MouseLeft ? LeftButton : RightButton;
        if (node.Input.PointerCaptured || change.Pointer == default)
            return;

        if (change.IsDown)
            Press(id, change.Button, Flip(change.Pointer));
        else if (held.ContainsKey(id))
            LetGo(id, Flip(change.Pointer));
    }

    // What is still held follows the pointer to where it is now.
    private void Follow(int id, Key button, Vector2 pixel)
    {
        if (node.Input.IsDown(button))
            held.GetValueOrDefault(id)?.Move(pixel);
        else if (held.ContainsKey(id))
            LetGo(id, pixel);
    }

    private void LetGo(int id, Vector2 pixel)
    {
        held[id].Move(pixel);
        Release(id, Pick(pixel));
    }

    private void HandleTouches()
    {
        for (var i = 0; i < node.Input.Touches.Count; i++)
        {
            var touch = node.Input.Touches[i];
            var pixel = Flip(touch.Position);
            if (touch.Phase == TouchPhase.Began)
                Press(touch.Id, Key.TouchPress, pixel);
            held.GetValueOrDefault(touch.Id)?.Move(pixel);
            if (touch.Phase == TouchPhase.Ended)
                Release(touch.Id, Pick(pixel));
        }
    }

    private void Press(int id, Key button, Vector2 pixel)
    {
        var hit = Pick(pixel);
        if (Focus != Pointer.Nearest<TextField>(hit))
            Focus?.Unfocus();
        if (hit is null)
            return;

        (held[id] = new Pointer(button, hit, pixel)).Press();
        if (button is Key.MouseLeft or Key.MouseRight)
            node.Input.GiveToWidget(button);
    }

    private void Release(int id, Widget? over)
    {
        if (held.Remove(id, out var pointer))
            pointer.Release(over);
    }

    private void Hover(IHoverTarget? target)
    {
        if (target == hovered)
            return;

        (var left, hovered) = (hovered, target);
        if (left is Component { IsGone: false })
            left.OnHover(false);
        target?.OnHover(true);
        if (target is Button { Interactable: true } button)
            PointedAt?.Invoke(button);
    }
}
