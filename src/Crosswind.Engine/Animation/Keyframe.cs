namespace Crosswind.Engine.Animation;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes the curve has
/// arriving at the key (<see cref="InTangent"/>) and leaving it (<see cref="OutTangent"/>).
/// An infinite tangent makes the segment a step that holds the earlier key's value.
/// </summary>
public struct Keyframe
{
    /// <summary>A key at <paramref name="time"/> with <paramref name="value"/> and the slopes either side of it.</summary>
    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    /// <summary>Where the key sits, in seconds.</summary>
    public float Time { get; set; }

    /// <summary>The curve's value at the key.</summary>
    public float Value { get; set; }

    /// <summary>The slope coming into the key.</summary>
    public float InTangent { get; set; }

    /// <summary>The slope going out of the key.</summary>
    public float OutTangent { get; set; }

    /// <inheritdoc />
    public override readonly string ToString() => $"({Time}, {Value})";
}
