/*
 * Lays out the dock yard around the objective area: Begin and Quay put down the ground, slab and
 * water, then sheds, crates, containers and masts are placed by offsets from the area's centre and
 * half sizes, so they move with it. Sheds, car and crane go straight under the patch, while the
 * rest is collected in k and must be added before Place.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Crossfire: dock warehouses at dusk. Long sheds with roller doors along the back of the quay and down its
/// sides, gaps between them onto the water, crates, pallets and a parked truck, floodlight masts coming on.
/// </summary>
internal static class DockWarehouses
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float top = area.Floor;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        DockParts.Quay(k, ctx.Patch, top, r);
        // The sheds are 20 m deep, so their fronts stand 4 m beyond the area and their backs 24 m;
        // Centre.Z + HalfZ must stay under 64 to keep them on the slab, which ends at QuayEdge,
        // 88.
        float backZ = area.Centre.Z + area.HalfZ + 14f;
        for (int i = 0; i < 3; i++)
        {
            // Centres 44 m apart with 34 m sheds leave 10 m gaps onto the water.
            var foot = new Vector3(-44f + i * 44f, top, backZ);
            Buildings.Block(ctx.Patch, $"Dock Shed {i}", foot, new Vector3(34f, r.Range(9f, 12f), 20f), r, BuildingKind.Shed, 0f, false);
            for (int d = 0; d < 3; d++)
                k.Lit.Box(foot + new Vector3(-10f + d * 10f, 2.4f, -10.1f), new Vector3(6f, 4.8f, 0.12f), KitColors.Shade(KitColors.Metal, 0.8f + 0.1f * d));
            k.Lit.Box(foot + new Vector3(0, 6.2f, -10.2f), new Vector3(10f, 1.2f, 0.1f), KitColors.Pick(KitColors.Signs, r));
        }
        for (int s = -1; s <= 1; s += 2)
        {
            // Turned a quarter, the shed is 20 m deep along X, so its front is 6 m outside the
            // area, leaving a strip for the crates.
            Buildings.Block(ctx.Patch, s < 0 ? "West Shed" : "East Shed", new Vector3(s * (area.HalfX + 16f), top, area.Centre.Z - 4f),
                new Vector3(30f, r.Range(8f, 11f), 20f), r, BuildingKind.Shed, s < 0 ? CityParts.FacingEast : CityParts.FacingWest, false);
        }

        for (int i = 0; i < 5; i++)
        {
            // The upper bound is exclusive, so Range(3, 8) gives 3 to 7.
            k.Crates(new Vector3(-area.HalfX - 3f + r.Range(-2f, 2f), top, area.Centre.Z - 14f + i * 3f), r.Range(3, 8), r);
            k.Crates(new Vector3(area.HalfX + 3f + r.Range(-2f, 2f), top, area.Centre.Z - 14f + i * 3f), r.Range(3, 8), r);
        }
        DockParts.Stack(k, new Vector3(-area.HalfX - 14f, top, area.Centre.Z - 22f), 2, r);
        DockParts.Stack(k, new Vector3(area.HalfX + 14f, top, area.Centre.Z - 22f), 3, r);
        for (int i = 0; i < 4; i++) DockParts.Mast(k, new Vector3(-33f + i * 22f, top, area.Centre.Z + area.HalfZ + 2f));
        // The yard's markings: lanes for the forklifts.
        k.Lit.Box(new Vector3(0, top + 0.01f, area.Centre.Z - area.HalfZ - 2f), new Vector3(80f, 0.02f, 0.2f), new Color(0.9f, 0.75f, 0.2f));
        k.Lit.Box(new Vector3(0, top + 0.01f, area.Centre.Z + area.HalfZ + 1f), new Vector3(80f, 0.02f, 0.2f), new Color(0.9f, 0.75f, 0.2f));
        k.Place(ctx.Patch, "Docks");
        Cars.Car(ctx.Patch, "Parked Car 0", new Vector3(-area.HalfX - 6f, top, area.Centre.Z + 6f), r.Range(0, 7), 10f);
        // Tied to the quay's edge rather than the area, so it stays by the water if the area
        // moves.
        Scenery.Crane(ctx.Patch, "Crane 0", new Vector3(30f, top, DockParts.QuayEdge - 6f));
        ctx.Vantage(VantageStyle.SafetyRail);
    }
}
