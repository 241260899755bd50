using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>The night-city spawner: four slots, each defeated gangster replaced in his slot until the budget is spent.</summary>
public sealed partial class SurvivalModeM : Component
{
    static SurvivalModeM() => StaticState.Register(nameof(SurvivalModeM), () => instance = null);

    public static SurvivalModeM? instance;

    /// <summary>Budget: how many enemies the spawner may create in all.</summary>
    public int totalEnemy;

    /// <summary>Enemies created so far.</summary>
    public int countEnemies;

    /// <summary>Tally of defeated enemies.</summary>
    public int PrisonerCounter;

    /// <summary>Passes of the spawn routine made, minus the defeats reported.</summary>
    public int _spawnedEnemies;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The registry's report of a defeat in this mode; the slot is in <c>EnemyManager.CurrentlyEnemyDead</c>.</summary>
    public void EnemyDefeated() => _spawnedEnemies--;
}
