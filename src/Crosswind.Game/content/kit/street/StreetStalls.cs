using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// The furniture of a café terrace and a market: tables with chairs, parasols, stalls with striped canopies and
/// crates of goods. Light pieces (chairs, tables) have no collider; stalls are solid at their counter.
/// </summary>
public static class StreetStalls
{
    private static readonly Color ChairMetal = new(0.3f, 0.32f, 0.34f);
    private static readonly Color TableTop = new(0.9f, 0.9f, 0.86f);

    /// <summary>A round café table with <paramref name="chairs"/> chairs round it, turned by a seeded angle.</summary>
    public static KitLayers CafeTable(this KitLayers k, Vector3 at, int chairs, GameRandom r, Color? chairPaint = null)
    {
        k.Lit.Cylinder(at + new Vector3(0, 0.74f, 0), 0.45f, 0.04f, TableTop, 8);
        k.Lit.Cylinder(at + new Vector3(0, 0.37f, 0), 0.04f, 0.72f, ChairMetal, 4);
        k.Lit.Cylinder(at + new Vector3(0, 0.02f, 0), 0.25f, 0.04f, ChairMetal, 5);
        float start = r.Range(0f, MathF.Tau);
        for (int i = 0; i < chairs; i++)
        {
            float a = start + i * MathF.Tau / chairs;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            k.Chair(at + dir * 0.75f, a * 180f / MathF.PI, chairPaint ?? ChairMetal);
        }
        return k;
    }

    /// <summary>A café chair whose back lies toward +Z before the yaw (a sitter faces −Z).</summary>
    public static KitLayers Chair(this KitLayers k, Vector3 at, float yaw, Color paint)
    {
        k.Lit.Box(at + new Vector3(0, 0.45f, 0), new Vector3(0.42f, 0.05f, 0.42f), paint, yaw);
        k.Lit.Box(at + StreetFurniture.Turn(new Vector3(0, 0.72f, 0.19f), yaw), new Vector3(0.42f, 0.5f, 0.04f), paint, yaw);
        // Legs as two side frames: half the triangles of four posts, the same look from a rooftop.
        for (int side = -1; side <= 1; side += 2)
            k.Lit.Box(at + StreetFurniture.Turn(new Vector3(side * 0.18f, 0.22f, 0), yaw), new Vector3(0.03f, 0.44f, 0.4f), paint, yaw);
        return k;
    }

    /// <summary>A parasol: a pole and a cone of canvas whose rim is <paramref name="height"/> above the foot.</summary>
    public static KitLayers Parasol(this KitLayers k, Vector3 at, Color canvas, float radius = 1.5f, float height = 2.3f)
    {
        k.Lit.Cylinder(at + new Vector3(0, (height + 0.4f) * 0.5f, 0), 0.035f, height + 0.4f, KitColors.Metal, 5);
        k.Lit.Cone(at + new Vector3(0, height, 0), radius, 0f, 0.45f, canvas, 8);
        k.Lit.Cone(at + new Vector3(0, height - 0.01f, 0), radius * 1.01f, radius * 0.99f, 0.14f, KitColors.Shade(canvas, 0.8f), 8);
        return k;
    }

    /// <summary>
    /// A market stall 3 m wide facing −Z before the yaw: a counter of crates with produce, posts and a canvas
    /// canopy striped in <paramref name="canvas"/> and white. Solid at the counter.
    /// </summary>
    public static KitLayers MarketStall(this KitLayers k, Vector3 at, float yaw, Color canvas, GameRandom r, float width = 3f)
    {
        Vector3 P(float x, float y, float z) => at + StreetFurniture.Turn(new Vector3(x, y, z), yaw);
        k.Lit.Box(P(0, 0.45f, 0), new Vector3(width, 0.9f, 1.1f), KitColors.Wood, yaw);
        Color[] produce = [new(0.85f, 0.2f, 0.15f), new(0.95f, 0.62f, 0.12f), new(0.45f, 0.7f, 0.2f), new(0.9f, 0.85f, 0.3f), new(0.5f, 0.2f, 0.45f)];
        int crates = Math.Max(2, (int)(width / 0.75f));
        for (int i = 0; i < crates; i++)
        {
            float x = -width * 0.5f + (i + 0.5f) * width / crates;
            k.Lit.Box(P(x, 0.98f, -0.2f), new Vector3(width / crates - 0.08f, 0.16f, 0.55f), KitColors.Shade(KitColors.Wood, 1.2f), yaw);
            k.Lit.Box(P(x, 1.08f, -0.2f), new Vector3(width / crates - 0.2f, 0.08f, 0.45f), produce[r.Range(0, produce.Length)], yaw);
        }
        for (int s = -1; s <= 1; s += 2)
        {
            k.Lit.Box(P(s * (width * 0.5f - 0.05f), 1.2f, -0.5f), new Vector3(0.07f, 2.4f, 0.07f), KitColors.DarkMetal, yaw);
            k.Lit.Box(P(s * (width * 0.5f - 0.05f), 1.3f, 0.5f), new Vector3(0.07f, 2.6f, 0.07f), KitColors.DarkMetal, yaw);
        }
        // The canopy slopes down toward the shoppers; stripes are separate strips over a white sheet.
        var tilt = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, -0.22f, 0f);
        k.Lit.Box(P(0, 2.5f, 0), new Vector3(width + 0.3f, 0.05f, 1.7f), new Color(0.95f, 0.94f, 0.9f), tilt);
        int stripes = Math.Max(2, (int)(width / 0.6f));
        for (int i = 0; i < stripes; i += 2)
            k.Lit.Box(P(-width * 0.5f - 0.15f + (i + 0.5f) * (width + 0.3f) / stripes, 2.53f, 0), new Vector3((width + 0.3f) / stripes, 0.04f, 1.72f), canvas, tilt);
        k.Solid(P(0, 0.45f, 0), new Vector3(width, 0.9f, 1.1f), yaw);
        return k;
    }

    /// <summary>A stack of wooden crates (goods, a dock's clutter), solid.</summary>
    public static KitLayers Crates(this KitLayers k, Vector3 at, int count, GameRandom r)
    {
        for (int i = 0; i < count; i++)
        {
            var p = at + new Vector3((i % 2) * 0.9f - 0.45f, 0.35f + (i / 4) * 0.7f, ((i / 2) % 2) * 0.9f - 0.45f);
            k.Lit.Box(p, new Vector3(0.8f, 0.7f, 0.8f), KitColors.Shade(KitColors.Wood, r.Range(0.85f, 1.2f)), r.Range(-8f, 8f));
        }
        k.Solid(at + new Vector3(0, 0.35f * Math.Min(3, (count + 3) / 4), 0), new Vector3(1.8f, 0.7f * Math.Min(3, (count + 3) / 4), 1.8f));
        return k;
    }
}
