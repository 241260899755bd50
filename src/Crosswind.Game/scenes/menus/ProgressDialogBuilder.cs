/*
 * Builds the modal that serves both export and import, and returns the ProgressDialog component
 * that runs it. Build makes the modal, stores its labels, file field and three action buttons in
 * the dialog's fields, and ties clicks and edits to the dialog's own methods. No button is hidden
 * here and the message and summary start empty, so what shows at a given moment is for the dialog
 * to set. SettingsPanelBuilder calls this and keeps the result in settings.progressDialog.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The export and import dialog: a file name field, a line for what happened, what a file holds, and its buttons.</summary>
public static class ProgressDialogBuilder
{
    public static readonly Vector2 Size = new(1000, 560);
    /// <summary>
    /// The panel's width of 1000 less 40 on either side; change it together with Size.
    /// </summary>
    private const float Inner = 920f;

    public static ProgressDialog Build(MenuContext menu, Settings settings)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "ProgressDialog", ProgressDialog.ExportTitle, Size);
        // Over the settings panel: opaque, so the page beneath does not show through.
        panel.GetComponent<UIImage>()!.Color = UiTheme.Panel with { A = 1f };
        var dialog = screen.AddComponent<ProgressDialog>();
        dialog.buttonAudioSource = menu.ButtonSound;
        dialog.settings = settings;
        dialog.topBar = menu.TopBar;
        // Found by child name: if the modal has no child called "Title", titleText is null and
        // nothing fails here.
        dialog.titleText = panel.Transform.Find("Title")?.SceneObject.GetComponent<Label>();

        UiBuilder.Text(panel, "PathCaption", "File", Anchor.Top, new Vector2(0, 104), new Vector2(Inner, 32), UiTheme.SmallSize,
            TextAlignment.Left, UiTheme.TextMuted, bold: true);
        var field = UiFields.TextField(panel, "PathInput", Anchor.Top, new Vector2(0, 140), new Vector2(Inner, 58));
        // Paths are long: the field's text is smaller than a name's.
        field.TextLabel!.FontSize = UiTheme.SmallSize;
        field.PlaceholderLabel!.FontSize = UiTheme.SmallSize;
        field.Placeholder = "crosswind-progress-2026-12-24.json";
        // The new text is dropped, so OnPathEdited gets only the signal that something changed.
        field.OnValueChanged.AddListener(_ => dialog.OnPathEdited());
        dialog.pathInput = field;
        dialog.messageText = UiBuilder.Text(panel, "Message", "", Anchor.Top, new Vector2(0, 210), new Vector2(Inner, 64), UiTheme.SmallSize,
            TextAlignment.TopLeft, UiTheme.Accent, bold: true);
        dialog.summaryText = UiBuilder.Text(panel, "Summary", "", Anchor.Top, new Vector2(0, 280), new Vector2(Inner, 160), UiTheme.SmallSize,
            TextAlignment.TopLeft, UiTheme.Text);

        var size = new Vector2(340, UiTheme.ButtonHeight);
        // Save, read and replace share this corner and one size, so they lie exactly on top of
        // each other and only one should be active at a time.
        var primary = new Vector2(-40, -30);
        dialog.saveButton = UiBuilder.Button(panel, "SaveButton", "SAVE", Anchor.BottomRight, primary, size, dialog.Save).SceneObject;
        dialog.readButton = UiBuilder.Button(panel, "ReadButton", "READ FILE", Anchor.BottomRight, primary, size, dialog.ReadFile).SceneObject;
        dialog.replaceButton = UiBuilder.Button(panel, "ReplaceButton", "REPLACE MY PROGRESS", Anchor.BottomRight, primary, size,
            dialog.Replace, ButtonStyle.Danger).SceneObject;
        UiBuilder.Button(panel, "CloseButton", "CLOSE", Anchor.BottomLeft, new Vector2(40, -30), new Vector2(240, UiTheme.ButtonHeight),
            dialog.Close, ButtonStyle.Secondary);
        return dialog;
    }
}
