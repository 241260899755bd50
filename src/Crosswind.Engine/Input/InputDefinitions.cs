namespace Crosswind.Engine.Input;

/// <summary>
/// A named axis. Sources add to it each frame and bound keys push it to ±1. <paramref name="Clamped"/>
/// keeps the sum in -1..1 (sticks, movement); deltas such as mouse motion are left unclamped.
/// A non-zero <paramref name="Sensitivity"/> makes the smoothed reading ramp towards its target at that
/// many units a second, and fall back at <paramref name="Gravity"/>; <paramref name="Snap"/> jumps to
/// zero when the direction reverses.
/// </summary>
public sealed record AxisDefinition(
    string Name,
    bool Clamped,
    Key[]? PositiveKeys = null,
    Key[]? NegativeKeys = null,
    float Sensitivity = 0f,
    float Gravity = 0f,
    bool Snap = false);

/// <summary>A named button, held while any source holds it or any of its keys is held.</summary>
public sealed record ButtonDefinition(string Name, params Key[] Keys);
