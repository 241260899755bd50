using System.Numerics;
using Crosswind.Desktop.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>A keyboard, mouse and gamepad a test holds and moves by hand.</summary>
internal sealed class FakeDevices : IInputDevices
{
    public HashSet<KeyboardKey> Keys { get; } = [];

    public HashSet<MouseButton> Buttons { get; } = [];

    public HashSet<GamepadButton> PadButtons { get; } = [];

    public Dictionary<GamepadAxis, float> PadAxes { get; } = [];

    public Queue<int> Typed { get; } = new();

    /// <summary>Keys pressed since the last frame, in the window's queue, whether still held or not.</summary>
    public Queue<KeyboardKey> PressedKeys { get; } = new();

    /// <summary>Mouse buttons the window saw go down since the last frame.</summary>
    public HashSet<MouseButton> PressedButtons { get; } = [];

    public bool PadConnected { get; set; }

    public Vector2 MousePosition { get; set; }

    public Vector2 MouseDelta { get; set; }

    public float WheelMove { get; set; }

    public int ConnectedGamepad => PadConnected ? 0 : -1;

    public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);

    public bool IsMouseButtonDown(MouseButton button) => Buttons.Contains(button);

    public int NextPressedKey() => PressedKeys.Count > 0 ? (int)PressedKeys.Dequeue() : 0;

    public bool IsMouseButtonPressed(MouseButton button) => PressedButtons.Contains(button);

    /// <summary>A key pressed and let go again before the next frame: only the window's queue saw it.</summary>
    public void QuickTap(KeyboardKey key) => PressedKeys.Enqueue(key);

    /// <summary>A button pressed and let go before the next frame, as far as the window reports it.</summary>
    public void QuickClick(MouseButton button) => PressedButtons.Add(button);

    public int NextTypedCharacter() => Typed.Count > 0 ? Typed.Dequeue() : 0;

    public bool IsGamepadButtonDown(int gamepad, GamepadButton button) => gamepad == 0 && PadConnected && PadButtons.Contains(button);

    public float GamepadAxisValue(int gamepad, GamepadAxis axis) => PadAxes.GetValueOrDefault(axis);

    public void Clear()
    {
        Keys.Clear();
        Buttons.Clear();
        PadButtons.Clear();
        PadAxes.Clear();
        PressedKeys.Clear();
        PressedButtons.Clear();
        MouseDelta = default;
        WheelMove = 0;
    }
}
