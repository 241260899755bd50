using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Vehicles;

/// <summary>Shapes the vehicles share: wheels on their edge, a round tube along an axis, a hull with a pointed bow.</summary>
public static class VehicleShapes
{
    public static readonly Color Tyre = new(0.09f, 0.09f, 0.1f);
    public static readonly Color Rim = new(0.62f, 0.64f, 0.66f);
    public static readonly Color Headlight = new(1f, 0.97f, 0.86f);
    public static readonly Color Taillight = new(0.75f, 0.08f, 0.06f);
    public static readonly Color Tint = new(0.16f, 0.2f, 0.25f);
    public static readonly Color Trim = new(0.14f, 0.14f, 0.15f);

    /// <summary>A wheel on its edge, axle along X: an octagonal tyre with a pale hub on its outer face.</summary>
    public static void Wheel(KitMesh m, Vector3 centre, float radius, float width)
    {
        TubeX(m, centre, radius, width, Tyre, 8);
        float side = centre.X < 0 ? -1f : 1f;
        m.Box(centre + new Vector3(side * width * 0.5f, 0, 0), new Vector3(0.03f, radius * 0.9f, radius * 0.9f), Rim);
    }

    /// <summary>A closed tube along X (an axle, a wheel, a boom), <paramref name="length"/> long.</summary>
    public static void TubeX(KitMesh m, Vector3 centre, float radius, float length, Color color, int segments = 8) =>
        Tube(m, centre, radius, length, color, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, segments);

    /// <summary>A closed tube along Z (a tail boom, a funnel lying down, a mast crossbar).</summary>
    public static void TubeZ(KitMesh m, Vector3 centre, float radius, float length, Color color, int segments = 8) =>
        Tube(m, centre, radius, length, color, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, segments);

    private static void Tube(KitMesh m, Vector3 centre, float radius, float length, Color color, Vector3 axis, Vector3 u, Vector3 v, int segments)
    {
        var half = axis * (length * 0.5f);
        for (int s = 0; s < segments; s++)
        {
            float a0 = s * MathF.Tau / segments, a1 = (s + 1) * MathF.Tau / segments;
            var d0 = (u * MathF.Cos(a0) + v * MathF.Sin(a0)) * radius;
            var d1 = (u * MathF.Cos(a1) + v * MathF.Sin(a1)) * radius;
            // Faces wound so their normals point out of the tube and out of its caps.
            Face(m, centre - half + d0, centre - half + d1, centre + half + d1, centre + half + d0, centre, color);
            Tri(m, centre + half, centre + half + d0, centre + half + d1, centre + half + axis, color);
            Tri(m, centre - half, centre - half + d1, centre - half + d0, centre - half - axis, color);
        }
    }

    /// <summary>
    /// A boat's hull: a deck outline of a square stern and a pointed bow (toward +Z), narrowing to the keel.
    /// <paramref name="keelY"/> is the bottom, <paramref name="deckY"/> the deck's edge.
    /// </summary>
    public static void Hull(KitMesh m, float width, float length, float keelY, float deckY, float bow, Color hull, Color deck, Color? stripe = null)
    {
        float hw = width * 0.5f, hl = length * 0.5f;
        Vector2[] top = [new(-hw, -hl), new(hw, -hl), new(hw, hl - bow), new(0, hl), new(-hw, hl - bow)];
        var bottom = new Vector2[top.Length];
        for (int i = 0; i < top.Length; i++) bottom[i] = new Vector2(top[i].X * 0.45f, i == 3 ? hl - bow * 0.6f : top[i].Y * 0.96f);
        var centre = new Vector3(0, (keelY + deckY) * 0.5f, 0);
        for (int i = 0; i < top.Length; i++)
        {
            int j = (i + 1) % top.Length;
            var a = new Vector3(bottom[i].X, keelY, bottom[i].Y);
            var b = new Vector3(bottom[j].X, keelY, bottom[j].Y);
            var c = new Vector3(top[j].X, deckY, top[j].Y);
            var d = new Vector3(top[i].X, deckY, top[i].Y);
            Face(m, a, b, c, d, centre, hull);
            if (stripe is { } band)
            {
                float t0 = 0.78f, t1 = 0.9f;
                Face(m, Vector3.Lerp(a, d, t0) * Outset, Vector3.Lerp(b, c, t0) * Outset, Vector3.Lerp(b, c, t1) * Outset, Vector3.Lerp(a, d, t1) * Outset, centre, band);
            }
        }
        // The deck: a fan from its middle, and the bottom the same way.
        var deckMid = new Vector3(0, deckY, 0);
        var keelMid = new Vector3(0, keelY, 0);
        for (int i = 0; i < top.Length; i++)
        {
            int j = (i + 1) % top.Length;
            Tri(m, deckMid, new Vector3(top[i].X, deckY, top[i].Y), new Vector3(top[j].X, deckY, top[j].Y), deckMid + Vector3.UnitY, deck);
            Tri(m, keelMid, new Vector3(bottom[i].X, keelY, bottom[i].Y), new Vector3(bottom[j].X, keelY, bottom[j].Y), keelMid - Vector3.UnitY, hull);
        }
    }

    // A stripe stands a hair proud of the hull so it never flickers into it.
    private static readonly Vector3 Outset = new(1.015f, 1f, 1.006f);

    /// <summary>A quad turned to face away from <paramref name="inside"/>.</summary>
    public static void Face(KitMesh m, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, (a + b + c + d) * 0.25f - inside) < 0f) m.Quad(d, c, b, a, color);
        else m.Quad(a, b, c, d, color);
    }

    /// <summary>A triangle turned so its normal points along <paramref name="outward"/> − its first corner.</summary>
    public static void Tri(KitMesh m, Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, outward - a) < 0f) m.Triangle(a, c, b, color);
        else m.Triangle(a, b, c, color);
    }
}
