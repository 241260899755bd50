namespace Crosswind.Game.Platform;

/// <summary>
/// A hit receiver that belongs to a character: the bullet's landing report asks it which character
/// it feeds and whether it is the head, so the report needs no knowledge of the characters.
/// </summary>
public interface IHitZone
{
    /// <summary>The character this zone feeds, or null when it feeds none.</summary>
    IStruckCharacter? Character { get; }

    /// <summary>Whether a hit here counts as a head hit.</summary>
    bool HeadZone { get; }
}
