/*
 * Yields a scripted tour that clicks through the settings and checks the state after each move. It
 * is one chain: the date is pinned before the export dialog opens, the export must write its file
 * before the import can read it, and each dialog is closed before the next button is used. An
 * Expect returns null when the step passes and otherwise the text of the failure, while Dialog
 * throws if there is nothing to inspect.
 */
using Crosswind.Game.Menus;
using Crosswind.Game.Services;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// The settings' progress page: the export dialog saving into the data folder, the import dialog reading that
/// file back and replacing on the player's yes; then the privacy page with its list of events and its switch.
/// </summary>
public static class CarrySteps
{
    // The tour's screenshots should not change with the day it runs on.
    private static readonly DateTime Day = new(2026, 12, 24);

    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.Click("MainMenu/SettingsButton")) yield return step;
        foreach (var step in LevelRunSteps.Click("SettingsPanel/ProgressTab")) yield return step;
        // Pins the dialog's clock before Export is clicked, because the offered file name contains
        // the day.
        yield return new SmokeStep("settings-progress", 3, Script: c => Dialog(c).today = () => Day,
            Expect: c => c.Find<Settings>().Page == Settings.ProgressPage ? c.ExpectShown("SettingsPanel/ExportButton") : "the progress page did not open");
        foreach (var step in LevelRunSteps.Click("SettingsPanel/ExportButton")) yield return step;
        // Compares only the end of the path, since the folder in front of the name depends on the
        // machine.
        yield return new SmokeStep("progress-export", 3,
            Expect: c => Dialog(c) is { Exporting: true } d && d.pathInput!.Text.EndsWith("crosswind-progress-2026-12-24.json", StringComparison.Ordinal)
                ? c.ExpectShown("ProgressDialog/SaveButton") : "the export dialog did not offer the dated name");
        foreach (var step in LevelRunSteps.Click("ProgressDialog/SaveButton")) yield return step;
        // Looks on disk at the path still in the input box, and reports the dialog's own message
        // if no file is there.
        yield return new SmokeStep("progress-exported", 2,
            Expect: c => File.Exists(Dialog(c).pathInput!.Text) ? null : "SAVE wrote no file: " + Dialog(c).messageText!.Text);
        foreach (var step in LevelRunSteps.Click("ProgressDialog/CloseButton")) yield return step;
        foreach (var step in LevelRunSteps.Click("SettingsPanel/ImportButton")) yield return step;
        // No path is typed, so the dialog itself must offer the file that was just saved.
        foreach (var step in LevelRunSteps.Click("ProgressDialog/ReadButton")) yield return step;
        // Reading only sets Pending; the progress is replaced after the next click, so this step
        // proves that the player is asked first.
        yield return new SmokeStep("progress-import-ask", 3,
            Expect: c => Dialog(c).Pending != null ? c.ExpectShown("ProgressDialog/ReplaceButton") : "reading the export was refused: " + Dialog(c).messageText!.Text);
        foreach (var step in LevelRunSteps.Click("ProgressDialog/ReplaceButton")) yield return step;
        yield return new SmokeStep("progress-imported", 2,
            Expect: c => Dialog(c).messageText!.Text.StartsWith("Progress imported", StringComparison.Ordinal) ? null : "the import did not happen: " + Dialog(c).messageText!.Text);
        foreach (var step in LevelRunSteps.Click("ProgressDialog/CloseButton")) yield return step;
        foreach (var step in LevelRunSteps.Click("SettingsPanel/PrivacyTab")) yield return step;
        // Looks for the last catalogue entry, so a list cut short fails. Comparing with != true
        // also turns a missing list or label into a failure, because null is not true.
        yield return new SmokeStep("settings-privacy", 3,
            Expect: c => c.Find<Settings>().Page != Settings.PrivacyPage ? "the privacy page did not open"
                : c.Resolve("SettingsPanel/EventList")?.GetComponent<Engine.UI.Label>()?.Text.Contains(AnalyticsCatalogue.All[^1].Name) != true
                    ? "the privacy page does not list the events" : c.ExpectShown("SettingsPanel/RecordAnalyticsToggle"));
        foreach (var step in LevelRunSteps.Click("SettingsPanel/CloseButton")) yield return step;
    }

    /// <summary>
    /// Searches hidden objects too, because the dialog is needed before it is opened and after it
    /// is closed.
    /// </summary>
    private static ProgressDialog Dialog(SmokeContext c) =>
        c.Runtime.FindComponent<ProgressDialog>(includeHidden: true) ?? throw new SmokeFailure("the menu has no progress dialog");
}
