using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Scene wiring of the kill camera's end: when the final camera copy goes (or a kill-camera bullet goes
/// without having struck anyone), the player's view and objects come back, as long as the level still
/// runs. A level whose result is on its way keeps the cinematic on screen until the result shows.
/// </summary>
public sealed class PlayerViewReturn : Component
{
    /// <summary>On a kill-camera bullet: give the view back only if its final camera never started.</summary>
    public Bullet? unlessFinalCameraFrom;

    protected override void OnRemove()
    {
        if (unlessFinalCameraFrom is { ActiveFinalCamera: false }) return;
        var run = GameStateManager.instance;
        if (run is not { timeCheck: true }) return;
        run.CancelCall(nameof(GameStateManager.HidePlayerObjects));
        if (unlessFinalCameraFrom != null)
        {
            // No final camera will give the view back: do what it would have done.
            Time.TimeScale = 1f;
            run.BackgroundMusicVolume(1f);
            run.ShowGameplay();
        }
        GameStateManager.isGameRunning = true;
        run.ShowPlayerObjects();
        run.ShowPlayerCameras();
    }
}
