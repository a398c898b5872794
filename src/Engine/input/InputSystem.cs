namespace Undervault.Engine.Input;

/// <summary>
/// The state of a node's keys, pointer and sticks. The window, on-screen controls and tests feed it between steps.
/// </summary>
public sealed partial class InputSystem(Node node)
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly Vector2[] axes = new Vector2[Enum.GetValues<Axis>().Length];
    private readonly List<Key> strokes = [];
    private readonly List<InputEvent> events = [];

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Vector2 PointerPosition => Read(Axis.PointerPosition);

    /// <summary>How far the mouse moved in this frame, in pixels, y up; it goes on while the pointer is captured.</summary>
    public Vector2 MouseDelta => Read(Axis.MouseDelta);

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel => Read(Axis.Wheel);

    /// <summary>This frame's text, strokes and mouse buttons in the order in which they came; a slow frame holds many.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>This frame's presses and the repeats of held keys, in order.</summary>
    public IReadOnlyList<Key> Strokes => strokes;

    /// <summary>Set by the game; the window then hides the pointer and keeps it inside.</summary>
    public bool PointerCaptured
    {
        get;
        set
        {
            // Where the free pointer went in this frame was no look around.
            if (value && !field)
                axes[(int)Axis.MouseDelta] = default;
            field = value;
        }
    }

    /// <summary>Set while a text field has the focus. Actions then hear nothing of the keyboard.</summary>
    public bool TextFieldHasKeys { get; set; }

    public bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);
    public bool Control => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    public bool IsDown(Key key) => down[(int)key];

    /// <summary>True for one frame, even if the key is up again already.</summary>
    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>A press that is meant for the game, and not for a text field.</summary>
    public bool WasPressedInGame(Key key) => WasPressed(key) && !IsWithheld(key);

    public Vector2 Read(Axis axis) => axes[(int)axis];

    /// <summary>Reports a key. Reporting one as down that is down already is a repeat.</summary>
    public void SetKey(Key key, bool isDown)
    {
        if (key == Key.MouseLeft && SimulatesTouch)
        {
            SetTouch(0, PointerPosition, isDown);
            return;
        }

        if (key == Key.None)
            return;
        if (isDown)
        {
            strokes.Add(key);
            events.Add(new(new TextEdit("", key, Shift, Control)));
        }

        if (IsDown(key) == isDown)
            return;

        down[(int)key] = isDown;
        (isDown ? pressed : released)[(int)key] = true;
        if (key is Key.MouseLeft or Key.MouseRight)
            events.Add(new(null, key, isDown, PointerPosition));
        changes.Enqueue((key, isDown));
    }

    public void SetAxis(Axis axis, Vector2 value) => axes[(int)axis] = value;

    public void MovePointer(Vector2 position)
    {
        SetAxis(Axis.PointerPosition, position);
        if (SimulatesTouch && IndexOfTouch(0) >= 0)
            SetTouch(0, position, isDown: true);
    }

    public void MoveMouse(Vector2 delta) => axes[(int)Axis.MouseDelta] += delta;

    public void Scroll(Vector2 notches) => axes[(int)Axis.Wheel] += notches;

    public void Type(string text) => events.Add(new(new TextEdit(text)));

    /// <summary>For a window that loses the focus, and so will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            SetKey((Key)key, false);
    }

    internal void EndFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(clickedWidget);
        strokes.Clear();
        events.Clear();
        axes[(int)Axis.MouseDelta] = axes[(int)Axis.TouchDelta] = axes[(int)Axis.Wheel] = default;
        fieldHadKeys = TextFieldHasKeys;
        AgeTouches();
    }
}
