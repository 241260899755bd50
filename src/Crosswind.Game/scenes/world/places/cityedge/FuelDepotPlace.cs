/*
 * Builds a tank farm from fixed world coordinates, taking only the floor height from the level's
 * area. Build creates one PlaceParts and hands it to Tank, Gantry, Pallet and Foreground, which
 * add visible boxes and cylinders to its Lit mesh and simpler boxes through Solid. Foreground also
 * places whole buildings, but under a separate group from the context. Finish is called once the
 * parts have been added, and the vantage is set after it. A single random generator runs through
 * all the steps, so their order affects the layout.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Fuel Depot: a tank farm behind a concrete yard. The guards' barrels are the level's own (set by them);
/// round them stand pallets of drums, a loading gantry with a tanker lorry, pipe racks and the storage tanks.
/// </summary>
internal static class FuelDepotPlace
{
    private static readonly Color TankWhite = new(0.9f, 0.9f, 0.87f);
    private static readonly Color Pipe = new(0.72f, 0.66f, 0.3f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Fuel Depot");
        float floor = ctx.Area.Floor;
        // The ground's top sits 0.01 below the floor and the concrete's 0.005 above it, so the two
        // surfaces do not coincide and flicker. The yellow dashes go higher again, at 0.02.
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), new Color(0.5f, 0.49f, 0.45f), floor - 0.01f);
        p.Lit.Box(new Vector3(0, floor - 0.005f, 43f), new Vector3(70f, 0.02f, 40f), KitColors.Concrete);
        StreetBits.Dashes(p.Lit, new Vector3(-35f, 0, 23f), new Vector3(35f, 0, 23f), 0.25f, new Color(0.95f, 0.8f, 0.1f), 2f, 1f, floor + 0.02f);
        // Storage tanks in their bund, behind the yard.
        for (int i = 0; i < 5; i++)
        {
            float radius = r.Range(7f, 10f);
            // Tanks stand about 26 apart in X and alternate between Z 88 and 100. With the worst
            // shifts, neighbours are 22 apart in X and 12 in Z, about 25 in all, which still
            // clears two radii of 10 and their stairs.
            var at = new Vector3(-52f + i * 26f + r.Range(-2f, 2f), floor, 88f + (i % 2) * 12f);
            Tank(p, at, radius, r.Range(10f, 16f));
        }
        p.Lit.Box(new Vector3(0, floor + 0.6f, 72f), new Vector3(140f, 1.2f, 0.6f), KitColors.Concrete);
        // A pipe rack between the yard and the tanks.
        for (float x = -60f; x <= 60f; x += 6f)
        {
            p.Lit.Box(new Vector3(x, floor + 2.5f, 67f), new Vector3(0.3f, 5f, 0.3f), KitColors.DarkMetal);
            // The crossbar reaches from Z 65.5 to 68.5 and its top is at 4.95, just under the
            // pipes, whose lowest face is at 4.975. Change these heights together.
            p.Lit.Box(new Vector3(x, floor + 4.8f, 67f), new Vector3(0.3f, 0.3f, 3f), KitColors.DarkMetal);
        }
        for (int k = 0; k < 3; k++)
            p.Lit.Box(new Vector3(0, floor + 5.2f + k * 0.02f, 66f + k * 1f), new Vector3(124f, 0.45f, 0.45f), k == 1 ? KitColors.Metal : Pipe);
        // One overhead slab, from 4.9 to 5.5, serves for the three pipes. The posts add no solid
        // of their own.
        p.Solid(new Vector3(0, floor + 5.2f, 67f), new Vector3(124f, 0.6f, 3f), SurfaceKind.Metal);
        Gantry(p, new Vector3(42f, floor, 40f));
        foreach (float s in new[] { -1f, 1f })
        {
            // At most 34 out plus half a pallet makes 34.7, which stays clear of the gantry canopy
            // that starts at X 37.
            for (int i = 0; i < 4; i++)
                Pallet(p, new Vector3(s * r.Range(30f, 34f), floor, 28f + i * 8f + r.Range(-1f, 1f)), r);
        }

        // Must come before Finish, because it adds more pipes, railings and pallets to p.
        Foreground(ctx, p, floor, r);
        p.Finish();
        ctx.Vantage(VantageStyle.SafetyRail);
    }

    /// <summary>A storage tank: a white drum, a shallow cone roof, a stair band winding up its side.</summary>
    private static void Tank(PlaceParts p, Vector3 at, float radius, float height)
    {
        p.Lit.Cylinder(at + new Vector3(0, height * 0.5f, 0), radius, height, TankWhite, 20);
        p.Lit.Cone(at + new Vector3(0, height, 0), radius + 0.1f, 0.6f, 1.6f, KitColors.Shade(TankWhite, 0.9f), 20);
        p.Lit.Cylinder(at + new Vector3(0, height * 0.3f, 0), radius + 0.05f, 1.2f, new Color(0.8f, 0.2f, 0.16f), 20);
        for (int k = 0; k < 8; k++)
        {
            // Angles run from -1.9 to -1.06 radians, where the sine is negative, so the stair
            // climbs the tank's near side, facing the yard.
            float a = -1.9f + k * 0.12f;
            // Each step sits in the middle of its eighth of the height: a tank 16 tall has steps
            // at 1, 3, 5 and so on up to 15. The extra 0.5 of radius makes the inner edge of a
            // step 1 deep meet the drum.
            var c = at + new Vector3(MathF.Cos(a) * (radius + 0.5f), height * (k + 0.5f) / 8f, MathF.Sin(a) * (radius + 0.5f));
            // The negated angle turns the step's X side to point straight out from the tank.
            p.Lit.Box(c, new Vector3(1f, 0.15f, 1.5f), KitColors.DarkMetal, -a * 180f / MathF.PI);
        }
        // A square box stands in for the round drum. At radius 10 its sides lie 8 from the centre
        // and its corners about 11.3, so it falls short of the drum in places and passes it in
        // others.
        p.Solid(at + new Vector3(0, height * 0.5f, 0), new Vector3(radius * 1.6f, height, radius * 1.6f), SurfaceKind.Metal);
    }

    /// <summary>The loading gantry: a canopy on columns over a tanker lorry, with its filling arms.</summary>
    private static void Gantry(PlaceParts p, Vector3 at)
    {
        // Each column is solid as well as visible, and its top at 7 meets the underside of the
        // canopy, which has no solid.
        foreach (float x in new[] { -4f, 4f })
        {
            foreach (float z in new[] { -9f, 9f })
            {
                p.Lit.Box(at + new Vector3(x, 3.5f, z), new Vector3(0.5f, 7f, 0.5f), KitColors.Shade(KitColors.Metal, 0.8f));
                p.Solid(at + new Vector3(x, 3.5f, z), new Vector3(0.5f, 7f, 0.5f), SurfaceKind.Metal);
            }
        }

        p.Lit.Box(at + new Vector3(0, 7.3f, 0), new Vector3(10f, 0.6f, 20f), new Color(0.82f, 0.22f, 0.18f));
        p.Lit.Box(at + new Vector3(0, 7.7f, 0), new Vector3(9.6f, 0.2f, 19.6f), KitColors.Shade(TankWhite, 0.95f));
        // The arms hang from 7.1, just inside the canopy, down to 4.5, which leaves them above the
        // tanker's top at 3.55.
        for (int k = -1; k <= 1; k++) p.Lit.Box(at + new Vector3(1.8f, 5.8f, k * 4f), new Vector3(0.2f, 2.6f, 0.2f), Pipe);
        // The tanker: a cab and a long tank on a trailer.
        var truck = at + new Vector3(0, 0, 0);
        p.Lit.Box(truck + new Vector3(0, 1.6f, -7.5f), new Vector3(2.5f, 2.6f, 2.4f), new Color(0.2f, 0.32f, 0.6f));
        p.Lit.Box(truck + new Vector3(0, 2.3f, -8.6f), new Vector3(2.2f, 0.9f, 0.1f), KitColors.Glass);
        p.Lit.Box(truck + new Vector3(0, 0.9f, 1f), new Vector3(2.4f, 0.4f, 13f), KitColors.DarkMetal);
        for (int k = 0; k < 4; k++)
            p.Lit.Box(truck + new Vector3(0, 2.4f, 1f), new Vector3(2.4f, 2.3f, 12f), TankWhite, k * 0f);
        // Parity picks the side and integer division picks the axle, so the eight wheels form
        // pairs at Z -7.5, -3.3, 0.9 and 5.1 from the truck's origin.
        for (int w = 0; w < 8; w++)
            p.Lit.Box(truck + new Vector3(w % 2 == 0 ? -1.2f : 1.2f, 0.5f, -7.5f + (w / 2) * 4.2f), new Vector3(0.35f, 1f, 1f), KitColors.DarkMetal);
        // One box covers cab, chassis and tank, and so also fills the gap between cab and tank.
        p.Solid(truck + new Vector3(0, 1.9f, -0.5f), new Vector3(2.5f, 3.6f, 16f), SurfaceKind.Metal);
    }

    /// <summary>A pallet of four or six drums, some red, some blue.</summary>
    private static void Pallet(PlaceParts p, Vector3 at, GameRandom r)
    {
        p.Lit.Box(at + new Vector3(0, 0.08f, 0), new Vector3(1.4f, 0.16f, 1.4f), KitColors.Wood);
        // Drawn once per pallet, so its four drums share a colour and differ only in shade.
        var paint = r.Value < 0.6f ? new Color(0.72f, 0.14f, 0.12f) : new Color(0.16f, 0.3f, 0.6f);
        // Centres are 0.68 apart and radii 0.3, so the drums keep a gap of 0.08 and stay within
        // the 1.4 pallet.
        for (int i = 0; i < 4; i++)
            p.Lit.Cylinder(at + new Vector3(i % 2 == 0 ? -0.34f : 0.34f, 0.6f, i < 2 ? -0.34f : 0.34f), 0.3f, 0.9f, KitColors.Shade(paint, r.Range(0.85f, 1.05f)), 8);
        p.Solid(at + new Vector3(0, 0.55f, 0), new Vector3(1.4f, 1.1f, 1.4f), SurfaceKind.Metal);
    }

    /// <summary>Pipes on low sleepers across the foreground, the office, the fence and the road in.</summary>
    private static void Foreground(PlaceContext ctx, PlaceParts p, float floor, GameRandom r)
    {
        for (int k = 0; k < 4; k++)
            p.Lit.Box(new Vector3(0, floor + 0.7f + (k % 2) * 0.05f, 8f + k * 0.9f), new Vector3(200f, 0.5f, 0.5f), k % 2 == 0 ? Pipe : KitColors.Metal);
        for (float x = -100f; x <= 100f; x += 8f) p.Lit.Box(new Vector3(x, floor + 0.2f, 9.4f), new Vector3(0.5f, 0.4f, 4f), KitColors.Concrete);
        // This run and the next leave X -38 to 38 open, a little wider than the 70 of concrete
        // behind.
        StreetBits.Railing(p.Lit, new Vector3(-100f, floor, 18f), new Vector3(-38f, floor, 18f), new Color(0.5f, 0.6f, 0.52f), 2.2f, 3f);
        StreetBits.Railing(p.Lit, new Vector3(38f, floor, 18f), new Vector3(100f, floor, 18f), new Color(0.5f, 0.6f, 0.52f), 2.2f, 3f);
        // Steps of 5 with shifts of up to 1 keep centres at least 3 apart in X, so the pallets
        // cannot overlap.
        for (int i = 0; i < 10; i++) Pallet(p, new Vector3(-60f + i * 5f + r.Range(-1f, 1f), floor, -6f + r.Range(-3f, 3f)), r);
        var parent = ctx.Group("Depot Buildings");
        Buildings.Block(parent, "Depot Office", new Vector3(-52f, 0, 38f), new Vector3(12f, 7f, 20f), r, BuildingKind.Office, -90f, false);
        Buildings.Block(parent, "Pump House", new Vector3(34f, 0, -4f), new Vector3(14f, 6f, 10f), r, BuildingKind.Shed, 0f, false);
        Frame.Row(parent, "Warehouses", new Vector3(-140f, 0, 120f), Vector3.UnitX, 280f, r, 9f, 14f, BuildingKind.Shed, 0f, 24f, false);
        // A yaw of -90 faces +X and 90 faces -X, so both rows of sheds turn their fronts toward
        // the depot.
        Frame.Row(parent, "West Sheds", new Vector3(-80f, 0, -40f), new Vector3(0, 0, 1f), 120f, r, 8f, 12f, BuildingKind.Shed, -90f, 20f, false);
        Frame.Row(parent, "East Sheds", new Vector3(80f, 0, -40f), new Vector3(0, 0, 1f), 120f, r, 8f, 12f, BuildingKind.Shed, 90f, 20f, false);
        Frame.FarRanks(parent, 150f, 150f, r, 14f, 36f);
    }
}
