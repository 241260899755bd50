using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Long Water: open sea from a rocky point by day. Dark rocks and surf below the rifle, a stone jetty with
/// marker posts, channel buoys leading out, deep water to a horizon of islands and a far cape.
/// </summary>
internal static class LongWater
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        WaterSide.Land(k, -30f, new Color(0.44f, 0.43f, 0.4f), 1.2f);
        CoastScenery.OpenSea(ctx, -30f, 0f, 60f);
        WaterSide.Surf(ctx, -24f);
        // The point's rocks run out on both sides of the jetty.
        for (int i = 0; i < 70; i++)
        {
            float x = r.Range(-200f, 200f);
            if (MathF.Abs(x + 10f) < 8f) continue;
            Rocks.Rock(k.Lit, new Vector3(x, 0.2f, r.Range(-34f, -14f)), r.Range(2f, 5f), r, new Color(0.32f, 0.31f, 0.3f));
        }
        k.Lit.Box(new Vector3(-10, 0.5f, 20f), new Vector3(6.2f, 1f, 84f), KitColors.Shade(KitColors.Concrete, 0.8f));
        for (float z = -18f; z < 62f; z += 10f)
            k.Lit.Box(new Vector3(-13.3f, 1.8f, z), new Vector3(0.3f, 1.6f, 0.3f), new Color(0.9f, 0.75f, 0.1f));
        for (int i = 0; i < 8; i++)
        {
            var at = new Vector3(-30f + (i % 2) * 60f + r.Range(-4f, 4f), 0, 80f + i * 35f);
            k.Lit.Cone(at, 0.9f, 0.4f, 1.6f, i % 2 == 0 ? new Color(0.8f, 0.12f, 0.1f) : new Color(0.1f, 0.55f, 0.25f), 8);
            k.Lit.Box(at + new Vector3(0, 2f, 0), new Vector3(0.12f, 1f, 0.12f), KitColors.DarkMetal);
        }
        Rocks.Cliff(k.Lit, new Vector3(-600, 0, 380), new Vector3(-240, 0, 520), 40f, 60f, r, new Color(0.3f, 0.38f, 0.28f), 20f);
        CoastScenery.FarShore(k, r, 640f, 30f, new Color(0.42f, 0.48f, 0.5f), islands: 4);
        k.Place(ctx.Patch, "Rocky Point");
        ctx.Vantage(VantageStyle.ShipRail);
    }
}
