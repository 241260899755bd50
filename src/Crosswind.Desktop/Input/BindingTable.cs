using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// The bindings as the input source reads them each frame: every physical input with what it produces.
/// Actions come first; the keys no action uses keep their own meaning (menus' Enter, arrows, letters).
/// </summary>
public sealed class BindingTable
{
    /// <summary>Keys that stay what they are, for the menus and text fields; no action may take them.</summary>
    public static readonly IReadOnlyList<KeyBinding> ReservedKeys =
    [
        new(KeyboardKey.Escape, Key.Escape),
        new(KeyboardKey.Up, Key.Up), new(KeyboardKey.Down, Key.Down), new(KeyboardKey.Left, Key.Left), new(KeyboardKey.Right, Key.Right),
        new(KeyboardKey.Enter, Key.Enter), new(KeyboardKey.KpEnter, Key.Enter), new(KeyboardKey.Backspace, Key.Backspace),
    ];

    /// <summary>Keys with their own meaning until an action takes them.</summary>
    private static readonly KeyBinding[] OwnKeys =
    [
        new(KeyboardKey.Delete, Key.Delete), new(KeyboardKey.Home, Key.Home), new(KeyboardKey.End, Key.End), new(KeyboardKey.Insert, Key.Insert),
        new(KeyboardKey.PageUp, Key.PageUp), new(KeyboardKey.PageDown, Key.PageDown), new(KeyboardKey.RightShift, Key.RightShift),
        new(KeyboardKey.LeftControl, Key.LeftControl), new(KeyboardKey.RightControl, Key.RightControl),
        new(KeyboardKey.LeftAlt, Key.LeftAlt), new(KeyboardKey.RightAlt, Key.RightAlt),
        new(KeyboardKey.Minus, Key.Minus), new(KeyboardKey.Equal, Key.Equals), new(KeyboardKey.Comma, Key.Comma),
        new(KeyboardKey.Period, Key.Period), new(KeyboardKey.Slash, Key.Slash), new(KeyboardKey.Backslash, Key.Backslash),
        new(KeyboardKey.Semicolon, Key.Semicolon), new(KeyboardKey.Apostrophe, Key.Apostrophe),
        new(KeyboardKey.LeftBracket, Key.LeftBracket), new(KeyboardKey.RightBracket, Key.RightBracket), new(KeyboardKey.Grave, Key.Grave),
    ];

    /// <summary>Gamepad buttons that stay what they are: B backs out of menus, the d-pad moves through them.</summary>
    public static readonly IReadOnlyList<GamepadButtonBinding> ReservedPadButtons =
    [
        new(GamepadButton.RightFaceRight, Key.Escape),
        new(GamepadButton.LeftFaceUp, Key.Up), new(GamepadButton.LeftFaceDown, Key.Down),
        new(GamepadButton.LeftFaceLeft, Key.Left), new(GamepadButton.LeftFaceRight, Key.Right),
    ];

    /// <summary>The table of the game's own bindings.</summary>
    public static readonly BindingTable Defaults = Build(BindingSet.Defaults());

    private BindingTable() { }

    public IReadOnlyList<KeyBinding> Keyboard { get; private init; } = [];

    /// <summary>Mouse buttons bound to actions; the left button is also always the pointer's press.</summary>
    public IReadOnlyList<MouseButtonBinding> MouseButtons { get; private init; } = [];

    public IReadOnlyList<GamepadButtonBinding> GamepadButtons { get; private init; } = [];

    /// <summary>What turning the wheel away from the player produces; default for nothing.</summary>
    public ActionOutput WheelUp { get; private init; }

    public ActionOutput WheelDown { get; private init; }

    /// <summary>The keys of the window's own actions, if bound.</summary>
    public KeyboardKey? FullScreenKey { get; private init; }

    public KeyboardKey? ScreenshotKey { get; private init; }

    public static bool IsReserved(PhysicalInput input) => input.Device switch
    {
        BindingDevice.Keyboard => ReservedKeys.Any(b => b.Physical == input.Key),
        BindingDevice.Gamepad => ReservedPadButtons.Any(b => b.Physical == input.GamepadButton),
        _ => false,
    };

    public static BindingTable Build(BindingSet set)
    {
        var keyboard = new List<KeyBinding>();
        var mouse = new List<MouseButtonBinding>();
        var pad = new List<GamepadButtonBinding>();
        ActionOutput wheelUp = default, wheelDown = default;
        var outputKeys = new HashSet<Key>();
        foreach (var action in PlayerActions.All)
        {
            var output = action.Output;
            if (output.Key != Key.None) outputKeys.Add(output.Key);
            if (output.IsWindowOnly) continue;
            if (set.Get(action.Id, BindingDevice.Keyboard) is { } key) keyboard.Add(new(key.Key, output.Key, output.Button, output.Wheel));
            if (set.Get(action.Id, BindingDevice.Gamepad) is { } button) pad.Add(new(button.GamepadButton, output.Key, output.Button, output.Wheel));
            if (set.Get(action.Id, BindingDevice.Mouse) is not { } m) continue;
            if (m == PhysicalInput.WheelUp) wheelUp = output;
            else if (m == PhysicalInput.WheelDown) wheelDown = output;
            else mouse.Add(new(m.MouseButton, output.Key, output.Button, output.Wheel));
        }

        foreach (var own in ReservedKeys.Concat(OwnKeys))
            if (!keyboard.Exists(b => b.Physical == own.Physical)) keyboard.Add(own);
        // Letters, digits and function keys no action took stand for themselves, unless an action owns that key.
        void Mirror(KeyboardKey first, Key firstKey, int count)
        {
            for (int i = 0; i < count; i++)
            {
                var physical = first + i;
                if (!keyboard.Exists(b => b.Physical == physical) && !outputKeys.Contains(firstKey + i)) keyboard.Add(new(physical, firstKey + i));
            }
        }
        Mirror(KeyboardKey.A, Key.A, 26);
        Mirror(KeyboardKey.Zero, Key.Digit0, 10);
        Mirror(KeyboardKey.F1, Key.F1, 12);
        if (!mouse.Exists(b => b.Physical == MouseButton.Middle)) mouse.Add(new(MouseButton.Middle, Key.MouseMiddle));
        foreach (var own in ReservedPadButtons)
            if (!pad.Exists(b => b.Physical == own.Physical)) pad.Add(own);

        return new BindingTable
        {
            Keyboard = keyboard,
            MouseButtons = mouse,
            GamepadButtons = pad,
            WheelUp = wheelUp,
            WheelDown = wheelDown,
            FullScreenKey = set.Get(PlayerActions.FullScreen, BindingDevice.Keyboard)?.Key,
            ScreenshotKey = set.Get(PlayerActions.Screenshot, BindingDevice.Keyboard)?.Key,
        };
    }
}
