using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Levels;

/// <summary>
/// The budget, counts and spawn settings both wave spawners keep. While shown, a spawner hears each
/// enemy's death from the registry and holds the level open until its budget is spent.
/// </summary>
public abstract class WaveSpawner : Component, IEnemyWave
{
    /// <summary>Budget: how many enemies the spawner may create in all.</summary>
    public int totalEnemy;

    /// <summary>Enemies created so far.</summary>
    public int countEnemies;

    /// <summary>Enemies defeated in this run (survival pays 25 cash each).</summary>
    public int PrisonerCounter;

    /// <summary>The enemy templates (in night city, one per slot).</summary>
    public ObjectTemplate[] enemyPrefab = [];

    /// <summary>Where enemies appear (in night city, one per slot).</summary>
    public SceneObject[] enemySpawnPoints = [];

    /// <summary>The path of each spawn point; an empty entry leaves the enemy where he appears.</summary>
    public WaypointPath?[] EnemyPaths = [];

    public float TimeBetweenEnemies = 2f;
    public int maxEnemiesInGame;

    /// <summary>Passes of the spawn routine made, minus the defeats reported.</summary>
    public int _spawnedEnemies;

    /// <summary>The registry's report of a defeat in this mode.</summary>
    public abstract void EnemyDefeated();

    bool IEnemyWave.BudgetSpent => totalEnemy == _spawnedEnemies;

    void IEnemyWave.EnemyDefeated(SceneObject human) => Defeated(human);

    /// <summary>What the spawner does with the death of <paramref name="human"/>: by default, the plain report.</summary>
    protected virtual void Defeated(SceneObject human) => EnemyDefeated();

    protected override void OnEnable() => EnemyManager.Listen(this);

    protected override void OnDisable() => EnemyManager.StopListening(this);

    public void EnemyDefeatedWithDelay(int time) => ScheduleCall(nameof(EnemyDefeated), time);
}
