using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Venues;

/// <summary>Party pieces: a white marquee with scalloped eaves, round tables with cloths and chairs, a long buffet.</summary>
public static class Marquee
{
    public static readonly Color Canvas = new(0.96f, 0.95f, 0.92f);
    public static readonly Color Cloth = new(0.97f, 0.97f, 0.95f);

    /// <summary>A marquee centred at <paramref name="at"/>, its ridge along X, open on its −Z side.</summary>
    public static void Tent(KitMesh m, Vector3 at, Vector3 size)
    {
        float hx = size.X * 0.5f, hz = size.Z * 0.5f, eave = size.Y;
        m.Gable(at + new Vector3(0, eave, 0), new Vector3(size.X + 0.4f, 2.4f, size.Z + 0.4f), Canvas);
        m.Box(at + new Vector3(0, eave * 0.5f, hz), new Vector3(size.X, eave, 0.08f), KitColors.Shade(Canvas, 0.92f));
        for (int side = -1; side <= 1; side += 2)
            m.Box(at + new Vector3(side * hx, eave * 0.5f, hz * 0.4f), new Vector3(0.08f, eave, size.Z * 0.6f), KitColors.Shade(Canvas, 0.9f));
        for (float x = -hx; x <= hx + 0.01f; x += size.X / 4f)
            m.Box(at + new Vector3(x, eave * 0.5f, -hz), new Vector3(0.14f, eave, 0.14f), Canvas);
        // Scallops along the open front.
        for (float x = -hx + 0.6f; x < hx; x += 1.2f)
            m.Box(at + new Vector3(x, eave - 0.2f, -hz - 0.25f), new Vector3(1.05f, 0.4f, 0.05f), KitColors.Shade(Canvas, 0.97f));
    }

    /// <summary>A round table with a cloth to the floor, set with a centrepiece, and <paramref name="chairs"/> chairs round it.</summary>
    public static void Table(KitMesh m, KitMesh glow, Vector3 at, int chairs, Color accent, GameRandom r)
    {
        m.Cylinder(at + new Vector3(0, 0.38f, 0), 0.8f, 0.76f, Cloth, 10);
        m.Cylinder(at + new Vector3(0, 0.86f, 0), 0.16f, 0.2f, accent, 6);
        glow.Box(at + new Vector3(0.3f, 0.83f, 0.1f), new Vector3(0.07f, 0.12f, 0.07f), KitColors.WarmLight);
        for (int i = 0; i < chairs; i++)
        {
            float a = i * MathF.Tau / chairs + r.Range(-0.15f, 0.15f);
            var c = at + new Vector3(MathF.Cos(a) * 1.25f, 0, MathF.Sin(a) * 1.25f);
            float yaw = -a * 180f / MathF.PI + 90f;
            m.Box(c + new Vector3(0, 0.45f, 0), new Vector3(0.44f, 0.06f, 0.44f), KitColors.Wood, yaw);
            m.Box(c + new Vector3(MathF.Cos(a) * 0.2f, 0.75f, MathF.Sin(a) * 0.2f), new Vector3(0.44f, 0.6f, 0.06f), KitColors.Wood, yaw);
        }
    }

    /// <summary>A long buffet table along X with dishes.</summary>
    public static void Buffet(KitMesh m, Vector3 at, float length, GameRandom r)
    {
        m.Box(at + new Vector3(0, 0.4f, 0), new Vector3(length, 0.8f, 1f), Cloth);
        for (float x = -length * 0.5f + 0.6f; x < length * 0.5f - 0.3f; x += r.Range(0.7f, 1.3f))
            m.Cylinder(at + new Vector3(x, 0.86f, r.Range(-0.2f, 0.2f)), r.Range(0.15f, 0.3f), 0.12f, KitColors.Pick(KitColors.Walls, r), 6);
    }
}
