using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Guard Dog: a smuggler's walled compound in the coastal hills by day. High walls with wire, a far gate (the
/// dog's, at x = −30), the villa and garages at the back, a kennel, a watchtower; a gravel yard where the
/// hostage kneels; scrub and pines outside, the sea beyond the hills.
/// </summary>
internal static class GuardDog
{
    private const float Floor = 0.1f, FarWall = 72f, NearWall = 10f, Side = 38f, WallH = 4f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        Ground.Slab(k.Lit, new Vector3(0, Floor - 0.01f, 40), new Vector2(420, 320), new Color(0.55f, 0.5f, 0.36f));
        Ground.Slab(k.Lit, new Vector3(0, Floor, (NearWall + FarWall) * 0.5f), new Vector2(Side * 2f, FarWall - NearWall), new Color(0.66f, 0.62f, 0.55f));
        Walls(k, r);
        // The villa and garage along the back wall, the kennel by the dog's gate, a watchtower in the east corner.
        k.Lit.Box(new Vector3(-20, Floor + 0.9f, 66f), new Vector3(4f, 1.8f, 3f), KitColors.Wood);
        k.Lit.Gable(new Vector3(-20, Floor + 1.8f, 66f), new Vector3(4.4f, 1f, 3.4f), KitColors.Roof);
        k.Solid(new Vector3(-20, Floor + 1.1f, 66f), new Vector3(4f, 2.2f, 3f));
        var tower = new Vector3(Side - 3f, Floor, FarWall - 3f);
        for (int leg = 0; leg < 4; leg++) k.Lit.Box(tower + new Vector3(leg % 2 == 0 ? -1.4f : 1.4f, 4.5f, leg < 2 ? -1.4f : 1.4f), new Vector3(0.25f, 9f, 0.25f), KitColors.DarkMetal);
        k.Lit.Box(tower + new Vector3(0, 10f, 0), new Vector3(3.6f, 2.2f, 3.6f), KitColors.Wood);
        k.Lit.Box(tower + new Vector3(0, 11.3f, 0), new Vector3(4.2f, 0.25f, 4.2f), KitColors.Roof);
        k.Solid(tower + new Vector3(0, 10f, 0), new Vector3(3.6f, 2.2f, 3.6f));
        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3(28f, Floor, 30f + i * 8f);
            VehicleKit.Into(k.Lit, i == 0 ? VehicleModel.Van : VehicleModel.Saloon, KitColors.Paints[3], at, 0f);
        }
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(r.Range(-180f, 180f), Floor, r.Range(-50f, 200f));
            bool inside = MathF.Abs(at.X) < Side + 4f && at.Z > NearWall - 4f && at.Z < FarWall + 4f;
            if (inside || (MathF.Abs(at.X) < 20f && at.Z < NearWall)) continue;
            k.Tree(at, r.Value < 0.6f ? TreeKind.Pine : TreeKind.Broadleaf, r, r.Range(0.8f, 1.3f));
        }
        CoastScenery.Row(ctx.Group("Outside"), "Farm", new Vector3(-60, Floor, 120), 3, 12, new Vector2(5, 8), r, shops: false, direction: -1f);
        Rocks.Ridge(k.Lit, new Vector3(-500, 0, 260), new Vector3(500, 0, 280), 55f, r, new Color(0.45f, 0.5f, 0.32f), 35f);
        CoastScenery.FarShore(k, r, 520f, 70f, islands: 0);
        k.Place(ctx.Patch, "Compound");
        var villa = ctx.Group("Villa");
        Buildings.Block(villa, "Villa", new Vector3(6, Floor, 66f), new Vector3(22, 8, 9), r, BuildingKind.House, 0f, shopFront: false);
        Buildings.Block(villa, "Garage", new Vector3(28, Floor, 67f), new Vector3(12, 4.5f, 8), r, BuildingKind.Shed);
        ctx.Vantage(VantageStyle.DryStoneWall);
    }

    /// <summary>Four walls with wire on top: the near one low and far off so the yard stays in view; gates near and far.</summary>
    private static void Walls(KitLayers k, GameRandom r)
    {
        var plaster = new Color(0.8f, 0.74f, 0.62f);
        void Wall(Vector3 centre, Vector3 size)
        {
            k.Lit.Box(centre, size, plaster);
            k.Lit.Box(centre + new Vector3(0, size.Y * 0.5f + 0.1f, 0), size with { Y = 0.2f } + new Vector3(0.2f, 0, 0.2f), KitColors.Shade(plaster, 0.8f));
            k.Solid(centre, size);
        }
        float y = Floor + WallH * 0.5f;
        Wall(new Vector3(4f, y, FarWall), new Vector3(68f, WallH, 0.6f));                     // far wall east of the dog's gate
        Wall(new Vector3(-36.5f, y, FarWall), new Vector3(3f, WallH, 0.6f));
        Wall(new Vector3(-Side, y, (NearWall + FarWall) * 0.5f), new Vector3(0.6f, WallH, FarWall - NearWall));
        Wall(new Vector3(Side, y, (NearWall + FarWall) * 0.5f), new Vector3(0.6f, WallH, FarWall - NearWall));
        Wall(new Vector3(-21.5f, Floor + 1.2f, NearWall), new Vector3(33f, 2.4f, 0.6f));
        Wall(new Vector3(21.5f, Floor + 1.2f, NearWall), new Vector3(33f, 2.4f, 0.6f));
        // Wire coils along the tall walls, and the far gate's leaves standing open.
        VehicleShapes.TubeX(k.Lit, new Vector3(4f, Floor + WallH + 0.45f, FarWall), 0.3f, 68f, KitColors.Metal, 5);
        VehicleShapes.TubeZ(k.Lit, new Vector3(-Side, Floor + WallH + 0.45f, 41f), 0.3f, 62f, KitColors.Metal, 5);
        VehicleShapes.TubeZ(k.Lit, new Vector3(Side, Floor + WallH + 0.45f, 41f), 0.3f, 62f, KitColors.Metal, 5);
        k.Lit.Box(new Vector3(-33.5f, Floor + 1.6f, FarWall + 1.8f), new Vector3(0.1f, 3.2f, 3.5f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(-26.5f, Floor + 1.6f, FarWall + 1.8f), new Vector3(0.1f, 3.2f, 3.5f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(-30f, Floor + WallH + 0.6f, FarWall), new Vector3(8f, 0.4f, 0.4f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(-5f, Floor + 1.4f, NearWall - 1.2f), new Vector3(0.1f, 2.8f, 2.5f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(5f, Floor + 1.4f, NearWall - 1.2f), new Vector3(0.1f, 2.8f, 2.5f), KitColors.DarkMetal);
    }
}
