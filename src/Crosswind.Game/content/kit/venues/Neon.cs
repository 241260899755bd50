using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Venues;

/// <summary>
/// Neon and lit advertising: tube outlines (frames, chevrons, stars), vertical blade signs and billboards on
/// roof frames. Glowing parts go into a glow mesh; frames and legs into the lit one.
/// </summary>
public static class Neon
{
    /// <summary>Tube colours of the night: pink, cyan, green, yellow, violet, red.</summary>
    public static readonly Color[] Tubes =
    [
        new(1f, 0.25f, 0.7f), new(0.2f, 0.95f, 1f), new(0.4f, 1f, 0.35f), new(1f, 0.9f, 0.25f), new(0.7f, 0.35f, 1f), new(1f, 0.2f, 0.15f),
    ];

    /// <summary>A rectangle of tube on a wall facing −Z, centred at <paramref name="at"/>.</summary>
    public static void Frame(KitMesh glow, Vector3 at, float width, float height, Color tube, float thick = 0.14f)
    {
        glow.Box(at + new Vector3(0, height * 0.5f, 0), new Vector3(width, thick, thick), tube);
        glow.Box(at - new Vector3(0, height * 0.5f, 0), new Vector3(width, thick, thick), tube);
        glow.Box(at + new Vector3(width * 0.5f, 0, 0), new Vector3(thick, height, thick), tube);
        glow.Box(at - new Vector3(width * 0.5f, 0, 0), new Vector3(thick, height, thick), tube);
    }

    /// <summary>A row of chevrons pointing along +X, as over a club door.</summary>
    public static void Chevrons(KitMesh glow, Vector3 at, int count, Color tube, float size = 0.8f)
    {
        for (int i = 0; i < count; i++)
        {
            var c = at + new Vector3(i * size * 1.1f, 0, 0);
            glow.Box(c + new Vector3(0, size * 0.25f, 0), new Vector3(0.12f, size * 0.65f, 0.12f), tube, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f));
            glow.Box(c - new Vector3(0, size * 0.25f, 0), new Vector3(0.12f, size * 0.65f, 0.12f), tube, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.7f));
        }
    }

    /// <summary>A five-pointed star of tube facing −Z.</summary>
    public static void Star(KitMesh glow, Vector3 at, float radius, Color tube)
    {
        for (int i = 0; i < 5; i++)
        {
            float a0 = MathF.PI / 2f + i * MathF.Tau / 5f, a1 = a0 + 2f * MathF.Tau / 5f;
            var p0 = at + new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0) * radius;
            var p1 = at + new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0) * radius;
            var d = p1 - p0;
            glow.Box((p0 + p1) * 0.5f, new Vector3(d.Length(), 0.12f, 0.12f), tube, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X)));
        }
    }

    /// <summary>A blade sign standing out from a wall (along −Z): a dark box with lit panels stacked on both faces.</summary>
    public static void Blade(KitMesh m, KitMesh glow, Vector3 at, float height, Color tube, int panels = 5)
    {
        m.Box(at, new Vector3(0.3f, height, 1.3f), new Color(0.1f, 0.1f, 0.12f));
        float step = height / panels;
        for (int i = 0; i < panels; i++)
        {
            for (int side = -1; side <= 1; side += 2)
                glow.Box(at + new Vector3(side * 0.17f, -height * 0.5f + step * (i + 0.5f), 0), new Vector3(0.04f, step * 0.7f, 1f), tube);
        }
    }

    /// <summary>The frame and legs of a billboard whose face (drawn by the caller) is centred at <paramref name="at"/>, facing −Z.</summary>
    public static void BillboardFrame(KitMesh m, Vector3 at, float width, float height, float legs)
    {
        m.Box(at + new Vector3(0, 0, 0.2f), new Vector3(width + 0.5f, height + 0.5f, 0.2f), KitColors.DarkMetal);
        for (int s = -1; s <= 1; s += 2)
            m.Box(at + new Vector3(s * width * 0.3f, -height * 0.5f - legs * 0.5f, 0.4f), new Vector3(0.3f, legs, 0.3f), KitColors.DarkMetal);
        m.Box(at + new Vector3(0, -height * 0.5f - 0.3f, -0.4f), new Vector3(width, 0.1f, 0.9f), KitColors.DarkMetal);
    }
}
