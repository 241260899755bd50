using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Ferry: the crossing's ferry lying at its berth by day, her open starboard deck (where the passengers and the
/// bomber stand) turned to the rifle, her cabins, bridge and funnel beyond them; the terminal and the far shore's town.
/// </summary>
internal static class Ferry
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        WaterSide.Land(k, 0f, KitColors.Concrete, 1.2f);
        CoastScenery.OpenSea(ctx, 0f, 0f, 70f);
        // The ferry's open deck at y = 1 covers the cast's deck; her superstructure lies to the west of it.
        var ferryAt = new Vector3(-14.2f, 0, 44f);
        VehicleKit.Into(k.Lit, VehicleModel.Ferry, new Color(0.1f, 0.3f, 0.62f), ferryAt, 0f);
        k.Solid(ferryAt + new Vector3(-4.4f, 3.2f, -2f), new Vector3(6.6f, 4.4f, 40f), SurfaceKind.Metal);
        k.Solid(ferryAt + new Vector3(0, -1f, 0), new Vector3(14f, 3.8f, 56f), SurfaceKind.Metal);
        // The linkspan from the terminal to her stern ramp, and the terminal's queue of cars.
        Shore.Pier(k.Lit, new Vector3(-10, 1.2f, -1f), new Vector3(-10, 1.1f, 13f), 7f, 0f, rails: false, wood: KitColors.Metal);
        for (int i = 0; i < 10; i++)
        {
            var at = new Vector3(-40f + (i % 5) * 6f, 1.2f, -12f - (i / 5) * 7f);
            VehicleKit.Into(k.Lit, i % 4 == 0 ? VehicleModel.Van : VehicleModel.Saloon, KitColors.Pick(KitColors.Paints, r), at, 0f);
        }
        for (int i = 0; i < 6; i++) k.Lamp(new Vector3(-25f + i * 12f, 1.2f, -3f), 180f, 6f);
        // Another ferry out on the crossing, and the far shore's harbour town.
        VehicleKit.Into(k.Lit, VehicleModel.Ferry, new Color(0.75f, 0.15f, 0.12f), new Vector3(120f, 0, 260f), 110f);
        k.Lit.Box(new Vector3(0, 0.6f, 420f), new Vector3(700, 3f, 30f), KitColors.Concrete);
        for (int i = 0; i < 40; i++)
        {
            var foot = new Vector3(-340f + i * 17f + r.Range(-3f, 3f), 2f, 430f + r.Range(0f, 30f));
            float h = r.Range(6f, 22f);
            k.Lit.Box(foot + new Vector3(0, h * 0.5f, 0), new Vector3(r.Range(8f, 15f), h, 12f), KitColors.Pick(KitColors.Walls, r));
        }
        CoastScenery.FarShore(k, r, 500f, 55f, islands: 2);
        k.Place(ctx.Patch, "Ferry Berth");
        var terminal = ctx.Group("Terminal");
        Buildings.Block(terminal, "Ferry Terminal", new Vector3(30, 1.2f, -20), new Vector3(34, 9, 16), r, BuildingKind.Office);
        CoastScenery.Row(terminal, "Harbour Row", new Vector3(-50, 1.2f, -30), 6, 14, new Vector2(10, 20), r, direction: -1f);
        ctx.Vantage(VantageStyle.MetalRailing, new Color(0.92f, 0.92f, 0.9f));
    }
}
