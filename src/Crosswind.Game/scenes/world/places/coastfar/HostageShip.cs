using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Industry;
using Crosswind.Game.Content.Kit.Ships;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Hostage Ship: a cargo ship at a night anchorage, broadside on, containers stacked forward of her house.
/// The hostage kneels on the bridge wing that juts out toward the player, under the wheelhouse's lit windows.
/// </summary>
internal static class HostageShip
{
    private const float Length = 130f, Draft = 6f;
    private static readonly Vector3 Midships = new(32f, -Draft, 56f);
    private const float Beam = Length * 0.16f;

    /// <summary>The wheelhouse's floor above the water (the ship's deck, then four storeys of house).</summary>
    public const float WingY = -Draft + Draft + 5f + 4 * 2.8f;

    /// <summary>The bridge's X: the house stands a ninth of the way from the stern (the left end).</summary>
    private static float BridgeX => Midships.X - Length * 0.5f + Length * 0.12f;

    /// <summary>Where the guard, the officer and the hostage stand: the bridge wing over the ship's near side.</summary>
    public static readonly CastArea WingArea = new(new Vector3(32f - 65f + 15.6f - 1.3f, WingY, 56f - Beam * 0.5f - 1.4f), 0.6f, 0.3f);

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Sheet(-700, -200, 700, 800, -0.05f, new Color(0.05f, 0.09f, 0.16f));
        var decks = ShipKinds.CargoShip(k.Lit, Midships, Length, r, yaw: 90f, draft: Draft, lit: true, maxStack: 3);
        k.Solid("Ship Hull", Midships + new Vector3(-6f, decks.Main * 0.5f, 0), new Vector3(Length * 0.84f, decks.Main, Beam), SurfaceKind.Metal);
        k.Solid("Ship Bow", Midships + new Vector3(Length * 0.42f, decks.Main * 0.5f, 0), new Vector3(Length * 0.12f, decks.Main, Beam * 0.5f), SurfaceKind.Metal);
        k.Solid("Ship House", new Vector3(BridgeX, Midships.Y + decks.Main + 5.6f, Midships.Z), new Vector3(Length * 0.09f, 11.2f, Beam * 0.9f), SurfaceKind.Metal);
        Wing(k, decks);
        // Floodlights on the house and the masts light the deck and its containers, and streak the water.
        var beams = new KitMesh();
        float deck = -Draft + decks.Main;
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(BridgeX + 20 + i * 18, deck + 12f, Midships.Z - 3f);
            k.Lit.Box(at - new Vector3(0, 6, 0), new Vector3(0.3f, 12f, 0.3f), KitColors.Kerb);
            k.Glow.Box(at, new Vector3(0.8f, 0.5f, 0.4f), new Color(1f, 0.95f, 0.8f));
            NightLamps.Flood(beams, k, at + new Vector3(0, 0, -0.3f), new Vector3(at.X + 4f, deck + 0.2f, Midships.Z - Beam * 0.5f + 1.2f), 3.4f);
            NightLamps.Streak(k, new Vector3(at.X, 0, Midships.Z - Beam * 0.5f - 2f), 34f, new Color(1f, 0.9f, 0.65f), r);
        }
        // The floodlit hull: her near side glows dull blue above the waterline, her name board white at the bow.
        k.Glow.Box(new Vector3(Midships.X - 4f, deck - 2.2f, Midships.Z - Beam * 0.5f - 0.08f), new Vector3(Length * 0.8f, 3.2f, 0.04f), new Color(0.16f, 0.24f, 0.38f));
        k.Glow.Box(new Vector3(Midships.X + Length * 0.36f, deck - 1.4f, Midships.Z - Beam * 0.5f + 0.4f), new Vector3(9f, 1.2f, 0.04f), new Color(0.8f, 0.8f, 0.76f));
        // A police launch's searchlight on her bow, well away from the bridge wing.
        var launch = new Vector3(70f, 0f, 14f);
        k.FishingBoat(launch, -20f, new Color(0.85f, 0.85f, 0.82f), 10f);
        k.Glow.Sphere(launch + new Vector3(0, 4.2f, 0), 0.25f, new Color(0.3f, 0.5f, 1f), 6, 4);
        NightLamps.Flood(beams, k, launch + new Vector3(0, 3.6f, 2f), new Vector3(Midships.X + Length * 0.38f, deck - 1f, Midships.Z - Beam * 0.5f - 0.5f), 4f);
        k.Put("Ship Floodlights", beams, Content.Kit.Fortress.PrisonParts.LightBeam, occlusion: false);
        k.Glow.Sphere(new Vector3(Midships.X + Length * 0.47f, 16f, Midships.Z), 0.3f, new Color(1f, 1f, 0.9f), 6, 4);
        k.Glow.Sphere(new Vector3(BridgeX, WingY + 9f, Midships.Z), 0.3f, new Color(1f, 0.2f, 0.15f), 6, 4);
        Harbour(k, r);
        ctx.Vantage(VantageStyle.Bulwark);
        k.Finish("Hostage Ship");
    }

    /// <summary>The bridge wing: a platform with a rail and a lit console, out past the ship's side toward the player.</summary>
    private static void Wing(Coast k, ShipKinds.Decks decks)
    {
        float side = Midships.Z - Beam * 0.5f;
        var centre = new Vector3(BridgeX, WingY - 0.15f, side - 1f);
        k.Lit.Box(centre, new Vector3(6f, 0.3f, 4.4f), ShipKinds.HouseWhite);
        k.Lit.Box(centre + new Vector3(0, -0.6f, 0), new Vector3(5f, 0.9f, 3.8f), KitColors.Shade(ShipKinds.HouseWhite, 0.8f));
        // A rail low enough to keep a kneeling hostage in sight.
        Pipes.Tube(k.Lit, centre + new Vector3(-3f, 1f, -2.2f), centre + new Vector3(3f, 1f, -2.2f), 0.05f, KitColors.Kerb, 4);
        Pipes.Tube(k.Lit, centre + new Vector3(-3f, 1f, -2.2f), centre + new Vector3(-3f, 1f, 2.2f), 0.05f, KitColors.Kerb, 4);
        Pipes.Tube(k.Lit, centre + new Vector3(3f, 1f, -2.2f), centre + new Vector3(3f, 1f, 2.2f), 0.05f, KitColors.Kerb, 4);
        for (int i = -1; i <= 1; i++) k.Lit.Box(centre + new Vector3(i * 2.9f, 0.6f, -2.2f), new Vector3(0.06f, 0.9f, 0.06f), KitColors.Kerb);
        k.Glow.Box(centre + new Vector3(-2.4f, 0.9f, 1.8f), new Vector3(0.9f, 0.3f, 0.5f), new Color(0.4f, 0.9f, 0.5f));
        k.Glow.Box(centre + new Vector3(0, 2.2f, 2.3f), new Vector3(0.5f, 0.3f, 0.2f), new Color(1f, 0.9f, 0.7f));
        k.Solid("Bridge Wing", centre, new Vector3(6f, 0.3f, 4.4f), SurfaceKind.Metal);
    }

    /// <summary>The night roads: the port's lights along the shore, cranes against the sky, another ship lit up.</summary>
    private static void Harbour(Coast k, GameRandom r)
    {
        k.Slab(k.Land, -700, 330, 700, 700, 2f, KitColors.Shade(KitColors.Concrete, 0.5f));
        for (int i = 0; i < 6; i++)
            Cranes.Quay(k.Land, new Vector3(-260 + i * 70, 2, 345), Cranes.Paints[i % 2], 180f);
        for (int i = 0; i < 40; i++) k.Glow.Sphere(new Vector3(-500 + i * 25 + r.Range(-5f, 5f), 8f, 332), 0.7f, KitColors.WarmLight, 4, 3);
        for (int i = 0; i < 18; i++)
        {
            var foot = new Vector3(r.Range(-450f, 450f), 2, r.Range(380f, 520f));
            var size = new Vector3(r.Range(20f, 40f), r.Range(10f, 40f), r.Range(15f, 25f));
            k.Land.Box(foot + new Vector3(0, size.Y * 0.5f, 0), size, KitColors.Shade(KitColors.Concrete, 0.45f));
            for (int w = 0; w < 4; w++)
                k.Glow.Box(foot + new Vector3(r.Range(-size.X * 0.4f, size.X * 0.4f), r.Range(3f, size.Y - 2f), -size.Z * 0.5f - 0.05f), new Vector3(2f, 1.2f, 0.1f), KitColors.WarmLight);
        }
        ShipKinds.CargoShip(k.Land, new Vector3(-150, -6, 220), 110f, r, yaw: 100f, lit: true, maxStack: 2);
        k.Lit.Box(new Vector3(0, 1f, -62), new Vector3(200, 2.4f, 18), KitColors.Shade(KitColors.Concrete, 0.8f));
        k.Solid("Pier Head", new Vector3(0, 1f, -62), new Vector3(200, 2.4f, 18));
        for (int i = 0; i < 10; i++) k.Lamp(new Vector3(-90 + i * 20, 2.2f, -53.5f), 4f);
    }
}
