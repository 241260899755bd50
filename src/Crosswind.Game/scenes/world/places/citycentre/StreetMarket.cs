using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Twin Shadows: a street market by day. A cobbled street closed to traffic, a row of striped stalls along
/// the far pavement behind the shoppers' lane, a second row far enough in front to keep the lane in sight,
/// crates of goods, bunting between lamp posts and shop houses on both sides.
/// </summary>
internal static class StreetMarket
{
    private static readonly Color Cobble = new(0.5f, 0.47f, 0.44f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float floor = area.Floor;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Paving(new Vector3(0, floor, area.Centre.Z - 8f), new Vector2(200f, 44f), Cobble, KitColors.Shade(Cobble, 1.12f), 1.2f);
        Color[] canvases = [KitColors.Signs[0], KitColors.Signs[1], KitColors.Signs[2], KitColors.Signs[3], KitColors.Signs[5]];
        // The far row stands just beyond the lane; the near row far enough out that its canopies stay under the line of sight.
        float far = area.Centre.Z + area.HalfZ + 1.8f, near = area.Centre.Z - 22f;
        for (float x = -43f; x <= 43f; x += 3.6f)
        {
            k.MarketStall(new Vector3(x, floor, far), 0f, canvases[r.Range(0, canvases.Length)], r, 3.2f);
            if (MathF.Abs(x) > 6f) k.MarketStall(new Vector3(x, floor, near), 180f, canvases[r.Range(0, canvases.Length)], r, 3.2f);
            if (r.Value < 0.3f) k.Crates(new Vector3(x + 1.8f, floor, far + 1.6f), r.Range(2, 6), r);
        }
        for (int s = -1; s <= 1; s += 2)
        {
            for (int i = 0; i < 3; i++)
                k.MarketStall(new Vector3(s * (area.HalfX + 5f + i * 3.6f), floor, area.Centre.Z - 1f), 0f, canvases[r.Range(0, canvases.Length)], r, 3.2f);
        }

        for (int i = 0; i < 8; i++)
        {
            float x = -63f + i * 18f;
            k.Lamp(new Vector3(x, floor, far + 3.6f), 0f, 6f);
            Bunting(k, new Vector3(x, floor + 6f, far + 3.6f), new Vector3(x + 18f, floor + 6f, far + 3.6f), r);
        }
        k.Kiosk(new Vector3(-area.HalfX - 12f, floor, area.Centre.Z - 12f), 30f, KitColors.Signs[4]);
        k.Tree(new Vector3(area.HalfX + 14f, floor, area.Centre.Z - 12f), TreeKind.Broadleaf, r, 1.1f);
        k.Tree(new Vector3(-area.HalfX - 22f, floor, area.Centre.Z - 10f), TreeKind.Broadleaf, r, 1.1f);
        k.Place(ctx.Patch, "Market");

        CityParts.Row(ctx.Patch, "Far Row", new Vector3(-120f, 0, far + 12f), Vector3.UnitX, 240f, 14f, new Vector2(11f, 20f), r);
        CityParts.Row(ctx.Patch, "Near Row", new Vector3(-120f, 0, near - 30f), Vector3.UnitX, 240f, 10f, new Vector2(4f, 6f), r, 180f);
        ctx.Vantage(VantageStyle.RoofTiles);
    }

    /// <summary>A string of little coloured flags sagging between two posts.</summary>
    private static void Bunting(KitLayers k, Vector3 a, Vector3 b, GameRandom r)
    {
        for (int i = 0; i < 16; i++)
        {
            float t = (i + 0.5f) / 16f;
            var at = Vector3.Lerp(a, b, t) - new Vector3(0, MathF.Sin(t * MathF.PI) * 1.2f, 0);
            var colour = KitColors.Pick(KitColors.Signs, r);
            k.Lit.Triangle(at + new Vector3(-0.3f, 0, 0), at + new Vector3(0.3f, 0, 0), at + new Vector3(0, -0.5f, 0), colour)
                .Triangle(at + new Vector3(0.3f, 0, 0), at + new Vector3(-0.3f, 0, 0), at + new Vector3(0, -0.5f, 0), colour);
        }
    }
}
