namespace Crosswind.Engine;

/// <summary>
/// Game time of one runtime. The host feeds it the real frame delta; everything else reads the
/// scaled values here. The runtime never looks at a wall clock.
/// </summary>
public sealed class GameTime
{
    private float timeScale = 1f;
    private float fixedDeltaTime = 0.02f;

    /// <summary>Scaled seconds of this frame; during a physics step, the step length.</summary>
    public float DeltaTime => InPhysicsStep ? fixedDeltaTime : FrameDelta;

    /// <summary>Scaled seconds of this frame, whether or not a physics step runs.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Real seconds of this frame after the cap, untouched by the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime started, kept in double so a crawl at 1e-7 still adds up.</summary>
    public double TimeAsDouble { get; private set; }

    /// <summary>Scaled seconds since start, as a float.</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Seconds since start, not slowed or paused by the time scale.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled game time at the start of the physics step running now (or the last one).</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Multiplies every scaled delta: 0 freezes the game, 1 is real time. Negative values read as 0.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Length of one physics step in game seconds.</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>Longest real frame delta taken as it is; a longer stall is cut to this so it cannot fire a burst of physics steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Most physics steps run in one frame; steps owed beyond it are dropped.</summary>
    public int MaximumPhysicsStepsPerFrame { get; set; } = 8;

    /// <summary>Frames per second the host should aim for; 0 or less means as fast as the display allows.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Number of frames begun since the runtime started (the first frame is 1).</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the runtime runs physics steps.</summary>
    public bool InPhysicsStep { get; internal set; }

    internal ClockState Capture(float physicsDebt) => new(TimeAsDouble, UnscaledTime, FixedTime, FrameCount, timeScale,
        fixedDeltaTime, MaximumDeltaTime, FrameDelta, UnscaledDeltaTime, physicsDebt);

    internal void Restore(ClockState state)
    {
        TimeAsDouble = state.Time;
        UnscaledTime = state.UnscaledTime;
        FixedTime = state.FixedTime;
        FrameCount = state.FrameCount;
        TimeScale = state.TimeScale;
        FixedDeltaTime = state.FixedDeltaTime;
        MaximumDeltaTime = state.MaximumDeltaTime;
        FrameDelta = state.FrameDelta;
        UnscaledDeltaTime = state.UnscaledDeltaTime;
    }

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        UnscaledDeltaTime = MathF.Min(realDelta, MaximumDeltaTime);
        FrameDelta = UnscaledDeltaTime * timeScale;
        UnscaledTime += UnscaledDeltaTime;
        TimeAsDouble += FrameDelta;
        FrameCount++;
    }
}
