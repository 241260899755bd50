using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>
/// Something that keeps sending enemies into a level. It hears every enemy's death from the
/// registry, and while it listens the level is over only once its budget is spent.
/// </summary>
public interface IEnemyWave
{
    /// <summary>True once every enemy of the budget has come.</summary>
    bool BudgetSpent { get; }

    /// <summary>An enemy of the level died; the registry has already taken him off its list.</summary>
    void EnemyDefeated(SceneObject human);
}
