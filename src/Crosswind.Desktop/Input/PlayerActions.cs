using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>How a binding slot of an action may be used.</summary>
public enum SlotUse
{
    /// <summary>The player may bind any input of the slot's device.</summary>
    Rebindable,

    /// <summary>Shown but not changeable (the look on the mouse, Escape for back).</summary>
    Fixed,

    /// <summary>The action has nothing on that device.</summary>
    None,
}

/// <summary>A slot's default: what is bound, whether it may change, and the text shown when it is fixed.</summary>
public readonly record struct SlotDefault(SlotUse Use, PhysicalInput? Input = null, string? FixedText = null)
{
    public static SlotDefault Bound(PhysicalInput input) => new(SlotUse.Rebindable, input);

    public static readonly SlotDefault Free = new(SlotUse.Rebindable);

    public static readonly SlotDefault Nothing = new(SlotUse.None);

    public static SlotDefault Fixed(string text, PhysicalInput? input = null) => new(SlotUse.Fixed, input, text);
}

/// <summary>One action of the player with what it produces and its keyboard, mouse and gamepad defaults.</summary>
public sealed record ActionDefinition(string Id, string DisplayName, ActionOutput Output, SlotDefault Keyboard, SlotDefault Mouse, SlotDefault Gamepad)
{
    public SlotDefault Slot(BindingDevice device) => device switch
    {
        BindingDevice.Keyboard => Keyboard,
        BindingDevice.Mouse => Mouse,
        _ => Gamepad,
    };
}

/// <summary>Every action the player has, in the order the controls screen lists them, with the game's own bindings.</summary>
public static class PlayerActions
{
    public const string FullScreen = "FullScreen";
    public const string Screenshot = "Screenshot";

    private static SlotDefault K(KeyboardKey key) => SlotDefault.Bound(PhysicalInput.Of(key));

    private static SlotDefault M(MouseButton button) => SlotDefault.Bound(PhysicalInput.Of(button));

    private static SlotDefault P(GamepadButton button) => SlotDefault.Bound(PhysicalInput.Of(button));

    private static readonly SlotDefault Free = SlotDefault.Free;
    private static readonly SlotDefault Nothing = SlotDefault.Nothing;

    public static readonly IReadOnlyList<ActionDefinition> All =
    [
        new("Look", "Look / aim", default, Nothing, SlotDefault.Fixed("Mouse"), SlotDefault.Fixed("Right stick")),
        new("Fire", "Fire", new(Button: "Fire1"), Free, M(MouseButton.Left), P(GamepadButton.RightTrigger2)),
        new("Scope", "Scope in / out", new(Key.MouseRight), Free, M(MouseButton.Right), P(GamepadButton.LeftThumb)),
        new("QuickZoom", "Quick zoom", new(Key.Z), K(KeyboardKey.Z), Free, P(GamepadButton.RightThumb)),
        new("ZoomIn", "Zoom in", new(Wheel: 1f), Free, SlotDefault.Bound(PhysicalInput.WheelUp), P(GamepadButton.RightTrigger1)),
        new("ZoomOut", "Zoom out", new(Wheel: -1f), Free, SlotDefault.Bound(PhysicalInput.WheelDown), P(GamepadButton.LeftTrigger1)),
        new("HoldBreath", "Hold breath", new(Key.LeftShift), K(KeyboardKey.LeftShift), Free, P(GamepadButton.LeftTrigger2)),
        new("Reload", "Reload", new(Key.R), K(KeyboardKey.R), Free, P(GamepadButton.RightFaceLeft)),
        new("SwitchRifle", "Switch rifle", new(Key.Q), K(KeyboardKey.Q), Free, P(GamepadButton.RightFaceUp)),
        new("Jump", "Jump / confirm", new(Key.Space), K(KeyboardKey.Space), Free, P(GamepadButton.RightFaceDown)),
        new("MoveForward", "Move forward", new(Key.W), K(KeyboardKey.W), Nothing, SlotDefault.Fixed("Left stick")),
        new("MoveBack", "Move back", new(Key.S), K(KeyboardKey.S), Nothing, SlotDefault.Fixed("Left stick")),
        new("MoveLeft", "Move left", new(Key.A), K(KeyboardKey.A), Nothing, SlotDefault.Fixed("Left stick")),
        new("MoveRight", "Move right", new(Key.D), K(KeyboardKey.D), Nothing, SlotDefault.Fixed("Left stick")),
        new("Pause", "Pause / back", new(Key.Escape), SlotDefault.Fixed("Esc", PhysicalInput.Of(KeyboardKey.Escape)), Free, P(GamepadButton.MiddleRight)),
        new("FreeCursor", "Free the cursor", new(Key.Tab), K(KeyboardKey.Tab), Free, Free),
        new(FullScreen, "Full screen", ActionOutput.Window, K(KeyboardKey.F11), Nothing, Nothing),
        new(Screenshot, "Screenshot", ActionOutput.Window, K(KeyboardKey.F12), Nothing, Nothing),
    ];

    public static ActionDefinition? Find(string id)
    {
        foreach (var action in All)
            if (action.Id == id) return action;
        return null;
    }
}
