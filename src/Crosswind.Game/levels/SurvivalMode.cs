using System.Collections;
using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Levels;

/// <summary>
/// The survival spawner: fills the yard at start with prisoners from random templates at random
/// gates, sends a new one after each defeat until its budget is spent, and counts those stopped
/// (the payout is 25 cash each).
/// </summary>
public sealed class SurvivalMode : WaveSpawner
{
    static SurvivalMode() => StaticState.Register(nameof(SurvivalMode), () => instance = null);

    public static SurvivalMode? instance;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(SpawnEnemie());

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public IEnumerator SpawnEnemie()
    {
        while (_spawnedEnemies < maxEnemiesInGame)
        {
            _spawnedEnemies++;
            if (countEnemies < totalEnemy)
            {
                countEnemies++;
                SpawnEnemyAwayFromPlayer();
                yield return Wait.Seconds(TimeBetweenEnemies);
            }
            else
            {
                yield return null;
            }
        }
        yield return null;
    }

    public void SpawnEnemyAwayFromPlayer()
    {
        int a = Random.Range(0, enemySpawnPoints.Length);
        int b = Random.Range(0, enemyPrefab.Length);
        var point = enemySpawnPoints[a].Transform;
        var copy = Runtime.Instantiate(enemyPrefab[b], point.Position, point.Rotation);
        WaveSpawn.Walk(copy, EnemyPaths[a]);
    }

    /// <summary>The registry's report of a defeat in this mode.</summary>
    public override void EnemyDefeated()
    {
        _spawnedEnemies--;
        PrisonerCounter++;
        if (countEnemies <= totalEnemy) StartRoutine(SpawnEnemie());
        WaveSpawn.CompleteWhenNobodyWalks(Runtime);
    }

    public void SetPrisnorKillInfo() => PrisonerCounter++;
}
