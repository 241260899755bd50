using System.Numerics;
using BenchmarkDotNet.Attributes;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Bench;

/// <summary>
/// One frame of a level with 100 walking people, each with its state machine, path follower and
/// twelve hit zones, and the registry holding them all. Goal: under 1 ms of game logic per frame and
/// no allocation once the walk is under way.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class CharactersFrameBench
{
    private Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(seed: 7);
        runtime.Build(() =>
        {
            var level = runtime.CreateObject("Level");
            level.AddComponent<EnemyManager>();
            var cast = new CastBuilder(level, CastArea.For(Game.Content.Setting.Plaza), new GameRandom(11));
            cast.Floor("Floor", Scenery.TargetArea, new Vector3(260, 2, 220), 0.1f);
            for (int i = 0; i < 100; i++)
            {
                var kind = i % 4 == 0 ? CharacterKind.Enemy : CharacterKind.Civilian;
                var type = i % 4 == 0 ? NPCType.Enemy : NPCType.Civilian;
                var centre = Scenery.TargetArea + new Vector3((i % 10 - 4.5f) * 5f, 0.1f, (i / 10 - 4.5f) * 4f);
                var loop = cast.Loop(centre, 3f, 2.5f, clockwise: i % 2 == 0);
                cast.Walker($"Walker {i}", CharacterLooks.For(kind, cast.Random), new CastOptions(type, Speed: 1.2f + i % 5 * 0.1f), loop, i % 8);
            }
        });
        // Past registration, so the registry holds everyone and every cache is warm.
        for (int i = 0; i < 150; i++) runtime.Tick(1f / 30f);
        if (EnemyManager.instance!.currentEnemies.Count != 25) throw new InvalidOperationException("the registry should hold 25 enemies");
    }

    [Benchmark]
    public void Frame() => runtime.Tick(1f / 30f);
}
