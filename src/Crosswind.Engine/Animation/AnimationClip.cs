namespace Crosswind.Engine.Animation;

/// <summary>
/// A named procedural animation for a <see cref="ClipPlayer"/>: <see cref="Pose"/> gets the
/// player's transform and the clip's position folded into 0..1 by its <see cref="WrapMode"/>.
/// </summary>
public sealed class AnimationClip
{
    private float length = 1f;

    public AnimationClip(string name, float length = 1f, WrapMode wrapMode = WrapMode.Once, Action<Transform, float>? pose = null)
    {
        Name = name;
        Length = length;
        WrapMode = wrapMode;
        Pose = pose;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1; never less than a tenth of a millisecond.</summary>
    public float Length
    {
        get => length;
        set => length = MathF.Max(1e-4f, value);
    }

    public WrapMode WrapMode { get; set; }

    public Action<Transform, float>? Pose { get; set; }

    public override string ToString() => Name;
}
