using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Harbour Watch: a marina at midday. A paved quay with its promenade, cafés and the yacht club; pontoons of
/// moored yachts to both sides of the open channel the speedboat runs in by; the breakwater and its light beyond.
/// </summary>
internal static class HarbourWatch
{
    private const float Quay = 0.8f, WaterY = 0.25f, Edge = 75f, Mole = 34f;

    private static float FromQuay(float x, float z)
    {
        if (z < -10f) return 0f;
        float side = MathF.Abs(x) - Mole, end = z - Edge;
        return MathF.Max(0f, MathF.Min(z + 10f, MathF.Max(side, end)));
    }

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        // The quay is a mole between two yacht basins; the town's street runs along the land behind it.
        Ground.Paving(k.Lit, new Vector3(0, Quay, 32.5f), new Vector2(Mole * 2f, 85f), new Color(0.6f, 0.57f, 0.52f), 5f);
        Ground.Slab(k.Lit, new Vector3(0, Quay, -45f), new Vector2(320, 70), new Color(0.56f, 0.55f, 0.53f));
        Ground.Road(k.Lit, new Vector3(-160, Quay + 0.01f, -30), new Vector3(160, Quay + 0.01f, -30), 8f, 2f);
        Shore.QuayEdge(k.Lit, new Vector3(-Mole, Quay, Edge), new Vector3(Mole, Quay, Edge), WaterY, r);
        Shore.QuayEdge(k.Lit, new Vector3(-Mole, Quay, -10), new Vector3(-Mole, Quay, Edge), WaterY, r);
        Shore.QuayEdge(k.Lit, new Vector3(Mole, Quay, -10), new Vector3(Mole, Quay, Edge), WaterY, r);
        Shore.QuayEdge(k.Lit, new Vector3(-160, Quay, -10), new Vector3(-Mole, Quay, -10), WaterY, r);
        Shore.QuayEdge(k.Lit, new Vector3(Mole, Quay, -10), new Vector3(160, Quay, -10), WaterY, r);
        Sea.Surface(ctx.Patch, "Sea", new Vector3(0, WaterY, 270), new Vector2(900, 560), FromQuay, 10f, 110f);
        CoastScenery.SplashLid(ctx, new Vector3(0, 0.81f, 115f), new Vector3(260, 0.04f, 80));
        CoastScenery.SplashLid(ctx, new Vector3(-82f, 0.81f, 32f), new Vector3(96, 0.04f, 84));
        CoastScenery.SplashLid(ctx, new Vector3(82f, 0.81f, 32f), new Vector3(96, 0.04f, 84));
        // Each basin's boats are a mesh of their own: a mesh holds at most 65,535 vertices.
        for (int side = -1; side <= 1; side += 2)
        {
            var basin = new KitLayers();
            Marina(basin, r, side);
            basin.Place(ctx.Patch, side < 0 ? "West Basin" : "East Basin", groundY: -3f);
        }
        Promenade(k, r);
        Breakwater(k, r);
        CoastScenery.FarShore(k, r, 460f, 40f);
        k.Place(ctx.Patch, "Marina");
        Waterfront(ctx, r);
        ctx.Vantage(VantageStyle.WoodenDeck);
    }

    /// <summary>A pontoon spine out from the shore with fingers to both sides of it, a yacht in each berth.</summary>
    private static void Marina(KitLayers k, GameRandom r, float side)
    {
        float spine = side * 72f;
        Shore.Pontoon(k.Lit, new Vector3(spine, WaterY + 0.3f, -10f), new Vector3(spine, WaterY + 0.3f, Edge + 50f), 2.6f);
        // The mole's own berths: yachts stern-to along its sides, close under the rifle.
        CoastScenery.MooredBoats(k, new Vector3(side * (Mole + 7f), WaterY, -2f), new Vector3(0, 0, 6.5f), 11, side > 0 ? -90f : 90f, r);
        for (int f = 0; f < 7; f++)
        {
            float z = 2f + f * 13f;
            Shore.Pontoon(k.Lit, new Vector3(spine - side * 22f, WaterY + 0.3f, z), new Vector3(spine + side * 24f, WaterY + 0.3f, z), 1.4f);
            CoastScenery.MooredBoats(k, new Vector3(spine - side * 20f, WaterY, z + 6f), new Vector3(side * 6.5f, 0, 0), 6, 0f, r);
        }
    }

    private static void Promenade(KitLayers k, GameRandom r)
    {
        for (float z = -6f; z < Edge; z += 16f)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                k.Lamp(new Vector3(s * (Mole - 1.5f), Quay, z), s * 90f);
                k.Bench(new Vector3(s * (Mole - 3f), Quay, z + 7f), s * 90f);
            }
        }

        k.Bollards(new Vector3(-Mole + 1f, Quay, Edge - 1f), new Vector3(Mole - 1f, Quay, Edge - 1f), 6f);
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(-20f + i * 10f + r.Range(-1f, 1f), Quay, r.Range(4f, 10f));
            VehicleKit.Into(k.Lit, i % 3 == 0 ? VehicleModel.Van : VehicleModel.Saloon, KitColors.Pick(KitColors.Paints, r), at, 90f + r.Range(-3f, 3f));
            k.Solid(at + new Vector3(0, 0.8f, 0), new Vector3(4.5f, 1.6f, 2f));
        }
        for (int i = 0; i < 6; i++)
        {
            float x = i < 3 ? -60f - i * 9f : 60f + (i - 3) * 9f;
            k.Parasol(new Vector3(x, Quay, -16f), KitColors.Pick(KitColors.Signs, r));
            k.CafeTable(new Vector3(x, Quay, -16f), 3, r);
        }
        k.TreeRow(new Vector3(-150, Quay, -36), new Vector3(-20, Quay, -36), 11f, TreeKind.Palm, r);
        k.TreeRow(new Vector3(20, Quay, -36), new Vector3(150, Quay, -36), 11f, TreeKind.Palm, r);
    }

    /// <summary>The breakwater across the bay's mouth, rock armour and a red light at its end.</summary>
    private static void Breakwater(KitLayers k, GameRandom r)
    {
        for (float x = -300f; x < 60f; x += 7f)
            Rocks.Rock(k.Lit, new Vector3(x, WaterY, 290f + r.Range(-2f, 2f)), r.Range(4f, 6.5f), r);
        k.Lit.Box(new Vector3(-120, 2.2f, 290), new Vector3(360, 1.2f, 4), KitColors.Concrete);
        k.Lit.Cylinder(new Vector3(62, 5, 290), 1.6f, 10f, new Color(0.78f, 0.14f, 0.12f), 10);
        k.Lit.Cylinder(new Vector3(62, 10.6f, 290), 1.1f, 1.2f, KitColors.Glass, 8);
        k.Lit.Cone(new Vector3(62, 11.2f, 290), 1.3f, 0f, 0.8f, KitColors.DarkMetal, 8);
    }

    /// <summary>The buildings round the marina: the yacht club and harbour office to the west, cafés and flats to the east.</summary>
    private static void Waterfront(PlaceContext ctx, GameRandom r)
    {
        var front = ctx.Group("Waterfront");
        Buildings.Block(front, "Yacht Club", new Vector3(-60, Quay, -20), new Vector3(24, 8, 10), r, BuildingKind.House, 0f, shopFront: false);
        Buildings.Block(front, "Harbour Office", new Vector3(-96, Quay, -22), new Vector3(12, 15, 12), r, BuildingKind.Office);
        CoastScenery.Row(front, "East Quay", new Vector3(40, Quay, -22), 9, 12, new Vector2(9, 18), r);
        CoastScenery.Row(front, "West Street", new Vector3(-104, Quay, -22), 5, 12, new Vector2(10, 20), r, direction: -1f);
        CoastScenery.Row(front, "West Back", new Vector3(-12, Quay, -48), 9, 14, new Vector2(16, 30), r, BuildingKind.Office, direction: -1f, shops: false);
        CoastScenery.Row(front, "East Back", new Vector3(12, Quay, -48), 9, 14, new Vector2(16, 30), r, BuildingKind.Office, shops: false);
        var flags = new KitLayers();
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-68 + i * 5f, Quay, -13f);
            flags.Lit.Cylinder(at + new Vector3(0, 4.5f, 0), 0.07f, 9f, KitColors.Metal, 5);
            flags.Lit.Box(at + new Vector3(0.8f, 8.3f, 0), new Vector3(1.6f, 1f, 0.03f), KitColors.Pick(KitColors.Signs, r));
        }
        flags.Place(front, "Club Flags");
    }
}
