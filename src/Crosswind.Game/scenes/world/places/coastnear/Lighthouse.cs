using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Lighthouse: a headland at dusk. The white and red tower stands on its rocks in the surf, its lamp lit, the
/// spotter's gallery at 16.2 m turned to the rifle; cliffs run off behind it, a fishing pier reaches out below.
/// </summary>
internal static class Lighthouse
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers(night: true);
        WaterSide.Land(k, -5f, new Color(0.42f, 0.44f, 0.36f));
        WaterSide.Pier(k, -8f, 62f);
        CoastScenery.OpenSea(ctx, -5f, 0f, 120f);
        WaterSide.Surf(ctx, -3f);
        Tower(k, r);
        // The headland: a cliff wall running back from the lighthouse's rocks, grass on its top.
        Rocks.Cliff(k.Lit, new Vector3(62, 0, 96), new Vector3(250, 0, 96), 26f, 80f, r, new Color(0.32f, 0.4f, 0.26f), 8f);
        Rocks.Cliff(k.Lit, new Vector3(62, 0, 180), new Vector3(62, 0, 96), 26f, 60f, r, new Color(0.32f, 0.4f, 0.26f), 8f);
        k.Solid(new Vector3(156, 12f, 140f), new Vector3(188, 24f, 88f));
        for (int i = 0; i < 5; i++)
            VehicleKit.Into(k.Lit, VehicleModel.Speedboat, KitColors.Pick(KitColors.Paints, r), new Vector3(-4.5f, 0, 4f + i * 9f), r.Range(-8f, 8f));
        VehicleKit.Into(k.Lit, VehicleModel.Trawler, new Color(0.16f, 0.26f, 0.42f), new Vector3(-20f, 0, 30f), 180f);
        for (float z = 0f; z < 62f; z += 12f) k.GlobeLamp(new Vector3(-12.6f, WaterSide.DeckY, z), 3f);
        CoastScenery.FarShore(k, r, 450f, 35f, new Color(0.3f, 0.34f, 0.32f));
        k.Place(ctx.Patch, "Headland");
        ctx.Vantage(VantageStyle.RockyLedge);
    }

    /// <summary>The tower on its islet of rocks; the gallery is a ring of rail posts so nothing hides the spotter's legs.</summary>
    private static void Tower(KitLayers k, GameRandom r)
    {
        var foot = Scenery.LighthouseFoot;
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.Tau / 14f;
            Rocks.Rock(k.Lit, foot + new Vector3(MathF.Cos(a) * r.Range(5f, 11f), -0.4f, MathF.Sin(a) * r.Range(5f, 11f)), r.Range(3f, 6f), r);
        }
        k.Lit.Cylinder(foot + new Vector3(0, 0.6f, 0), 5f, 1.4f, KitColors.Concrete, 14);
        var white = new Color(0.94f, 0.94f, 0.92f);
        var red = new Color(0.75f, 0.12f, 0.1f);
        for (int band = 0; band < 4; band++)
            k.Lit.Cone(foot + new Vector3(0, 1.3f + band * 3.7f, 0), 3f - band * 0.18f, 3f - (band + 1) * 0.18f, 3.7f, band % 2 == 0 ? white : red, 14);
        k.Lit.Cylinder(foot + new Vector3(0, Scenery.GalleryHeight - 0.15f, 0), 4.3f, 0.3f, KitColors.DarkMetal, 16);
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20f;
            var post = foot + new Vector3(MathF.Cos(a) * 4.2f, Scenery.GalleryHeight + 0.5f, MathF.Sin(a) * 4.2f);
            k.Lit.Box(post, new Vector3(0.06f, 1f, 0.06f), KitColors.DarkMetal);
            float b = (i + 1) * MathF.Tau / 20f;
            var next = foot + new Vector3(MathF.Cos(b) * 4.2f, Scenery.GalleryHeight + 1f, MathF.Sin(b) * 4.2f);
            var mid = (post + new Vector3(0, 0.5f, 0) + next) * 0.5f;
            k.Lit.Box(mid, new Vector3(0.05f, 0.05f, 1.34f), KitColors.DarkMetal, MathF.Atan2(next.X - post.X, next.Z - post.Z) * 180f / MathF.PI);
        }
        k.Lit.Cylinder(foot + new Vector3(0, 16.9f, 0), 2.2f, 1.1f, red, 14);
        k.Glow.Cylinder(foot + new Vector3(0, 18.6f, 0), 1.9f, 2.3f, new Color(1f, 0.92f, 0.6f), 12);
        k.Lit.Cone(foot + new Vector3(0, 19.75f, 0), 2.3f, 0.2f, 1.8f, red, 12);
        k.Solid(foot + new Vector3(0, 8f, 0), new Vector3(5f, 16f, 5f));
        k.Solid(foot + new Vector3(0, 0.6f, 0), new Vector3(10f, 1.4f, 10f));
        // The keeper's cottage beside the tower, on the landward side.
        k.Lit.Box(foot + new Vector3(9, 2.2f, 9), new Vector3(7f, 4.4f, 5f), white);
        k.Lit.Gable(foot + new Vector3(9, 4.4f, 9), new Vector3(7.6f, 2f, 5.6f), KitColors.Roof);
    }
}
