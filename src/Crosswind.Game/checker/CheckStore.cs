using Crosswind.Engine.Storage;
using Crosswind.Game.Store;

namespace Crosswind.Game.Checker;

/// <summary>
/// The progress store of one checked level: a fresh one in a folder of its own, with what the first
/// run writes, the level chosen as the level selection chooses it, and the kill camera off (a comfort
/// setting any player may pick) so every round flies at the rifle's own speed.
/// </summary>
internal sealed class CheckStore : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-check", Guid.NewGuid().ToString("N"));

    public CheckStore(CheckedLevel level, bool marksman = false)
    {
        Store = PreferencesStore.Open(directory);
        PlayerPrefsManager.Store = Store;
        PlayerPrefsManager.SetFirstRun(PlayerPrefsManager.True);
        PlayerPrefsManager.SetIsGDPRSet(PlayerPrefsManager.True);
        PlayerPrefsManager.SetIsPlayerNameSet(1);
        PlayerPrefsManager.SetUnlockPlayer(0, PlayerPrefsManager.True);
        PlayerPrefsManager.SetCurrentlySelectedPlayer(0);
        PlayerPrefsManager.SetSensitivity(5f);
        PlayerPrefsManager.SetKillCamera(KillCameraMode.Off);
        PlayerPrefsManager.SetMarksmanMode(marksman);
        PlayerPrefsManager.SetSMap(level.Map);
        switch (level.Map)
        {
            case Story.One:
                PlayerPrefsManager.SetLevelsOfStory_One(level.Number);
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(level.Number - 1);
                break;
            case Story.Two:
                PlayerPrefsManager.SetLevelsOfStory_Two(level.Number);
                PlayerPrefsManager.SetCurrentLevelOfStoryTwo(level.Number - 1);
                break;
            case Story.Survival:
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(20);
                break;
            default:
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(21);
                break;
        }
    }

    public PreferencesStore Store { get; }

    public void Dispose()
    {
        try { Directory.Delete(directory, recursive: true); }
        catch (IOException) { }
    }
}
