using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Follows the runtime's frame-rate target: a positive target caps the loop there; zero or less runs as
/// fast as the display refreshes (its rate, 60 when it does not say).
/// </summary>
public sealed class FrameRateGovernor
{
    public const int FallbackDisplayRate = 60;

    private int applied = int.MinValue;

    /// <summary>The cap now in force, frames a second; 0 means none.</summary>
    public int Cap { get; private set; }

    public void Apply(int target)
    {
        if (target == applied) return;
        applied = target;
        Cap = target > 0 ? target : DisplayRate();
        Raylib.SetTargetFPS(Cap);
        Log.Info($"Frame rate cap {Cap} fps (target {target}).");
    }

    /// <summary>No cap at all, for runs that step a fixed delta as fast as they can.</summary>
    public void Uncap()
    {
        applied = int.MinValue;
        Cap = 0;
        Raylib.SetTargetFPS(0);
    }

    private static int DisplayRate()
    {
        int rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackDisplayRate;
    }
}
