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

    public bool PadConnected { get; set; }

    public Vector2 MousePosition { get; set; }

    public Vector2 MouseDelta { get; set; }

    public float WheelMove { get; set; }

    public int ConnectedGamepad => PadConnected ? 0 : -1;

    public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);

    public bool IsMouseButtonDown(MouseButton button) => Buttons.Contains(button);

    public int NextTypedCharacter() => Typed.Count > 0 ? Typed.Dequeue() : 0;

    public bool IsGamepadButtonDown(int gamepad, GamepadButton button) => gamepad == 0 && PadConnected && PadButtons.Contains(button);

    public float GamepadAxisValue(int gamepad, GamepadAxis axis) => PadAxes.GetValueOrDefault(axis);

    public void Clear()
    {
        Keys.Clear();
        Buttons.Clear();
        PadButtons.Clear();
        PadAxes.Clear();
        MouseDelta = default;
        WheelMove = 0;
    }
}
