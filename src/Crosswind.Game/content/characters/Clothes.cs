/*
 * Creates the materials for skin, hair and cloth once, when the type is initialised, and hands the
 * same instances to everyone dressed from them. Changing a colour here therefore changes it on
 * each person and part that uses it. Static fields initialise from top to bottom, so the single
 * cloths must stay above the arrays that list them.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Characters;

/// <summary>The cloth and skin colours of the people: few shared materials, picked by kind.</summary>
public static class Clothes
{
    public static readonly Material Charcoal = M("charcoal", 0.13f, 0.13f, 0.15f);
    public static readonly Material DarkOlive = M("dark olive", 0.2f, 0.22f, 0.16f);
    public static readonly Material DarkBrown = M("dark brown", 0.22f, 0.16f, 0.12f);
    public static readonly Material Black = M("black cloth", 0.07f, 0.07f, 0.08f);
    public static readonly Material BloodRed = M("accent red", 0.82f, 0.08f, 0.07f);
    public static readonly Material RedJacket = M("red jacket", 0.86f, 0.13f, 0.1f);
    public static readonly Material PoliceBlue = M("police blue", 0.12f, 0.24f, 0.6f);
    public static readonly Material Navy = M("navy", 0.07f, 0.1f, 0.26f);
    public static readonly Material Gold = M("badge gold", 0.95f, 0.8f, 0.25f);
    public static readonly Material White = M("white cloth", 0.93f, 0.93f, 0.9f);
    public static readonly Material Orange = M("prison orange", 0.96f, 0.47f, 0.1f);
    public static readonly Material VestCloth = M("vest cloth", 0.28f, 0.3f, 0.2f);
    public static readonly Material Denim = M("denim", 0.2f, 0.3f, 0.5f);
    public static readonly Material Khaki = M("khaki", 0.7f, 0.62f, 0.44f);
    public static readonly Material Grey = M("grey cloth", 0.5f, 0.5f, 0.52f);
    public static readonly Material Sole = M("shoe", 0.15f, 0.12f, 0.1f);

    /// <summary>
    /// Tops for civilians, drawn with equal chance per entry; listing a material twice would double
    /// its share.
    /// </summary>
    public static readonly Material[] Bright =
    [
        M("yellow top", 0.98f, 0.82f, 0.2f),
        M("teal top", 0.1f, 0.7f, 0.68f),
        M("orange top", 0.98f, 0.55f, 0.2f),
        M("pink top", 0.95f, 0.45f, 0.65f),
        M("lime top", 0.55f, 0.85f, 0.3f),
        M("sky top", 0.4f, 0.7f, 0.98f),
        M("lilac top", 0.68f, 0.52f, 0.9f),
        M("coral top", 0.98f, 0.42f, 0.38f),
    ];

    /// <summary>
    /// Reuses four materials declared above; moved over them, the array would capture nulls.
    /// </summary>
    public static readonly Material[] Trousers = [Denim, Khaki, White, Grey, M("brown trousers", 0.45f, 0.32f, 0.22f)];

    /// <summary>
    /// Order matters: CharacterLooks.Courier takes index 1, the tan skin, by position.
    /// </summary>
    public static readonly Material[] Skins =
    [
        M("skin light", 0.96f, 0.8f, 0.68f),
        M("skin tan", 0.84f, 0.64f, 0.48f),
        M("skin brown", 0.6f, 0.42f, 0.3f),
        M("skin dark", 0.38f, 0.26f, 0.19f),
    ];

    /// <summary>
    /// The courier takes index 0, black, so new colours belong at the end.
    /// </summary>
    public static readonly Material[] Hairs =
    [
        M("hair black", 0.08f, 0.07f, 0.07f),
        M("hair brown", 0.32f, 0.2f, 0.12f),
        M("hair blond", 0.86f, 0.72f, 0.4f),
        M("hair grey", 0.7f, 0.7f, 0.7f),
        M("hair red", 0.6f, 0.22f, 0.1f),
    ];

    /// <summary>
    /// Enemy tops. Black is also the enemies' trouser cloth, so one draw in four dresses them in a
    /// single colour.
    /// </summary>
    public static readonly Material[] DarkTops = [Charcoal, DarkOlive, DarkBrown, Black];

    private static Material M(string name, float r, float g, float b) => new(name, new Color(r, g, b));
}
