/*
 * Passes input queries straight to raylib's global window state and stores nothing itself, so the
 * answers depend on raylib's own event polling and need an open window.
 */
using System.Numerics;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>The window's own keyboard, mouse and gamepads.</summary>
public sealed class RaylibInputDevices : IInputDevices
{
    private const int GamepadSlots = 4;

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);

    /// <summary>
    /// Takes one key off raylib's queue and gives 0 once it is empty, which ends the loop in
    /// QuickPresses.Collect; a second reader in the same frame would miss the keys already taken.
    /// </summary>
    public int NextPressedKey() => Raylib.GetKeyPressed();

    public bool IsMouseButtonPressed(MouseButton button) => Raylib.IsMouseButtonPressed(button);

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public Vector2 MouseDelta => Raylib.GetMouseDelta();

    public float WheelMove => Raylib.GetMouseWheelMove();

    public int NextTypedCharacter() => Raylib.GetCharPressed();

    public int ConnectedGamepad
    {
        get
        {
            // The lowest connected slot wins: pads in slots 1 and 3 give 1.
            for (int i = 0; i < GamepadSlots; i++)
                if (Raylib.IsGamepadAvailable(i)) return i;
            return -1;
        }
    }

    public bool IsGamepadButtonDown(int gamepad, GamepadButton button) => Raylib.IsGamepadButtonDown(gamepad, button);

    public float GamepadAxisValue(int gamepad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(gamepad, axis);
}
