/*
 * Gives each physical input two spellings: a readable one for the controls screen and its
 * messages, and a stable one for the controls file. Only the file spelling is read back, so
 * FileName and TryParse must stay exact opposites, while the display texts can change without
 * touching saved bindings. Keys and buttons are stored under their enum names, and the two wheel
 * directions, which have no enum member, under constants.
 */
using System.Text;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>Physical inputs as the player reads them, and as the controls file spells them (the native names).</summary>
public static class PhysicalNames
{
    /// <summary>
    /// Saved files contain these two names; with a changed one, a file that uses the old name would
    /// be rejected as a whole.
    /// </summary>
    public const string WheelUpName = "WheelUp";
    public const string WheelDownName = "WheelDown";

    /// <summary>
    /// Holds just the keys whose enum name would read badly; other keys get their text from
    /// KeyText.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, string> KeyTexts = new()
    {
        [KeyboardKey.Escape] = "Esc",
        [KeyboardKey.Grave] = "`",
        [KeyboardKey.Minus] = "-",
        [KeyboardKey.Equal] = "=",
        [KeyboardKey.Comma] = ",",
        [KeyboardKey.Period] = ".",
        [KeyboardKey.Slash] = "/",
        [KeyboardKey.Backslash] = "\\",
        [KeyboardKey.Semicolon] = ";",
        [KeyboardKey.Apostrophe] = "'",
        [KeyboardKey.LeftBracket] = "[",
        [KeyboardKey.RightBracket] = "]",
        [KeyboardKey.LeftControl] = "Left Ctrl",
        [KeyboardKey.RightControl] = "Right Ctrl",
    };

    /// <summary>
    /// Labels by position on the pad, so the lower right-hand face button reads "A". A button
    /// without an entry shows its enum name split into words.
    /// </summary>
    private static readonly Dictionary<GamepadButton, string> PadTexts = new()
    {
        [GamepadButton.RightFaceDown] = "A",
        [GamepadButton.RightFaceRight] = "B",
        [GamepadButton.RightFaceLeft] = "X",
        [GamepadButton.RightFaceUp] = "Y",
        [GamepadButton.LeftTrigger1] = "LB",
        [GamepadButton.RightTrigger1] = "RB",
        [GamepadButton.LeftTrigger2] = "LT",
        [GamepadButton.RightTrigger2] = "RT",
        [GamepadButton.MiddleLeft] = "Back",
        [GamepadButton.Middle] = "Guide",
        [GamepadButton.MiddleRight] = "Start",
        [GamepadButton.LeftThumb] = "L3",
        [GamepadButton.RightThumb] = "R3",
        [GamepadButton.LeftFaceUp] = "D-pad up",
        [GamepadButton.LeftFaceDown] = "D-pad down",
        [GamepadButton.LeftFaceLeft] = "D-pad left",
        [GamepadButton.LeftFaceRight] = "D-pad right",
    };

    /// <summary>"Left Shift", "Right button", "LT", "Wheel up".</summary>
    public static string Display(PhysicalInput input) => input.Device switch
    {
        BindingDevice.Keyboard => KeyTexts.TryGetValue(input.Key, out var key) ? key : KeyText(input.Key),
        BindingDevice.Mouse => input.Code switch
        {
            PhysicalInput.WheelUpCode => "Wheel up",
            PhysicalInput.WheelDownCode => "Wheel down",
            _ => input.MouseButton + " button",
        },
        _ => PadTexts.TryGetValue(input.GamepadButton, out var pad) ? pad : Words(input.GamepadButton.ToString()),
    };

    /// <summary>The name kept in the controls file.</summary>
    public static string FileName(PhysicalInput input) => input.Device switch
    {
        BindingDevice.Keyboard => input.Key.ToString(),
        BindingDevice.Mouse => input.Code switch
        {
            PhysicalInput.WheelUpCode => WheelUpName,
            PhysicalInput.WheelDownCode => WheelDownName,
            _ => input.MouseButton.ToString(),
        },
        _ => input.GamepadButton.ToString(),
    };

    /// <summary>Reads a name from the controls file; false for anything this build does not know.</summary>
    public static bool TryParse(BindingDevice device, string name, out PhysicalInput input)
    {
        // Meaningful only when the result is true; a refused name leaves this default behind.
        input = default;
        switch (device)
        {
            // Enum.TryParse also takes numbers, hence the two further tests. "65" parses to the
            // key A but differs from its name "A"; "9999" equals its own ToString, and only
            // IsDefined refuses it. Null is a defined member but stands for no key.
            case BindingDevice.Keyboard when Enum.TryParse<KeyboardKey>(name, out var key) && Enum.IsDefined(key) && key != KeyboardKey.Null
                && name == key.ToString():
                input = PhysicalInput.Of(key);
                return true;
            case BindingDevice.Mouse when name == WheelUpName:
                input = PhysicalInput.WheelUp;
                return true;
            case BindingDevice.Mouse when name == WheelDownName:
                input = PhysicalInput.WheelDown;
                return true;
            // "0" parses to Left and is refused because the name written for it is "Left".
            case BindingDevice.Mouse when Enum.TryParse<MouseButton>(name, out var button) && Enum.IsDefined(button) && name == button.ToString():
                input = PhysicalInput.Of(button);
                return true;
            case BindingDevice.Gamepad when Enum.TryParse<GamepadButton>(name, out var pad) && Enum.IsDefined(pad) && pad != GamepadButton.Unknown
                && name == pad.ToString():
                input = PhysicalInput.Of(pad);
                return true;
            // A name that fails its device's guard ends up here too.
            default:
                return false;
        }
    }

    /// <summary>
    /// Digits need their own rule because their enum names are words. The key Three lies 3 above
    /// Zero, and '0' + 3 is the character '3'; Kp5 becomes "Num 5", which tells it from the 5 in
    /// the top row.
    /// </summary>
    private static string KeyText(KeyboardKey key)
    {
        if (key is >= KeyboardKey.Zero and <= KeyboardKey.Nine) return ((char)('0' + (key - KeyboardKey.Zero))).ToString();
        if (key is >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9) return "Num " + (key - KeyboardKey.Kp0);
        return Words(key.ToString());
    }

    /// <summary>"LeftShift" → "Left Shift".</summary>
    private static string Words(string name)
    {
        // The extra 4 is only starting room for added spaces; the builder grows if a name needs
        // more.
        var text = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            // A space goes in where a capital follows something that is not a capital: "PageUp"
            // becomes "Page Up", while "F10" and a run of capitals stay whole. The index test
            // comes first because the first letter has no predecessor.
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) text.Append(' ');
            text.Append(name[i]);
        }
        return text.ToString();
    }
}
