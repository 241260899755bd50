using Crosswind.Engine.Input;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run;

// How play is entered and left on the desktop: Esc toggles the pause screen, a window that loses the
// focus pauses, the scope stands down under every screen, and the kill camera hands play back whole.
public sealed partial class GameStateManager
{
    // Set once a focus loss has paused the level; cleared when the window has the focus again.
    private bool pausedForFocus;

    // A pause opened outside play (the briefing, the kill camera, a level's ending) gives back on
    // resume what it interrupted, its pace and running flag, instead of starting play.
    private (float TimeScale, bool Running)? interrupted;

    /// <summary>True while the objective, pause, rating or a result screen is up over the level.</summary>
    public bool ScreenCoversPlay => ResultShown || IsShown(gamePauseScreen) || IsShown(gameObjectiveScreen) || IsShown(gameRateScreen);

    /// <summary>True while the completed or failed screen is up.</summary>
    public bool ResultShown => IsShown(levelCompletedScreen) || IsShown(levelFailScreen);

    /// <summary>
    /// True while the player is in play: the level runs, its clock counts, no screen covers it and no
    /// kill camera has the view (the kill camera clears <see cref="isGameRunning"/> while it shows).
    /// </summary>
    public bool InPlay => isGameRunning && timeCheck && !ScreenCoversPlay;

    /// <summary>
    /// Esc opens the pause screen in play and closes it again. On the briefing it opens the pause
    /// screen too (its levels and home buttons are the briefing's only way out), and closing it goes
    /// back to the briefing. It does nothing on the result screens, whose buttons say where to go,
    /// nor during the kill camera or a level's ending.
    /// </summary>
    private void HandleBackKey()
    {
        if (!Runtime.Input.GetKeyDown(Key.Escape)) return;
        if (IsShown(gamePauseScreen))
        {
            if (!ResultShown) ResumeGame();
        }
        else if (InPlay || (IsShown(gameObjectiveScreen) && !ResultShown))
        {
            PauseGame();
        }
    }

    private void RememberInterrupted()
    {
        if (IsShown(gamePauseScreen)) return;
        interrupted = InPlay ? null : (Time.TimeScale, isGameRunning);
    }

    /// <summary>Closes a pause opened outside play, giving back what it interrupted; false when the pause was in play.</summary>
    private bool ResumeInterrupted()
    {
        var was = interrupted;
        interrupted = null;
        if (was == null) return false;
        gamePauseScreen?.SetActive(false);
        Time.TimeScale = was.Value.TimeScale;
        isGameRunning = was.Value.Running;
        return true;
    }

    /// <summary>A level in play pauses once when the window loses the focus, so its clock does not run on unseen.</summary>
    private void PauseOnFocusLoss()
    {
        if (Runtime.Device.HasFocus)
        {
            pausedForFocus = false;
            return;
        }
        if (pausedForFocus || !InPlay) return;
        pausedForFocus = true;
        PauseGame();
    }

    protected override void OnLateUpdate()
    {
        if (ScreenCoversPlay) LowerScope();
    }

    /// <summary>
    /// Puts the scope down: the zoom slider back to unzoomed, the overlay and the breath control hidden,
    /// the rifle out of its zoom and the view's field of view back to the unzoomed one.
    /// </summary>
    public void LowerScope()
    {
        var hud = PlayerUIManager.instance;
        var zoom = hud?.slider?.SceneObject.GetComponent<SliderSettings>();
        if (zoom?.slider is { } slider && slider.Value != slider.Max) zoom.Reset();
        if (hud?.scope is { ActiveSelf: true } scope) scope.SetActive(false);
        if (hud?.noise is { ActiveSelf: true } breath) breath.SetActive(false);
        var gun = currentPlayer?.GetComponent<GunHanddle>()?.CurrentGun;
        if (gun == null) return;
        if (gun.Zooming) gun.Zoom(false);
        if (gun.NormalCamera is { } view && view.FieldOfView != gun.fovTemp) view.FieldOfView = gun.fovTemp;
    }

    /// <summary>
    /// The end of a kill camera that leaves the level running: the view, the rifle, the HUD, the music
    /// and the normal pace of time come back in this one call. While a result is on its way the
    /// cinematic stays on screen until the result shows, so nothing comes back.
    /// </summary>
    public void ReturnFromKillCamera()
    {
        if (!timeCheck || ResultShown) return;
        CancelCall(nameof(HidePlayerObjects));
        ShowPlayerObjects();
        ShowPlayerCameras();
        ShowGameplay();
        BackgroundMusicVolume(1f);
        // Under the pause screen the pace and the running flag stay as the pause left them; resume sets them.
        if (IsShown(gamePauseScreen)) return;
        Time.TimeScale = 1f;
        isGameRunning = true;
    }

    private static bool IsShown(Engine.SceneObject? screen) => screen is { ActiveInHierarchy: true };
}
