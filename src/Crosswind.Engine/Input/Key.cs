namespace Crosswind.Engine.Input;

/// <summary>
/// A key or mouse button as the game sees it. Device sources translate their own codes into these;
/// on-screen controls and scripted input can press them too.
/// </summary>
public enum Key
{
    None = 0,

    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,

    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    Space, Enter, Escape, Backspace, Tab, Delete, Insert, Home, End, PageUp, PageDown,

    Up, Down, Left, Right,

    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    Minus, Equals, Comma, Period, Slash, Backslash, Semicolon, Apostrophe, LeftBracket, RightBracket, Grave,

    /// <summary>The primary pointer button: the pointer counts as held while this is.</summary>
    MouseLeft,
    MouseRight,
    MouseMiddle,
}
