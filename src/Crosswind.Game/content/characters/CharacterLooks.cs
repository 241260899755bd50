/*
 * Turns a character kind into a HumanLook by drawing skin, hair, clothes and proportions from the
 * palettes in Clothes. For dispatches to one recipe per kind, and the recipes take their random
 * values from the caller's GameRandom, so each call advances that generator. HumanBuilder later
 * reads the result to shape and dress the body.
 */
using Crosswind.Engine;

namespace Crosswind.Game.Content.Characters;

/// <summary>The dress of each kind: enemies dark with a red accent, civilians in bright clothes, police in blue with caps, hostages in white.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// A bomber is a full enemy look, red accent included, with the vest added and the drawn
    /// headwear replaced by a beanie. Kinds without a case dress as civilians.
    /// </summary>
    public static HumanLook For(CharacterKind kind, GameRandom r) => kind switch
    {
        CharacterKind.Enemy => Enemy(r),
        CharacterKind.Bomber => Enemy(r) with { Vest = true, Head = Headwear.Beanie },
        CharacterKind.Police => Police(r),
        CharacterKind.Hostage => new HumanLook(Pick(Clothes.Skins, r), Pick(Clothes.Hairs, r), Clothes.White, Clothes.White, Clothes.Grey,
            Headwear.Hair, Height: r.Range(0.95f, 1.02f)),
        CharacterKind.Prisoner => new HumanLook(Pick(Clothes.Skins, r), Pick(Clothes.Hairs, r), Clothes.Orange, Clothes.Orange, Clothes.Sole,
            Headwear.Bald, Height: r.Range(0.97f, 1.05f), Build: 1.05f),
        _ => Civilian(r),
    };

    /// <summary>The first level's target: the courier in the red jacket.</summary>
    public static HumanLook Courier(GameRandom r) =>
        new(Clothes.Skins[1], Clothes.Hairs[0], Clothes.RedJacket, Clothes.Black, Clothes.Sole, Headwear.Beanie, Accent: Clothes.Black, Build: 1.05f);

    private static HumanLook Enemy(GameRandom r) =>
        new(Pick(Clothes.Skins, r), Pick(Clothes.Hairs, r), Pick(Clothes.DarkTops, r), Clothes.Black, Clothes.Sole,
            r.Value < 0.5f ? Headwear.Beanie : Headwear.Bald, Accent: Clothes.BloodRed, Height: r.Range(0.99f, 1.06f), Build: r.Range(1.05f, 1.15f));

    private static HumanLook Police(GameRandom r) =>
        new(Pick(Clothes.Skins, r), Pick(Clothes.Hairs, r), Clothes.PoliceBlue, Clothes.Navy, Clothes.Black, Headwear.PoliceCap,
            Badge: true, Height: r.Range(0.99f, 1.04f), Build: 1.05f);

    private static HumanLook Civilian(GameRandom r)
    {
        // One draw decides the headwear through rising thresholds: 0.1 gives a sun hat, 0.3 a bun,
        // 0.4 a bald head and 0.45 or more plain hair.
        float hat = r.Value;
        var head = hat < 0.15f ? Headwear.SunHat : hat < 0.35f ? Headwear.Bun : hat < 0.45f ? Headwear.Bald : Headwear.Hair;
        return new HumanLook(Pick(Clothes.Skins, r), Pick(Clothes.Hairs, r), Pick(Clothes.Bright, r), Pick(Clothes.Trousers, r), Clothes.Sole,
            head, Height: r.Range(0.9f, 1.04f), Build: r.Range(0.88f, 1.02f));
    }

    /// <summary>
    /// Needs a non-empty array, and relies on Range leaving out its upper bound, since items.Length
    /// is no valid index.
    /// </summary>
    private static T Pick<T>(T[] items, GameRandom r) => items[r.Range(0, items.Length)];
}
