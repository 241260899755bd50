/*
 * Walks the menus with scripted clicks and typing, from entering a call sign to standing in a
 * first level. The iterator only describes the stops; SmokeRunner later runs each one's script,
 * then its frames, then its check. Nothing is shared between stops except the running game, so
 * each click relies on the screen that the stops before it left open.
 */
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Smoke;

/// <summary>The menus as a new player meets them: the call-sign panel, settings, the gun store and the way into story one's first level.</summary>
public static class MenuSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.Click("NameChip")) yield return step;
        // The prompt types itself; the field and its buttons come after two seconds.
        yield return new SmokeStep("menu-name-panel", 70, Expect: c => c.ExpectShown("NamePanel/NameInput"));
        yield return new SmokeStep("type-name", 3, Screenshot: false, Script: c =>
        {
            // The pointer stays down through this stop's three frames and is let go by the next
            // one, so the two stops belong together.
            c.Input.PressPointer(c.CentreOf("NamePanel/NameInput"));
            c.Input.Type("Falcon");
        });
        yield return new SmokeStep("release-field", 2, Screenshot: false, Script: c => c.Input.ReleasePointer());
        foreach (var step in LevelRunSteps.Click("NamePanel/OkButton")) yield return step;
        // The stored name is checked before the screen, so a name that was typed but not kept gets
        // its own complaint.
        yield return new SmokeStep("menu-main", 10,
            Expect: c => PlayerPrefsManager.GetPlayerName() == "Falcon" ? c.ExpectShown("MainMenu") : "the call sign was not stored");

        foreach (var step in LevelRunSteps.Click("MainMenu/SettingsButton")) yield return step;
        yield return new SmokeStep("menu-settings", 4, Expect: c => c.ExpectShown("SettingsPanel"));
        foreach (var step in LevelRunSteps.Click("SettingsPanel/CloseButton")) yield return step;

        foreach (var step in LevelRunSteps.Click("MainMenu/GunStoreButton")) yield return step;
        yield return new SmokeStep("menu-gun-store", 20, Expect: c => c.ExpectShown("GunStore"));
        foreach (var step in LevelRunSteps.Click("GunStore/NextGun")) yield return step;
        yield return new SmokeStep("menu-gun-store-next", 20, Expect: c => c.ExpectShown("GunStore"));
        foreach (var step in LevelRunSteps.Click("GunStore/BackButton")) yield return step;

        foreach (var step in LevelRunSteps.Click("MainMenu/PlayButton")) yield return step;
        yield return new SmokeStep("menu-stories", 4, Expect: c => c.ExpectShown("LevelSelection/StorySelection"));
        foreach (var step in LevelRunSteps.Click("StorySelection/StoryOne")) yield return step;
        yield return new SmokeStep("menu-campaign", 30, Expect: c => c.ExpectShown("StoryPanelOne"));
        foreach (var step in LevelRunSteps.Click("SideBar/PlayButton")) yield return step;
        // Just two frames, to catch the loading screen while it is up; the next stop allows 40
        // frames, about 1.3 s, for the level to replace it.
        yield return new SmokeStep("menu-loading", 2, Expect: c => c.ExpectShown("Loading"));
        yield return new SmokeStep("first-level", 40, Screenshot: false, Expect: c => c.ExpectScene(GameScenes.StoryOne));
    }
}
