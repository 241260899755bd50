using System.Collections;
using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.Device;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>The start-up screen: first-run values, the progress bar and the load of the menu.</summary>
public sealed class Splash : Component
{
    public const string DefaultPlayerName = "Kestrel Ace";

    public bool deleteAllWhenStart;
    public int startDelay = 3;
    /// <summary>The cash a new player starts with.</summary>
    public const int StartingScore = 100;

    public int startingScore = StartingScore;
    public SceneLoadOperation? ao;
    public SceneObject? loadingScreen;
    public UIImage? loadingRadial;
    public Label? loadingText;

    protected override void OnCreate()
    {
        Time.TimeScale = 1f;
        if (deleteAllWhenStart) PlayerPrefsManager.DeleteAllData();
        Runtime.Device.SleepTimeout = IDevice.SleepTimeoutNever;
        if (PlayerPrefsManager.GetFirstRun() == 0) WriteFirstRunValues(startingScore);
        ContinueLoading();
        PlayerPrefsManager.SetNext(0);
    }

    /// <summary>
    /// The values a new player starts with. Every way into the game writes them on a fresh store, so a
    /// start straight into a level does not find a sensitivity of 0 (a frozen aim) or no rifle.
    /// </summary>
    public static void WriteFirstRunValues(int startingScore = StartingScore)
    {
        PlayerPrefsManager.SetFirstRun(PlayerPrefsManager.True);
        PlayerPrefsManager.SetIsGDPRSet(PlayerPrefsManager.True);
        PlayerPrefsManager.SetAmbientSound(PlayerPrefsManager.True);
        PlayerPrefsManager.SetAmbientMusic(PlayerPrefsManager.True);
        PlayerPrefsManager.SetQuality(0);
        PlayerPrefsManager.SetPlayerName(DefaultPlayerName);
        PlayerPrefsManager.SetIsPlayerNameSet(1);
        PlayerPrefsManager.SetLevelsOfStory_One(1);
        PlayerPrefsManager.SetLevelsOfStory_Two(1);
        PlayerPrefsManager.SetSMap(Story.One);
        PlayerPrefsManager.SetUnlockPlayer(0, PlayerPrefsManager.True);
        PlayerPrefsManager.SetCurrentlySelectedPlayer(0);
        PlayerPrefsManager.SetSensitivity(5f);
        PlayerPrefsManager.SetTutorials(PlayerPrefsManager.True);
        PlayerPrefsManager.SetCash(startingScore);
    }

    /// <summary>Shows the loading screen and starts one more progress routine.</summary>
    public void ContinueLoading()
    {
        loadingScreen?.SetActive(true);
        StartRoutine(Progress());
    }

    private IEnumerator Progress()
    {
        // A scene built before the first frame has no frame time yet; the first display waits for one.
        if (Time.DeltaTime <= 0f) yield return null;
        float elapsed = 0f;
        while (elapsed < startDelay)
        {
            elapsed += Time.DeltaTime;
            float fill = Math.Clamp(elapsed / Math.Max(startDelay, 1e-6f), 0f, 1f);
            if (loadingRadial != null) loadingRadial.FillAmount = fill;
            if (loadingText != null) loadingText.Text = PercentText(fill);
            yield return null;
        }
        yield return LoadNext();
    }

    /// <summary>The fill as a whole percentage, halves to even, then " %".</summary>
    public static string PercentText(float fill) =>
        Math.Round(fill * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + " %";

    private IEnumerator LoadNext()
    {
        ao = Runtime.Scenes.LoadInBackground(Runtime.Scenes.ActiveSceneIndex + 1);
        ao.AllowSceneActivation = false;
        while (!ao.IsDone && !ao.Failed)
        {
            if (ao.Progress >= 0.9f) ao.AllowSceneActivation = true;
            yield return null;
        }
    }
}
