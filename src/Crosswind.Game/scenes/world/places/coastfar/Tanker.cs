using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Ships;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Tanker: a laden tanker at anchor in the roads at dusk, broadside on, its house aft on the left. The coast
/// guard's cutter lies alongside; the shoot-out is on the tanker's long deck among its pipes.
/// </summary>
internal static class Tanker
{
    private const float Length = 150f, Draft = 9f, Keel = -Draft;
    private static readonly Vector3 Midships = new(-5f, Keel, 42f);

    /// <summary>The tanker's deck height above the water.</summary>
    public const float DeckY = Keel + Draft + 6f;

    /// <summary>Where the guards and coast guards stand: the open deck forward of the house.</summary>
    public static readonly CastArea DeckArea = new(new Vector3(-8f, DeckY, 41f), 16f, 3.5f);

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Sheet(-700, -200, 700, 800, -0.05f, new Color(0.14f, 0.26f, 0.4f));
        var decks = ShipKinds.Tanker(k.Lit, Midships, Length, yaw: 90f, draft: Draft, lit: true);
        float beam = Length * 0.17f;
        k.Solid("Tanker Hull", Midships + new Vector3(-8f, decks.Main * 0.5f, 0), new Vector3(Length * 0.84f, decks.Main, beam), SurfaceKind.Metal);
        k.Solid("Tanker Bow", Midships + new Vector3(Length * 0.42f, decks.Main * 0.5f, 0), new Vector3(Length * 0.12f, decks.Main, beam * 0.5f), SurfaceKind.Metal);
        k.Solid("Tanker House", Midships + new Vector3(-Length * 0.4f, decks.Main + 6f, 0), new Vector3(Length * 0.08f, 12f, beam * 0.9f), SurfaceKind.Metal);
        // Deck lights along the catwalk and the anchor chain down from the bow.
        for (int i = 0; i < 7; i++) k.Glow.Sphere(new Vector3(-55 + i * 18, DeckY + 2.4f, 42), 0.25f, KitColors.WarmLight, 6, 4);
        Content.Kit.Industry.Pipes.Tube(k.Lit, new Vector3(Midships.X + Length * 0.46f, DeckY, 42 - beam * 0.12f), new Vector3(Midships.X + Length * 0.56f, -0.2f, 32), 0.2f, KitColors.DarkMetal, 4);
        Cutter(k, new Vector3(-14f, 0, 24f));
        Roads(k, r);
        Breakwater(k);
        ctx.Vantage(VantageStyle.ShipRail, new Color(0.85f, 0.3f, 0.2f));
        k.Finish("Tanker");
    }

    /// <summary>The coast guard's cutter, white with its slanted stripe, lying alongside with a ladder up the tanker's side.</summary>
    private static void Cutter(Coast k, Vector3 at)
    {
        Hulls.Hull(k.Lit, at + new Vector3(0, -1.6f, 0), 28f, 6.4f, 4.2f, 1.6f, new Color(0.92f, 0.92f, 0.9f), Hulls.BottomRed, KitColors.Concrete, 90f);
        k.Lit.Box(at + new Vector3(-5f, 3.8f, 0.3f), new Vector3(6.5f, 0.9f, 6.6f), new Color(0.8f, 0.18f, 0.12f), Quaternion.CreateFromYawPitchRoll(0, 0, 0.4f));
        k.Lit.Box(at + new Vector3(-1f, 3.8f, 0), new Vector3(8f, 2.4f, 4.2f), new Color(0.94f, 0.94f, 0.92f));
        k.Lit.Box(at + new Vector3(1.6f, 4.4f, 0), new Vector3(2.6f, 1f, 4f), KitColors.Glass);
        k.Lit.Box(at + new Vector3(-1f, 6.6f, 0), new Vector3(0.2f, 3.2f, 0.2f), KitColors.Kerb);
        k.Glow.Sphere(at + new Vector3(-1f, 8.3f, 0), 0.2f, new Color(0.3f, 0.5f, 1f), 6, 4);
        k.Lit.Box(at + new Vector3(-8f, 4.3f, 3.6f), new Vector3(0.6f, DeckY - 2f, 0.1f), KitColors.Metal, Quaternion.CreateFromYawPitchRoll(0, -0.35f, 0));
        k.Solid("Cutter Hull", at + new Vector3(0, 0.6f, 0), new Vector3(26f, 4.4f, 6f), SurfaceKind.Metal);
    }

    /// <summary>The anchorage at dusk: other ships riding at anchor, and the coast with a refinery's flare far off.</summary>
    private static void Roads(Coast k, GameRandom r)
    {
        ShipKinds.Tanker(k.Land, new Vector3(-170, -8, 260), 120f, yaw: 70f, lit: true);
        ShipKinds.Tanker(k.Land, new Vector3(160, -8, 330), 110f, yaw: 100f, lit: true);
        ShipKinds.CargoShip(k.Land, new Vector3(40, -6, 420), 120f, r, yaw: -80f, lit: true, maxStack: 2);
        for (int i = 0; i < 9; i++)
        {
            k.Hill(k.Land, new Vector3(-500 + i * 120 + r.Range(-30f, 30f), -2, 620 + r.Range(-40f, 40f)), r.Range(80f, 140f), r.Range(25f, 70f), r.Range(40f, 70f),
                KitColors.Shade(KitColors.Rock, r.Range(0.5f, 0.75f)));
        }

        for (int i = 0; i < 5; i++)
        {
            var foot = new Vector3(260 + i * 14, 0, 520 + (i % 2) * 12);
            k.Land.Cylinder(foot + new Vector3(0, 5, 0), 6f, 10f, KitColors.Kerb, 10);
        }
        k.Land.Box(new Vector3(300, 20, 540), new Vector3(1.5f, 40, 1.5f), KitColors.DarkMetal);
        k.Glow.Sphere(new Vector3(300, 42, 540), 2.2f, new Color(1f, 0.55f, 0.15f), 6, 4);
        for (int i = 0; i < 12; i++) k.Glow.Sphere(new Vector3(r.Range(-400f, 400f), 2f, r.Range(560f, 600f)), 0.9f, KitColors.WarmLight, 4, 3);
    }

    /// <summary>The breakwater the player's pilot tower stands on.</summary>
    private static void Breakwater(Coast k)
    {
        var r = k.R;
        k.Lit.Box(new Vector3(0, 1f, -62), new Vector3(240, 2.4f, 18), KitColors.Concrete);
        for (int i = 0; i < 26; i++)
        {
            k.Hill(k.Lit, new Vector3(-120 + i * 9.5f + r.Range(-2f, 2f), -0.5f, -52 + r.Range(-1f, 1f)), r.Range(3f, 5f), r.Range(2.5f, 3.5f), r.Range(2.5f, 4f),
                KitColors.Shade(KitColors.Rock, r.Range(0.8f, 1.1f)), 6);
        }

        k.Solid("Breakwater", new Vector3(0, 1f, -62), new Vector3(240, 2.4f, 18));
    }
}
