using System.Collections;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Levels;

/// <summary>
/// The night-city spawner: the first gangsters stand in their slots in the scene, and each one
/// defeated is replaced in his own slot (same template, spawn point and path) until the budget is spent.
/// </summary>
public sealed class SurvivalModeM : WaveSpawner
{
    static SurvivalModeM() => StaticState.Register(nameof(SurvivalModeM), () => instance = null);

    public static SurvivalModeM? instance;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>One pass: a replacement in the slot of the last reported death, while the budget lasts.</summary>
    public IEnumerator SpawnEnemie()
    {
        if (_spawnedEnemies >= maxEnemiesInGame) yield break;
        _spawnedEnemies++;
        if (countEnemies < totalEnemy)
        {
            countEnemies++;
            SpawnEnemyAwayFromPlayer(EnemyManager.CurrentlyEnemyDead);
            yield return Wait.Seconds(TimeBetweenEnemies);
        }
        else
        {
            yield return null;
        }
    }

    public void SpawnEnemyAwayFromPlayer(int a)
    {
        var point = enemySpawnPoints[a].Transform;
        var copy = Runtime.Instantiate(enemyPrefab[a], point.Position, point.Rotation);
        WaveSpawn.Walk(copy, EnemyPaths[a]);
        (copy.GetComponent<EnemyDetect>() ?? copy.AddComponent<EnemyDetect>()).enemyNumber = a;
    }

    /// <summary>A gangster fell: his slot becomes the one the next replacement takes.</summary>
    protected override void Defeated(SceneObject human)
    {
        EnemyManager.CurrentlyEnemyDead = human.GetComponent<EnemyDetect>()!.enemyNumber;
        EnemyDefeated();
    }

    /// <summary>The registry's report of a defeat in this mode; the slot is in <c>EnemyManager.CurrentlyEnemyDead</c>.</summary>
    public override void EnemyDefeated()
    {
        _spawnedEnemies--;
        if (countEnemies <= totalEnemy) StartRoutine(SpawnEnemie());
        WaveSpawn.CompleteWhenNobodyWalks(Runtime);
    }

    /// <summary>Counts a kill and brings a gangster back into the last reported slot; the argument is not used.</summary>
    public void SetPrisnorKillInfo(int a)
    {
        PrisonerCounter++;
        SpawnEnemyAwayFromPlayer(EnemyManager.CurrentlyEnemyDead);
    }
}
