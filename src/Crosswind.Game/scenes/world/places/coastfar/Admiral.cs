using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Admiral: the fortress courtyard at night, cobbled and ringed by the admiral's headquarters, barracks and
/// arcades. Searchlights on the towers sweep it with pale beams; the flag hangs over the headquarters' door.
/// </summary>
internal static class Admiral
{
    private const float Ground = 0.1f;

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        var beams = new KitMesh();
        Island.Rock(k, -140, -100, 140, 160, Ground, new Color(0.4f, 0.4f, 0.36f));
        Courtyard(k);
        // The headquarters: a palazzo of three storeys with lit windows, a portico and the admiral's flag.
        var hq = Buildings.Block(ctx.Patch, "Headquarters", new Vector3(0, Ground, 72), new Vector3(50, 14, 16), r, BuildingKind.House, 0f, shopFront: false);
        for (int i = 0; i < 6; i++) k.Lit.Box(new Vector3(-7.5f + i * 3f, Ground + 2.5f, 63.2f), new Vector3(0.8f, 5f, 0.8f), Stonework.Mortar);
        k.Lit.Box(new Vector3(0, Ground + 5.3f, 62.5f), new Vector3(18, 0.6f, 3f), Stonework.Mortar);
        k.Glow.Box(new Vector3(0, Ground + 1.6f, 63.9f), new Vector3(2.4f, 3.2f, 0.1f), KitColors.WarmLight);
        k.Lit.Box(new Vector3(0, Ground + 21f, 72), new Vector3(0.2f, 14f, 0.2f), KitColors.Kerb);
        k.Lit.Box(new Vector3(1.6f, Ground + 26.5f, 72), new Vector3(3.2f, 2f, 0.05f), new Color(0.12f, 0.2f, 0.5f));
        foreach (var x in new[] { -42f, 42f })
        {
            Buildings.Block(ctx.Patch, x < 0 ? "West Barracks" : "East Barracks", new Vector3(x, Ground, 40), new Vector3(40, 9, 12), r, BuildingKind.House, x < 0 ? 90f : -90f, shopFront: false);
            Stonework.RoundTower(k.Lit, new Vector3(x, Ground, 70), 5f, 20f);
            var lamp = PrisonParts.WatchTower(k.Lit, new Vector3(x * 0.85f, Ground, 20), 12f, Stonework.DarkStone);
            PrisonParts.Beam(beams, k.Glow, lamp, new Vector3(x * 0.25f, Ground, 40 + (x < 0 ? 8f : -6f)), 3.5f);
            var tower = new Vector3(x, Ground + 22.5f, 70);
            PrisonParts.Beam(beams, k.Glow, tower, new Vector3(-x * 0.3f, Ground, 50), 3f);
        }
        Stonework.Wall(k.Lit, new Vector3(-60, Ground, 84), new Vector3(60, Ground, 84), 12f, 4f);
        Stonework.Wall(k.Lit, new Vector3(-52, Ground, -20), new Vector3(-52, Ground, 84), 10f, 4f);
        Stonework.Wall(k.Lit, new Vector3(52, Ground, 84), new Vector3(52, Ground, -20), 10f, 4f);
        // Lanterns on the arcades and the staff cars by the headquarters.
        for (int i = 0; i < 8; i++) NightLamps.Pool(k, new Vector3(-28 + i * 8, Ground, 60), 3.5f, 2.6f);
        OuterBailey(k, r);
        k.Put("Admiral Searchlights", beams, PrisonParts.LightBeam, occlusion: false);
        Island.Vantage(k, ctx.VantageHeight);
        k.Finish("Admiral");
    }

    /// <summary>
    /// The parade ground between the player's tower and the courtyard: lamp posts and their pools, braziers on the
    /// walls, a lit guard house and the staff cars by the gate, all far below the rifle's line to the courtyard.
    /// </summary>
    private static void OuterBailey(Coast k, GameRandom r)
    {
        k.Slab(k.Lit, -50, -40, 50, 20, Ground + 0.01f, new Color(0.36f, 0.34f, 0.3f));
        for (int row = 0; row < 3; row++)
        {
            foreach (var x in new[] { -34f, -14f, 14f, 34f })
                NightLamps.Pool(k, new Vector3(x + r.Range(-2f, 2f), Ground, -30 + row * 20), 4.5f, 3.6f);
        }

        for (int i = 0; i < 6; i++)
        {
            foreach (var x in new[] { -52f, 52f })
            {
                var top = new Vector3(x, Ground + 10.3f, -14 + i * 16);
                k.Glow.Sphere(top, 0.6f, new Color(1f, 0.55f, 0.2f), 6, 4);
                k.Glow.Box(top + new Vector3(-MathF.Sign(x) * 2.05f, -3f, 0), new Vector3(0.05f, 6f, 2.2f), new Color(0.36f, 0.26f, 0.16f));
            }
        }
        var house = new Vector3(-26, Ground, -6);
        k.Lit.Box(house + new Vector3(0, 2.2f, 0), new Vector3(8, 4.4f, 6), Stonework.Stone);
        k.Lit.Gable(house + new Vector3(0, 4.4f, 0), new Vector3(8.6f, 2f, 6.6f), new Color(0.42f, 0.22f, 0.18f));
        for (int w = 0; w < 3; w++) k.Glow.Box(house + new Vector3(-2.6f + w * 2.6f, 2.4f, -3.03f), new Vector3(1f, 1.2f, 0.05f), KitColors.WarmLight);
        k.Solid("Guard House", house + new Vector3(0, 2.2f, 0), new Vector3(8, 4.4f, 6));
        for (int i = 0; i < 3; i++) k.Lit.Box(new Vector3(22 + i * 5f, Ground + 0.7f, -8), new Vector3(2f, 1.4f, 4.4f), i == 1 ? new Color(0.1f, 0.1f, 0.12f) : new Color(0.3f, 0.32f, 0.36f));
    }

    /// <summary>The cobbled courtyard with a compass rose in its paving and a fountain-less plinth at its edge.</summary>
    private static void Courtyard(Coast k)
    {
        k.Slab(k.Lit, -36, 22, 36, 64, Ground + 0.02f, new Color(0.42f, 0.4f, 0.37f));
        for (int i = 0; i < 9; i++) k.Lit.Box(new Vector3(-32 + i * 8, Ground + 0.03f, 43), new Vector3(0.3f, 0.02f, 42), KitColors.Shade(Stonework.Mortar, 0.8f));
        for (int i = 0; i < 6; i++) k.Lit.Box(new Vector3(0, Ground + 0.035f, 24 + i * 8), new Vector3(72, 0.02f, 0.3f), KitColors.Shade(Stonework.Mortar, 0.8f));
        k.Lit.Cylinder(new Vector3(0, Ground + 0.04f, 43), 7f, 0.02f, Stonework.Mortar, 16);
        k.Lit.Cylinder(new Vector3(0, Ground + 0.05f, 43), 5.5f, 0.02f, new Color(0.5f, 0.24f, 0.2f), 16);
    }
}
