using System.Numerics;
using Crosswind.Desktop.Input;

namespace Crosswind.Desktop.Host;

/// <summary>
/// What the game's "vibrate" does on the desktop: a short shake of the interface (none while the player
/// asks for reduced shake) and a short rumble of the gamepad, when one is connected.
/// </summary>
public sealed class Vibration(IGamepadRumble rumble, IInputDevices devices, Func<double> realSeconds, Func<bool> reduceShake)
{
    public const float RumbleStrength = 0.6f;
    public const float RumbleSeconds = 0.2f;

    private readonly HudShake shake = new();

    public void Trigger()
    {
        if (!reduceShake()) shake.Start(realSeconds());
        int pad = devices.ConnectedGamepad;
        if (pad >= 0) rumble.Rumble(pad, RumbleStrength, RumbleSeconds);
    }

    /// <summary>Where the interface is drawn this frame, in pixels.</summary>
    public Vector2 HudOffset(float screenHeight) => shake.Offset(realSeconds(), screenHeight);
}
