namespace Crosswind.Engine;

/// <summary>
/// Everything the game clock carries from frame to frame, so a run can be replayed from the very
/// time it started at (sways and timers read the absolute game time).
/// </summary>
public sealed record ClockState(
    double Time, double UnscaledTime, double FixedTime, int FrameCount, float TimeScale, float FixedDeltaTime,
    float MaximumDeltaTime, float FrameDelta, float UnscaledDeltaTime, float PhysicsDebt);
