namespace Crosswind.Engine.Animation;

/// <summary>
/// A snapshot of the state an animator layer plays. <see cref="NormalizedTime"/> counts runs of the
/// state: it keeps growing past 1 for a looping state (1.5 is halfway through the second loop).
/// The default value (no controller, no such layer) has an empty name.
/// </summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? name;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime)
    {
        name = state.Name;
        NormalizedTime = normalizedTime;
        Length = state.Length;
        Speed = state.Speed;
        Loop = state.Loop;
    }

    public string Name => name ?? "";

    public float NormalizedTime { get; }

    /// <summary>Seconds of one run at speed 1.</summary>
    public float Length { get; }

    public float Speed { get; }

    public bool Loop { get; }

    public bool IsName(string name) => Name == name;

    public override string ToString() => $"{Name} @ {NormalizedTime:0.###}";
}
