using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;

namespace Crosswind.Game.Checker;

/// <summary>
/// Plays one level headless at fixed 1/30 s frames, from its objective screen to its result screen:
/// clicks PLAY through the pointer, then leaves play to the <see cref="Marksman"/> (or to nobody, for an
/// idle player) and reports what came of it.
/// </summary>
public static class LevelChecker
{
    /// <summary>Longest untimed run the checker plays, seconds of game time.</summary>
    public const float UntimedLimit = 300f;

    /// <summary>Frames for the objective screen and a cut scene before play begins.</summary>
    private const int OpeningFrames = 60 * 30;

    /// <summary>Plays <paramref name="level"/> (as nobody, when <paramref name="idle"/>) on a runtime seeded with <paramref name="seed"/>;
    /// with <paramref name="marksman"/> rounds drop and drift and the checker holds over by the scope's readout.</summary>
    public static CheckResult Check(CheckedLevel level, bool idle = false, int seed = 12345, bool marksman = false)
    {
        StaticState.ResetAll();
        using var store = new CheckStore(level, marksman);
        var runtime = new Runtime(seed) { Preferences = store.Store };
        var host = new HeadlessHost(runtime);
        var script = new ScriptedInput();
        runtime.Input.AddSource(script);
        runtime.UI.ScreenSize = new System.Numerics.Vector2(1280, 720);
        var harm = new HarmWatch();
        try
        {
            GameScenes.RegisterAll(runtime);
            runtime.Scenes.LoadNow(GameScenes.GameplaySceneFor(level.Map));
            host.Step();
            return Play(level, host, script, harm, idle);
        }
        finally
        {
            harm.Dispose();
            runtime.Shutdown();
            StaticState.ResetAll();
        }
    }

    /// <summary>
    /// The checker's hands on the level running in <paramref name="runtime"/>, playing through
    /// <paramref name="input"/>: call it once a frame; it acts only while the level is in play.
    /// </summary>
    public static Action Hands(Runtime runtime, ScriptedInput input)
    {
        Marksman? marksman = null;
        return () =>
        {
            if (GameStateManager.instance is not { InPlay: true } run) return;
            marksman ??= new Marksman(runtime, input, Briefing.For(run), runtime.FindComponent<FPSController>()!);
            marksman.Act();
        };
    }

    private static CheckResult Play(CheckedLevel level, HeadlessHost host, ScriptedInput script, HarmWatch harm, bool idle)
    {
        var runtime = host.Runtime;
        var run = GameStateManager.instance ?? throw new InvalidOperationException($"level {level} has no level run");
        float limit = level.Timed ? level.ClockSeconds + 15f : UntimedLimit;
        int frames = OpeningFrames + (int)(limit * 30f);
        Marksman? marksman = null;
        bool pointerDown = false;
        var messages = new KillMessages(run);
        for (int frame = 0; frame < frames && !run.ResultShown; frame++)
        {
            if (pointerDown)
            {
                script.ReleasePointer();
                pointerDown = false;
            }
            else if (!run.InPlay && GameplayShown(run.playButton))
            {
                pointerDown = Press(runtime, script, run.playButton!);
            }
            else if (run.InPlay && !idle)
            {
                marksman ??= new Marksman(runtime, script, Briefing.For(run), runtime.FindComponent<FPSController>()!);
                marksman.Act();
            }
            host.Step();
            messages.Note();
            if (ShotStats.instance is { PlayTime: var played } && played > limit) break;
        }
        return Result(level, run, harm, messages, runtime.FaultCount);
    }

    private static CheckResult Result(CheckedLevel level, GameStateManager run, HarmWatch harm, KillMessages messages, int faults)
    {
        bool won = GameplayShown(run.levelCompletedScreen);
        var stats = ShotStats.instance;
        string reason = won ? "" : LossReason(run, messages);
        return new CheckResult(level, won, stats?.PlayTime ?? 0f, stats?.Shots ?? 0, stats?.Hits ?? 0, reason, harm.Harmed, faults,
            run.currentActiveLevel?.challenges, won ? run.ChallengesMet : 0)
        {
            Recording = Replay.ShotLibrary.LastPlayed,
        };
    }

    // What the player was told: the time-out line, the message of a kill that loses, or the level's failure text.
    private static string LossReason(GameStateManager run, KillMessages messages)
    {
        if (!run.ResultShown) return "no result on screen";
        if (GameplayShown(run.timesUpText?.SceneObject)) return "clock: " + run.timesUpText!.Text;
        if (messages.Last != null) return messages.Last;
        return run.levelFailText?.Text is { Length: > 0 } text ? text : "failed";
    }

    private static bool GameplayShown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    private static bool Press(Runtime runtime, ScriptedInput script, SceneObject button)
    {
        runtime.UI.Layout();
        if (button.GetComponent<UIRect>() is not { } rect) return false;
        script.PressPointer(rect.ScreenRect.Center);
        return true;
    }
}
