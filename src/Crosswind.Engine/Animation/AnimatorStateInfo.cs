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

    /// <summary>The state's name, or empty when there is none.</summary>
    public string Name => name ?? "";

    /// <summary>How far through the state: 0 at its start, 1 at its end, above 1 for a looping state played again.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one run at speed 1.</summary>
    public float Length { get; }

    /// <summary>The state's playing speed.</summary>
    public float Speed { get; }

    /// <summary>Whether the state loops.</summary>
    public bool Loop { get; }

    /// <summary>Whether this is the state of that name.</summary>
    public bool IsName(string name) => Name == name;

    /// <inheritdoc />
    public override string ToString() => $"{Name} @ {NormalizedTime:0.###}";
}
