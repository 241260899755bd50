using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Island Jetty: a rocky, pine-covered island at dawn in a sea mist. A long timber jetty runs out from its
/// boathouse; a path climbs past a keeper's cottage to a beacon on the top. The player watches from the
/// old signal station on the mainland rocks.
/// </summary>
internal static class IslandJetty
{
    private static readonly Color Mist = new(0.78f, 0.76f, 0.74f);

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Sheet(-700, -200, 700, 800, -0.05f, new Color(0.3f, 0.38f, 0.42f));
        Island(k, r);
        k.Jetty(-10, 20, 70, 5f, 1f, KitColors.Shade(KitColors.Wood, 0.8f));
        // Mooring posts, a skiff and a buoy by the jetty.
        for (int i = 0; i < 6; i++) k.Lit.Cylinder(new Vector3(-13.2f + (i % 2) * 6.4f, 0.8f, 28 + (i / 2) * 14), 0.22f, 2.6f, KitColors.Shade(KitColors.Wood, 0.55f), 6);
        k.FishingBoat(new Vector3(-16, 0, 48), 4f, new Color(0.5f, 0.2f, 0.16f), 7f);
        k.Lit.Sphere(new Vector3(8, 0.4f, 30), 0.8f, new Color(0.86f, 0.44f, 0.12f), 8, 5);
        Mainland(k, r);
        var fog = ctx.Patch.AddComponent<PlaceFog>();
        (fog.start, fog.end, fog.colour) = (30f, 260f, Mist);
        ctx.Vantage(VantageStyle.RockyLedge, new Color(0.56f, 0.56f, 0.55f));
        k.Finish("Island Jetty");
    }

    private static void Island(Coast k, GameRandom r)
    {
        // The island rises behind the jetty's head: granite shores, a grassy back and pines.
        k.Hill(k.Land, new Vector3(0, -4, 122), 86f, 16f, 46f, new Color(0.5f, 0.52f, 0.5f), 12);
        k.Hill(k.Land, new Vector3(-40, -2, 112), 50f, 24f, 34f, KitColors.Shade(KitColors.Grass, 0.8f), 10);
        k.Hill(k.Land, new Vector3(45, -3, 130), 55f, 30f, 40f, KitColors.Shade(KitColors.Grass, 0.75f), 10);
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.PI * (0.05f + i * 0.06f);
            var at = new Vector3(MathF.Cos(a) * 88f, -0.5f, 120 - MathF.Sin(a) * 46f);
            k.Hill(k.Lit, at, r.Range(4f, 9f), r.Range(2f, 5f), r.Range(3f, 6f), KitColors.Shade(KitColors.Rock, r.Range(0.75f, 1f)), 6);
        }
        k.Solid("Island", new Vector3(0, 4, 128), new Vector3(150, 8, 60));
        k.Solid("Island Crown", new Vector3(0, 14, 138), new Vector3(90, 12, 40));
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(r.Range(-80f, 80f), 0, r.Range(95f, 150f));
            float ground = 22f * MathF.Max(0f, 1f - (at.X * at.X) / (85f * 85f) - (at.Z - 125f) * (at.Z - 125f) / (45f * 45f));
            if (ground < 3f) continue;
            k.Pine(k.Land, at with { Y = ground - 1f }, r.Range(7f, 13f));
        }
        // The boathouse at the jetty's root, the keeper's cottage above it and the beacon on the top.
        k.Lit.Box(new Vector3(-10, 3.4f, 78), new Vector3(9, 5, 10), new Color(0.56f, 0.2f, 0.16f));
        k.Lit.Gable(new Vector3(-10, 5.9f, 78), new Vector3(9.6f, 3f, 10.6f), KitColors.Roof, 90f);
        k.Lit.Box(new Vector3(-10, 2.4f, 72.9f), new Vector3(5, 3.6f, 0.1f), KitColors.Shade(KitColors.Wood, 0.5f));
        k.Solid("Boathouse", new Vector3(-10, 3.4f, 78), new Vector3(9, 5, 10));
        k.Lit.Box(new Vector3(18, 12f, 100), new Vector3(10, 5, 7), KitColors.Walls[4]);
        k.Lit.Gable(new Vector3(18, 14.5f, 100), new Vector3(10.6f, 3f, 7.6f), KitColors.Tiles);
        k.Glow.Box(new Vector3(16, 12.4f, 96.45f), new Vector3(1.2f, 1f, 0.05f), KitColors.WarmLight);
        k.Lit.Cylinder(new Vector3(-8, 28, 135), 1.2f, 8f, KitColors.Kerb, 8);
        k.Glow.Sphere(new Vector3(-8, 32.6f, 135), 1f, new Color(1f, 0.85f, 0.5f), 8, 5);
        // The path up from the boathouse.
        for (int i = 0; i < 8; i++) k.Lit.Box(new Vector3(-4 + i * 3f, 2.5f + i * 1.3f, 84 + i * 2f), new Vector3(2.6f, 0.3f, 1.6f), KitColors.DryGrass, 30f);
    }

    /// <summary>The mainland rocks under the player's signal station, and skerries fading into the mist.</summary>
    private static void Mainland(Coast k, GameRandom r)
    {
        k.Slab(k.Land, -400, -200, 400, -40, 2f, KitColors.Shade(KitColors.Rock, 0.9f));
        k.Solid("Mainland", new Vector3(0, 1, -120), new Vector3(800, 2, 160));
        for (int i = 0; i < 14; i++)
            k.Hill(k.Lit, new Vector3(-120 + i * 18 + r.Range(-4f, 4f), 0, -40 + r.Range(-2f, 2f)), r.Range(5f, 9f), r.Range(2f, 4f), r.Range(3f, 5f), KitColors.Shade(KitColors.Rock, r.Range(0.7f, 0.95f)), 6);
        for (int i = 0; i < 10; i++)
            k.Hill(k.Land, new Vector3(r.Range(-300f, 300f), -1, r.Range(180f, 400f)), r.Range(10f, 30f), r.Range(4f, 12f), r.Range(8f, 20f), KitColors.Shade(KitColors.Rock, 0.8f), 7);
    }
}
