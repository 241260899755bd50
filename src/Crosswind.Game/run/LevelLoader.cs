using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

/// <summary>Shows the level object of the stored story and level, loads its environment patch and reports the start.</summary>
public sealed class LevelLoader : Component
{
    public int levelToLoad;
    public SceneObject? environment;
    public EnvPatchLoader? envPatch;
    public SceneObject?[] levels = [];
    public bool testingGame;
    public int levelNumber = 1;
    public int SetMap = 1;

    protected override void OnCreate()
    {
        HideAllLevels();
        envPatch = environment?.GetComponent<EnvPatchLoader>();
        environment?.SetActive(true);
    }

    protected override void OnStart()
    {
        if (testingGame)
        {
            PlayerPrefsManager.SetSMap(SetMap);
            int index = Existing(levelNumber - 1, "test level");
            envPatch?.LoadPatch(index);
            ShowLevel(index);
        }
        else
        {
            switch (PlayerPrefsManager.GetMap())
            {
                case Story.One: Choose(PlayerPrefsManager.GetCurrentLevelOfStoryOne(), shownIndex: null); break;
                case Story.Two: Choose(PlayerPrefsManager.GetCurrentLevelOfStoryTwo(), shownIndex: null); break;
                case Story.Survival: Choose(PlayerPrefsManager.GetCurrentLevelOfStoryOne(), shownIndex: 20); break;
                case Story.NightCity:
                    envPatch?.LoadPatch(0);
                    ShowLevel(Existing(0, "night-city level"));
                    GameStateManager.currentlySelectedLevel = PlayerPrefsManager.GetCurrentLevelOfStoryOne();
                    break;
            }
        }
        ReportStart();
    }

    private void Choose(int storedIndex, int? shownIndex)
    {
        int index = Existing(shownIndex ?? storedIndex, "stored level");
        // The place is built and shown first: the level's people and scripts wake into it.
        envPatch?.LoadPatch(shownIndex == null ? index : storedIndex);
        ShowLevel(index);
        GameStateManager.currentlySelectedLevel = storedIndex;
        levelToLoad = storedIndex;
    }

    /// <summary>
    /// A stored level index that this scene has no level for (a hand-edited or stale save) would end
    /// the run in an exception; play the nearest level that exists instead and say so.
    /// </summary>
    private int Existing(int index, string what)
    {
        if (levels.Length == 0) return -1;
        if (index >= 0 && index < levels.Length && levels[index] != null) return index;
        int fallback = Math.Clamp(index, 0, levels.Length - 1);
        Log.Warning($"The {what} index {index} has no level in scene '{Runtime.Scenes.ActiveSceneName}' ({levels.Length} levels); playing level {fallback + 1} instead.");
        return fallback;
    }

    private void ShowLevel(int index)
    {
        if (index >= 0 && index < levels.Length) levels[index]?.SetActive(true);
    }

    private static void ReportStart()
    {
        var analytics = FirebaseManager.Instance;
        if (analytics == null) return;
        switch (PlayerPrefsManager.GetMap())
        {
            case Story.One: analytics.LogLevelStart(Story.One, PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1); break;
            case Story.Two: analytics.LogLevelStart(Story.Two, PlayerPrefsManager.GetCurrentLevelOfStoryTwo() + 1); break;
            case Story.Survival: analytics.LogLevelStart(Story.Survival, PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1); break;
        }
    }

    public void HideAllLevels()
    {
        foreach (var level in levels) level?.SetActive(false);
    }
}
