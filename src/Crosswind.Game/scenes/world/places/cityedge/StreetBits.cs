using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>The small things these places share: lamps, trees, hedges, bollards, railings, painted lines.</summary>
internal static class StreetBits
{
    public static Vector3 Turn(Vector3 local, float yaw)
    {
        float a = yaw * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector3(local.X * c + local.Z * s, local.Y, -local.X * s + local.Z * c);
    }

    /// <summary>A street lamp: a post, an arm toward <paramref name="armYaw"/>, a head that glows at dusk and night.</summary>
    public static void Lamp(PlaceParts p, Vector3 foot, float height = 6f, float armYaw = 0f)
    {
        p.Lit.Cylinder(foot + new Vector3(0, height * 0.5f, 0), 0.1f, height, KitColors.DarkMetal, 6);
        var arm = Turn(new Vector3(0, 0, -0.8f), armYaw);
        p.Lit.Box(foot + new Vector3(0, height, 0) + arm, new Vector3(0.12f, 0.12f, 1.7f), KitColors.DarkMetal, armYaw);
        p.Glow.Box(foot + new Vector3(0, height - 0.12f, 0) + arm * 2f, new Vector3(0.45f, 0.16f, 0.35f), KitColors.WarmLight, armYaw);
    }

    /// <summary>A broadleaf tree; a round crown on a trunk.</summary>
    public static void Tree(PlaceParts p, Vector3 foot, GameRandom r, float scale = 1f)
    {
        float h = r.Range(2.6f, 3.6f) * scale;
        p.Lit.Cylinder(foot + new Vector3(0, h * 0.5f, 0), 0.2f * scale, h, KitColors.Bark, 6);
        var leaves = KitColors.Shade(r.Value < 0.5f ? KitColors.Leaves : KitColors.DarkLeaves, r.Range(0.85f, 1.15f));
        p.Lit.Sphere(foot + new Vector3(0, h + 1.2f * scale, 0), r.Range(1.6f, 2.2f) * scale, leaves, 8, 5);
    }

    /// <summary>A clipped hedge from <paramref name="a"/> to <paramref name="b"/> along the ground.</summary>
    public static void Hedge(PlaceParts p, Vector3 a, Vector3 b, float height = 1.2f, float thick = 0.9f)
    {
        var d = b - a;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        p.Lit.Box((a + b) * 0.5f + new Vector3(0, height * 0.5f, 0), new Vector3(thick, height, d.Length()), KitColors.DarkLeaves, yaw);
    }

    /// <summary>A railing of posts and a top bar from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Railing(KitMesh m, Vector3 a, Vector3 b, Color color, float height = 1.05f, float postEvery = 2f)
    {
        var d = b - a;
        float len = d.Length();
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        m.Box((a + b) * 0.5f + new Vector3(0, height, 0), new Vector3(0.06f, 0.06f, len), color, yaw);
        m.Box((a + b) * 0.5f + new Vector3(0, height * 0.5f, 0), new Vector3(0.04f, 0.04f, len), color, yaw);
        int posts = Math.Max(1, (int)(len / postEvery));
        for (int i = 0; i <= posts; i++)
            m.Box(Vector3.Lerp(a, b, i / (float)posts) + new Vector3(0, height * 0.5f, 0), new Vector3(0.06f, height, 0.06f), color);
    }

    /// <summary>A painted line on the ground from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Line(KitMesh m, Vector3 a, Vector3 b, float width, Color color, float y = 0.02f)
    {
        var d = b - a;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        var mid = (a + b) * 0.5f;
        m.Box(new Vector3(mid.X, y, mid.Z), new Vector3(width, 0.02f, d.Length()), color, yaw);
    }

    /// <summary>A dashed line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Dashes(KitMesh m, Vector3 a, Vector3 b, float width, Color color, float dash = 3f, float gap = 3f, float y = 0.02f)
    {
        float len = (b - a).Length();
        var dir = (b - a) / len;
        for (float t = 0; t + dash <= len; t += dash + gap) Line(m, a + dir * t, a + dir * (t + dash), width, color, y);
    }

    /// <summary>A string of party or festoon bulbs from <paramref name="a"/> to <paramref name="b"/>, sagging in the middle.</summary>
    public static void Festoon(PlaceParts p, Vector3 a, Vector3 b, float sag, Color[] bulbs, GameRandom r, float every = 1.2f)
    {
        int n = Math.Max(2, (int)((b - a).Length() / every));
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            var at = Vector3.Lerp(a, b, t) - new Vector3(0, sag * 4f * t * (1f - t), 0);
            p.Glow.Box(at, new Vector3(0.16f, 0.2f, 0.16f), bulbs[r.Range(0, bulbs.Length)]);
        }
    }
}
