using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Rail;

/// <summary>
/// Railway track: a ballast bed, sleepers and two rails, laid straight along X or Z. Sleepers are flat tops
/// (two triangles each), so a yard of tracks stays cheap; the rails stand proud enough to catch the light.
/// </summary>
public static class Track
{
    public const float Gauge = 1.435f;
    public const float RailTop = 0.32f;

    public static readonly Color Ballast = new(0.42f, 0.39f, 0.36f);
    public static readonly Color Sleeper = new(0.3f, 0.24f, 0.18f);
    public static readonly Color Steel = new(0.58f, 0.58f, 0.6f);

    /// <summary>A straight track centred on <paramref name="centre"/> (at ground level), <paramref name="length"/> long, along X unless <paramref name="alongZ"/>.</summary>
    public static void Straight(KitMesh m, Vector3 centre, float length, bool alongZ = false, float sleeperEvery = 1.1f)
    {
        Vector3 P(float along, float y, float across) => centre + (alongZ ? new Vector3(across, y, along) : new Vector3(along, y, across));
        Vector3 S(float along, float y, float across) => alongZ ? new Vector3(across, y, along) : new Vector3(along, y, across);
        m.Box(P(0, 0.09f, 0), S(length, 0.18f, 3.4f), Ballast);
        float half = length * 0.5f;
        for (float t = -half + 0.4f; t < half; t += sleeperEvery)
        {
            Vector3 a = P(t - 0.13f, 0.2f, -1.3f), b = P(t + 0.13f, 0.2f, -1.3f), c = P(t + 0.13f, 0.2f, 1.3f), d = P(t - 0.13f, 0.2f, 1.3f);
            if (alongZ) m.Quad(a, b, c, d, Sleeper);
            else m.Quad(a, d, c, b, Sleeper);
        }
        for (int side = -1; side <= 1; side += 2)
            m.Box(P(0, 0.26f, side * Gauge * 0.5f), S(length, 0.12f, 0.08f), Steel);
    }

    /// <summary>A buffer stop closing a track's end; <paramref name="facing"/> is the direction the track runs away from it.</summary>
    public static void Buffer(KitMesh m, Vector3 at, Vector3 facing)
    {
        float yaw = MathF.Atan2(facing.X, facing.Z) * 180f / MathF.PI;
        Vector3 Local(float x, float y, float z)
        {
            float a = yaw * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            return at + new Vector3(x * c + z * s, y, -x * s + z * c);
        }
        m.Box(Local(0, 0.7f, 0), new Vector3(2.8f, 1.1f, 0.5f), new Color(0.7f, 0.16f, 0.12f), yaw);
        m.Box(Local(0, 0.45f, -0.7f), new Vector3(2.2f, 0.5f, 1.2f), KitColors.DarkMetal, yaw);
        for (int side = -1; side <= 1; side += 2)
        {
            m.Cylinder(Local(side * 0.85f, 0.95f, 0.45f), 0.22f, 0.2f, KitColors.Metal, 6);
            m.Box(Local(side * 0.6f, 0.7f, 0.6f), new Vector3(0.36f, 0.36f, 0.6f), KitColors.Metal, yaw);
        }
        m.Box(Local(0, 1.35f, 0), new Vector3(2.8f, 0.2f, 0.52f), new Color(0.95f, 0.95f, 0.9f), yaw);
    }

    /// <summary>A colour-light signal on a mast: red at the top, green below, lit in the glow mesh.</summary>
    public static void Signal(KitMesh m, KitMesh glow, Vector3 foot, bool clear, float height = 4.2f)
    {
        m.Box(foot + new Vector3(0, height * 0.5f, 0), new Vector3(0.16f, height, 0.16f), KitColors.DarkMetal);
        m.Box(foot + new Vector3(0, height + 0.5f, 0), new Vector3(0.45f, 1.1f, 0.3f), new Color(0.08f, 0.08f, 0.09f));
        m.Box(foot + new Vector3(0, height + 1.1f, -0.1f), new Vector3(0.5f, 0.06f, 0.4f), new Color(0.08f, 0.08f, 0.09f));
        var red = clear ? new Color(0.3f, 0.05f, 0.05f) : new Color(1f, 0.12f, 0.08f);
        var green = clear ? new Color(0.2f, 1f, 0.4f) : new Color(0.04f, 0.25f, 0.1f);
        glow.Box(foot + new Vector3(0, height + 0.8f, -0.16f), new Vector3(0.22f, 0.22f, 0.04f), red);
        glow.Box(foot + new Vector3(0, height + 0.3f, -0.16f), new Vector3(0.22f, 0.22f, 0.04f), green);
    }
}
