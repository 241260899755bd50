using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// The fixed part of the mapping from the devices to what the game reads: mouse motion and the sticks
/// feed the look and move axes, with their scales. Keys and buttons map to the game's own keys through
/// the player's actions (<see cref="PlayerActions"/>, rebindable), and the game's axes and buttons read
/// those (W/A/S/D and the arrows drive "Horizontal"/"Vertical", Space "Jump").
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

    /// <summary>The game's own key bindings (see <see cref="PlayerActions"/>); the player's own live in <see cref="ControlBindings"/>.</summary>
    public static IReadOnlyList<KeyBinding> Keyboard => BindingTable.Defaults.Keyboard;

    public static IReadOnlyList<MouseButtonBinding> MouseButtons => BindingTable.Defaults.MouseButtons;

    public static readonly IReadOnlyList<MouseAxisBinding> MouseAxes =
    [
        new(MouseMotion.X, "Mouse X", MouseUnitsPerPixel),
        new(MouseMotion.Y, "Mouse Y", -MouseUnitsPerPixel), // the screen's y runs down; looking up is positive
    ];

    public static readonly IReadOnlyList<GamepadAxisBinding> GamepadAxes =
    [
        new(GamepadAxis.LeftX, "Horizontal", 1f, StickUse.Position),
        new(GamepadAxis.LeftY, "Vertical", -1f, StickUse.Position),
        new(GamepadAxis.RightX, InputSystem.LookX, StickLookUnitsPerSecond, StickUse.Rate),
        new(GamepadAxis.RightY, InputSystem.LookY, -StickLookUnitsPerSecond, StickUse.Rate),
    ];

    public static IReadOnlyList<GamepadButtonBinding> GamepadButtons => BindingTable.Defaults.GamepadButtons;
}
