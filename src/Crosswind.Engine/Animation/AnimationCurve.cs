namespace Crosswind.Engine.Animation;

/// <summary>
/// A value over time drawn through keys with cubic Hermite segments. Outside the keys the curve
/// clamps, loops or ping-pongs (<see cref="PreWrapMode"/>, <see cref="PostWrapMode"/>). An empty
/// curve reads 0 everywhere and a curve with one key reads that key's value.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    /// <summary>An empty curve, which evaluates to zero.</summary>
    public AnimationCurve() { }

    /// <summary>A curve through <paramref name="keyframes"/>, sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keyframes)
    {
        foreach (var k in keyframes) AddKey(k);
    }

    /// <summary>Wrapping before the first key.</summary>
    public WrapMode PreWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>Wrapping after the last key.</summary>
    public WrapMode PostWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>How many keyframes the curve has.</summary>
    public int Length => keys.Count;

    /// <summary>The keyframe at <paramref name="index"/>, in time order.</summary>
    public Keyframe this[int index] => keys[index];

    /// <summary>A copy of the keys in time order; setting it replaces them all.</summary>
    public Keyframe[] Keys
    {
        get => [.. keys];
        set
        {
            keys.Clear();
            foreach (var k in value) AddKey(k);
        }
    }

    /// <summary>Straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float dt = timeEnd - timeStart;
        float slope = dt == 0f ? 0f : (valueEnd - valueStart) / dt;
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, slope),
            new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>S-shaped move from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>One value held from <paramref name="timeStart"/> to <paramref name="timeEnd"/>.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Adds a key in time order; a key at the same time as an existing one is refused (-1).</summary>
    public int AddKey(Keyframe key)
    {
        int index = 0;
        while (index < keys.Count && keys[index].Time < key.Time) index++;
        if (index < keys.Count && keys[index].Time == key.Time) return -1;
        keys.Insert(index, key);
        return index;
    }

    /// <summary>Adds a keyframe with flat tangents; returns its index in time order.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Replaces the key at <paramref name="index"/>; returns the replacement's new index.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        keys.RemoveAt(index);
        return AddKey(key);
    }

    /// <summary>Removes the keyframe at <paramref name="index"/>.</summary>
    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>The curve's value at <paramref name="time"/> (zero for an empty curve).</summary>
    public float Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0) return 0f;
        if (count == 1 || !float.IsFinite(time)) return keys[0].Value;
        float t = Wrap(time, keys[0].Time, keys[count - 1].Time);
        if (t >= keys[count - 1].Time) return keys[count - 1].Value;
        int i = SegmentIndex(t);
        return Hermite(keys[i], keys[i + 1], t);
    }

    private float Wrap(float time, float start, float end)
    {
        if (time < start) return WrapOutside(PreWrapMode, time, start, end);
        if (time > end) return WrapOutside(PostWrapMode, time, start, end);
        return time;
    }

    private static float WrapOutside(WrapMode mode, float time, float start, float end)
    {
        float range = end - start;
        if (range <= 0f) return start;
        switch (mode)
        {
            case WrapMode.Loop:
                return start + Repeat(time - start, range);
            case WrapMode.PingPong:
                float p = Repeat(time - start, range * 2f);
                return start + (p <= range ? p : range * 2f - p);
            default:
                return Math.Clamp(time, start, end);
        }
    }

    private static float Repeat(float value, float length)
    {
        float r = value - MathF.Floor(value / length) * length;
        return r >= length ? 0f : r;
    }

    /// <summary>Index of the key that starts the segment holding <paramref name="t"/> (binary search).</summary>
    private int SegmentIndex(float t)
    {
        int lo = 0, hi = keys.Count - 2;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= t) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float t)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0f) return a.Value;
        float m0 = a.OutTangent, m1 = b.InTangent;
        if (!float.IsFinite(m0) || !float.IsFinite(m1)) return a.Value;
        float s = (t - a.Time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * m0 + h01 * b.Value + h11 * dt * m1;
    }
}
