using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Marks a character the player must spare although a level script watches it as an enemy (a
/// shopper, an officer, a hostage the script sees fall): the highlight leaves it out and its hits
/// are not counted as hits on a target.
/// </summary>
public sealed class SparedCharacter : Component
{
    /// <summary>Whether <paramref name="character"/> carries the mark.</summary>
    public static bool On(SceneObject character) => character.GetComponent<SparedCharacter>() != null;
}
