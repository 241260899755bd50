using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// Every binding from the devices to what the game reads, in this one file: remapping is one edit.
/// Keys map to the game's own keys, and the game's axes and buttons read those (W/A/S/D and the
/// arrows drive "Horizontal"/"Vertical", the left button "Fire1", Space "Jump"); so moving forward
/// to E is the line (KeyboardKey.E, Key.W). Mouse motion, the wheel and the sticks feed axes directly.
/// </summary>
public static class InputBindings
{
    /// <summary>"Mouse X"/"Mouse Y" units per pixel of mouse motion.</summary>
    public const float MouseUnitsPerPixel = 0.1f;

    /// <summary>"Mouse ScrollWheel" units per wheel notch.</summary>
    public const float WheelUnitsPerNotch = 0.1f;

    /// <summary>Look units a second at full deflection of the right stick (about 250 pixels of mouse a second).</summary>
    public const float StickLookUnitsPerSecond = 25f;

    /// <summary>Stick deflection below this reads as zero, so worn sticks do not drift.</summary>
    public const float StickDeadZone = 0.2f;

    public static readonly IReadOnlyList<KeyBinding> Keyboard = BuildKeyboard(
    [
        new(KeyboardKey.W, Key.W), new(KeyboardKey.A, Key.A), new(KeyboardKey.S, Key.S), new(KeyboardKey.D, Key.D),
        new(KeyboardKey.Up, Key.Up), new(KeyboardKey.Down, Key.Down), new(KeyboardKey.Left, Key.Left), new(KeyboardKey.Right, Key.Right),
        new(KeyboardKey.Space, Key.Space),             // "Jump"
        new(KeyboardKey.LeftShift, Key.LeftShift),     // hold breath
        new(KeyboardKey.R, Key.R),                     // reload
        new(KeyboardKey.Q, Key.Q),
        new(KeyboardKey.Escape, Key.Escape),           // back / pause
        new(KeyboardKey.Enter, Key.Enter), new(KeyboardKey.KpEnter, Key.Enter),
        new(KeyboardKey.Backspace, Key.Backspace), new(KeyboardKey.Delete, Key.Delete), new(KeyboardKey.Tab, Key.Tab),
        new(KeyboardKey.Home, Key.Home), new(KeyboardKey.End, Key.End), new(KeyboardKey.Insert, Key.Insert),
        new(KeyboardKey.PageUp, Key.PageUp), new(KeyboardKey.PageDown, Key.PageDown),
        new(KeyboardKey.RightShift, Key.RightShift),
        new(KeyboardKey.LeftControl, Key.LeftControl), new(KeyboardKey.RightControl, Key.RightControl),
        new(KeyboardKey.LeftAlt, Key.LeftAlt), new(KeyboardKey.RightAlt, Key.RightAlt),
        new(KeyboardKey.Minus, Key.Minus), new(KeyboardKey.Equal, Key.Equals), new(KeyboardKey.Comma, Key.Comma),
        new(KeyboardKey.Period, Key.Period), new(KeyboardKey.Slash, Key.Slash), new(KeyboardKey.Backslash, Key.Backslash),
        new(KeyboardKey.Semicolon, Key.Semicolon), new(KeyboardKey.Apostrophe, Key.Apostrophe),
        new(KeyboardKey.LeftBracket, Key.LeftBracket), new(KeyboardKey.RightBracket, Key.RightBracket), new(KeyboardKey.Grave, Key.Grave),
    ]);

    public static readonly IReadOnlyList<MouseButtonBinding> MouseButtons =
    [
        new(MouseButton.Left, Key.MouseLeft),          // "Fire1", and the pointer's press
        new(MouseButton.Right, Key.MouseRight),
        new(MouseButton.Middle, Key.MouseMiddle),
    ];

    public static readonly IReadOnlyList<MouseAxisBinding> MouseAxes =
    [
        new(MouseMotion.X, "Mouse X", MouseUnitsPerPixel),
        new(MouseMotion.Y, "Mouse Y", -MouseUnitsPerPixel), // the screen's y runs down; looking up is positive
        new(MouseMotion.Wheel, "Mouse ScrollWheel", WheelUnitsPerNotch),
    ];

    public static readonly IReadOnlyList<GamepadAxisBinding> GamepadAxes =
    [
        new(GamepadAxis.LeftX, "Horizontal", 1f, StickUse.Position),
        new(GamepadAxis.LeftY, "Vertical", -1f, StickUse.Position),
        new(GamepadAxis.RightX, "Mouse X", StickLookUnitsPerSecond, StickUse.Rate),
        new(GamepadAxis.RightY, "Mouse Y", -StickLookUnitsPerSecond, StickUse.Rate),
    ];

    public static readonly IReadOnlyList<GamepadButtonBinding> GamepadButtons =
    [
        new(GamepadButton.RightTrigger2, Button: "Fire1"),
        new(GamepadButton.RightFaceDown, Key.Space),   // A / cross: "Jump", confirm
        new(GamepadButton.RightFaceRight, Key.Escape), // B / circle: back
        new(GamepadButton.MiddleRight, Key.Escape),    // start: pause
        new(GamepadButton.RightFaceLeft, Key.R),
        new(GamepadButton.RightFaceUp, Key.Q),
        new(GamepadButton.LeftTrigger2, Key.LeftShift),
        new(GamepadButton.LeftFaceUp, Key.Up), new(GamepadButton.LeftFaceDown, Key.Down),
        new(GamepadButton.LeftFaceLeft, Key.Left), new(GamepadButton.LeftFaceRight, Key.Right),
    ];

    /// <summary>The table above, then the letters, digits and function keys not yet in it, each to its own key.</summary>
    private static KeyBinding[] BuildKeyboard(KeyBinding[] listed)
    {
        var all = new List<KeyBinding>(listed);
        void Mirror(KeyboardKey first, Key firstKey, int count)
        {
            for (int i = 0; i < count; i++)
            {
                var physical = first + i;
                if (!all.Exists(b => b.Physical == physical)) all.Add(new KeyBinding(physical, firstKey + i));
            }
        }
        Mirror(KeyboardKey.A, Key.A, 26);
        Mirror(KeyboardKey.Zero, Key.Digit0, 10);
        Mirror(KeyboardKey.F1, Key.F1, 12);
        return [.. all];
    }
}
