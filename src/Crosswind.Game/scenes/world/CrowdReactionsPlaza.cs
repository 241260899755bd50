using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>The first level's civilians who come in from the side streets once the scene starts, one on each of the plaza's rounds.</summary>
public static class CrowdReactionsPlaza
{
    public const int Rounds = 2;

    public static CiviliansSpawns Spawner(CastBuilder cast, SceneObject level)
    {
        var r = cast.Random;
        var c = cast.Area.Centre;
        var spawner = level.CreateChild("Civilian Spawner").AddComponent<CiviliansSpawns>();
        spawner.totalCivilians = 1;
        spawner.maxCiviliansInGame = 2;
        spawner.civiliansPrefab = new ObjectTemplate[Rounds];
        spawner.civiliansSpawnPoints = new SceneObject[Rounds];
        spawner.civilianPaths = new WaypointPath?[Rounds];
        for (int i = 0; i < Rounds; i++)
        {
            // Wide rounds past the arcades and the rows, clear of the fountain and the courier's round.
            var centre = c + new Vector3(i % 2 == 0 ? -14f : 14f, 0, i % 2 == 0 ? -6f : 8f);
            var round = cast.Loop(centre, r.Range(6f, 9f), r.Range(4f, 6f), points: 8, clockwise: i % 2 == 1);
            var start = round.Transform.TransformPoint(round.Points[0]);
            spawner.civilianPaths[i] = round;
            spawner.civiliansSpawnPoints[i] = level.CreateChild($"Civilian Spawn {i}", start);
            spawner.civiliansPrefab[i] = People.Template($"Plaza Walker {i}", CharacterLooks.For(CharacterKind.Civilian, r),
                new CastOptions(NPCType.Civilian, Speed: r.Range(1.1f, 1.5f)));
        }
        return spawner;
    }
}
