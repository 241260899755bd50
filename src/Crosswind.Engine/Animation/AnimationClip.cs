namespace Crosswind.Engine.Animation;

/// <summary>
/// A named procedural animation for a <see cref="ClipPlayer"/>: <see cref="Pose"/> gets the
/// player's transform and the clip's position folded into 0..1 by its <see cref="WrapMode"/>.
/// </summary>
public sealed class AnimationClip
{
    private float length = 1f;

    /// <summary>A clip of <paramref name="length"/> seconds that poses a transform at each time through <paramref name="pose"/>.</summary>
    public AnimationClip(string name, float length = 1f, WrapMode wrapMode = WrapMode.Once, Action<Transform, float>? pose = null)
    {
        Name = name;
        Length = length;
        WrapMode = wrapMode;
        Pose = pose;
    }

    /// <summary>The clip's name, by which players look it up.</summary>
    public string Name { get; }

    /// <summary>Seconds at speed 1; never less than a tenth of a millisecond.</summary>
    public float Length
    {
        get => length;
        set => length = MathF.Max(1e-4f, value);
    }

    /// <summary>What happens when the clip runs past its end.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Poses the animated transform at a time in seconds; null leaves it as it is.</summary>
    public Action<Transform, float>? Pose { get; set; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
