using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Terrain;

/// <summary>Where land meets water: sand beaches sloping under the surface, quay edges, piers and marina pontoons.</summary>
public static class Shore
{
    /// <summary>
    /// A beach along the line <paramref name="from"/> → <paramref name="to"/> at the back of the sand (height
    /// <paramref name="backY"/>), sloping <paramref name="depth"/> metres toward <paramref name="seaward"/> to 0.6 m under the water at y = <paramref name="waterY"/>.
    /// </summary>
    public static void Beach(KitMesh m, Vector3 from, Vector3 to, Vector3 seaward, float depth, float backY, float waterY, Color? sand = null)
    {
        var s = Vector3.Normalize(new Vector3(seaward.X, 0, seaward.Z)) * depth;
        var a = new Vector3(from.X, backY, from.Z);
        var b = new Vector3(to.X, backY, to.Z);
        var wet = KitColors.Shade(sand ?? KitColors.Sand, 0.8f);
        var midA = a + s * 0.7f; midA.Y = waterY + 0.05f;
        var midB = b + s * 0.7f; midB.Y = waterY + 0.05f;
        var endA = a + s; endA.Y = waterY - 0.6f;
        var endB = b + s; endB.Y = waterY - 0.6f;
        Up(m, a, b, midB, midA, sand ?? KitColors.Sand);
        Up(m, midA, midB, endB, endA, wet);
    }

    /// <summary>A quay wall: a concrete edge from <paramref name="from"/> to <paramref name="to"/>, its top at their height, down to <paramref name="waterY"/> − 1, with a kerb and fenders.</summary>
    public static void QuayEdge(KitMesh m, Vector3 from, Vector3 to, float waterY, GameRandom r)
    {
        var along = to - from;
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        float h = from.Y - waterY + 1f;
        var mid = (from + to) * 0.5f;
        m.Box(mid - new Vector3(0, h * 0.5f, 0), new Vector3(0.6f, h, along.Length()), KitColors.Shade(KitColors.Concrete, 0.75f), yaw);
        m.Box(mid + new Vector3(0, 0.1f, 0), new Vector3(0.4f, 0.2f, along.Length()), KitColors.Kerb, yaw);
        var dir = along / along.Length();
        for (float d = 4f; d < along.Length(); d += r.Range(9f, 13f))
            m.Cylinder(from + dir * d + new Vector3(0, 0.3f, 0), 0.16f, 0.5f, KitColors.DarkMetal, 6);
    }

    /// <summary>
    /// A timber pier from <paramref name="from"/> to <paramref name="to"/> (deck top at their height): boards, a pile
    /// pair every 4 m down into the water and, where <paramref name="rails"/>, a low rail along each side.
    /// </summary>
    public static void Pier(KitMesh m, Vector3 from, Vector3 to, float width, float waterY, bool rails = false, Color? wood = null)
    {
        var along = to - from;
        float length = along.Length();
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var dir = along / length;
        var side = new Vector3(dir.Z, 0, -dir.X);
        var timber = wood ?? KitColors.Wood;
        m.Box((from + to) * 0.5f - new Vector3(0, 0.12f, 0), new Vector3(width, 0.24f, length), timber, yaw);
        // Board joints make the deck read as planks from the rifle's height.
        for (float d = 1.2f; d < length; d += 1.2f)
            m.Box(from + dir * d + new Vector3(0, 0.003f, 0), new Vector3(width, 0.01f, 0.05f), KitColors.Shade(timber, 0.7f), yaw);
        float pileH = from.Y - waterY + 1.5f;
        for (float d = 0.3f; d < length; d += 4f)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                var at = from + dir * d + side * (s * (width * 0.5f - 0.15f));
                m.Box(at - new Vector3(0, pileH * 0.5f, 0), new Vector3(0.3f, pileH, 0.3f), KitColors.Shade(timber, 0.6f), yaw);
                if (rails) m.Box(at + new Vector3(0, 0.5f, 0), new Vector3(0.1f, 1f, 0.1f), timber, yaw);
            }
        }

        if (rails)
        {
            for (int s = -1; s <= 1; s += 2)
                m.Box((from + to) * 0.5f + side * (s * (width * 0.5f - 0.15f)) + new Vector3(0, 1f, 0), new Vector3(0.08f, 0.08f, length), timber, yaw);
        }
    }

    /// <summary>A floating pontoon of a marina, just above the water, with cleats along it.</summary>
    public static void Pontoon(KitMesh m, Vector3 from, Vector3 to, float width, Color? deck = null)
    {
        var along = to - from;
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var dir = along / along.Length();
        m.Box((from + to) * 0.5f, new Vector3(width, 0.35f, along.Length()), deck ?? KitColors.Shade(KitColors.Wood, 1.15f), yaw);
        m.Box((from + to) * 0.5f - new Vector3(0, 0.25f, 0), new Vector3(width * 0.9f, 0.2f, along.Length()), KitColors.DarkMetal, yaw);
        for (float d = 2f; d < along.Length(); d += 5f)
            m.Box(from + dir * d + new Vector3(0, 0.22f, 0), new Vector3(0.15f, 0.1f, 0.3f), KitColors.Metal, yaw);
    }

    private static void Up(KitMesh m, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        if (Vector3.Cross(b - a, c - a).Y >= 0f) m.Quad(a, b, c, d, color); else m.Quad(d, c, b, a, color);
    }
}
