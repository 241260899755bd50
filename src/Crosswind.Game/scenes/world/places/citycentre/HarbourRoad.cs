using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Getaway Car: the harbour road by day. The road runs along the quay behind the loading yard to the
/// warehouse the driver makes for, then bends out through the port gate; containers, cranes and the water
/// beyond. Road, parking spot and gate lie where the getaway script drives.
/// </summary>
internal static class HarbourRoad
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float top = area.Floor;
        float road = area.Centre.Z + area.HalfZ + 3f;
        var gate = new Vector3(GetawayScript.ParkingX.X + 28f, top, road + 22f);
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        DockParts.Quay(k, ctx.Patch, top, r);
        k.Lit.Box(new Vector3(-20f, top + 0.01f, road), new Vector3(200f, 0.02f, 7f), KitColors.Asphalt);
        for (float x = -110f; x < 60f; x += 6f) k.Lit.Box(new Vector3(x, top + 0.03f, road), new Vector3(3f, 0.02f, 0.15f), KitColors.LaneWhite);
        // The bend from the warehouse out through the gate.
        var bend = new Vector3(GetawayScript.ParkingX.X + 18f, top + 0.01f, road + 11f);
        k.Lit.Box(bend, new Vector3(8f, 0.02f, 26f), KitColors.Asphalt, -35f);
        Gate(k, gate);
        Warehouse(ctx, k, top, road, r);
        for (int i = 0; i < 6; i++)
        {
            DockParts.Stack(k, new Vector3(-area.HalfX - 12f - (i % 3) * 14f, top, area.Centre.Z - 8f + (i / 3) * 6f), r.Range(1, 4), r);
            DockParts.Stack(k, new Vector3(-60f + i * 14f, top, road + 12f + (i % 2) * 3f), r.Range(1, 3), r);
        }
        for (int i = 0; i < 6; i++) DockParts.Mast(k, new Vector3(-55f + i * 22f, top, road + 5f));
        k.Crates(new Vector3(-area.HalfX - 4f, top, area.Centre.Z + 9f), 5, r);
        k.Place(ctx.Patch, "Harbour Road");
        for (int i = 0; i < 2; i++) Scenery.Crane(ctx.Patch, $"Crane {i}", new Vector3(-50f + i * 55f, top, DockParts.QuayEdge - 6f));
        CityParts.Row(ctx.Patch, "Port Offices", new Vector3(-130f, 0, area.Centre.Z - 40f), Vector3.UnitX, 90f, 12f, new Vector2(8f, 14f), r, 0f, BuildingKind.Office, false);
        ctx.Vantage(VantageStyle.MetalRailing, new Color(0.25f, 0.45f, 0.3f));
    }

    /// <summary>The warehouse by the parking spot: its door on the road side, where the driver's errand goes.</summary>
    private static void Warehouse(PlaceContext ctx, KitLayers k, float top, float road, GameRandom r)
    {
        float x = GetawayScript.ParkingX.X + 13f;
        Buildings.Block(ctx.Patch, "Warehouse", new Vector3(x, top, road - 22f), new Vector3(22f, 9f, 25f), r, BuildingKind.Shed, 180f, false);
        k.Lit.Box(new Vector3(x - 6f, top + 2.6f, road - 9.4f), new Vector3(6f, 5f, 0.15f), KitColors.Metal);
        k.Lit.Box(new Vector3(x - 6f, top + 5.4f, road - 9.2f), new Vector3(7f, 0.6f, 0.4f), new Color(0.9f, 0.7f, 0.15f));
    }

    /// <summary>The port gate: two posts, a striped barrier and a guard hut.</summary>
    private static void Gate(KitLayers k, Vector3 at)
    {
        for (int s = -1; s <= 1; s += 2)
        {
            k.Lit.Box(at + new Vector3(s * 6f, 2f, 0), new Vector3(0.8f, 4f, 0.8f), KitColors.Concrete);
            k.Solid(at + new Vector3(s * 6f, 2f, 0), new Vector3(0.8f, 4f, 0.8f));
        }
        k.Lit.Box(at + new Vector3(0, 4.2f, 0), new Vector3(13f, 0.5f, 0.6f), KitColors.Signs[1]);
        for (int i = 0; i < 5; i++)
            k.Lit.Box(at + new Vector3(7.5f + i * 1f, 1.1f, 0), new Vector3(1f, 0.14f, 0.14f), i % 2 == 0 ? KitColors.Signs[0] : KitColors.LaneWhite);
        k.Lit.Box(at + new Vector3(9f, 1.3f, 3f), new Vector3(2.4f, 2.6f, 2.4f), KitColors.Walls[4]);
        k.Solid(at + new Vector3(9f, 1.3f, 3f), new Vector3(2.4f, 2.6f, 2.4f));
    }
}
