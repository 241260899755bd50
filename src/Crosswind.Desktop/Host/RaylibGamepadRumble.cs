using Crosswind.Desktop.Diagnostics;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Rumble through the native library. Some of its builds (the plain desktop one among them) have no
/// rumble and only say so in their log; once it has, rumble is not asked for again.
/// </summary>
public sealed class RaylibGamepadRumble : IGamepadRumble
{
    private bool unavailable;

    public void Rumble(int gamepad, float strength, float seconds)
    {
        if (unavailable) return;
        Raylib.SetGamepadVibration(gamepad, strength, strength, seconds);
        if (!RaylibLogBridge.VibrationUnavailable) return;
        unavailable = true;
        Log.Info("This build of the native library drives no gamepad rumble; vibration shows as a short shake of the interface only.");
    }
}
