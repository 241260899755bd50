using System.Numerics;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>The keyboard, mouse and gamepads as this frame found them; the real one asks the window, tests stage one.</summary>
public interface IInputDevices
{
    bool IsKeyDown(KeyboardKey key);

    bool IsMouseButtonDown(MouseButton button);

    /// <summary>The next key pressed since the last frame (held or already let go), as the window's key code; 0 when there are no more.</summary>
    int NextPressedKey();

    /// <summary>The button went down since the last frame.</summary>
    bool IsMouseButtonPressed(MouseButton button);

    Vector2 MousePosition { get; }

    /// <summary>Pixels the mouse moved since the last frame.</summary>
    Vector2 MouseDelta { get; }

    /// <summary>Wheel notches turned since the last frame, away from the player positive.</summary>
    float WheelMove { get; }

    /// <summary>The next character typed since the last frame, as a Unicode code point; 0 when there are no more.</summary>
    int NextTypedCharacter();

    /// <summary>The first connected gamepad, or -1 when none is.</summary>
    int ConnectedGamepad { get; }

    bool IsGamepadButtonDown(int gamepad, GamepadButton button);

    /// <summary>-1..1; the sticks' Y runs down, as the hardware reports it.</summary>
    float GamepadAxisValue(int gamepad, GamepadAxis axis);
}
