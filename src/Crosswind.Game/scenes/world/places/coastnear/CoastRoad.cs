using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Coast Road: the road cut along a sea cliff by day. A rock face rises beyond the far lanes with villas and
/// pines on its brow; a lay-by with the helicopter's pad (x = 30) is cut into its foot; on the near side the
/// ground falls away to a bay of turquoise water and a beach.
/// </summary>
internal static class CoastRoad
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        CoastRoadSide.Road(k, r, new Color(0.52f, 0.52f, 0.32f));
        // The lay-by and the pad the helicopter lifts from.
        Ground.Slab(k.Lit, new Vector3(30, CoastRoadSide.RoadY + 0.02f, 58f), new Vector2(26, 12), KitColors.Concrete);
        k.Lit.Cylinder(new Vector3(30, CoastRoadSide.RoadY + 0.04f, 56f), 5f, 0.04f, new Color(0.95f, 0.8f, 0.15f), 16);
        k.Lit.Cylinder(new Vector3(30, CoastRoadSide.RoadY + 0.05f, 56f), 4.4f, 0.04f, KitColors.Concrete, 16);
        k.Lit.Box(new Vector3(28.6f, CoastRoadSide.RoadY + 0.08f, 56f), new Vector3(0.5f, 0.02f, 3.4f), Color.White);
        k.Lit.Box(new Vector3(31.4f, CoastRoadSide.RoadY + 0.08f, 56f), new Vector3(0.5f, 0.02f, 3.4f), Color.White);
        k.Lit.Box(new Vector3(30, CoastRoadSide.RoadY + 0.08f, 56f), new Vector3(2.4f, 0.02f, 0.5f), Color.White);
        // The crash barrier along the cliff's foot, and the cliff itself beyond it.
        for (float x = -170f; x < 170f; x += 3f)
        {
            if (x > 15f && x < 45f) continue;
            k.Lit.Box(new Vector3(x, 0.75f, 55.2f), new Vector3(0.12f, 0.8f, 0.12f), KitColors.Metal);
        }
        k.Lit.Box(new Vector3(-77.5f, 1f, 55.2f), new Vector3(185f, 0.3f, 0.08f), KitColors.Metal);
        k.Lit.Box(new Vector3(107.5f, 1f, 55.2f), new Vector3(125f, 0.3f, 0.08f), KitColors.Metal);
        Rocks.Cliff(k.Lit, new Vector3(-200, 0, 66), new Vector3(200, 0, 66), 17f, 70f, r, new Color(0.46f, 0.5f, 0.3f), 8f);
        k.Solid(new Vector3(0, 8f, 100f), new Vector3(400, 16f, 60f));
        Brow(k, r);
        // The bay below the near side: water off to the west with a beach along it.
        Sea.Surface(ctx.Patch, "Bay", new Vector3(-210, 0.12f, -20), new Vector2(220, 220), (x, z) => -60f - x, 10f, 90f);
        CoastScenery.SplashLid(ctx, new Vector3(-115f, 0.23f, -20f), new Vector3(30, 0.04f, 190));
        Shore.Beach(k.Lit, new Vector3(-80, CoastRoadSide.WalkY, -100), new Vector3(-80, CoastRoadSide.WalkY, 30), new Vector3(-1, 0, 0), 22f, CoastRoadSide.WalkY, 0.12f);
        var surf = new KitMesh { MetreUVs = true };
        Sea.Surf(surf, [new Vector3(-98, 0, -100), new Vector3(-97, 0, -40), new Vector3(-99, 0, 0), new Vector3(-97, 0, 30)], new Vector3(-1, 0, 0), 0.12f);
        KitPiece.Place(ctx.Patch, "Surf", surf.Build("coast road surf", occlusion: false), Vector3.Zero, 0f, KitMaterials.Water);
        CoastRoadSide.Scrub(k, r, -50f, 28f, 60);
        // Pines near the rifle only: further out their crowns would stand between it and the road.
        k.TreeRow(new Vector3(-75, CoastRoadSide.WalkY, -38), new Vector3(150, CoastRoadSide.WalkY, -30), 14f, TreeKind.Pine, r, 0.9f);
        CoastScenery.FarShore(k, r, 480f, 60f, islands: 1);
        k.Place(ctx.Patch, "Cliff Road");
        ctx.Vantage(VantageStyle.CrashBarrier);
    }

    /// <summary>Villas and pines along the top of the cliff, well behind the helicopter's climb.</summary>
    private static void Brow(KitLayers k, GameRandom r)
    {
        for (float x = -190f; x < 190f; x += r.Range(8f, 16f))
            if (x < -5f || x > 50f) k.Tree(new Vector3(x, 17f, r.Range(70f, 78f)), r.Value < 0.7f ? TreeKind.Pine : TreeKind.Poplar, r, r.Range(0.9f, 1.3f));
        for (int i = 0; i < 7; i++)
        {
            float x = -170f + i * 50f + r.Range(-8f, 8f);
            if (x > 0f && x < 50f) continue;
            var foot = new Vector3(x, 17f, r.Range(88f, 100f));
            var wall = KitColors.Pick(KitColors.Walls, r);
            k.Lit.Box(foot + new Vector3(0, 3f, 0), new Vector3(r.Range(10f, 16f), 6f, 9f), wall);
            k.Lit.Gable(foot + new Vector3(0, 6f, 0), new Vector3(16.5f, 2.6f, 9.6f), KitColors.Tiles);
        }
    }
}
