using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Game.Checker;
using Crosswind.Game.Replay;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Replay;

/// <summary>Records a level as the level checker plays it, and plays recordings again on fresh runtimes.</summary>
internal static class ReplayBench
{
    private static readonly Dictionary<(int, int), ShotRecording> Recorded = [];

    /// <summary>The checker's run of a level, recorded (played once per test run).</summary>
    public static ShotRecording Record(int map, int level)
    {
        lock (Recorded)
        {
            if (Recorded.TryGetValue((map, level), out var kept)) return kept;
            var result = LevelChecker.Check(new CheckedLevel(map, level));
            Assert.True(result.Won, $"the checker lost {map}:{level}: {result.LossReason}");
            var recording = result.Recording ?? throw new InvalidOperationException("the checker's run left no recording");
            Recorded[(map, level)] = recording;
            return recording;
        }
    }

    /// <summary>A replay of <paramref name="recording"/> run to its end on a new runtime with another seed.</summary>
    public static (ShotReplay Replay, bool Won) Play(ShotRecording recording)
    {
        StaticState.ResetAll();
        using var store = new TempStore();
        PlayerPrefsManager.Store = store.Store;
        var runtime = new Runtime(seed: 777) { Preferences = store.Store };
        var host = new HeadlessHost(runtime);
        runtime.UI.ScreenSize = new Vector2(1280, 720);
        GameScenes.RegisterAll(runtime);
        var replay = ShotReplay.Prepare(runtime, recording);
        Assert.True(runtime.Scenes.LoadNow(recording.Scene));
        while (replay.StepFrame()) { }
        bool won = GameStateManager.instance?.levelCompletedScreen is { ActiveInHierarchy: true };
        replay.Restore();
        Assert.Empty(store.Store.Entries());
        runtime.Shutdown();
        StaticState.ResetAll();
        return (replay, won);
    }
}
