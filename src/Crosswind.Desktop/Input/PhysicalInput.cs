using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// One key, mouse button, wheel direction or gamepad button. The code is the native library's own
/// number for keys and buttons; the wheel's two directions take codes of their own.
/// </summary>
public readonly record struct PhysicalInput(BindingDevice Device, int Code)
{
    public const int WheelUpCode = 100;
    public const int WheelDownCode = 101;

    public static PhysicalInput Of(KeyboardKey key) => new(BindingDevice.Keyboard, (int)key);

    public static PhysicalInput Of(MouseButton button) => new(BindingDevice.Mouse, (int)button);

    public static PhysicalInput Of(GamepadButton button) => new(BindingDevice.Gamepad, (int)button);

    public static readonly PhysicalInput WheelUp = new(BindingDevice.Mouse, WheelUpCode);

    public static readonly PhysicalInput WheelDown = new(BindingDevice.Mouse, WheelDownCode);

    public KeyboardKey Key => (KeyboardKey)Code;

    public MouseButton MouseButton => (MouseButton)Code;

    public GamepadButton GamepadButton => (GamepadButton)Code;

    public bool IsWheel => Device == BindingDevice.Mouse && Code is WheelUpCode or WheelDownCode;
}
