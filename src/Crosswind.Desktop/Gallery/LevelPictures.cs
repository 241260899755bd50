using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Checker;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Desktop.Gallery;

/// <summary>
/// Takes one level's two pictures as a player would see them: starts the level through the test-level
/// switch, waits out the objective screen and any fly-in, presses PLAY, lets the first second or two
/// pass (the people take their places, the rifle comes ready), hides the HUD and saves the opening
/// view; then turns onto the objective's first target, scopes in with a wheel notch and held breath
/// and saves the scope's view. Every frame is a fixed thirtieth of a second.
/// </summary>
public sealed class LevelPictures(Runtime runtime, ScriptedInput input, Func<float, string?, bool> runFrame,
    Func<string?, (int Map, int Level)?, string?> startGame)
{
    public const float Step = 1f / 30f;

    /// <summary>Longest wait for the PLAY button, frames: the longest fly-in is six seconds.</summary>
    private const int OpeningLimit = 20 * 30;

    /// <summary>Frames of play before the opening view: the registry takes the people after two seconds.</summary>
    private const int SettleFrames = 75;

    /// <summary>Frames the scope takes to come up and settle on the target with breath held.</summary>
    private const int ScopeFrames = 24;

    /// <summary>Longest wait for the first target to come out, frames.</summary>
    private const int TargetWaitFrames = 20 * 30;

    private const string ScopeCanvas = "Scope Canvas";

    /// <summary>Writes <paramref name="viewPath"/> and <paramref name="scopePath"/> for the level; the reason when it could not.</summary>
    public string? Take(CheckedLevel level, string viewPath, string scopePath)
    {
        // The scene loads at the next frame: until then the level run on show is the last level's.
        // A player leaves a level through the pause screen, which ends its play.
        var last = GameStateManager.instance;
        if (last is { InPlay: true }) last.PauseGame();
        if (startGame(null, (level.Map, level.Number)) is { } problem) return problem;
        if (!RunUntil(() => GameStateManager.instance is { } r && r != last && (Shown(r.playButton) || r.InPlay), OpeningLimit))
            return "the level's PLAY button never came";
        var run = GameStateManager.instance!;
        if (!run.InPlay) run.OkButton();
        if (!RunUntil(() => run.InPlay, 30)) return "PLAY did not start the level";
        for (int i = 0; i < SettleFrames; i++) runFrame(Step, null);
        HideHud();
        if (!runFrame(Step, viewPath)) return $"could not save {viewPath}";
        return Scope(scopePath);
    }

    private string? Scope(string scopePath)
    {
        // A target may come into sight later (the driver steps out of his car when it parks).
        RunUntil(() => ObjectiveSight.FirstTargetPoint(runtime) != null, TargetWaitFrames);
        if (ObjectiveSight.FirstTargetPoint(runtime) is not { } target) return "the objective names no target in sight";
        var player = runtime.FindComponent<FPSController>();
        if (player?.MainView is not { } view) return "the level has no player view";
        player.AimAt(target, view.Transform);
        input.Tap(Key.MouseRight);
        runFrame(Step, null);
        input.SetAxis("Mouse ScrollWheel", 1f);
        input.Press(Key.LeftShift);
        try
        {
            for (int i = 1; i <= ScopeFrames; i++)
            {
                player.AimAt(ObjectiveSight.FirstTargetPoint(runtime) ?? target, view.Transform);
                if (!runFrame(Step, i == ScopeFrames ? scopePath : null)) return $"could not save {scopePath}";
            }
        }
        finally
        {
            input.Release(Key.LeftShift);
        }
        return null;
    }

    /// <summary>Switches off every interface canvas but the scope's, so only the world (and the scope) is drawn.</summary>
    private void HideHud()
    {
        foreach (var canvas in runtime.UI.Canvases.ToList())
            if (canvas.SceneObject.Name != ScopeCanvas) canvas.Enabled = false;
    }

    private bool RunUntil(Func<bool> done, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            runFrame(Step, null);
        }
        return done();
    }

    private static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };
}
