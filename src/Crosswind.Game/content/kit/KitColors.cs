using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit;

/// <summary>The paint box of the harbour city: wall, roof, street and nature colours to pick from by seed.</summary>
public static class KitColors
{
    public static readonly Color Asphalt = new(0.22f, 0.23f, 0.25f);
    public static readonly Color Pavement = new(0.62f, 0.6f, 0.56f);
    public static readonly Color Kerb = new(0.72f, 0.71f, 0.68f);
    public static readonly Color LaneWhite = new(0.9f, 0.9f, 0.86f);
    public static readonly Color Grass = new(0.34f, 0.5f, 0.27f);
    public static readonly Color DryGrass = new(0.58f, 0.56f, 0.34f);
    public static readonly Color Leaves = new(0.22f, 0.42f, 0.2f);
    public static readonly Color DarkLeaves = new(0.14f, 0.3f, 0.16f);
    public static readonly Color Bark = new(0.38f, 0.27f, 0.18f);
    public static readonly Color Sand = new(0.86f, 0.78f, 0.6f);
    public static readonly Color Rock = new(0.48f, 0.46f, 0.43f);
    public static readonly Color Concrete = new(0.68f, 0.67f, 0.64f);
    public static readonly Color Roof = new(0.32f, 0.29f, 0.28f);
    public static readonly Color Tiles = new(0.66f, 0.32f, 0.22f);
    public static readonly Color Metal = new(0.52f, 0.55f, 0.58f);
    public static readonly Color DarkMetal = new(0.2f, 0.21f, 0.23f);
    public static readonly Color Wood = new(0.52f, 0.37f, 0.24f);
    public static readonly Color Rust = new(0.6f, 0.3f, 0.16f);
    public static readonly Color Glass = new(0.3f, 0.42f, 0.52f);
    public static readonly Color WarmLight = new(1f, 0.86f, 0.58f);
    public static readonly Color ShallowWater = new(0.2f, 0.55f, 0.6f);
    public static readonly Color DeepWater = new(0.08f, 0.22f, 0.36f);
    public static readonly Color Surf = new(0.92f, 0.95f, 0.96f);

    /// <summary>Wall paints of the old town and the port: stucco, ochre, brick, sea-green, plaster.</summary>
    public static readonly Color[] Walls =
    [
        new(0.86f, 0.8f, 0.68f), new(0.82f, 0.62f, 0.4f), new(0.63f, 0.36f, 0.28f), new(0.56f, 0.7f, 0.64f),
        new(0.9f, 0.88f, 0.82f), new(0.74f, 0.5f, 0.42f), new(0.6f, 0.62f, 0.66f), new(0.88f, 0.74f, 0.56f),
    ];

    /// <summary>Shop and awning colours: bright, so a street reads as lived in.</summary>
    public static readonly Color[] Signs =
    [
        new(0.8f, 0.2f, 0.18f), new(0.18f, 0.42f, 0.76f), new(0.2f, 0.58f, 0.34f), new(0.92f, 0.7f, 0.16f),
        new(0.56f, 0.26f, 0.62f), new(0.92f, 0.46f, 0.16f),
    ];

    /// <summary>Car paints.</summary>
    public static readonly Color[] Paints =
    [
        new(0.72f, 0.1f, 0.1f), new(0.12f, 0.24f, 0.52f), new(0.9f, 0.9f, 0.88f), new(0.15f, 0.15f, 0.16f),
        new(0.6f, 0.62f, 0.64f), new(0.9f, 0.72f, 0.1f), new(0.2f, 0.42f, 0.3f),
    ];

    public static Color Pick(Color[] colors, GameRandom r) => colors[r.Range(0, colors.Length)];

    /// <summary>The colour scaled in brightness, for a seeded variation of one paint.</summary>
    public static Color Shade(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    /// <summary>The colour with its alpha set: facades carry a per-building seed there for their lit windows.</summary>
    public static Color WithSeed(Color c, float seed) => new(c.R, c.G, c.B, seed);
}
