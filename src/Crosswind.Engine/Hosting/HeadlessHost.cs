namespace Crosswind.Engine.Hosting;

/// <summary>
/// Steps a runtime frame by frame with a fixed delta and no window, for tests and tools. Time-scale
/// changes can be scripted to land on given frames, as a player's actions would.
/// </summary>
public sealed class HeadlessHost
{
    private readonly SortedDictionary<int, float> scriptedTimeScales = [];

    /// <summary>A host around <paramref name="runtime"/> (a new one when null) that steps frames of <paramref name="frameDelta"/> seconds.</summary>
    public HeadlessHost(Runtime? runtime = null, float frameDelta = 1f / 30f)
    {
        Runtime = runtime ?? new Runtime();
        FrameDelta = frameDelta;
    }

    /// <summary>The runtime the host steps.</summary>
    public Runtime Runtime { get; }

    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameDelta { get; set; }

    /// <summary>What components draw their overlay on; nothing by default.</summary>
    public IOverlayPainter Overlay { get; set; } = new NullOverlayPainter();

    /// <summary>Frames stepped by this host.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Sets the time scale just before frame <paramref name="frame"/> (counted from this host's first) runs.</summary>
    public void SetTimeScaleAt(int frame, float scale) => scriptedTimeScales[frame] = scale;

    /// <summary>Runs <paramref name="frames"/> whole frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (scriptedTimeScales.Remove(FramesRun + 1, out float scale)) Runtime.Time.TimeScale = scale;
            Runtime.Advance(FrameDelta);
            Runtime.DrawOverlay(Overlay);
            FramesRun++;
        }
    }

    /// <summary>Steps frames for this many real seconds (rounded up to whole frames).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameDelta - 1e-4f));

    /// <summary>Steps until <paramref name="condition"/> holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
