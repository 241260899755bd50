/*
 * Yields the steps that open the settings from the main menu, check the comfort page, start a
 * rebind of Reload in the controls panel, give it up and close both panels. Each click needs the
 * screen the steps before it left open, so the order matters. A check passes by returning null and
 * fails by returning its message.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Menus;

namespace Crosswind.Desktop.Smoke;

/// <summary>The settings' comfort page and the controls panel, opened by clicks as a player does, with one binding waiting for a key.</summary>
public static class ControlsSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.Click("MainMenu/SettingsButton")) yield return step;
        foreach (var step in LevelRunSteps.Click("SettingsPanel/ComfortTab")) yield return step;
        yield return new SmokeStep("settings-comfort", 4,
            Expect: c => c.Find<Settings>().Page == Settings.ComfortPage ? c.ExpectShown("SettingsPanel/ComfortPage/ScopedSensitivity") : "the comfort page did not open");
        foreach (var step in LevelRunSteps.Click("SettingsPanel/ControlsButton")) yield return step;
        yield return new SmokeStep("settings-controls", 4, Expect: c => c.ExpectShown("ControlsPanel/Reload/Keyboard"));
        foreach (var step in LevelRunSteps.Click("ControlsPanel/Reload/Keyboard")) yield return step;
        // A missing binding system fails here as well, since null never equals the pair.
        yield return new SmokeStep("settings-controls-waiting", 2,
            Expect: c => c.Runtime.GetSystem<IControlBindings>()?.Rebinding == ("Reload", BindingDevice.Keyboard) ? null : "clicking Reload's key did not wait for a new one");
        // Clicking the waiting binding again gives up, leaving the game's own key.
        foreach (var step in LevelRunSteps.Click("ControlsPanel/Reload/Keyboard")) yield return step;
        // Needs Reload to be on R beforehand: the check compares the shown text, so another key
        // set earlier fails it too.
        yield return new SmokeStep("controls-unchanged", 1, Screenshot: false,
            Expect: c => c.Runtime.GetSystem<IControlBindings>() is { Rebinding: null } b && b.BindingText("Reload", BindingDevice.Keyboard) == "R"
                ? null : "the waiting binding did not give up, or Reload left R");
        foreach (var step in LevelRunSteps.Click("ControlsPanel/CloseButton")) yield return step;
        foreach (var step in LevelRunSteps.Click("SettingsPanel/CloseButton")) yield return step;
    }
}
