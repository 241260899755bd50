using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Checkpoint: a customs post on the coast road by day. A canopy over the inbound lanes, a booth on the far
/// side of the gate (x = 30), a raised barrier over the outbound lane the runner takes, lorries queued for
/// inspection, the customs house and its flags; the sea behind a low wall, headlands to both sides.
/// </summary>
internal static class Checkpoint
{
    private const float GateX = 30f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        CoastRoadSide.Road(k, r, KitColors.DryGrass);
        Gate(k, r);
        Queue(k, r);
        Yard(k, r);
        LorryPark(k, r);
        CoastRoadSide.Scrub(k, r, -50f, 28f, 50);
        // The sea wall along the far side, and the sea below it.
        k.Lit.Box(new Vector3(0, 0.8f, 84f), new Vector3(400, 1.6f, 1.2f), KitColors.Shade(KitColors.Concrete, 0.85f));
        CoastScenery.OpenSea(ctx, 85f, 0.1f, 90f);
        Rocks.Cliff(k.Lit, new Vector3(-200, 0, -40), new Vector3(-110, 0, 90), 28f, 40f, ctx.Random, null, 9f);
        Rocks.Cliff(k.Lit, new Vector3(120, 0, 95), new Vector3(200, 0, -40), 32f, 40f, ctx.Random, null, 9f);
        CoastScenery.FarShore(k, r, 420f, 50f, islands: 2);
        k.Place(ctx.Patch, "Customs Post");
        var house = ctx.Group("Customs House");
        Buildings.Block(house, "Customs Office", new Vector3(GateX + 12f, CoastRoadSide.WalkY, 66f), new Vector3(26, 7.5f, 10), r, BuildingKind.Office);
        Buildings.Block(house, "Border Shed", new Vector3(-48f, CoastRoadSide.WalkY, 70f), new Vector3(30, 7, 14), r, BuildingKind.Shed);
        Buildings.Block(house, "Guard House", new Vector3(-30f, CoastRoadSide.WalkY, 14f), new Vector3(10, 5, 8), r, BuildingKind.House, 0f, shopFront: false);
        ctx.Vantage(VantageStyle.RoadBlocks);
    }

    /// <summary>The gate: canopy over the far lanes, the booth the probe meets, the barrier raised over the near lane.</summary>
    private static void Gate(KitLayers k, GameRandom r)
    {
        float y = CoastRoadSide.RoadY;
        var white = new Color(0.92f, 0.92f, 0.9f);
        var blue = new Color(0.12f, 0.26f, 0.55f);
        // The canopy stands beyond the near lane: nothing over the runner's car.
        k.Lit.Box(new Vector3(GateX, 6.4f, 56f), new Vector3(26f, 0.6f, 11f), white);
        k.Lit.Box(new Vector3(GateX, 6.0f, 50.6f), new Vector3(26.2f, 0.5f, 0.3f), blue);
        for (int i = 0; i < 4; i++)
        {
            var foot = new Vector3(GateX - 12f + i * 8f, y, 60.5f);
            k.Lit.Box(foot + new Vector3(0, 3.1f, 0), new Vector3(0.5f, 6.2f, 0.5f), KitColors.Metal);
            k.Solid(foot + new Vector3(0, 3.1f, 0), new Vector3(0.5f, 6.2f, 0.5f), SurfaceKind.Metal);
        }
        // The booth on the island beyond the lanes (its near face at z = 50.5).
        k.Lit.Box(new Vector3(GateX, y + 0.15f, 52.5f), new Vector3(5f, 0.3f, 4.4f), KitColors.Kerb);
        k.Lit.Box(new Vector3(GateX, y + 1.6f, 52.5f), new Vector3(2.6f, 2.9f, 3.6f), white);
        k.Lit.Box(new Vector3(GateX, y + 2.1f, 52.5f), new Vector3(2.64f, 1f, 3.64f), KitColors.Glass);
        k.Lit.Box(new Vector3(GateX, y + 3.15f, 52.5f), new Vector3(3f, 0.2f, 4f), blue);
        k.Solid(new Vector3(GateX, y + 1.6f, 52.5f), new Vector3(2.6f, 3.2f, 3.6f));
        // The barrier, raised: a striped arm up from its post at the near kerb.
        k.Lit.Box(new Vector3(GateX - 1f, y + 0.6f, 41.8f), new Vector3(0.5f, 1.2f, 0.5f), KitColors.DarkMetal);
        var up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -1.25f);
        for (int s = 0; s < 5; s++)
        {
            k.Lit.Box(new Vector3(GateX - 1f, y + 1.2f, 41.8f) + Vector3.Transform(new Vector3(0, 0.05f, 0.6f + s * 1.2f), up),
                new Vector3(0.12f, 0.12f, 1.2f), s % 2 == 0 ? new Color(0.85f, 0.1f, 0.1f) : white, up);
        }

        k.RoadSign(new Vector3(GateX - 40f, CoastRoadSide.WalkY, 40.2f), 0f, blue);
        k.RoadSign(new Vector3(GateX - 20f, CoastRoadSide.WalkY, 40.2f), 0f, new Color(0.85f, 0.1f, 0.1f), round: true);
        for (int i = 0; i < 3; i++)
        {
            var pole = new Vector3(GateX + 2f + i * 4f, CoastRoadSide.WalkY, 61.5f);
            k.Lit.Cylinder(pole + new Vector3(0, 5f, 0), 0.07f, 10f, KitColors.Metal, 5);
            k.Lit.Box(pole + new Vector3(0.9f, 9.2f, 0), new Vector3(1.8f, 1.1f, 0.03f), i == 1 ? blue : KitColors.Pick(KitColors.Signs, r));
        }
    }

    /// <summary>Lorries and cars queued in the inbound lanes for inspection, beyond the runner's lane.</summary>
    private static void Queue(KitLayers k, GameRandom r)
    {
        float x = GateX + 22f;
        for (int i = 0; i < 6; i++)
        {
            var model = i % 3 == 0 ? VehicleModel.Truck : i % 3 == 1 ? VehicleModel.Saloon : VehicleModel.Van;
            var (centre, size) = VehicleKit.Bounds(model);
            var at = new Vector3(x + size.Z * 0.5f, CoastRoadSide.RoadY, 53.2f);
            VehicleKit.Into(k.Lit, model, KitColors.Pick(KitColors.Paints, r), at, -90f);
            k.Solid(at + centre, size, -90f, SurfaceKind.Metal);
            x += size.Z + r.Range(1.5f, 3f);
        }
        var police = new Vector3(GateX - 8f, CoastRoadSide.RoadY, 57.5f);
        VehicleKit.Into(k.Lit, VehicleModel.PoliceCar, Boats.White, police, 180f);
    }

    /// <summary>The lorry park on the near side, where inbound loads wait their papers: two rows of trucks on concrete.</summary>
    private static void LorryPark(KitLayers k, GameRandom r)
    {
        Ground.Slab(k.Lit, new Vector3(-48, CoastRoadSide.WalkY + 0.02f, 12), new Vector2(60, 20), KitColors.Shade(KitColors.Concrete, 0.9f));
        k.ParkingLines(new Vector3(-48, CoastRoadSide.WalkY + 0.03f, 12), 10);
        for (int i = 0; i < 8; i++)
        {
            if (r.Value < 0.2f) continue;
            var model = i % 3 == 2 ? VehicleModel.Van : VehicleModel.Truck;
            var at = new Vector3(-72f + i * 6.5f, CoastRoadSide.WalkY, i % 2 == 0 ? 8f : 16f);
            VehicleKit.Into(k.Lit, model, KitColors.Pick(KitColors.Paints, r), at, 0f);
            var (centre, size) = VehicleKit.Bounds(model);
            k.Solid(at + centre, size, 0f, SurfaceKind.Metal);
        }
    }

    /// <summary>The customs yard beyond the road: an inspection bay with a lorry under search, fences, the office car park.</summary>
    private static void Yard(KitLayers k, GameRandom r)
    {
        Ground.Slab(k.Lit, new Vector3(-20, CoastRoadSide.WalkY + 0.02f, 70), new Vector2(120, 24), KitColors.Concrete);
        k.ParkingLines(new Vector3(-10, CoastRoadSide.WalkY + 0.03f, 66), 8);
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(-9f + i * 2.6f + 1.3f, CoastRoadSide.WalkY, 70f);
            if (r.Value < 0.3f) continue;
            VehicleKit.Into(k.Lit, VehicleModel.Saloon, KitColors.Pick(KitColors.Paints, r), at, 0f);
        }
        VehicleKit.Into(k.Lit, VehicleModel.Truck, new Color(0.2f, 0.35f, 0.6f), new Vector3(-48, CoastRoadSide.WalkY, 62f), 90f);
        for (int i = 0; i < 4; i++) k.Crates(new Vector3(-40f + i * 2.5f, CoastRoadSide.WalkY, 60f), 2, r);
    }
}
