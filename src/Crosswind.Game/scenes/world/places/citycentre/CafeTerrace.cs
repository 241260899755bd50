using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// The Informant: a café terrace on a square by day. Rows of small tables on the square, a long café front at
/// the back with striped awnings and parasols over the tables beside it, planters and a waiters' service bar.
/// Parasols stand only beyond the walkers' area, so none hides a guest from the rooftop.
/// </summary>
internal static class CafeTerrace
{
    private static readonly Color Terracotta = new(0.72f, 0.46f, 0.34f);
    private static readonly Color Cream = new(0.88f, 0.82f, 0.7f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var c = ctx.Centre;
        var area = ctx.Area;
        float floor = area.Floor;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Paving(new Vector3(c.X, floor, c.Z + 4f), new Vector2(90f, 78f), Terracotta, Cream, 2.6f);
        k.Road(new Vector3(0, 0, c.Z - 34f), 280f, 2, 3f, r: r);
        k.Crossing(new Vector3(-8f, 0, c.Z - 34f), 6.4f);
        Color[] chairs = [new(0.18f, 0.36f, 0.28f), new(0.6f, 0.2f, 0.18f), new(0.25f, 0.25f, 0.28f)];
        var chairPaint = chairs[r.Range(0, chairs.Length)];
        // Tables in loose rows across the square; waiters walk the lanes between them.
        for (float x = -21f; x <= 21f; x += 6f)
        {
            for (float z = area.Centre.Z - 13f; z <= area.Centre.Z + 13f; z += 6.5f)
            {
                var at = new Vector3(x + r.Range(-0.8f, 0.8f), floor, z + r.Range(-0.8f, 0.8f));
                if (r.Value < 0.25f) continue;
                k.CafeTable(at, r.Range(2, 5), r, chairPaint);
            }
        }

        var canvas = KitColors.Pick(KitColors.Signs, r);
        // The covered part of the terrace, under parasols by the café's front.
        for (float x = -26f; x <= 26f; x += 5.2f)
        {
            var at = new Vector3(x, floor, area.Centre.Z + area.HalfZ + 4f);
            k.CafeTable(at, 3, r, chairPaint);
            k.Parasol(at, (int)(x / 5.2f) % 2 == 0 ? canvas : Cream, 1.9f);
        }
        for (int i = 0; i < 8; i++)
        {
            k.Planter(new Vector3(-28f + i * 8f, floor, area.Centre.Z - area.HalfZ - 3f), new Vector2(1.6f, 0.8f), r);
            k.Planter(new Vector3(-area.HalfX - 4f, floor, area.Centre.Z - 14f + i * 4f), new Vector2(0.8f, 0.8f), r);
            k.Planter(new Vector3(area.HalfX + 4f, floor, area.Centre.Z - 14f + i * 4f), new Vector2(0.8f, 0.8f), r);
        }
        // The service bar where the waiters pick up their trays.
        k.Lit.Box(new Vector3(area.HalfX + 7f, floor + 0.55f, area.Centre.Z), new Vector3(1.2f, 1.1f, 6f), KitColors.Wood);
        k.Solid(new Vector3(area.HalfX + 7f, floor + 0.55f, area.Centre.Z), new Vector3(1.2f, 1.1f, 6f));
        k.Tree(new Vector3(-34f, floor, area.Centre.Z - 20f), TreeKind.Broadleaf, r, 1.2f);
        k.Tree(new Vector3(34f, floor, area.Centre.Z - 20f), TreeKind.Broadleaf, r, 1.2f);
        k.TreeRow(new Vector3(-40f, floor, c.Z - 26f), new Vector3(40f, floor, c.Z - 26f), 10f, TreeKind.Clipped, r);
        k.Place(ctx.Patch, "Terrace");

        CafeFront(ctx, new Vector3(0, 0, area.Centre.Z + area.HalfZ + 14f), canvas, r);
        CityParts.Row(ctx.Patch, "West Row", new Vector3(-52f, 0, c.Z - 50f), Vector3.UnitZ, 100f, 12f, new Vector2(12f, 20f), r, CityParts.FacingEast);
        CityParts.Row(ctx.Patch, "East Row", new Vector3(52f, 0, c.Z - 50f), Vector3.UnitZ, 100f, 12f, new Vector2(12f, 20f), r, CityParts.FacingWest);
        ctx.Vantage(VantageStyle.Whitewash, new Color(0.9f, 0.76f, 0.52f));
    }

    /// <summary>The café: a long old building with a glazed ground floor, a striped awning per bay and a lit name board.</summary>
    private static void CafeFront(PlaceContext ctx, Vector3 foot, Color canvas, GameRandom r)
    {
        Buildings.Block(ctx.Patch, "Cafe", foot, new Vector3(64f, 15f, 14f), r, BuildingKind.House, 0f, false);
        CityParts.Row(ctx.Patch, "Back Row", new Vector3(-110f, 0, foot.Z + 2f), Vector3.UnitX, 76f, 14f, new Vector2(14f, 22f), r);
        CityParts.Row(ctx.Patch, "Back Row East", new Vector3(34f, 0, foot.Z + 2f), Vector3.UnitX, 76f, 14f, new Vector2(14f, 22f), r);
        var k = new KitLayers(KitLayers.IsNight(ctx.Design.Light));
        float front = foot.Z - 7.05f;
        for (int bay = 0; bay < 8; bay++)
        {
            float x = -28f + bay * 8f;
            k.Glass.Box(new Vector3(x, 1.6f, front), new Vector3(6.6f, 2.8f, 0.08f), Color.White);
            k.Lit.Box(new Vector3(x + 3.6f, 1.7f, front - 0.1f), new Vector3(0.8f, 3.4f, 0.3f), Cream);
            // A striped awning sloping out over the covered tables.
            var tilt = Quaternion.CreateFromYawPitchRoll(0f, 0.3f, 0f);
            for (int s = 0; s < 6; s++)
                k.Lit.Box(new Vector3(x - 2.9f + s * 1.16f, 3.45f, front - 1.3f), new Vector3(1.16f, 0.06f, 2.7f), s % 2 == 0 ? canvas : Cream, tilt);
        }
        k.Lit.Box(new Vector3(0, 0.45f, front - 0.05f), new Vector3(64f, 0.9f, 0.1f), KitColors.Wood);
        (k.Night ? k.Glow : k.Lit).Box(new Vector3(0, 4.6f, front - 0.1f), new Vector3(18f, 0.9f, 0.15f), k.Night ? KitColors.WarmLight : KitColors.Shade(canvas, 0.8f));
        k.Place(ctx.Patch, "Cafe Front");
    }
}
