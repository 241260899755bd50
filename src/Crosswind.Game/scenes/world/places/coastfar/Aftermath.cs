/*
 * Builds a harbour village scene in code from boxes, sheets and kit pieces, with random variation.
 * Build lays land and water first, then boats, then calls Village for the hillside and Square for
 * the waterfront, and ends with the vantage and k.Finish. House serves Village for both whole and
 * burnt houses. All of them draw from the one generator in k.R, so adding, removing or reordering
 * a draw changes everything placed after it. Heights on land are measured from Ground.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Aftermath: a whitewashed fishing village at dawn, the morning after a raid. Across its little harbour the
/// waterfront square lies strewn with the fallen; a house still smoulders, a cart lies overturned, nets hang
/// on their frames and the church tower stands over the roofs climbing the hill.
/// </summary>
internal static class Aftermath
{
    private const float Ground = 0.8f;
    private static readonly Color Whitewash = new(0.93f, 0.91f, 0.86f);
    private static readonly Color[] Doors = [new(0.16f, 0.36f, 0.62f), new(0.2f, 0.5f, 0.44f), new(0.62f, 0.3f, 0.16f)];

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        // The waterfront and the village behind it; the harbour basin between it and the player.
        k.Slab(k.Lit, -200, 18, 200, 300, Ground, new Color(0.7f, 0.66f, 0.58f));
        k.Slab(k.Lit, -200, -120, 200, -36, Ground, new Color(0.7f, 0.66f, 0.58f));
        // The basin fills the gap between the two land slabs, z -36 to 18, with its surface 0.6
        // below Ground. It lies 0.05 above the wide sea sheet, which runs beneath it, so the two
        // surfaces never coincide.
        k.Sheet(-200, -36, 200, 18, 0.2f, new Color(0.18f, 0.42f, 0.46f));
        k.Sheet(-700, -200, 700, 800, 0.15f, new Color(0.16f, 0.34f, 0.44f));
        k.Splash("Harbour Water", -200, -36, 200, 18, Ground + 0.02f);
        Content.Kit.Industry.Quays.Edge(k.Lit, new Vector3(200, Ground, 18), new Vector3(-200, Ground, 18), 0.2f, 12f);
        // Even with full jitter the boat centres stay between z -2 and 10, inside the basin and
        // short of the quay at 18.
        for (int i = 0; i < 6; i++)
            k.FishingBoat(new Vector3(-60 + i * 22 + r.Range(-3f, 3f), 0.2f, 4 + r.Range(-6f, 6f)), 90f + r.Range(-20f, 20f), KitColors.Pick(Doors, r), r.Range(7f, 10f));
        // A boat holed and half sunk, listing by the quay.
        k.Lit.Box(new Vector3(28, 0.4f, 12), new Vector3(8, 1.2f, 3), new Color(0.2f, 0.2f, 0.2f), Quaternion.CreateFromYawPitchRoll(0.2f, 0.2f, 0.35f));
        Village(k, r);
        Square(k, r);
        ctx.Vantage(VantageStyle.WoodenDeck, new Color(0.45f, 0.43f, 0.4f));
        k.Finish("Aftermath");
    }

    /// <summary>Houses along the square's back and sides and rising up the hill, the church above them.</summary>
    private static void Village(Coast k, GameRandom r)
    {
        // Each row stands 16 further back and 3.5 higher, so the last has its floor at 0.8 + 10.5
        // = 11.3 and its centre at z 108. The burnt house in the front row is the seventh, near x
        // 32.
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 9; i++)
            {
                float x = -64 + i * 16 + r.Range(-2f, 2f);
                float z = 60 + row * 16;
                float y = Ground + row * 3.5f;
                House(k, new Vector3(x, y, z), r, burnt: row == 0 && i == 6);
            }
        }

        // The sign pushes the second house of each pair outward, giving x of 46 and 58 on the
        // right and the mirror of that on the left. The inner right one is the second burnt house.
        foreach (var x in new[] { -46f, 46f })
            for (int i = 0; i < 2; i++) House(k, new Vector3(x + MathF.Sign(x) * i * 12, Ground, 30 + i * 4), r, burnt: x > 0 && i == 0);
        // Terraces under the rows up the hill.
        for (int row = 1; row < 5; row++) k.Lit.Box(new Vector3(0, Ground + row * 3.5f - 1.75f, 52 + row * 16), new Vector3(170, row * 3.5f, 16), new Color(0.66f, 0.6f, 0.5f));
        // House registers no collision of its own; this one block stands in for the hillside, x
        // -85 to 85, z 55 to 145, up to height 16.
        k.Solid("Village", new Vector3(0, 8, 100), new Vector3(170, 16, 90));
        var church = new Vector3(-8, Ground + 14f, 110);
        k.Lit.Box(church + new Vector3(0, 5, 0), new Vector3(12, 10, 20), Whitewash);
        k.Lit.Gable(church + new Vector3(0, 10, 0), new Vector3(12.6f, 4f, 20.6f), KitColors.Tiles, 90f);
        // The tower runs 20 up from the church's base, and the cone starts exactly there. Its
        // front face is at -14.5, so the dark opening, centred at -14.55 and 0.1 thick, sits just
        // proud of it.
        k.Lit.Box(church + new Vector3(0, 10, -12), new Vector3(5, 20, 5), Whitewash);
        k.Lit.Cone(church + new Vector3(0, 20, -12), 3.2f, 0f, 5f, KitColors.Tiles, 4);
        k.Lit.Box(church + new Vector3(0, 16, -14.55f), new Vector3(1.4f, 2.2f, 0.1f), new Color(0.1f, 0.1f, 0.1f));
        for (int i = 0; i < 10; i++)
        {
            k.Hill(k.Land, new Vector3(-300 + i * 66 + r.Range(-10f, 10f), 0, 220 + r.Range(-20f, 20f)), r.Range(50f, 80f), r.Range(30f, 60f), r.Range(40f, 60f),
                KitColors.Shade(KitColors.DryGrass, r.Range(0.7f, 0.95f)));
        }

        for (int i = 0; i < 16; i++) k.Tree(k.Land, new Vector3(r.Range(-120f, 120f), Ground + 17f, r.Range(135f, 170f)), r.Range(5f, 8f));
    }

    /// <summary>
    /// The foot is the centre of the house's base, and the front faces -Z, toward the harbour. A
    /// burnt house draws only its three sizes, while a whole one also draws wall shade, roof type
    /// and door colour, so moving the burnt flag changes the houses that follow.
    /// </summary>
    private static void House(Coast k, Vector3 foot, GameRandom r, bool burnt)
    {
        var size = new Vector3(r.Range(8f, 11f), r.Range(5f, 8f), r.Range(7f, 9f));
        var wall = burnt ? new Color(0.2f, 0.18f, 0.17f) : KitColors.Shade(Whitewash, r.Range(0.92f, 1.02f));
        k.Lit.Box(foot + new Vector3(0, size.Y * 0.5f, 0), size, wall);
        if (burnt)
        {
            // The roof is gone: charred rafters over the walls, smoke still rising.
            for (int i = 0; i < 3; i++) k.Lit.Box(foot + new Vector3(-size.X * 0.3f + i * size.X * 0.3f, size.Y + 0.2f, 0), new Vector3(0.3f, 0.3f, size.Z), new Color(0.08f, 0.07f, 0.07f));
            // Five puffs climb from 3 to 19 above the walls, drifting toward +X and +Z as their
            // radius grows from 2 to 6.8.
            for (int i = 0; i < 5; i++)
                k.Land.Sphere(foot + new Vector3(i * 1.5f, size.Y + 3f + i * 4f, i * 2.5f), 2f + i * 1.2f, new Color(0.4f, 0.38f, 0.38f), 7, 5);
            // A glowing panel fills the doorway. The 0.03 offset exceeds half its thickness, which
            // keeps it clear of the wall face.
            k.Glow.Box(foot + new Vector3(0, 1.4f, -size.Z * 0.5f - 0.03f), new Vector3(1.2f, 1.8f, 0.05f), new Color(0.9f, 0.36f, 0.08f));
        }
        else
        {
            if (r.Value < 0.6f) k.Lit.Gable(foot + new Vector3(0, size.Y, 0), new Vector3(size.X + 0.5f, 2.2f, size.Z + 0.5f), KitColors.Tiles);
            else k.Lit.Box(foot + new Vector3(0, size.Y + 0.3f, 0), new Vector3(size.X + 0.2f, 0.6f, size.Z + 0.2f), KitColors.Shade(Whitewash, 0.9f));
            var door = KitColors.Pick(Doors, r);
            k.Lit.Box(foot + new Vector3(-size.X * 0.2f, 1.1f, -size.Z * 0.5f - 0.03f), new Vector3(1.1f, 2.2f, 0.06f), door);
            k.Lit.Box(foot + new Vector3(size.X * 0.22f, size.Y * 0.6f, -size.Z * 0.5f - 0.03f), new Vector3(1.2f, 1.1f, 0.06f), KitColors.Shade(door, 0.8f));
        }
    }

    /// <summary>The square: net frames, crates and baskets, an overturned cart, fish boxes spilled; nothing stands in the open.</summary>
    private static void Square(Coast k, GameRandom r)
    {
        for (int i = 0; i < 4; i++)
        {
            float x = -44 + i * 28;
            var at = new Vector3(x, Ground, 52);
            k.Lit.Box(at + new Vector3(-2.5f, 1.3f, 0), new Vector3(0.15f, 2.6f, 0.15f), KitColors.Wood);
            k.Lit.Box(at + new Vector3(2.5f, 1.3f, 0), new Vector3(0.15f, 2.6f, 0.15f), KitColors.Wood);
            k.Lit.Box(at + new Vector3(0, 1.5f, 0), new Vector3(5f, 2.2f, 0.04f), new Color(0.36f, 0.42f, 0.36f));
        }
        // The narrow z range keeps the crates in a strip just behind the quay edge at 18, leaving
        // the middle of the square open.
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector3(r.Range(-34f, 34f), Ground, r.Range(20.5f, 23.5f));
            k.Lit.Box(at + new Vector3(0, 0.2f, 0), new Vector3(0.9f, 0.4f, 0.6f), i % 3 == 0 ? new Color(0.2f, 0.4f, 0.7f) : KitColors.Wood, r.Range(0f, 90f));
        }
        // The quaternion takes radians, unlike the degree yaws passed elsewhere: a roll of 1.3 is
        // about 74 degrees, which puts the cart nearly on its side.
        k.Lit.Box(new Vector3(36, Ground + 0.7f, 40), new Vector3(3f, 0.8f, 1.6f), KitColors.Wood, Quaternion.CreateFromYawPitchRoll(0.4f, 0, 1.3f));
        k.Lit.Cylinder(new Vector3(34.6f, Ground + 0.5f, 39), 0.5f, 0.1f, KitColors.Shade(KitColors.Wood, 0.6f), 8);
        k.Lit.Box(new Vector3(-36, Ground + 0.5f, 33), new Vector3(1.8f, 1f, 2.4f), new Color(0.8f, 0.3f, 0.15f), 25f);
        for (int i = 0; i < 6; i++) k.Lamp(new Vector3(-50 + i * 20, Ground, 19.5f), 4f);
    }
}
