using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;
using Crosswind.Game.Levels;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Night City: the neon row downtown. A block of bars and clubs faces the player across a wide street, its
/// fronts where the level's signs, doorways and alarm box hang (the level adds those); alleys open at both
/// ends of the row for the called-out gangsters; two roofs carry the billboards at the heights the level sets.
/// </summary>
internal static class NightDowntown
{
    private static readonly float Front = Scenery.TargetArea.Z + NightCityProps.FacadeZ;

    /// <summary>The row's buildings by their x span and height; the gaps at ±46 are the alleys.</summary>
    private static readonly (float From, float To, float Height)[] Row =
    [
        (-80f, -47.5f, 22f), (-44.5f, -36f, 17f), (-36f, -18f, 23f), (-18f, -6f, 19f), (-6f, 6f, 28f),
        (6f, 18f, 16f), (18f, 36f, 25f), (36f, 44.5f, 19f), (47.5f, 80f, 26f),
    ];

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Neon Row");
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), new Color(0.16f, 0.17f, 0.19f), 0.06f);
        p.Lit.Box(new Vector3(0, 0.1f, (Front + 52f) * 0.5f), new Vector3(300f, 0.2f, Front - 52f), KitColors.Shade(KitColors.Pavement, 0.7f));
        p.Lit.Box(new Vector3(0, 0.1f, 35f), new Vector3(300f, 0.2f, 10f), KitColors.Shade(KitColors.Pavement, 0.7f));
        StreetBits.Dashes(p.Lit, new Vector3(-150f, 0, 46f), new Vector3(150f, 0, 46f), 0.2f, KitColors.LaneWhite, 3f, 4f, 0.07f);
        var parent = ctx.Group("Neon Row Buildings");
        for (int i = 0; i < Row.Length; i++)
        {
            var (from, to, height) = Row[i];
            float width = to - from;
            Buildings.Block(parent, $"Club {i}", new Vector3((from + to) * 0.5f, 0, Front + 8f), new Vector3(width, height, 16f), r, BuildingKind.House, 0f, true);
            Decorate(p, from, to, height, i, r);
        }
        // The alleys: dark walls deep between the blocks, a lamp over each mouth.
        foreach (float s in new[] { -1f, 1f })
        {
            p.Lit.Box(new Vector3(s * 46f, 0.1f, Front + 8f), new Vector3(3f, 0.2f, 16f), new Color(0.12f, 0.12f, 0.13f));
            p.Glow.Box(new Vector3(s * 46f, 5f, Front - 0.2f), new Vector3(0.5f, 0.3f, 0.3f), KitColors.WarmLight);
        }
        for (float x = -130f; x < 130f; x += r.Range(14f, 26f))
        {
            if (MathF.Abs(x) > 6f)
            {
                Traffic.Vehicle(p, r.Value < 0.35f ? Traffic.Kind.Taxi : Traffic.Kind.Saloon, new Vector3(x, 0.06f, r.Value < 0.5f ? 42f : 49.5f), r.Value < 0.5f ? 90f : -90f,
                    KitColors.Pick(KitColors.Paints, r));
            }
        }

        Frame.Row(parent, "Near West", new Vector3(-150f, 0, 14f), Vector3.UnitX, 110f, r, 5f, 9f, yaw: 180f, offices: false);
        Frame.Row(parent, "Near East", new Vector3(40f, 0, 14f), Vector3.UnitX, 110f, r, 5f, 9f, yaw: 180f, offices: false);
        Frame.Row(parent, "West Cross Street", new Vector3(-85f, 0, -40f), new Vector3(0, 0, 1f), 80f, r, 14f, 28f, BuildingKind.House, -90f);
        Frame.Row(parent, "East Cross Street", new Vector3(85f, 0, -40f), new Vector3(0, 0, 1f), 80f, r, 14f, 28f, BuildingKind.House, 90f);
        Frame.FarRanks(parent, Front + 40f, 150f, r, 30f, 70f);
        for (int i = 0; i < 10; i++) StreetBits.Lamp(p, new Vector3(-90f + i * 20f, 0.2f, 31f), 6.5f, 0f);
        p.Finish();
        ctx.Vantage(VantageStyle.MetalRailing, new Color(0.3f, 0.3f, 0.32f));
    }

    /// <summary>The row's own neon above the level's signs: frames round the upper windows, blades at the corners, a flickering star.</summary>
    private static void Decorate(PlaceParts p, float from, float to, float height, int i, GameRandom r)
    {
        var tube = Neon.Tubes[(i + r.Range(0, 3)) % Neon.Tubes.Length];
        float mid = (from + to) * 0.5f, width = to - from;
        if (height > 17f) Neon.Frame(p.Glow, new Vector3(mid, height - 2.2f, Front - 0.12f), width * 0.7f, 1.6f, tube);
        if (i % 2 == 0) Neon.Blade(p.Lit, p.Glow, new Vector3(from + 1.2f, 12f, Front - 0.8f), 6f, Neon.Tubes[(i + 2) % Neon.Tubes.Length]);
        p.Lit.Box(new Vector3(mid, 0.1f + 0.02f, Front - 0.4f), new Vector3(width - 0.4f, 0.04f, 0.8f), new Color(0.1f, 0.1f, 0.11f));
        if (i % 3 == 1)
        {
            var star = new KitMesh();
            Neon.Star(star, new Vector3(mid + width * 0.3f, height * 0.62f, Front - 0.15f), 1.4f, Neon.Tubes[(i + 4) % Neon.Tubes.Length]);
            p.Own($"Neon Star {i}", star.Build($"neon star {i}", 0f, false), Vector3.Zero, KitMaterials.Glow, isStatic: false).AddComponent<Blink>();
        }
    }
}
