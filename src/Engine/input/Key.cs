namespace Undervault.Engine.Input;

/// <summary>Anything that is either down or up: the keyboard's keys by position, then mouse, gamepad and touch buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, BackQuote, Minus, Equals, PrintScreen,
    Up, Down, Left, Right,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    MouseLeft, MouseRight, MouseMiddle,

    PadSouth, PadEast, PadWest, PadNorth, PadUp, PadDown, PadLeft, PadRight, PadLeftStick, PadRightTrigger, PadTouchpad,
    JoystickTrigger,

    /// <summary>Down while any finger is on the screen.</summary>
    TouchPress,
}
