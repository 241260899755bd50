using System.Numerics;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The desktop's stand-in for a phone's buzz: the interface shudders for a moment. The pattern is fixed
/// (no randomness), so a screenshot of it is the same every run.
/// </summary>
public sealed class HudShake
{
    /// <summary>How long a shake lasts, in real seconds.</summary>
    public const float Duration = 0.3f;

    /// <summary>The largest offset, in pixels of a 720-line screen.</summary>
    public const float Amplitude = 9f;

    private double startedAt = double.NegativeInfinity;

    /// <summary>Starts a shake at <paramref name="now"/> real seconds (a new one replaces one under way).</summary>
    public void Start(double now) => startedAt = now;

    /// <summary>Where the interface is drawn, in pixels, at <paramref name="now"/>; zero once the shake is over.</summary>
    public Vector2 Offset(double now, float screenHeight)
    {
        double t = now - startedAt;
        if (t < 0 || t >= Duration) return Vector2.Zero;
        float fade = 1f - (float)(t / Duration);
        float size = Amplitude * fade * fade * screenHeight / 720f;
        return new Vector2(MathF.Sin((float)t * 91f), MathF.Cos((float)t * 67f)) * size;
    }
}
