namespace Crosswind.Game.Characters;

/// <summary>The kind of a damageable character; it decides registration and what its death reports.</summary>
public enum NPCType
{
    Enemy = 0,
    Civilian = 1,
    Player = 2,
    bombBlast = 3,
}
