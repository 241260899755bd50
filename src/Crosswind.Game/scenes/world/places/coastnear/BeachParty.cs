using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Beach Party: a resort beach at sunset. Sand from the hotel down to the surf, loungers and parasols in rows,
/// the party on the boardwalk out over the water under strings of lights, a beach bar, torches and palms.
/// </summary>
internal static class BeachParty
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers(night: true);
        WaterSide.Land(k, 22f, KitColors.Sand, 0.7f);
        CoastScenery.OpenSea(ctx, 22f, 0f, 90f);
        WaterSide.Surf(ctx, 26f);
        WaterSide.Pier(k, 6f, 64f);
        k.Lit.Box(new Vector3(-10, 1.2f, 64.5f), new Vector3(9f, 0.3f, 5f), KitColors.Wood);
        // The loungers are a mesh of their own: one mesh holds at most 65,535 vertices.
        var sand = new KitLayers(night: true);
        Loungers(sand, r);
        sand.Place(ctx.Patch, "Loungers");
        Bar(k, r);
        // Strings of lights high over the boardwalk's far side, and torches along its west edge.
        for (float z = 10f; z < 62f; z += 6f)
        {
            k.Lit.Box(new Vector3(-13.4f, 2.4f, z), new Vector3(0.12f, 4.8f, 0.12f), KitColors.Wood);
            k.Glow.Sphere(new Vector3(-13.4f, 4.9f, z), 0.18f, new Color(1f, 0.6f, 0.2f), 5, 3);
            for (int b = 0; b < 5; b++) k.Glow.Sphere(new Vector3(-13.4f, 4.6f - MathF.Sin(b / 4f * MathF.PI) * 0.5f, z + 1f + b), 0.1f, KitColors.Pick(KitColors.Signs, r), 4, 2);
        }
        k.TreeRow(new Vector3(-150, 0.7f, -20), new Vector3(150, 0.7f, -24), 10f, TreeKind.Palm, r, 1.2f);
        for (int i = 0; i < 4; i++)
        {
            VehicleKit.Into(k.Lit, i % 2 == 0 ? VehicleModel.MotorYacht : VehicleModel.SailingYacht, KitColors.Pick(KitColors.Signs, r),
                new Vector3(r.Range(20f, 120f), 0, r.Range(90f, 180f)), r.Range(0f, 360f));
        }

        CoastScenery.FarShore(k, r, 460f, 40f, new Color(0.42f, 0.3f, 0.36f));
        k.Place(ctx.Patch, "Resort Beach");
        var hotels = ctx.Group("Resort");
        CoastScenery.Row(hotels, "West Hotels", new Vector3(-14, 0.7f, -45), 6, 16, new Vector2(16, 34), r, BuildingKind.Office, direction: -1f, shops: false);
        CoastScenery.Row(hotels, "East Hotels", new Vector3(14, 0.7f, -45), 6, 16, new Vector2(16, 34), r, BuildingKind.Office, shops: false);
        ctx.Vantage(VantageStyle.Whitewash);
    }

    /// <summary>Rows of loungers under parasols on the sand either side of the boardwalk.</summary>
    private static void Loungers(KitLayers k, GameRandom r)
    {
        for (float z = -10f; z < 18f; z += 7f)
        {
            for (float x = -130f; x < 130f; x += 9f)
            {
                if (MathF.Abs(x + 10f) < 6f || r.Value < 0.2f) continue;
                var at = new Vector3(x, 0.7f, z + r.Range(-0.4f, 0.4f));
                var canvas = KitColors.Pick(KitColors.Signs, r);
                k.Parasol(at, canvas, 1.3f, 2.2f);
                k.Lit.Box(at + new Vector3(0.9f, 0.3f, 0), new Vector3(0.7f, 0.12f, 1.9f), Color.White);
                k.Lit.Box(at + new Vector3(0.9f, 0.5f, 0.8f), new Vector3(0.7f, 0.5f, 0.1f), Color.White, 0f);
            }
        }
    }

    /// <summary>The beach bar by the boardwalk's foot: a thatched hut, its counter lit, stools round it.</summary>
    private static void Bar(KitLayers k, GameRandom r)
    {
        var at = new Vector3(-24, 0.7f, 14f);
        k.Lit.Box(at + new Vector3(0, 0.55f, 0), new Vector3(6f, 1.1f, 3f), KitColors.Wood);
        k.Glow.Box(at + new Vector3(0, 1.15f, -1.52f), new Vector3(5.6f, 0.12f, 0.04f), new Color(1f, 0.5f, 0.2f));
        for (int i = 0; i < 4; i++) k.Lit.Box(at + new Vector3(i % 2 == 0 ? -2.8f : 2.8f, 1.6f, i < 2 ? -1.4f : 1.4f), new Vector3(0.2f, 3.2f, 0.2f), KitColors.Wood);
        k.Lit.Gable(at + new Vector3(0, 3.2f, 0), new Vector3(7.5f, 1.8f, 4.6f), new Color(0.76f, 0.64f, 0.38f));
        k.Solid(at + new Vector3(0, 1f, 0), new Vector3(6f, 2f, 3f));
    }
}
