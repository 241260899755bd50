using System.Diagnostics;

namespace Crosswind.Desktop.Host;

/// <summary>The game's only wall clock: real seconds between frames for the runtime.</summary>
public sealed class FrameClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private long last;

    /// <summary>Seconds since the process's clock started.</summary>
    public double Elapsed => watch.Elapsed.TotalSeconds;

    /// <summary>Seconds since the previous call (or since the clock started).</summary>
    public float Lap()
    {
        long now = watch.ElapsedTicks;
        float seconds = (float)((now - last) / (double)Stopwatch.Frequency);
        last = now;
        return seconds;
    }
}
