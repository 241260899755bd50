/*
 * Takes the player from a chosen level to its gameplay scene, and also handles the lock messages,
 * the rewarded video and the way to the gun store. PlayLevel reads selectedStory and the level
 * counters, stores the level and starts LoadScene, which holds the new scene back until the load
 * reaches 0.9. ShowLockMessage and ResetLockMessages work as a pair: one disables the lock button
 * and shows its message, the other undoes both after a wait.
 */
using System.Collections;
using System.Globalization;
using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

public sealed partial class LevelSelect
{
    /// <summary>Seconds a lock message stays up.</summary>
    public const float LockMessageSeconds = 3f;

    public SceneLoadOperation? loadOperation;

    /// <summary>Stores the chosen level and loads its gameplay scene behind the loading overlay.</summary>
    public void PlayLevel()
    {
        // Stops the objective text from typing on while the scene loads.
        lvlObjective?.StopTexting();
        string scene;
        switch (selectedStory)
        {
            case SelectedStory.StoryOne:
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(levelCounter_StoryOne);
                scene = storySceneName_One;
                break;
            case SelectedStory.StoryTwo:
                PlayerPrefsManager.SetCurrentLevelOfStoryTwo(levelCounter_StoryTwo);
                scene = storySceneName_Two;
                break;
            case SelectedStory.Survival:
                // Survival writes its level number, 20, to story one's preference but loads the
                // scene that story two uses. The default case likewise writes 21 there, with a
                // scene of its own.
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(20);
                scene = storySceneName_Two;
                break;
            default:
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(21);
                scene = storySceneName_Three;
                break;
        }
        StartRoutine(LoadScene(scene));
    }

    private IEnumerator LoadScene(string scene)
    {
        var op = Runtime.Scenes.LoadInBackground(scene);
        // Closed before the first yield, so the scene cannot take over until the loop below has
        // seen 0.9 and drawn the full ring.
        op.AllowSceneActivation = false;
        loadOperation = op;
        Loading?.SetActive(true);
        if (loadingRadial != null) loadingRadial.FillAmount = 0f;
        if (loadingText != null) loadingText.Text = "";
        // Runs once a frame and ends on success or failure; testing only IsDone could leave it
        // looping after a failed load.
        while (!op.IsDone && !op.Failed)
        {
            var (fill, text) = LoadingDisplay(op.Progress);
            if (loadingRadial != null) loadingRadial.FillAmount = fill;
            if (loadingText != null) loadingText.Text = text;
            if (op.Progress == 0.9f) op.AllowSceneActivation = true;
            yield return null;
        }
    }

    /// <summary>
    /// The fill and text for a reported load progress: the whole percent cut down, then "%"; at
    /// exactly 0.9, where the load waits for its gate, a full ring and "100%".
    /// </summary>
    public static (float Fill, string Text) LoadingDisplay(float progress)
    {
        if (progress == 0.9f) return (1f, "100%");
        // The cast drops the fraction: 0.456 shows "45%" while the ring is filled to 0.456.
        int percent = (int)(progress * 100f);
        return (progress, percent.ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void EnableShipText() => ShowLockMessage(LockStoryTwo);

    public void EnablePrisonerText() => ShowLockMessage(LockPrisonerRush);

    private void ShowLockMessage(Engine.UI.Button? lockButton)
    {
        // Without a lock button there is nothing to show, and no reset is started.
        if (lockButton == null) return;
        lockButton.Interactable = false;
        LockMessage(lockButton)?.SetActive(true);
        StartRoutine(ResetLockMessages());
    }

    private IEnumerator ResetLockMessages()
    {
        yield return Wait.Seconds(LockMessageSeconds);
        // Resets both locks whichever one was pressed, so OnEnable can use the same routine.
        foreach (var lockButton in (ReadOnlySpan<Engine.UI.Button?>)[LockStoryTwo, LockPrisonerRush])
        {
            if (lockButton == null) continue;
            lockButton.Interactable = true;
            LockMessage(lockButton)?.SetActive(false);
        }
    }

    /// <summary>
    /// The message is the button's second child; a button with fewer than two children gives null
    /// and shows none.
    /// </summary>
    private static SceneObject? LockMessage(Engine.UI.Button lockButton) =>
        lockButton.Transform.ChildCount > 1 ? lockButton.Transform.GetChild(1).SceneObject : null;

    public void GetFreeCoins() =>
        RewardedVideoRequest.Request(PlayButtonSound, new DeviceNetworkStatus(Runtime.Device), YesLevelSelectReward, NoLevelSelectReward);

    public void YesLevelSelectReward()
    {
        PlayerPrefsManager.SetCash(MenuMessages.FreeCash);
        infoDialoge?.ShowInformation(MenuMessages.Received200);
        topBar?.Initialization();
    }

    public void NoLevelSelectReward() => infoDialoge?.ShowInformation(MenuMessages.NoVideo);

    /// <summary>Opens the gun store, which comes back here when closed.</summary>
    public void CharacterSelection()
    {
        // The return screen is handed over before the store is shown, so its back button leads
        // here.
        gearSelection?.TakeMyReference(levelSelectionScreen);
        levelSelectionScreen?.SetActive(false);
        gearSelection?.SceneObject.SetActive(true);
    }
}
