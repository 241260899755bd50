using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit;

/// <summary>The kinds of tree the kit grows.</summary>
public enum TreeKind
{
    /// <summary>A broad street tree: a trunk and a crown of two or three leaf balls (plane, lime).</summary>
    Broadleaf,

    /// <summary>A pine: stacked cones of dark needles.</summary>
    Pine,

    /// <summary>A poplar or cypress: a tall narrow crown.</summary>
    Poplar,

    /// <summary>A palm: a leaning ringed trunk and a fan of fronds.</summary>
    Palm,

    /// <summary>A pruned square-cut tree in a tub or a row (a court's or a café's).</summary>
    Clipped,
}

/// <summary>
/// Trees, hedges, shrubs and grass, added into a <see cref="KitLayers"/>. Sizes and leaf shades vary by the
/// given random source so no two rows repeat. Trees get a trunk collider only: rounds pass through leaves.
/// </summary>
public static class Nature
{
    /// <summary>A tree of <paramref name="kind"/> whose trunk stands at <paramref name="at"/>; <paramref name="scale"/> 1 is a 6–8 m street tree.</summary>
    public static KitLayers Tree(this KitLayers k, Vector3 at, TreeKind kind, GameRandom r, float scale = 1f)
    {
        var leaves = KitColors.Shade(r.Value < 0.5f ? KitColors.Leaves : KitColors.DarkLeaves, r.Range(0.85f, 1.2f));
        float s = scale * r.Range(0.85f, 1.15f);
        switch (kind)
        {
            case TreeKind.Pine:
                k.Lit.Cylinder(at + new Vector3(0, 1.5f * s, 0), 0.2f * s, 3f * s, KitColors.Bark, 6);
                for (int i = 0; i < 3; i++)
                    k.Lit.Cone(at + new Vector3(0, (2f + i * 1.7f) * s, 0), (2.2f - i * 0.55f) * s, 0f, 2.6f * s, KitColors.Shade(KitColors.DarkLeaves, 0.9f + i * 0.08f), 7);
                break;
            case TreeKind.Poplar:
                k.Lit.Cylinder(at + new Vector3(0, 1f * s, 0), 0.16f * s, 2f * s, KitColors.Bark, 6);
                k.Lit.Cone(at + new Vector3(0, 1.2f * s, 0), 1.1f * s, 0.4f * s, 4.5f * s, leaves, 7);
                k.Lit.Cone(at + new Vector3(0, 5.7f * s, 0), 0.4f * s, 0f, 2.4f * s, leaves, 7);
                break;
            case TreeKind.Palm:
                Palm(k, at, s, r);
                break;
            case TreeKind.Clipped:
                k.Lit.Cylinder(at + new Vector3(0, 1.1f * s, 0), 0.1f * s, 2.2f * s, KitColors.Bark, 5);
                k.Lit.Box(at + new Vector3(0, 2.6f * s, 0), new Vector3(1.6f, 1.4f, 1.6f) * s, leaves);
                break;
            default:
                k.Lit.Cylinder(at + new Vector3(0, 1.6f * s, 0), 0.22f * s, 3.2f * s, KitColors.Bark, 6);
                k.Lit.Sphere(at + new Vector3(0, 4.6f * s, 0), 2.3f * s, leaves, 7, 5);
                k.Lit.Sphere(at + new Vector3(r.Range(-1f, 1f) * s, 5.6f * s, r.Range(-1f, 1f) * s), 1.6f * s, KitColors.Shade(leaves, 1.1f), 6, 4);
                break;
        }
        k.Solid(at + new Vector3(0, 1.5f * s, 0), new Vector3(0.4f, 3f, 0.4f) * s);
        return k;
    }

    /// <summary>A row of trees from <paramref name="from"/> to <paramref name="to"/>, one every <paramref name="spacing"/> metres, jittered.</summary>
    public static KitLayers TreeRow(this KitLayers k, Vector3 from, Vector3 to, float spacing, TreeKind kind, GameRandom r, float scale = 1f)
    {
        int n = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
        for (int i = 0; i <= n; i++)
            k.Tree(Vector3.Lerp(from, to, i / (float)n) + new Vector3(r.Range(-0.3f, 0.3f), 0, r.Range(-0.3f, 0.3f)), kind, r, scale);
        return k;
    }

    /// <summary>A clipped hedge, <paramref name="size"/> its box, standing on <paramref name="foot"/>; solid.</summary>
    public static KitLayers Hedge(this KitLayers k, Vector3 foot, Vector3 size, GameRandom r)
    {
        var green = KitColors.Shade(KitColors.DarkLeaves, r.Range(0.95f, 1.25f));
        k.Lit.Box(foot + new Vector3(0, size.Y * 0.5f, 0), size, green);
        k.Lit.Box(foot + new Vector3(0, size.Y + 0.04f, 0), new Vector3(size.X - 0.1f, 0.08f, size.Z - 0.1f), KitColors.Shade(green, 1.2f));
        k.Solid(foot + new Vector3(0, size.Y * 0.5f, 0), size);
        return k;
    }

    /// <summary>A round shrub or bush.</summary>
    public static KitLayers Shrub(this KitLayers k, Vector3 at, float radius, GameRandom r)
    {
        k.Lit.Sphere(at + new Vector3(0, radius * 0.7f, 0), radius, KitColors.Shade(KitColors.Leaves, r.Range(0.75f, 1.2f)), 6, 4);
        return k;
    }

    /// <summary>A grass verge or lawn whose top is at <paramref name="top"/>.Y, <paramref name="size"/> (x, z), a kerb round it when <paramref name="kerb"/>.</summary>
    public static KitLayers Grass(this KitLayers k, Vector3 top, Vector2 size, bool kerb = false, bool dry = false)
    {
        k.Lit.Box(top - new Vector3(0, 0.1f, 0), new Vector3(size.X, 0.2f, size.Y), dry ? KitColors.DryGrass : KitColors.Grass);
        if (!kerb) return k;
        float hx = size.X * 0.5f, hz = size.Y * 0.5f;
        k.Lit.Box(top + new Vector3(0, -0.02f, -hz), new Vector3(size.X + 0.2f, 0.2f, 0.2f), KitColors.Kerb);
        k.Lit.Box(top + new Vector3(0, -0.02f, hz), new Vector3(size.X + 0.2f, 0.2f, 0.2f), KitColors.Kerb);
        k.Lit.Box(top + new Vector3(-hx, -0.02f, 0), new Vector3(0.2f, 0.2f, size.Y), KitColors.Kerb);
        k.Lit.Box(top + new Vector3(hx, -0.02f, 0), new Vector3(0.2f, 0.2f, size.Y), KitColors.Kerb);
        return k;
    }

    private static void Palm(KitLayers k, Vector3 at, float s, GameRandom r)
    {
        float lean = r.Range(-0.6f, 0.6f);
        var top = at;
        for (int i = 0; i < 4; i++)
        {
            var next = at + new Vector3(lean * (i + 1) * (i + 1) * 0.08f * s, (i + 1) * 1.8f * s, 0);
            k.Lit.Cylinder((top + next) * 0.5f, (0.2f - i * 0.025f) * s, 1.85f * s, KitColors.Shade(KitColors.Bark, 1.1f + (i % 2) * 0.12f), 6);
            top = next;
        }
        var frond = KitColors.Shade(KitColors.Leaves, r.Range(0.95f, 1.2f));
        for (int f = 0; f < 7; f++)
        {
            float a = f * MathF.Tau / 7 + r.Range(-0.2f, 0.2f);
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var side = new Vector3(dir.Z, 0, -dir.X) * 0.35f * s;
            var tip = top + dir * 2.6f * s + new Vector3(0, -1.1f * s, 0);
            var mid = top + dir * 1.3f * s + new Vector3(0, 0.25f * s, 0);
            // Both faces, so a frond reads from above and below.
            k.Lit.Triangle(top, mid + side, tip, frond).Triangle(top, tip, mid + side, frond);
            k.Lit.Triangle(top, tip, mid - side, frond).Triangle(top, mid - side, tip, frond);
        }
        k.Lit.Sphere(top, 0.32f * s, KitColors.Shade(KitColors.Bark, 0.8f), 5, 3);
    }
}
