namespace Crosswind.Game.Characters;

/// <summary>What a crowd reaction waits for: the player's shot or an enemy's death.</summary>
public enum PerformActionOn
{
    WhenBulletFires = 0,
    AfterEnemyDies = 1,
}
