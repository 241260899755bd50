namespace Crosswind.Game.Content.Characters;

/// <summary>What a person wears on the head; it shapes the silhouette from a distance.</summary>
public enum Headwear
{
    Hair,
    Bald,
    Beanie,
    PoliceCap,
    SunHat,
    Bun,
}
