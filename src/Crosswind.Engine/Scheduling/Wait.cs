namespace Crosswind.Engine;

/// <summary>What a waiting routine may yield besides <c>null</c> (one frame).</summary>
public static class Wait
{
    /// <summary>Resume after this many seconds of game time (scaled; stalls at time scale 0).</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Resume after this many seconds of real time, whatever the time scale.</summary>
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);

    /// <summary>Resume on the first frame the condition holds.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

/// <summary>Waits a number of game-time seconds.</summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>The seconds to wait, in scaled game time.</summary>
    public float Duration { get; } = seconds;
}

/// <summary>Waits a number of real seconds.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>The seconds to wait, in unscaled time.</summary>
    public float Duration { get; } = seconds;
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>What the routine waits for.</summary>
    public Func<bool> Condition { get; } = condition;
}
