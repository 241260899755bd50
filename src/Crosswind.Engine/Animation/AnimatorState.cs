namespace Crosswind.Engine.Animation;

/// <summary>
/// A named state of a controller layer: a procedural pose played over <see cref="Length"/> seconds.
/// <see cref="Pose"/> gets the animator's transform and the state's normalized time, folded into
/// 0..1 (repeating for a looping state, held at 1 for one that has run out).
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];
    private float length = 1f;

    internal AnimatorState(AnimatorLayer layer, string name)
    {
        Layer = layer;
        Name = name;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The layer the state belongs to.</summary>
    public AnimatorLayer Layer { get; }

    /// <summary>Seconds one run of the state lasts at speed 1; never less than a tenth of a millisecond.</summary>
    public float Length
    {
        get => length;
        set => length = MathF.Max(1e-4f, value);
    }

    /// <summary>Whether the state starts over at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>How fast the state plays: 1 is its own length.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Poses the animated transform at a time in seconds; null leaves it as it is.</summary>
    public Action<Transform, float>? Pose { get; set; }

    /// <summary>The transitions out of this state, checked in order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>A new transition from this state to <paramref name="destination"/>; chain its conditions.</summary>
    public AnimatorTransition To(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        transitions.Add(t);
        return t;
    }

    /// <summary>Folds a normalized time into the 0..1 range the pose is drawn over.</summary>
    internal float PoseTime(float normalizedTime)
    {
        if (!Loop) return Math.Clamp(normalizedTime, 0f, 1f);
        return normalizedTime - MathF.Floor(normalizedTime);
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
