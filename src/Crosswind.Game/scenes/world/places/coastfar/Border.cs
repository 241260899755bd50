using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Border: a customs post high in the mountains on a clear day. The pass road climbs through the post between
/// red-and-white barriers; the customs house and its flag stand to the side, a fence with wire runs off along
/// the border line, and snow-capped peaks close the view. The player looks down from the old hotel.
/// </summary>
internal static class Border
{
    private const float Ground = 0.1f;
    private static readonly Color Red = new(0.8f, 0.14f, 0.12f);

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Slab(k.Land, -500, -200, 500, 600, Ground, new Color(0.46f, 0.54f, 0.32f));
        k.Slab(k.Lit, -8, -200, 8, 260, Ground + 0.03f, KitColors.Asphalt);
        k.Slab(k.Lit, -30, 30, 30, 58, Ground + 0.02f, KitColors.Shade(KitColors.Concrete, 0.9f));
        for (int i = 0; i < 20; i++) k.Lit.Box(new Vector3(0, Ground + 0.05f, -100 + i * 14), new Vector3(0.25f, 0.02f, 5f), KitColors.LaneWhite);
        Post(k);
        // The border line: a fence with wire off either side of the post, border stones, a watch tower.
        PrisonParts.Fence(k.Lit, new Vector3(-200, Ground, 45), new Vector3(-32, Ground, 45), 3f);
        PrisonParts.Fence(k.Lit, new Vector3(32, Ground, 45), new Vector3(200, Ground, 45), 3f);
        for (int i = 0; i < 8; i++) k.Lit.Box(new Vector3(-180 + i * 50 + (i > 3 ? 10 : -10), Ground + 0.5f, 47), new Vector3(0.5f, 1f, 0.5f), KitColors.Kerb);
        PrisonParts.WatchTower(k.Lit, new Vector3(-48, Ground, 52), 9f, new Color(0.32f, 0.42f, 0.3f));
        Mountains(k, r);
        ctx.Vantage(VantageStyle.Sandbags, new Color(0.42f, 0.45f, 0.3f));
        k.Finish("Border");
    }

    /// <summary>The post: barriers across the road, the booths between the lanes, the customs house and the flags.</summary>
    private static void Post(Coast k)
    {
        foreach (var z in new[] { 36f, 54f })
        {
            k.Lit.Box(new Vector3(-7.5f, Ground + 0.6f, z), new Vector3(0.6f, 1.2f, 0.6f), KitColors.Kerb);
            for (int s = 0; s < 7; s++)
                k.Lit.Box(new Vector3(-6.5f + s * 1.6f + 0.8f, Ground + 1.05f, z), new Vector3(1.6f, 0.16f, 0.16f), s % 2 == 0 ? Red : KitColors.Kerb);
            k.Lit.Box(new Vector3(4.9f, Ground + 1.05f, z), new Vector3(0.2f, 0.4f, 0.2f), KitColors.DarkMetal);
        }
        // Booths at the side of the road, low enough to keep the road in sight.
        foreach (var x in new[] { -29f, 29f })
        {
            k.Lit.Box(new Vector3(x, Ground + 1.3f, 45), new Vector3(2.4f, 2.6f, 3f), KitColors.Kerb);
            k.Lit.Box(new Vector3(x, Ground + 1.6f, 45), new Vector3(2.5f, 1f, 2.6f), KitColors.Glass);
            k.Lit.Box(new Vector3(x, Ground + 2.75f, 45), new Vector3(3f, 0.3f, 3.6f), Red);
        }
        k.Solid("Booth West", new Vector3(-29, Ground + 1.3f, 45), new Vector3(2.4f, 2.6f, 3f));
        k.Solid("Booth East", new Vector3(29, Ground + 1.3f, 45), new Vector3(2.4f, 2.6f, 3f));
        // The customs house: stone below, timber above, a steep roof for the snow.
        var house = new Vector3(46, Ground, 40);
        k.Lit.Box(house + new Vector3(0, 2, 0), new Vector3(14, 4, 12), Stonework.Stone);
        k.Lit.Box(house + new Vector3(0, 5.5f, 0), new Vector3(14, 3, 12), KitColors.Shade(KitColors.Wood, 0.8f));
        k.Lit.Gable(house + new Vector3(0, 7, 0), new Vector3(15, 5f, 13), KitColors.Roof, 90f);
        for (int i = 0; i < 3; i++) k.Lit.Box(house + new Vector3(-7.03f, 5.5f, -3.5f + i * 3.5f), new Vector3(0.06f, 1.2f, 1.4f), KitColors.Glass);
        k.Lit.Box(house + new Vector3(-7.03f, 1.3f, 0), new Vector3(0.06f, 2.4f, 1.4f), KitColors.Shade(KitColors.Wood, 0.5f));
        k.Solid("Customs House", house + new Vector3(0, 4, 0), new Vector3(14, 8, 12));
        foreach (var (x, paint) in new[] { (36f, Red), (39f, new Color(0.16f, 0.3f, 0.62f)) })
        {
            k.Lit.Box(new Vector3(x, Ground + 5, 32), new Vector3(0.14f, 10, 0.14f), KitColors.Metal);
            k.Lit.Box(new Vector3(x + 1f, Ground + 9f, 32), new Vector3(2f, 1.3f, 0.04f), paint);
        }
        // Concrete blocks funnel the lanes; a parked customs car waits by the house.
        for (int i = 0; i < 4; i++) k.Lit.Box(new Vector3(i < 2 ? -9f : 9f, Ground + 0.45f, 26 + (i % 2) * 34), new Vector3(1f, 0.9f, 3f), KitColors.Concrete);
    }

    /// <summary>Peaks all round, forest on their lower slopes, snow on their tops, pines down to the post.</summary>
    private static void Mountains(Coast k, GameRandom r)
    {
        for (int i = 0; i < 11; i++)
        {
            float x = -420 + i * 84 + r.Range(-20f, 20f);
            k.Mountain(new Vector3(x, 0, 260 + r.Range(-30f, 60f)), r.Range(80f, 130f), r.Range(90f, 170f), snow: true);
        }
        foreach (var s in new[] { -1f, 1f })
        {
            for (int i = 0; i < 3; i++)
                k.Mountain(new Vector3(s * (170 + i * 40), 0, 40 + i * 70), r.Range(60f, 90f), r.Range(60f, 110f), snow: i > 0);
        }

        for (int i = 0; i < 60; i++)
        {
            var at = new Vector3(r.Range(-140f, 140f), Ground, r.Range(65f, 200f));
            if (MathF.Abs(at.X) < 12f) continue;
            k.Pine(k.Land, at, r.Range(8f, 15f));
        }
        for (int i = 0; i < 16; i++)
            k.Hill(k.Lit, new Vector3(r.Range(-120f, 120f), 0, r.Range(-30f, 20f)) with { X = (i % 2 == 0 ? -1 : 1) * r.Range(30f, 120f) }, r.Range(2f, 5f), r.Range(1f, 2.5f), r.Range(2f, 4f), KitColors.Rock, 6);
    }
}
