using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// Street furniture made of a few coloured primitives, added into a <see cref="KitLayers"/>: lamps, benches,
/// bins, kiosks, planters, bollards, traffic lights and signs. Positions are the foot of the piece; yaw turns
/// it about Y in degrees (0 faces −Z, toward the vantage point). Big pieces add their own collider.
/// </summary>
public static class StreetFurniture
{
    private static readonly Color Iron = new(0.16f, 0.18f, 0.19f);
    private static readonly Color LampOff = new(0.86f, 0.86f, 0.8f);

    /// <summary>A street lamp: a post, an arm over the road toward −Z turned by yaw, and a shade that shines at night.</summary>
    public static KitLayers Lamp(this KitLayers k, Vector3 at, float yaw = 0f, float height = 5.5f)
    {
        var arm = Turn(new Vector3(0, 0, -0.9f), yaw);
        k.Lit.Cylinder(at + new Vector3(0, 0.3f, 0), 0.16f, 0.6f, Iron, 6);
        k.Lit.Cylinder(at + new Vector3(0, height * 0.5f, 0), 0.07f, height, Iron, 6);
        k.Lit.Box(at + new Vector3(0, height, 0) + arm * 0.5f, new Vector3(0.08f, 0.08f, 0.9f), Iron, yaw);
        k.Lamp.Box(at + new Vector3(0, height - 0.12f, 0) + arm, new Vector3(0.32f, 0.18f, 0.5f), k.Night ? KitColors.WarmLight : LampOff, yaw);
        return k;
    }

    /// <summary>A park lamp: a post with a round globe on top.</summary>
    public static KitLayers GlobeLamp(this KitLayers k, Vector3 at, float height = 3.6f)
    {
        k.Lit.Cylinder(at + new Vector3(0, height * 0.5f, 0), 0.06f, height, Iron, 6);
        k.Lamp.Sphere(at + new Vector3(0, height + 0.2f, 0), 0.24f, k.Night ? KitColors.WarmLight : LampOff, 6, 4);
        return k;
    }

    /// <summary>A slatted bench with iron ends, 1.8 m long, its back toward +Z before the yaw.</summary>
    public static KitLayers Bench(this KitLayers k, Vector3 at, float yaw = 0f)
    {
        k.Lit.Box(at + Turn(new Vector3(0, 0.45f, 0), yaw), new Vector3(1.8f, 0.07f, 0.45f), KitColors.Wood, yaw);
        k.Lit.Box(at + Turn(new Vector3(0, 0.75f, 0.22f), yaw), new Vector3(1.8f, 0.35f, 0.06f), KitColors.Wood, yaw);
        for (int s = -1; s <= 1; s += 2)
            k.Lit.Box(at + Turn(new Vector3(s * 0.8f, 0.3f, 0.05f), yaw), new Vector3(0.07f, 0.6f, 0.5f), Iron, yaw);
        return k;
    }

    /// <summary>A litter bin on a short post.</summary>
    public static KitLayers Bin(this KitLayers k, Vector3 at)
    {
        k.Lit.Cylinder(at + new Vector3(0, 0.5f, 0), 0.25f, 0.8f, new Color(0.2f, 0.32f, 0.24f), 8);
        k.Lit.Cylinder(at + new Vector3(0, 0.93f, 0), 0.27f, 0.06f, Iron, 8);
        return k;
    }

    /// <summary>A newspaper or snack kiosk with a counter hatch, a sign and a roof; solid.</summary>
    public static KitLayers Kiosk(this KitLayers k, Vector3 at, float yaw, Color paint)
    {
        k.Lit.Box(at + new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.4f, 2f), paint, yaw);
        k.Lit.Box(at + Turn(new Vector3(0, 1.3f, -1.02f), yaw), new Vector3(1.6f, 0.9f, 0.05f), KitColors.DarkMetal, yaw);
        k.Lit.Box(at + Turn(new Vector3(0, 2.2f, -1.1f), yaw), new Vector3(2.3f, 0.35f, 0.1f), KitColors.Shade(paint, 1.25f), yaw);
        k.Lit.Box(at + new Vector3(0, 2.5f, 0), new Vector3(2.8f, 0.15f, 2.4f), KitColors.Roof, yaw);
        k.Solid(at + new Vector3(0, 1.25f, 0), new Vector3(2.4f, 2.5f, 2f), yaw);
        return k;
    }

    /// <summary>A stone planter box with a shrub, <paramref name="size"/> its foot (x, z).</summary>
    public static KitLayers Planter(this KitLayers k, Vector3 at, Vector2 size, GameRandom r)
    {
        k.Lit.Box(at + new Vector3(0, 0.3f, 0), new Vector3(size.X, 0.6f, size.Y), KitColors.Concrete);
        k.Lit.Box(at + new Vector3(0, 0.62f, 0), new Vector3(size.X - 0.15f, 0.06f, size.Y - 0.15f), new Color(0.3f, 0.22f, 0.16f));
        float crown = MathF.Min(size.X, size.Y) * 0.45f;
        k.Lit.Sphere(at + new Vector3(0, 0.6f + crown * 0.8f, 0), crown, KitColors.Shade(KitColors.Leaves, r.Range(0.8f, 1.15f)), 6, 4);
        k.Solid(at + new Vector3(0, 0.3f, 0), new Vector3(size.X, 0.6f, size.Y));
        return k;
    }

    /// <summary>A row of bollards from <paramref name="from"/> to <paramref name="to"/>, one every <paramref name="spacing"/> metres.</summary>
    public static KitLayers Bollards(this KitLayers k, Vector3 from, Vector3 to, float spacing = 1.8f)
    {
        int n = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
        for (int i = 0; i <= n; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)n);
            k.Lit.Cylinder(at + new Vector3(0, 0.45f, 0), 0.1f, 0.9f, Iron, 6);
            k.Lit.Box(at + new Vector3(0, 0.75f, 0), new Vector3(0.22f, 0.08f, 0.22f), KitColors.Kerb);
        }
        return k;
    }

    /// <summary>A traffic light on a pole: a head of three lamps facing −Z before the yaw; the red one glows at night.</summary>
    public static KitLayers TrafficLight(this KitLayers k, Vector3 at, float yaw = 0f)
    {
        k.Lit.Cylinder(at + new Vector3(0, 1.7f, 0), 0.07f, 3.4f, Iron, 6);
        k.Lit.Box(at + new Vector3(0, 3.1f, 0), new Vector3(0.32f, 0.95f, 0.25f), Iron, yaw);
        Color[] lamps = [new(0.9f, 0.15f, 0.1f), new(0.95f, 0.7f, 0.1f), new(0.2f, 0.8f, 0.3f)];
        for (int i = 0; i < 3; i++)
        {
            var mesh = i == 0 || i == 2 ? k.Glow : k.Lit;
            mesh.Box(at + Turn(new Vector3(0, 3.4f - i * 0.3f, -0.14f), yaw), new Vector3(0.18f, 0.18f, 0.04f),
                i == 1 ? KitColors.Shade(lamps[i], 0.4f) : i == 2 ? KitColors.Shade(lamps[i], 0.35f) : lamps[i], yaw);
        }
        return k;
    }

    /// <summary>A road sign: a pole with a plate of <paramref name="plate"/> colour facing −Z before the yaw.</summary>
    public static KitLayers RoadSign(this KitLayers k, Vector3 at, float yaw, Color plate, bool round = false)
    {
        k.Lit.Cylinder(at + new Vector3(0, 1.3f, 0), 0.04f, 2.6f, KitColors.Metal, 5);
        if (round) k.Lit.Cylinder(at + Turn(new Vector3(0, 2.5f, -0.05f), yaw), 0.35f, 0.04f, plate, 10);
        else k.Lit.Box(at + Turn(new Vector3(0, 2.45f, -0.05f), yaw), new Vector3(0.7f, 0.5f, 0.04f), plate, yaw);
        return k;
    }

    /// <summary>A telephone box or ticket machine: a tall narrow cabinet; solid.</summary>
    public static KitLayers Cabinet(this KitLayers k, Vector3 at, float yaw, Color paint)
    {
        k.Lit.Box(at + new Vector3(0, 1.1f, 0), new Vector3(0.9f, 2.2f, 0.9f), paint, yaw);
        k.Glass.Box(at + Turn(new Vector3(0, 1.3f, -0.46f), yaw), new Vector3(0.7f, 1.2f, 0.03f), Color.White, yaw);
        k.Solid(at + new Vector3(0, 1.1f, 0), new Vector3(0.9f, 2.2f, 0.9f), yaw, SurfaceKind.Metal);
        return k;
    }

    internal static Vector3 Turn(Vector3 v, float yaw) =>
        yaw == 0f ? v : Vector3.Transform(v, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));
}
