using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Rush Hour: three streets meet in one six-way junction. The avenue runs across the view (the level's cars
/// drive it); two diagonals cross it, their near arms fanning toward the player with traffic queued at red,
/// their far arms splitting round a wedge building. The crowd waits on the zebras of the near arms.
/// </summary>
internal static class SixWayCrossing
{
    private const float AvenueZ = 47.5f, AvenueHalf = 7f, ArmHalf = 6f;
    private static readonly Color Zebra = new(0.92f, 0.92f, 0.88f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Six-Way Crossing");
        var centre = new Vector3(0, 0, AvenueZ);
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(300, 280), KitColors.Asphalt, 0.06f);
        // Pavements at kerb height, where the people walk.
        p.Lit.Box(new Vector3(0, 0.1f, 35f), new Vector3(300, 0.2f, 11f), KitColors.Pavement);
        p.Lit.Box(new Vector3(0, 0.1f, 60f), new Vector3(300, 0.2f, 11f), KitColors.Pavement);
        StreetBits.Dashes(p.Lit, new Vector3(-150, 0, AvenueZ), new Vector3(150, 0, AvenueZ), 0.2f, KitColors.LaneWhite, 4f, 4f, 0.07f);
        for (int s = -1; s <= 1; s += 2)
            StreetBits.Line(p.Lit, new Vector3(-150, 0, AvenueZ + s * 3.5f), new Vector3(150, 0, AvenueZ + s * 3.5f), 0.12f, KitColors.Shade(KitColors.LaneWhite, 0.8f), 0.07f);
        foreach (float side in new[] { -1f, 1f })
        {
            Arm(p, centre, new Vector3(side * 0.5f, 0, -0.866f), r, near: true);
            Arm(p, centre, new Vector3(side * 0.5f, 0, 0.866f), r, near: false);
        }
        NearIsland(p, r);
        Flatiron.Build(p, "Wedge Building", new Vector3(0, 0, 68f), new Vector3(-19f, 0, 98f), new Vector3(19f, 0, 98f), r.Range(30f, 38f),
            new Color(0.78f, 0.66f, 0.5f), r.Value);
        Corners(ctx, p, r);
        p.Finish();
        ctx.Vantage(VantageStyle.GlassBalustrade, new Color(0.35f, 0.36f, 0.4f));
    }

    /// <summary>One arm of a diagonal street from the avenue's kerb outward, its zebra, its lights and its waiting traffic.</summary>
    private static void Arm(PlaceParts p, Vector3 centre, Vector3 dir, GameRandom r, bool near)
    {
        float yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir));
        // From just inside the avenue's kerb, so the arm's cut end tucks under the avenue's tarmac.
        float start = (AvenueHalf - 3f) / 0.866f;
        var from = centre + dir * start;
        p.Lit.Box(from + dir * 70f + new Vector3(0, 0.105f, 0), new Vector3(ArmHalf * 2f, 0.21f, 140f), KitColors.Asphalt, yaw);
        StreetBits.Dashes(p.Lit, from + dir * 8f, from + dir * 140f, 0.18f, KitColors.LaneWhite, 3f, 5f, 0.23f);
        // The zebra where the crowd crosses: across the arm, on the pavement band.
        float zebraAt = (near ? (AvenueZ - 35f) : (60f - AvenueZ)) / 0.866f;
        for (float t = -ArmHalf + 0.5f; t < ArmHalf; t += 1.1f)
            p.Lit.Box(centre + dir * zebraAt + side * t + new Vector3(0, 0.225f, 0), new Vector3(0.55f, 0.02f, 4.2f), Zebra, yaw);
        StreetBits.Line(p.Lit, centre + dir * (zebraAt + 3f) - side * ArmHalf, centre + dir * (zebraAt + 3f), 0.4f, Zebra, 0.225f);
        // Lights on both kerbs, red to the waiting queue.
        foreach (float s in new[] { -1f, 1f })
        {
            var foot = centre + dir * (zebraAt + 3.5f) + side * s * (ArmHalf + 0.6f) + new Vector3(0, 0.2f, 0);
            p.Lit.Box(foot + new Vector3(0, 1.7f, 0), new Vector3(0.14f, 3.4f, 0.14f), KitColors.DarkMetal);
            p.Lit.Box(foot + new Vector3(0, 3.7f, 0), new Vector3(0.4f, 1.1f, 0.4f), new Color(0.1f, 0.1f, 0.1f), yaw);
            p.Glow.Box(foot + new Vector3(0, 4.0f, 0) + dir * 0.21f, new Vector3(0.24f, 0.24f, 0.04f), new Color(1f, 0.15f, 0.1f), yaw);
        }
        // The queue waits on the lane coming in toward the junction.
        var lane = centre + dir * (zebraAt + 6f) - side * 3f + new Vector3(0, 0.21f, 0);
        Traffic.Queue(p, lane, yaw + 180f, near ? r.Range(5, 8) : r.Range(3, 5), r);
        var outLane = centre + dir * (zebraAt + 20f + r.Range(0f, 20f)) + side * 3f + new Vector3(0, 0.21f, 0);
        Traffic.Queue(p, outLane, yaw, r.Range(1, 3), r);
    }

    /// <summary>The island between the near arms: paving, a lawn, trees well short of the crowd, benches and a clock.</summary>
    private static void NearIsland(PlaceParts p, GameRandom r)
    {
        p.Lit.Triangle(new Vector3(0, 0.22f, 21f), new Vector3(-32f, 0.22f, -34f), new Vector3(32f, 0.22f, -34f), KitColors.Pavement);
        p.Lit.Triangle(new Vector3(0, 0.25f, 8f), new Vector3(-22f, 0.25f, -30f), new Vector3(22f, 0.25f, -30f), KitColors.Grass);
        for (int i = 0; i < 6; i++)
        {
            float z = r.Range(-30f, -10f);
            float half = (8f - z) * 0.5f;
            StreetBits.Tree(p, new Vector3(r.Range(-half, half) * 0.7f, 0.25f, z), r, 1.2f);
        }
        p.Lit.Cylinder(new Vector3(0, 2f, 12f), 0.15f, 4f, KitColors.DarkMetal, 6);
        p.Glow.Box(new Vector3(0, 4.3f, 12f), new Vector3(1f, 1f, 0.3f), new Color(0.95f, 0.93f, 0.85f));
        for (int i = 0; i < 4; i++)
            p.Lit.Box(new Vector3(-6f + i * 4f, 0.45f, 3f - MathF.Abs(i - 1.5f) * 2f), new Vector3(1.8f, 0.45f, 0.5f), KitColors.Wood);
    }

    /// <summary>The blocks in the corners between the streets, set back where they would stand between the player and the crowd.</summary>
    private static void Corners(PlaceContext ctx, PlaceParts p, GameRandom r)
    {
        var parent = ctx.Group("Corners");
        foreach (float s in new[] { -1f, 1f })
        {
            // Along the avenue's far side, out from the wedge building's streets.
            Frame.Row(parent, $"Far Avenue {s}", new Vector3(s * 22f, 0, 72f), new Vector3(s, 0, 0), 110f, r, 14f, 30f, yaw: 0f, depth: 14f);
            // Along the avenue's near side, beyond the crowd's reach.
            Frame.Row(parent, $"Near Avenue {s}", new Vector3(s * 52f, 0, 22f), new Vector3(s, 0, 0), 90f, r, 10f, 22f, yaw: 180f, depth: 14f);
            // Along the outer kerbs of the near arms, from well down the arm.
            var dir = new Vector3(s * 0.5f, 0, -0.866f);
            var outward = new Vector3(s * 0.866f, 0, 0.5f);
            var from = new Vector3(0, 0, AvenueZ) + dir * 46f + outward * 17f;
            Frame.Row(parent, $"Arm Row {s}", from, dir, 70f, r, 12f, 26f, yaw: s > 0 ? 60f : -60f, depth: 12f);
            // Along the outer kerbs of the far arms, behind the avenue's row.
            var far = new Vector3(s * 0.5f, 0, 0.866f);
            Frame.Row(parent, $"Far Arm Row {s}", new Vector3(0, 0, AvenueZ) + far * 50f + new Vector3(s * 0.866f, 0, -0.5f) * 16f, far, 60f, r, 18f, 40f,
                BuildingKind.Office, s > 0 ? 120f : -120f, 14f, false);
            for (int i = 0; i < 5; i++) StreetBits.Lamp(p, new Vector3(s * (20f + i * 16f), 0.2f, 31f), 7f, 0f);
            for (int i = 0; i < 5; i++) StreetBits.Lamp(p, new Vector3(s * (20f + i * 16f), 0.2f, 64f), 7f, 180f);
        }
        Frame.FarRanks(parent, 120f, 130f, r, 24f, 52f);
    }
}
