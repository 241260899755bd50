using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// The street the ground-level city places share: a road across the view in front of the crowd's pavement,
/// parked and passing traffic, the near blocks either side of the player's roof, and the far ranks.
/// </summary>
internal static class StreetFront
{
    /// <summary>The road's kerbs: it runs across the view between these depths.</summary>
    public const float RoadNear = 14f, RoadFar = 30f;

    public static void Build(PlaceContext ctx, PlaceParts p, GameRandom r, float pavementTo, Color pavement)
    {
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), KitColors.Asphalt, 0.06f);
        p.Lit.Box(new Vector3(0, 0.1f, (RoadFar + pavementTo) * 0.5f), new Vector3(300f, 0.2f, pavementTo - RoadFar), pavement);
        p.Lit.Box(new Vector3(0, 0.1f, (RoadNear - 40f) * 0.5f), new Vector3(300f, 0.2f, RoadNear + 40f), KitColors.Shade(pavement, 0.95f));
        p.Lit.Box(new Vector3(0, 0.21f, RoadFar + 0.15f), new Vector3(300f, 0.02f, 0.3f), KitColors.Kerb);
        StreetBits.Dashes(p.Lit, new Vector3(-150f, 0, (RoadNear + RoadFar) * 0.5f), new Vector3(150f, 0, (RoadNear + RoadFar) * 0.5f), 0.2f, KitColors.LaneWhite, 3f, 4f, 0.07f);
        for (float x = -140f; x < 140f; x += r.Range(12f, 30f))
        {
            bool near = r.Value < 0.5f;
            if (MathF.Abs(x) < 8f) continue;
            var kind = r.Value switch { < 0.15f => Traffic.Kind.Bus, < 0.35f => Traffic.Kind.Van, < 0.5f => Traffic.Kind.Taxi, _ => Traffic.Kind.Saloon };
            Traffic.Vehicle(p, kind, new Vector3(x, 0.06f, near ? RoadNear + 2.4f : RoadFar - 2.4f), near ? 90f : -90f, KitColors.Pick(KitColors.Paints, r));
        }
        for (int i = 0; i < 8; i++)
        {
            float x = -70f + i * 20f;
            StreetBits.Lamp(p, new Vector3(x, 0.2f, RoadFar + 0.8f), 7f, 180f);
            StreetBits.Tree(p, new Vector3(x + 10f, 0.2f, RoadNear - 2f), r, 1.1f);
        }
        var parent = ctx.Group("Street Blocks");
        // Blocks along the near pavement, either side of the player's roof, facing the road.
        Frame.Row(parent, "Near West", new Vector3(-150f, 0, 0f), Vector3.UnitX, 116f, r, 7f, 13f, yaw: 180f);
        Frame.Row(parent, "Near East", new Vector3(34f, 0, 0f), Vector3.UnitX, 116f, r, 7f, 13f, yaw: 180f);
        // The near pavement widens into a square in front of the player's block: trees, benches, planters.
        for (int i = 0; i < 10; i++)
        {
            var at = new Vector3(-28f + (i % 5) * 14f + r.Range(-2f, 2f), 0.2f, i < 5 ? -14f : 4f);
            StreetBits.Tree(p, at, r, 1.3f);
            p.Lit.Box(at + new Vector3(3f, 0.45f, 0), new Vector3(2f, 0.45f, 0.6f), KitColors.Wood);
        }
        for (int i = 0; i < 6; i++)
            p.Lit.Box(new Vector3(-25f + i * 10f, 0.5f, -5f), new Vector3(3f, 0.6f, 1.2f), KitColors.Shade(KitColors.Concrete, 0.9f));
        Frame.FarRanks(parent, 125f, 140f, r, 22f, 48f);
    }
}
