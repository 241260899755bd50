using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>A character as a landing bullet sees it: where it is, whether it stands and whether the objective names it.</summary>
public interface IStruckCharacter
{
    /// <summary>The character's root object.</summary>
    SceneObject SceneObject { get; }

    /// <summary>Whether the character still has health left.</summary>
    bool Standing { get; }

    /// <summary>Whether the objective names this character (an enemy, not a civilian or officer).</summary>
    bool IsTarget { get; }
}
