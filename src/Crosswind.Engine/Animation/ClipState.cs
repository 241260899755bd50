namespace Crosswind.Engine.Animation;

/// <summary>
/// The playback of one clip inside a <see cref="ClipPlayer"/>: where it is, how fast it runs and
/// how much it counts. <see cref="NormalizedTime"/> keeps growing past 1 for a looping clip.
/// </summary>
public sealed class ClipState
{
    private float fadeTarget = 1f;
    private float fadeRate;

    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    /// <summary>The name the clip is played by.</summary>
    public string Name { get; }

    /// <summary>The clip itself.</summary>
    public AnimationClip Clip { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Seconds played since the clip started.</summary>
    public float Time { get; set; }

    /// <summary>How far through the clip: 0 at its start, 1 at its end.</summary>
    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>How fast the clip plays: 1 is its own length.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>0..1; a cross-fade moves it linearly.</summary>
    public float Weight { get; set; }

    /// <summary>True while the clip plays (also while it fades out).</summary>
    public bool Enabled { get; set; }

    /// <summary>What happens when the clip runs past its end.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Orders starts, so that of two clips with equal weight the later one shows.</summary>
    internal int StartStamp { get; set; }

    internal bool EndedThisStep { get; private set; }

    internal void Start(int stamp, float weight)
    {
        if (!Enabled) Time = 0f;
        Enabled = true;
        Weight = weight;
        StartStamp = stamp;
        fadeRate = 0f;
    }

    internal void FadeTo(float target, float seconds)
    {
        fadeTarget = target;
        fadeRate = 1f / seconds;
    }

    internal void Halt()
    {
        Enabled = false;
        Time = 0f;
        Weight = 0f;
        fadeRate = 0f;
        EndedThisStep = false;
    }

    /// <summary>Moves time and weight on; true when a fade-out just reached zero.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds * Speed;
        EndedThisStep = (WrapMode == WrapMode.Once || WrapMode == WrapMode.Clamp) && Time >= Length;
        if (EndedThisStep) Time = Length;
        if (fadeRate <= 0f) return false;
        float step = fadeRate * seconds;
        Weight = Weight < fadeTarget ? MathF.Min(fadeTarget, Weight + step) : MathF.Max(fadeTarget, Weight - step);
        if (Weight != fadeTarget) return false;
        fadeRate = 0f;
        return fadeTarget <= 0f;
    }

    internal float PoseTime()
    {
        float n = NormalizedTime;
        switch (WrapMode)
        {
            case WrapMode.Loop:
                return n - MathF.Floor(n);
            case WrapMode.PingPong:
                float p = n - MathF.Floor(n / 2f) * 2f;
                return p <= 1f ? p : 2f - p;
            default:
                return Math.Clamp(n, 0f, 1f);
        }
    }
}
