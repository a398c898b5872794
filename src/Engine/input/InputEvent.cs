namespace Undervault.Engine.Input;

/// <summary>One thing that came in a frame: an edit for the focused text field, or a mouse button that went down or up.</summary>
/// <param name="Pointer">Where the pointer was when the button changed.</param>
public readonly record struct InputEvent(TextEdit? Edit, Key Button = Key.None, bool IsDown = false, Vector2 Pointer = default);
