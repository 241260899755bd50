/*
 * Fills the progress and privacy pages of the settings panel, inside column boxes that
 * SettingsPanelBuilder makes. BuildProgress uses Side twice to lay out matching export and import
 * columns, whose buttons call back into settings. BuildPrivacy prints the event catalogue on the
 * left, and on the right stores the recording toggle and the file label in settings, which must
 * exist before either method runs.
 */
using System.Numerics;
using System.Text;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Services;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The settings' progress page (export and import) and privacy page (the events recorded and their switch).</summary>
public static class SettingsCarryBuilder
{
    public const string VideosNote = "Sponsored videos play only when you press a button that offers one. Nothing plays by itself.";
    private const float ListSize = 18f;

    public static void BuildProgress(SceneObject left, SceneObject right, Settings settings)
    {
        Side(left, "Export", "Export progress",
            "Writes your cash, levels, rifles, settings and key bindings to one file you can keep or carry to another computer.",
            "EXPORT PROGRESS", settings.OpenExport);
        Side(right, "Import", "Import progress",
            "Reads a file exported before and shows what it holds. Your progress is replaced only when you say so, and kept aside first.",
            "IMPORT PROGRESS", settings.OpenImport);
    }

    public static void BuildPrivacy(SceneObject left, SceneObject right, Settings settings)
    {
        float width = SettingsPanelBuilder.Column;
        SettingsWidgets.Caption(left, "EventsCaption", "Events the game records", 0, width);
        // Starts at 44 and is 286 high, so it ends at 330, exactly
        // SettingsPanelBuilder.PageHeight: a longer catalogue finds no spare room on the page.
        UiBuilder.Text(left, "EventList", EventList(), Anchor.TopLeft, new Vector2(0, 44), new Vector2(width, 286), ListSize,
            TextAlignment.TopLeft, UiTheme.TextMuted);

        settings.recordAnalytics = UiBuilder.Toggle(right, "RecordAnalyticsToggle", "Record analytics events", Anchor.TopLeft, Vector2.Zero, width);
        // The toggle is already in its field when the listener is added, and the new value is not
        // passed on to Set_RecordAnalytics.
        settings.recordAnalytics.OnValueChanged.AddListener(_ => settings.Set_RecordAnalytics());
        // Built empty and kept in settings so its text can be set later. It ends at 220, and the
        // note below starts at 236.
        settings.analyticsFileText = UiBuilder.Text(right, "AnalyticsFile", "", Anchor.TopLeft, new Vector2(0, 70), new Vector2(width, 150),
            UiTheme.SmallSize, TextAlignment.TopLeft, UiTheme.TextMuted);
        UiBuilder.Text(right, "VideosNote", VideosNote, Anchor.TopLeft, new Vector2(0, 236), new Vector2(width, 80),
            UiTheme.SmallSize, TextAlignment.TopLeft, UiTheme.Text);
    }

    /// <summary>The catalogue as the player reads it: one line per kind of event, then what every line carries.</summary>
    public static string EventList()
    {
        var text = new StringBuilder();
        // An entry named "shot", with When "a rifle fires" and Carries "the range", becomes "•
        // shot: when a rifle fires; the range." The entries must therefore be worded to fit into
        // that sentence.
        foreach (var entry in AnalyticsCatalogue.All)
            text.Append("• ").Append(entry.Name).Append(": when ").Append(entry.When).Append("; ").Append(entry.Carries).Append(".\n");
        // Added once after the loop, so an empty catalogue still yields this sentence.
        return text.Append("Each also carries ").Append(AnalyticsCatalogue.Stamp).Append('.').ToString();
    }

    /// <summary>
    /// The name is a prefix for the three children: "Export" gives ExportCaption, ExportText and
    /// ExportButton, so the two columns keep distinct names. The explanation runs from 44 to 164
    /// and the button starts at 180.
    /// </summary>
    private static void Side(SceneObject column, string name, string caption, string explanation, string button, Action onClick)
    {
        float width = SettingsPanelBuilder.Column;
        SettingsWidgets.Caption(column, name + "Caption", caption, 0, width);
        UiBuilder.Text(column, name + "Text", explanation, Anchor.TopLeft, new Vector2(0, 44), new Vector2(width, 120),
            UiTheme.SmallSize, TextAlignment.TopLeft, UiTheme.TextMuted);
        UiBuilder.Button(column, name + "Button", button, Anchor.TopLeft, new Vector2(0, 180), new Vector2(320, UiTheme.ButtonHeight), onClick);
    }
}
