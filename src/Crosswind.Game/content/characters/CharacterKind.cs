namespace Crosswind.Game.Content.Characters;

/// <summary>Who a person in a level is; each kind has its own dress and silhouette.</summary>
public enum CharacterKind
{
    Enemy,
    Bomber,
    Police,
    Civilian,
    Hostage,
    Prisoner,
}
