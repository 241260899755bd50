using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>Writes the values a finished first run leaves, for tests that open the menu directly.</summary>
internal static class FirstRun
{
    public static void Write()
    {
        PlayerPrefsManager.SetFirstRun(3);
        PlayerPrefsManager.SetAmbientSound(3);
        PlayerPrefsManager.SetAmbientMusic(3);
        PlayerPrefsManager.SetPlayerName("Kestrel Ace");
        PlayerPrefsManager.SetLevelsOfStory_One(1);
        PlayerPrefsManager.SetLevelsOfStory_Two(1);
        PlayerPrefsManager.SetSMap(1);
        PlayerPrefsManager.SetUnlockPlayer(0, 3);
        PlayerPrefsManager.SetSensitivity(5f);
        PlayerPrefsManager.SetCash(100);
    }
}
