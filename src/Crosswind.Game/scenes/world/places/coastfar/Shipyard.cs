using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Industry;
using Crosswind.Game.Content.Kit.Ships;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Shipyard: a dry dock on a bright day, pumped out, a ship's hull standing in it on keel blocks and raking
/// shores, scaffolding up its flank and a gantry crane over it. The foreman and his guards walk the dockside.
/// </summary>
internal static class Shipyard
{
    private const float Ground = 0.8f;

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Slab(k.Lit, -200, -120, 200, 130, Ground, KitColors.Shade(KitColors.Concrete, 0.92f));
        k.Sheet(-600, 130, 600, 700, 0.2f, KitColors.Shade(KitColors.DeepWater, 1.3f));
        k.Splash("Basin Water", -300, 130, 300, 400, Ground + 0.02f);
        Dock(k, r);
        Sheds(k, r);
        ctx.Vantage(VantageStyle.SafetyRail, new Color(0.9f, 0.45f, 0.1f));
        k.Finish("Shipyard");
    }

    /// <summary>The dock: its floor, stepped side walls, the caisson gate to the sea, and the hull on blocks.</summary>
    private static void Dock(Coast k, GameRandom r)
    {
        var hullColour = new Color(0.26f, 0.32f, 0.4f);
        k.Slab(k.Lit, -60, 54, 60, 126, Ground + 0.02f, KitColors.Shade(KitColors.Concrete, 0.7f));
        foreach (var x in new[] { -62f, 62f })
        {
            for (int s = 0; s < 3; s++)
                k.Lit.Box(new Vector3(x + MathF.Sign(x) * s * 1.5f, Ground + 0.5f + s, 90), new Vector3(1.5f, 1f + 2f * s, 72), KitColors.Shade(KitColors.Concrete, 0.8f + s * 0.05f));
        }

        k.Lit.Box(new Vector3(0, Ground + 3f, 128), new Vector3(124, 6f, 4), new Color(0.5f, 0.3f, 0.2f));
        k.Lit.Box(new Vector3(0, Ground + 6.2f, 128), new Vector3(124, 0.4f, 4.4f), KitColors.Kerb);
        // The hull stands on its blocks across the view, bow to the right.
        float lift = 2.6f;
        var keel = new Vector3(-4f, Ground + lift, 82f);
        var decks = ShipKinds.HullOnBlocks(k.Lit, keel, 90f, lift, 90f, hullColour);
        float beam = 90f * 0.17f;
        k.Solid("Hull", keel + new Vector3(-4f, decks.Main * 0.5f, 0), new Vector3(76f, decks.Main, beam), SurfaceKind.Metal);
        Scaffolding.Face(k.Lit, new Vector3(-12f, Ground, keel.Z - beam * 0.5f - 2.2f), 44f, decks.Main + lift, 0f);
        // A gantry crane over the dock and the welders' glow on the hull's side.
        Cranes.Gantry(k.Lit, new Vector3(22f, Ground, 88f), 70f, 34f, new Color(0.92f, 0.72f, 0.12f), 90f, 0.55f, 14f);
        for (int i = 0; i < 4; i++) k.Glow.Sphere(new Vector3(-30 + i * 14f, keel.Y + 3f + i % 2 * 3f, keel.Z - beam * 0.5f - 0.4f), 0.25f, new Color(0.7f, 0.85f, 1f), 6, 4);
        for (int i = 0; i < 6; i++)
        {
            Tanks.Pallet(k.Lit, new Vector3(-48 + i * 3.2f, Ground, 58 + (i % 2) * 2f), r);
        }
        k.Lit.Box(new Vector3(40, Ground + 1.6f, 58), new Vector3(14, 3.2f, 3f), KitColors.Shade(KitColors.Rust, 0.9f));
        k.Lit.Box(new Vector3(40, Ground + 3.4f, 58), new Vector3(16, 0.4f, 4f), KitColors.Rust);
        k.Solid("Steel Plates", new Vector3(40, Ground + 1.6f, 58), new Vector3(14, 3.2f, 3f), SurfaceKind.Metal);
    }

    /// <summary>The yard's sheds either side, and the fabrication hall behind the player's side.</summary>
    private static void Sheds(Coast k, GameRandom r)
    {
        Buildings.Block(k.Ctx.Patch, "Fabrication Hall", new Vector3(-98, Ground, 50), new Vector3(40, 18, 50), r, BuildingKind.Shed, 90f, shopFront: false);
        Buildings.Block(k.Ctx.Patch, "Paint Shop", new Vector3(98, Ground, 60), new Vector3(30, 14, 36), r, BuildingKind.Shed, -90f, shopFront: false);
        Buildings.Block(k.Ctx.Patch, "Yard Office", new Vector3(70, Ground, 4), new Vector3(20, 10, 12), r, BuildingKind.Office, 180f);
        Cranes.QuayCrane(k.Ctx.Patch, "Outfitting Crane", new Vector3(-110, Ground, 118), Cranes.Paints[2]);
        Pipes.Rack(k.Lit, new Vector3(-70, Ground, 8), new Vector3(-70, Ground, 120), 4.5f, 3, KitColors.Metal);
        var (size, top) = Containers.Block(k.Lit, new Vector3(-40, Ground, 14), 2, 2, 2, r, 90f, longOnes: false);
        k.Solid("Store Containers", new Vector3(-40, Ground + top * 0.5f, 14), new Vector3(size.Z, top, size.X), SurfaceKind.Metal);
    }
}
