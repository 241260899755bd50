using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>The survival spawner: sends prisoners in waves and counts those stopped.</summary>
public sealed partial class SurvivalMode : Component
{
    static SurvivalMode() => StaticState.Register(nameof(SurvivalMode), () => instance = null);

    public static SurvivalMode? instance;

    /// <summary>Budget: how many enemies the spawner may create in all.</summary>
    public int totalEnemy;

    /// <summary>Enemies created so far.</summary>
    public int countEnemies;

    /// <summary>Enemies defeated in this run; the payout is 25 cash each.</summary>
    public int PrisonerCounter;

    /// <summary>Passes of the spawn routine made, minus the defeats reported.</summary>
    public int _spawnedEnemies;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The registry's report of a defeat in this mode.</summary>
    public void EnemyDefeated()
    {
        _spawnedEnemies--;
        PrisonerCounter++;
    }
}
