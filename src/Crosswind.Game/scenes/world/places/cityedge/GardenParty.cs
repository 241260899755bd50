/*
 * Builds the wedding garden out of boxes, spheres and kit pieces, working from the lawn outwards.
 * Build opens one PlaceParts and lays the lawn, tables, festoons, marquee and arch into it, then
 * hands the same parts, floor height and random source to Villa and Garden. Small props gather in
 * the shared meshes, while the villa and the rows of houses go under a separate group taken from
 * the context. Finish has to follow all of this, because it places whatever the meshes still hold.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Wedding Crasher: a wedding in a villa garden at dusk. The guests mingle on the lawn round a wooden dance
/// floor; round tables in white line the lawn's edges, festoons of bulbs hang from poles round it, the marquee
/// and the lit villa stand behind, hedges and trees close the garden; guests' cars wait on the drive.
/// </summary>
internal static class GardenParty
{
    private static readonly Color[] Bulbs = [new(1f, 0.9f, 0.6f), new(1f, 0.82f, 0.5f), new(1f, 0.95f, 0.8f)];

    public static void Build(PlaceContext ctx)
    {
        // One random source serves the whole scene, so adding, dropping or reordering a draw
        // changes what all later calls receive.
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Villa Garden");
        float floor = ctx.Area.Floor;
        var c = ctx.Area.Centre;
        // The ground lies 0.02 below the floor so that the lawn, a 0.02 thick slab centred at
        // floor - 0.01, rests on it with its top exactly at floor height.
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), KitColors.Shade(KitColors.Grass, 0.9f), floor - 0.02f);
        p.Lit.Box(new Vector3(0, floor - 0.01f, 45f), new Vector3(60f, 0.02f, 44f), new Color(0.36f, 0.56f, 0.28f));
        // The dance floor takes its centre from the area, as do the two festoons that end above
        // it; the lawn, tables and poles use fixed coordinates.
        p.Lit.Cylinder(new Vector3(c.X, floor + 0.01f, c.Z), 5.5f, 0.04f, new Color(0.6f, 0.44f, 0.28f), 16);
        // Tables round the lawn's edges, outside where the guests walk.
        for (int i = 0; i < 7; i++) Marquee.Table(p.Lit, p.Glow, new Vector3(-24f + i * 8f, floor, 25.5f), 6, KitColors.Pick(KitColors.Signs, r), r);
        foreach (float s in new[] { -1f, 1f })
            for (int i = 0; i < 4; i++) Marquee.Table(p.Lit, p.Glow, new Vector3(s * 27.5f, floor, 32f + i * 8f), 6, KitColors.Pick(KitColors.Signs, r), r);
        // Poles and festoons round the lawn and criss-crossing over its far half, high above the guests.
        var poles = new[] { new Vector3(-26f, 0, 27f), new Vector3(26f, 0, 27f), new Vector3(26f, 0, 63f), new Vector3(-26f, 0, 63f), new Vector3(0, 0, 64f) };
        // The pole positions have y 0, so the floor height is added just once, here and in hang. A
        // 7 m box centred 3.5 m up stands on the floor, and the festoons tie on 0.2 m below its
        // top.
        foreach (var pole in poles) p.Lit.Box(pole + new Vector3(0, floor + 3.5f, 0), new Vector3(0.14f, 7f, 0.14f), KitColors.Wood);
        var hang = new Vector3(0, floor + 6.8f, 0);
        // Festoons pick poles by index: 0 and 1 are the near corners, 2 and 3 the far ones, 4 the
        // far middle. Reordering the array would string them across the wrong sides.
        StreetBits.Festoon(p, poles[0] + hang, poles[3] + hang, 0.8f, Bulbs, r);
        StreetBits.Festoon(p, poles[1] + hang, poles[2] + hang, 0.8f, Bulbs, r);
        StreetBits.Festoon(p, poles[3] + hang, poles[4] + hang, 0.6f, Bulbs, r);
        StreetBits.Festoon(p, poles[4] + hang, poles[2] + hang, 0.6f, Bulbs, r);
        StreetBits.Festoon(p, poles[3] + hang, new Vector3(c.X, 0, c.Z) + hang, 0.8f, Bulbs, r);
        StreetBits.Festoon(p, poles[2] + hang, new Vector3(c.X, 0, c.Z) + hang, 0.8f, Bulbs, r);
        // The marquee with the buffet, and the wedding arch of flowers.
        Marquee.Tent(p.Lit, new Vector3(0, floor, 72f), new Vector3(26f, 3.2f, 10f));
        Marquee.Buffet(p.Lit, new Vector3(0, floor, 73f), 16f, r);
        p.Solid(new Vector3(0, floor + 2f, 74f), new Vector3(26f, 4f, 6f));
        foreach (float s in new[] { -1f, 1f })
        {
            p.Lit.Box(new Vector3(s * 22f, floor + 1.3f, 64.5f), new Vector3(0.3f, 2.6f, 0.3f), Marquee.Canvas);
            // Centres rise from 0.4 to 2.65 m in steps of 0.45, less than the 0.7 m diameter, so
            // the blossoms overlap and hide the post.
            for (int k = 0; k < 6; k++)
                p.Lit.Sphere(new Vector3(s * 22f, floor + 0.4f + k * 0.45f, 64.5f), 0.35f, k % 2 == 0 ? new Color(0.95f, 0.75f, 0.8f) : Marquee.Canvas, 6, 4);
        }
        Villa(ctx, p, floor, r);
        Garden(p, floor, r);
        p.Finish();
        ctx.Vantage(VantageStyle.WoodenDeck, new Color(0.9f, 0.9f, 0.86f));
    }

    private static void Villa(PlaceContext ctx, PlaceParts p, float floor, GameRandom r)
    {
        var parent = ctx.Group("Villa");
        // The block is 16 deep and centred at z 92, which puts its front at z 84. The window panes
        // at 83.9 sit just proud of that, and the terrace slab, z 80 to 84, runs up to it.
        Buildings.Block(parent, "Villa", new Vector3(0, 0, 92f), new Vector3(40f, 11f, 16f), r, BuildingKind.House, 0f, false);
        for (int i = 0; i < 8; i++) p.Glow.Box(new Vector3(-16f + i * 4.6f, 2.2f, 83.9f), new Vector3(1.6f, 2.4f, 0.05f), new Color(1f, 0.84f, 0.55f));
        p.Lit.Box(new Vector3(0, floor + 0.3f, 82f), new Vector3(30f, 0.6f, 4f), KitColors.Concrete);
        Frame.Row(parent, "West Villas", new Vector3(-130f, 0, 96f), Vector3.UnitX, 90f, r, 8f, 13f, BuildingKind.House, 0f, 14f, false, false);
        Frame.Row(parent, "East Villas", new Vector3(40f, 0, 96f), Vector3.UnitX, 90f, r, 8f, 13f, BuildingKind.House, 0f, 14f, false, false);
        Frame.Row(parent, "West Houses", new Vector3(-75f, 0, -40f), new Vector3(0, 0, 1f), 110f, r, 7f, 12f, BuildingKind.House, -90f, 14f, false, false);
        Frame.Row(parent, "East Houses", new Vector3(75f, 0, -40f), new Vector3(0, 0, 1f), 110f, r, 7f, 12f, BuildingKind.House, 90f, 14f, false, false);
        Frame.FarRanks(parent, 140f, 150f, r, 16f, 36f);
    }

    /// <summary>Hedges round the lawn, trees at its sides, the gravel drive and lanterns in front, the guests' cars.</summary>
    private static void Garden(PlaceParts p, float floor, GameRandom r)
    {
        StreetBits.Hedge(p, new Vector3(-34f, floor, 20f), new Vector3(-34f, floor, 80f));
        StreetBits.Hedge(p, new Vector3(34f, floor, 20f), new Vector3(34f, floor, 80f));
        // The front hedge stops at x -5 and 5, leaving a gap for the 8 m wide drive.
        StreetBits.Hedge(p, new Vector3(-34f, floor, 20f), new Vector3(-5f, floor, 20f), 1f);
        StreetBits.Hedge(p, new Vector3(5f, floor, 20f), new Vector3(34f, floor, 20f), 1f);
        for (int i = 0; i < 8; i++)
        {
            foreach (float s in new[] { -1f, 1f })
                StreetBits.Tree(p, new Vector3(s * r.Range(38f, 48f), floor, 10f + i * 10f + r.Range(-3f, 3f)), r, r.Range(1.2f, 1.7f));
        }

        var gravel = new Color(0.74f, 0.7f, 0.6f);
        p.Lit.Box(new Vector3(0, floor, 0f), new Vector3(8f, 0.03f, 40f), gravel);
        p.Lit.Box(new Vector3(0, floor, -12f), new Vector3(80f, 0.03f, 10f), gravel);
        for (int i = 0; i < 8; i++)
        {
            float z = 16f - i * 4.5f;
            foreach (float s in new[] { -1f, 1f })
            {
                p.Lit.Box(new Vector3(s * 4.6f, floor + 0.5f, z), new Vector3(0.12f, 1f, 0.12f), KitColors.DarkMetal);
                p.Glow.Box(new Vector3(s * 4.6f, floor + 1.1f, z), new Vector3(0.3f, 0.3f, 0.3f), KitColors.WarmLight);
            }
        }
        for (int i = 0; i < 8; i++)
        {
            // Cars stand at x -35, -25 and so on to 35; the test drops -5 and 5, which keeps the
            // drive's mouth open and leaves six cars.
            if (MathF.Abs(-35f + i * 10f) > 6f)
                Traffic.Vehicle(p, Traffic.Kind.Saloon, new Vector3(-35f + i * 10f, floor, -13f), r.Range(-5f, 5f), KitColors.Pick(KitColors.Paints, r));
        }

        for (int i = 0; i < 10; i++)
        {
            float x = r.Range(-28f, 28f), z = r.Range(-30f, 8f);
            // Skipping bushes within 7 m of the middle keeps the drive and its lanterns clear,
            // since the largest radius is 1.2 and the lanterns stand at 4.6. Ten is therefore the
            // upper limit, not the count.
            if (MathF.Abs(x) < 7f) continue;
            p.Lit.Sphere(new Vector3(x, floor + 0.6f, z), r.Range(0.7f, 1.2f), KitColors.Shade(KitColors.Leaves, r.Range(0.8f, 1.1f)), 8, 5);
        }
    }
}
