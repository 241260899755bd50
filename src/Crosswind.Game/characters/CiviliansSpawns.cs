using System.Collections;
using Crosswind.Engine;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>
/// Fills a story scene with walking civilians right after it starts: one wave a frame, one
/// civilian per path in each wave, until its count or its pass limit is reached. Nothing spawns later.
/// </summary>
public sealed class CiviliansSpawns : Component
{
    static CiviliansSpawns() => StaticState.Register(nameof(CiviliansSpawns), () => instance = null);

    public static CiviliansSpawns? instance;

    public int totalCivilians;
    public int countCivilians;
    public ObjectTemplate[] civiliansPrefab = [];
    public SceneObject[] civiliansSpawnPoints = [];
    public WaypointPath?[] civilianPaths = [];
    public int maxCiviliansInGame;
    public int _spawnedCivilians;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(SpawnEnemie());

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public IEnumerator SpawnEnemie()
    {
        while (_spawnedCivilians < maxCiviliansInGame)
        {
            _spawnedCivilians++;
            if (countCivilians < totalCivilians)
            {
                countCivilians++;
                SpawnEnemyAwayFromPlayer();
                yield return Wait.Seconds(0f);
            }
            else
            {
                yield return null;
            }
        }
        yield return null;
    }

    /// <summary>One wave: a civilian at the start of every path.</summary>
    public void SpawnEnemyAwayFromPlayer()
    {
        for (int i = 0; i < civilianPaths.Length; i++) InstantiateCivilian(i);
    }

    public void InstantiateCivilian(int index)
    {
        var point = civiliansSpawnPoints[index].Transform;
        var copy = Runtime.Instantiate(civiliansPrefab[index], point.Position, point.Rotation);
        if (copy.GetComponent<PathFollower>() is not { } follower) return;
        follower.SetPath(civilianPaths[index]);
        follower.StartMove();
    }
}
