/*
 * Takes a level from its objective screen into play. Either SetCurrentLevelObjective overload
 * stores the run's settings through BeginObjective and fills the texts; play begins in OkButton,
 * which the cut-scene overload can also schedule by way of PlayGame. OkButton starts the clock,
 * swaps the screens and calls SpawnPlayer, which fills currentPlayerObjects and
 * currentPlayerCameras. The show and hide methods for the player work on those two lists, so they
 * reach only what was collected at the spawn.
 */
using System.Collections;
using Crosswind.Engine;
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run;

// From the objective screen to play: the objective phase, the start of play, the player's objects.
public sealed partial class GameStateManager
{
    /// <summary>Objective phase of a level with a cut scene.</summary>
    public void SetCurrentLevelObjective(int getLevelCash, bool getUseTime, float getSeconds, float getMinutes, bool mustWatchCutscene,
        float getSkipTime, float getPlayTime, bool useMap, LevelManager currentLevel, SceneObject? playerObj)
    {
        BeginObjective(getLevelCash, getUseTime, getSeconds, getMinutes, currentLevel, playerObj);
        SetObjectiveTexts();
        // With mustWatchCutscene false, the play button appears after getSkipTime and play starts
        // by itself after getPlayTime. isGameRunning is static, so a value still true from an
        // earlier run also keeps both calls from being scheduled.
        if (!mustWatchCutscene && !isGameRunning)
        {
            ScheduleCall(nameof(CutSceneComplete), getSkipTime);
            ScheduleCall(nameof(PlayGame), getPlayTime);
        }
    }

    /// <summary>Objective phase of a level without a cut scene; the level then freezes the scene behind it.</summary>
    public void SetCurrentLevelObjective(int getLevelCash, bool getUseTime, float getSeconds, float getMinutes, bool usePlayButton,
        bool useMap, LevelManager currentLevel, SceneObject? playerPos)
    {
        BeginObjective(getLevelCash, getUseTime, getSeconds, getMinutes, currentLevel, playerPos);
        skipButton?.SetActive(false);
        if (usePlayButton) playButton?.SetActive(true);
        SetObjectiveTexts();
    }

    /// <summary>
    /// Shared by both overloads. The clock values are only stored here: TimeDown does not count
    /// until OkButton sets timeCheck.
    /// </summary>
    private void BeginObjective(int cash, bool useTime, float secs, float mins, LevelManager level, SceneObject? player)
    {
        Time.TimeScale = 1f;
        useTimeLimit = useTime;
        levelCash = cash;
        seconds = secs;
        minutes = mins;
        currentActiveLevel = level;
        currentPlayer = player;
        gameObjectiveScreen?.SetActive(true);
    }

    /// <summary>
    /// A text that is null leaves its label as it stands. The failure text is set here too, so it
    /// is in place before the run can fail.
    /// </summary>
    private void SetObjectiveTexts()
    {
        var texts = LevelTexts.For(gameData);
        if (texts.Objective != null && objectiveTextTyperwithOutCutScene != null) objectiveTextTyperwithOutCutScene.Text = texts.Objective;
        if (texts.Hint != null && hintText != null) hintText.Text = texts.Hint;
        if (texts.Fail != null && levelFailText != null) levelFailText.Text = texts.Fail;
        ShowObjectiveChallenges();
    }

    public void CutSceneComplete() => playButton?.SetActive(true);

    public void PlayGame() => OkButton();

    /// <summary>Starts play: the objective screen goes, the HUD comes, the player spawns.</summary>
    public void OkButton()
    {
        Time.TimeScale = 1f;
        // Set for untimed levels as well; OnUpdate calls TimeDown only when useTimeLimit is true.
        timeCheck = true;
        timeBar?.SetActive(useTimeLimit);
        pauseButton?.SetActive(true);
        gameObjectiveScreen?.SetActive(false);
        if (hintTextGameplay != null)
        {
            hintTextGameplay.SceneObject.SetActive(true);
            var hint = LevelTexts.For(gameData).HudHint;
            if (hint != null) hintTextGameplay.Text = hint;
        }
        gameplayScreen?.SetActive(true);
        // Stored level indexes start at 0, so this is the first level of story one. The test must
        // come before isGameRunning is set below, or the guide would never be prepared.
        if (PlayerPrefsManager.GetMap() == Story.One && PlayerPrefsManager.GetCurrentLevelOfStoryOne() == 0 && !isGameRunning)
            PrepareFirstLevelGuide();
        isGameRunning = true;
        currentActiveLevel?.CutSceneCompleted();
        SpawnPlayer();
    }

    private static void PrepareFirstLevelGuide()
    {
        var guide = TutorialLevelOne.instance;
        guide?.FirstHand?.SetActive(true);
        PlayerUIManager.instance?.slider?.SceneObject.SetActive(false);
        guide?.fireButton?.SetActive(false);
        guide?.reloadButton?.SetActive(false);
        guide?.SecondHand?.SetActive(true);
    }

    /// <summary>
    /// The player is activated before the collecting, because GetPlayerGameobjects takes only
    /// cameras that are active and enabled at that moment.
    /// </summary>
    public void SpawnPlayer()
    {
        currentPlayer?.SetActive(true);
        GetPlayerGameobjects(currentPlayer);
        playerHealth = currentPlayer?.GetComponent<Characters.PlayerHealth>();
    }

    /// <summary>Appends the rig, its main view and every camera live now; the argument is not used.</summary>
    public void GetPlayerGameobjects(SceneObject? p)
    {
        if (currentPlayer != null)
        {
            currentPlayerObjects.Add(currentPlayer);
            var view = currentPlayer.GetComponent<FPSController>()?.MainView;
            if (view != null) currentPlayerObjects.Add(view);
        }
        // Takes cameras from the whole scene, not just the player's. One that is switched on later
        // is missing from the list, so HidePlayerCameras leaves it alone.
        foreach (var cam in Runtime.Rendering.Cameras)
            if (cam.IsActiveAndEnabled) currentPlayerCameras.Add(cam.SceneObject);
    }

    public void ShowPlayerObjects() => SetAll(currentPlayerObjects, true);

    public void HidePlayerObjects() => SetAll(currentPlayerObjects, false);

    public void HidePlayerObjects(float delay) => ScheduleCall(nameof(HidePlayerObjects), delay);

    public void ShowPlayerCameras() => SetAll(currentPlayerCameras, true);

    public void HidePlayerCameras() => SetAll(currentPlayerCameras, false);

    public void HidePlayerCameras(float t) => ScheduleCall(nameof(HidePlayerCameras), t);

    public void HideGameplay() => gameplayScreen?.SetActive(false);

    public void ShowGameplay() => gameplayScreen?.SetActive(true);

    /// <summary>
    /// The button is hidden while the routine runs, so a second press cannot start another one
    /// beside it. It returns after 4 + 8 × 0.2 + 0.3 = 5.9 seconds.
    /// </summary>
    public void OnClick_ToggleOutline()
    {
        outlineCheck = true;
        outlineButton?.SetActive(false);
        StartRoutine(BlinkOutlineRoutine());
    }

    public void BlinkOutline() => outlineCheck = !outlineCheck;

    private IEnumerator BlinkOutlineRoutine()
    {
        yield return Wait.Seconds(4f);
        for (int i = 0; i < 8; i++)
        {
            BlinkOutline();
            yield return Wait.Seconds(0.2f);
        }
        // Eight flips are an even number, so an outline that began as true is true again here and
        // has to be switched off explicitly.
        outlineCheck = false;
        yield return Wait.Seconds(0.3f);
        outlineButton?.SetActive(true);
    }

    public void SetTrue(SceneObject target) => target.SetActive(true);

    public void SetFalse(SceneObject target) => target.SetActive(false);

    public void ToggleObject(SceneObject target) => target.SetActive(!target.ActiveSelf);

    /// <summary>
    /// The lists keep their references after an object has been removed from the scene, so removed
    /// ones are skipped.
    /// </summary>
    private static void SetAll(List<SceneObject> objects, bool visible)
    {
        foreach (var o in objects)
            if (!o.IsRemoved) o.SetActive(visible);
    }
}
