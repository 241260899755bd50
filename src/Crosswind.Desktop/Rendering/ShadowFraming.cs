using System.Numerics;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// Where the sun's depth map looks and when it has to be drawn again. It covers the ground the camera
/// looks at (wide for a wide view, tight round the aim point in the scope), snapped to steps so a
/// steady or swaying camera keeps the same map; it is redrawn only when that framing, the sun or the
/// static world changes.
/// </summary>
public sealed class ShadowFraming
{
    /// <summary>Smallest and largest half side of the covered square, in metres.</summary>
    public const float MinHalfSize = 24f, MaxHalfSize = 192f;

    /// <summary>Half the depth the map spans along the sun's rays, in metres.</summary>
    public const float DepthHalfRange = 250f;

    private long stamp = long.MinValue;
    private Vector3 sun;

    /// <summary>Whether a framing has been made (the map may be sampled).</summary>
    public bool Valid { get; private set; }

    /// <summary>Middle of the covered square.</summary>
    public Vector3 Centre { get; private set; }

    /// <summary>Half the side of the covered square.</summary>
    public float HalfSize { get; private set; }

    /// <summary>World to the map's clip space (x, y, depth each −1..1), row-vector like the engine's matrices.</summary>
    public Matrix4x4 LightViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>Metres one texel of a <paramref name="size"/>-texel map covers.</summary>
    public float TexelMetres(int size) => HalfSize * 2f / size;

    /// <summary>
    /// Frames the map for a camera at <paramref name="eye"/> looking along <paramref name="forward"/> with a
    /// vertical field of <paramref name="fovDegrees"/>, the sun shining along <paramref name="sunDirection"/>;
    /// <paramref name="worldStamp"/> changes whenever the static world does. True when the map must be redrawn.
    /// </summary>
    public bool Update(Vector3 eye, Vector3 forward, float fovDegrees, Vector3 sunDirection, long worldStamp)
    {
        forward = Vector3.Normalize(forward);
        sunDirection = Vector3.Normalize(sunDirection);
        // How far off the ground in view is: where the view meets the ground, or a long way for a level look.
        float reach = forward.Y < -0.02f ? MathF.Max(eye.Y, 1f) / -forward.Y : 150f;
        reach = Math.Clamp(reach, 10f, 400f);
        float tan = MathF.Tan(Math.Clamp(fovDegrees, 1f, 120f) * MathF.PI / 360f);
        float half = Quantise(Math.Clamp(reach * tan * 1.3f + 12f, MinHalfSize, MaxHalfSize));
        // A wide view sees from its feet to the horizon, so its map sits nearer; a scope's sits on the aim.
        float narrow = Math.Clamp((60f - fovDegrees) / 50f, 0f, 1f);
        var centre = Snap(eye + forward * (reach * (0.55f + 0.45f * narrow)), half * 0.125f);
        bool redraw = !Valid || worldStamp != stamp || half != HalfSize || centre != Centre || Vector3.Dot(sun, sunDirection) < 0.9999f;
        if (!redraw) return false;
        (Valid, stamp, sun, HalfSize, Centre) = (true, worldStamp, sunDirection, half, centre);
        LightViewProjection = Build(centre, sunDirection, half);
        return true;
    }

    /// <summary>Forgets the framing, so the next <see cref="Update"/> redraws (a new level, shadows switched back on).</summary>
    public void Invalidate() => Valid = false;

    private static float Quantise(float half)
    {
        // Steps of a quarter: zooming redraws the map a few times, not every frame.
        float steps = MathF.Ceiling(MathF.Log(half / MinHalfSize) / MathF.Log(1.25f));
        return MathF.Min(MinHalfSize * MathF.Pow(1.25f, steps), MaxHalfSize);
    }

    private static Vector3 Snap(Vector3 p, float step) =>
        new(MathF.Round(p.X / step) * step, MathF.Round(p.Y / step) * step, MathF.Round(p.Z / step) * step);

    // The engine's view convention (x right, y up, z along the view), so faces keep their winding.
    private static Matrix4x4 Build(Vector3 centre, Vector3 f, float half)
    {
        var up = MathF.Abs(f.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        float h = 1f / half, d = 1f / DepthHalfRange;
        return new Matrix4x4(
            r.X * h, u.X * h, f.X * d, 0,
            r.Y * h, u.Y * h, f.Y * d, 0,
            r.Z * h, u.Z * h, f.Z * d, 0,
            -Vector3.Dot(centre, r) * h, -Vector3.Dot(centre, u) * h, -Vector3.Dot(centre, f) * d, 1);
    }
}
