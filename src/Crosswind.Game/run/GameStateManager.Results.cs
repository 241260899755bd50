/*
 * Ends a run as won or lost, records and pays a win, and leaves the scene. The overloads with a
 * delay stop the clock at once and schedule the parameterless ones, which report the result, show
 * the screen and slow time to ResultTimeScale. Rewards and progress are worked out from the stored
 * map and current level, so those must not change before the result is recorded. A rewarded video
 * can double the cash or skip the level, and a skip runs the same LevelCompleted as a win. The
 * leaving buttons go through BeginLeaving first, which sets the time scale back to 1.
 */
using System.Globalization;
using Crosswind.Engine.Device;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

// The end of a run: completion and failure, the cash reward, the video offers and the buttons that leave.
public sealed partial class GameStateManager
{
    public const string CashEarnedPrefix = "Cash earned : ";
    public const string DoubledMessage = "Doubled the reward";
    public const string DoubleFailedMessage = "Video Failed to load";
    public const string SkippedMessage = "Level Completed !";
    public const string SkipFailedMessage = "Rewarded video can not loaded";
    public const string NoVideoMessage = "No video found! Try again later.";

    /// <summary>The result screens run this slowly, so a result still pending practically never arrives.</summary>
    public const float ResultTimeScale = 1e-7f;

    /// <summary>A run's result screen has just shown (won or not): the run's recording ends here.</summary>
    public static event Action<Engine.Runtime, bool>? onRunEnded;

    /// <summary>What the player did in this run, shown on the result screens.</summary>
    public ShotStats? shotStats;

    /// <summary>The figures rows of the completed and failed screens.</summary>
    public ResultFigures? completedFigures;
    public ResultFigures? failedFigures;

    /// <summary>
    /// First half of a win: the HUD and music go now, the result follows after the delay. The clock
    /// must stop here, or TimeDown could still reach zero during the wait and fail a level already
    /// won. isGameRunning stays as it is until the second half.
    /// </summary>
    public void LevelCompleted(float time)
    {
        timeCheck = false;
        BackgroundMusicVolume(0f);
        gameplayScreen?.SetActive(false);
        ScheduleCall(nameof(LevelCompleted), time);
    }

    /// <summary>
    /// First half of a failure. The clock stops for the same reason as in a win, so that a time-out
    /// cannot show its own failure during the delay; the gameplay screen stays up.
    /// </summary>
    public void LevelFailed(float time)
    {
        timeCheck = false;
        BackgroundMusicVolume(0f);
        cautionoff?.SetActive(false);
        ScheduleCall(nameof(LevelFailed), time);
    }

    /// <summary>
    /// Second half of a win, also called directly by SkipTheLevel, which is why it stops the clock
    /// and music itself.
    /// </summary>
    public void LevelCompleted()
    {
        timeCheck = false;
        BackgroundMusicVolume(0f);
        isGameRunning = false;
        if (MayAskForRating)
        {
            // The counter starts at 1 and rises after the test, so the first completion does not
            // ask, the second does, the third does not. A stored rating ends the requests, though
            // the counter still rises.
            if (!PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetRateGame()) && rateScreenCounter % 2 == 0) gameRateScreen?.SetActive(true);
            rateScreenCounter++;
        }
        ReportResult(win: true);
        RecordProgress();
        RecordChallenges();
        if (currentEarnedCash != null) currentEarnedCash.Text = CashEarnedPrefix + GetTotalCash().ToString(CultureInfo.InvariantCulture);
        PlayerPrefsManager.SetCash(GetTotalCash());
        completedFigures?.Show(shotStats, GetExperience(), GetTotalCash());
        ShowRunOrMission();
        levelCompletedScreen?.SetActive(true);
        onRunEnded?.Invoke(Runtime, true);
        if (winEffect != null) source?.PlayOneShot(winEffect);
        PeopleShouting.instance?.StopScreaming();
        Time.TimeScale = ResultTimeScale;
    }

    /// <summary>
    /// Second half of a failure: the result is reported, but no progress or cash is stored and the
    /// figures show zero for both rewards.
    /// </summary>
    public void LevelFailed()
    {
        timeCheck = false;
        BackgroundMusicVolume(0f);
        isGameRunning = false;
        ReportResult(win: false);
        failedFigures?.Show(shotStats, 0, 0);
        levelFailScreen?.SetActive(true);
        onRunEnded?.Invoke(Runtime, false);
        PeopleShouting.instance?.StopScreaming();
        Time.TimeScale = ResultTimeScale;
        // TimeFailed uses the same screen and turns this label on; a failure of another kind must
        // not show the time-out text.
        timesUpText?.SceneObject.SetActive(false);
    }

    private static void ReportResult(bool win)
    {
        var analytics = FirebaseManager.Instance;
        if (analytics == null) return;
        int map = PlayerPrefsManager.GetMap();
        // Stored indexes start at 0 and reported levels at 1, so index 4 is reported as level 5.
        // Survival reports the level stored for story one; a map not listed gives null and nothing
        // is sent.
        int? level = map switch
        {
            Story.One or Story.Survival => PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1,
            Story.Two => PlayerPrefsManager.GetCurrentLevelOfStoryTwo() + 1,
            _ => null,
        };
        if (level == null) return;
        if (win) analytics.LogLevelWin(map, level.Value);
        else analytics.LogLevelFail(map, level.Value);
    }

    private void RecordProgress()
    {
        switch (PlayerPrefsManager.GetMap())
        {
            case Story.One:
            {
                int level = PlayerPrefsManager.GetCurrentLevelOfStoryOne();
                // Only a win on the newest open level opens another. With 5 stored, winning index
                // 4 makes it 6, while replaying index 2 changes nothing.
                if (level + 1 == PlayerPrefsManager.GetLevelsOfStory_One()) PlayerPrefsManager.SetLevelsOfStory_One(PlayerPrefsManager.GetLevelsOfStory_One() + 1);
                // Index 19 ends the story. With 20 stored, the step above makes 21 and the next
                // line puts it back to 20. Index 18 still leads on to a next level.
                bool storyOver = level > 18;
                if (storyOver) PlayerPrefsManager.SetLevelsOfStory_One(20);
                nextButton?.SetActive(!storyOver);
                homeButton?.SetActive(storyOver);
                levelCompleteText?.SetActive(storyOver);
                break;
            }
            case Story.Two:
            {
                int level = PlayerPrefsManager.GetCurrentLevelOfStoryTwo();
                if (level + 1 == PlayerPrefsManager.GetLevelsOfStory_Two()) PlayerPrefsManager.SetLevelsOfStory_Two(PlayerPrefsManager.GetLevelsOfStory_Two() + 1);
                // The same cap as in story one, but the buttons are touched only at the end of the
                // story; before that they keep the state they had.
                if (level > 18)
                {
                    PlayerPrefsManager.SetLevelsOfStory_Two(20);
                    nextButton?.SetActive(false);
                    levelCompleteText?.SetActive(true);
                }
                break;
            }
        }
    }

    /// <summary>The cash this level pays, worked out afresh at each call.</summary>
    public int GetTotalCash() => PlayerPrefsManager.GetMap() switch
    {
        Story.Survival => 25 * (SurvivalMode.instance?.PrisonerCounter ?? 0),
        Story.One => CashAt(gameData.levelCash_StoryOne, PlayerPrefsManager.GetCurrentLevelOfStoryOne()),
        _ => CashAt(gameData.levelCash_StoryTwo, PlayerPrefsManager.GetCurrentLevelOfStoryTwo()),
    };

    /// <summary>The experience this level promises on its mission card.</summary>
    public int GetExperience() => PlayerPrefsManager.GetMap() switch
    {
        Story.One or Story.Survival => CashAt(gameData.levelExperience_StoryOne, PlayerPrefsManager.GetCurrentLevelOfStoryOne()),
        _ => CashAt(gameData.levelExperience_StoryTwo, PlayerPrefsManager.GetCurrentLevelOfStoryTwo()),
    };

    // A stored level beyond the table (a hand-edited save) pays nothing rather than ending the run in an exception.
    private static int CashAt(int[] values, int index) => index >= 0 && index < values.Length ? values[index] : 0;

    public void SaveScore(int s) => PlayerPrefsManager.SetCash(s);

    public bool InInternetAvaiable() => Runtime.Device.Reachability != NetworkReachability.NotReachable;

    // ----- rewarded videos ------------------------------------------------------------------------

    public void DoubleRewardVideo() => RequestVideo(DoubleTheReward, RewardFailed_DoubleReward);

    public void SkipLevelWatchVideo() => RequestVideo(SkipTheLevel, RewardFailed_SkipLevel);

    /// <summary>
    /// Both offers share this path and differ only in their two callbacks. The click sound is
    /// passed as an action, so buttonAudioSource is read when that action runs.
    /// </summary>
    private void RequestVideo(Action onReward, Action onFailure) =>
        RewardedVideoRequest.Request(() => buttonAudioSource?.Play(), new DeviceNetworkStatus(Runtime.Device), onReward, onFailure);

    /// <summary>
    /// Runs as the reward callback, after LevelCompleted has made the first payment. The button
    /// goes first, so the same result cannot be doubled again from it.
    /// </summary>
    public void DoubleTheReward()
    {
        doubleRewardBtn?.SetActive(false);
        // GetTotalCash still gives this level's amount, because only NextButton moves the current
        // level on. A level that pays 50 shows 100 here; the experience stays single.
        if (currentEarnedCash != null) currentEarnedCash.Text = CashEarnedPrefix + (2 * GetTotalCash()).ToString(CultureInfo.InvariantCulture);
        completedFigures?.Show(shotStats, GetExperience(), 2 * GetTotalCash());
        infoDialoge?.ShowInformation(DoubledMessage, doubleReward);
        // Passes the single amount, as LevelCompleted did before; only the texts carry the doubled
        // figure.
        PlayerPrefsManager.SetCash(GetTotalCash());
    }

    public void RewardFailed_DoubleReward() => infoDialoge?.ShowInformation(DoubleFailedMessage, doubleReward);

    /// <summary>
    /// A skipped level counts as a full win: it is reported, opens the next level and pays its
    /// cash. The screens that may be open are handed to the dialogue as a list, whose entries can
    /// be null.
    /// </summary>
    public void SkipTheLevel()
    {
        var toHide = new List<Crosswind.Engine.SceneObject?> { gameObjectiveScreen, skipLevel, levelFailScreen, gamePauseScreen };
        infoDialoge?.ShowInformation(SkippedMessage, toHide);
        LevelCompleted();
    }

    public void RewardFailed_SkipLevel() => infoDialoge?.ShowInformation(SkipFailedMessage, skipLevel);

    public void RewardedVideoFailed() => infoDialoge?.ShowInformation(NoVideoMessage);

    // ----- leaving --------------------------------------------------------------------------------

    public void RetryButton()
    {
        BeginLeaving();
        switch (PlayerPrefsManager.GetMap())
        {
            case Story.One or Story.Survival or Story.NightCity: Runtime.Scenes.Load(gameplaySceneOneName); break;
            case Story.Two: Runtime.Scenes.Load(gameplaySceneTwoName); break;
        }
    }

    public void NextButton()
    {
        BeginLeaving();
        switch (PlayerPrefsManager.GetMap())
        {
            // Cash, experience and progress read this index, so it may move on only after the
            // result has been recorded. There is no upper limit here; RecordProgress hides the
            // button at the end of a story.
            case Story.One: PlayerPrefsManager.SetCurrentLevelOfStoryOne(PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1); break;
            case Story.Two: PlayerPrefsManager.SetCurrentLevelOfStoryTwo(PlayerPrefsManager.GetCurrentLevelOfStoryTwo() + 1); break;
        }
        LevelSelect.showLevelSelection = true;
        Runtime.Scenes.Load(gameplaySceneOneName);
    }

    public void LevelsButton()
    {
        BeginLeaving();
        Runtime.Scenes.Load(canvasSceneName);
    }

    public void MainMenuButton()
    {
        BeginLeaving();
        // The flag is static and outlives the scene, so it is cleared here; NextButton sets it,
        // and LevelsButton leaves it as it stands.
        LevelSelect.showLevelSelection = false;
        Runtime.Scenes.Load(canvasSceneName);
    }

    /// <summary>
    /// Pause leaves the time scale at 0 and the result screens at 1e-7, so it has to return to 1
    /// before another scene loads.
    /// </summary>
    private void BeginLeaving()
    {
        loading?.SetActive(true);
        Time.TimeScale = 1f;
        PlayerPrefsManager.SetNext(PlayerPrefsManager.True);
    }
}
