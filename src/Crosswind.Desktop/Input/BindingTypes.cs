using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// A physical key held means the game's key <paramref name="Key"/> (or the named button <paramref name="Button"/>)
/// is held; a non-zero <paramref name="Wheel"/> turns the zoom wheel that many notches when it goes down.
/// </summary>
public readonly record struct KeyBinding(KeyboardKey Physical, Key Key, string? Button = null, float Wheel = 0f);

/// <summary>A mouse button held means the game's key <paramref name="Key"/> (or the button <paramref name="Button"/>) is held.</summary>
public readonly record struct MouseButtonBinding(MouseButton Physical, Key Key = Key.None, string? Button = null, float Wheel = 0f);

/// <summary>Mouse motion or wheel turned into a named axis, <paramref name="Scale"/> units per pixel or notch.</summary>
public readonly record struct MouseAxisBinding(MouseMotion Motion, string Axis, float Scale);

/// <summary>Which part of the mouse moved.</summary>
public enum MouseMotion { X, Y, Wheel }

/// <summary>
/// A gamepad stick or trigger fed into a named axis. A <see cref="StickUse.Position"/> stick gives its
/// deflection as it is (movement); a <see cref="StickUse.Rate"/> stick adds deflection × scale per second
/// (looking around, like mouse motion).
/// </summary>
public readonly record struct GamepadAxisBinding(GamepadAxis Physical, string Axis, float Scale, StickUse Use);

public enum StickUse { Position, Rate }

/// <summary>A gamepad button held holds the game's key <paramref name="Key"/>, or the named button <paramref name="Button"/>.</summary>
public readonly record struct GamepadButtonBinding(GamepadButton Physical, Key Key = Key.None, string? Button = null, float Wheel = 0f);
