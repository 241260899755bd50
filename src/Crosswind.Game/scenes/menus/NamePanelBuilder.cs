/*
 * Builds the hidden call sign dialogue and returns the NameManager that runs it. The component is
 * added to the dimmer, so it is hidden and shown together with the panel. The prompt starts empty
 * and is written by a TextTyper, while the OK button and submitting the field both end in SetName.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The name panel: the typed prompt, the field with the stored name as placeholder, OK and cancel, and the marker for an empty name.</summary>
public static class NamePanelBuilder
{
    /// <summary>
    /// Taken from NameManager, so the field's limit and the manager's own cannot drift apart.
    /// </summary>
    public const int NameLimit = NameManager.MaxNameLength;

    public static NameManager Build(MenuContext menu, AudioSource typing)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "NamePanel", "CALL SIGN", new Vector2(640, 400));
        var names = screen.AddComponent<NameManager>();
        names.namePanel = screen;
        names.buttonAudioSource = menu.ButtonSound;

        var prompt = UiBuilder.Text(panel, "Prompt", "", Anchor.Top, new Vector2(0, 104), new Vector2(560, 44), UiTheme.HeadingSize,
            color: UiTheme.TextMuted);
        var typer = prompt.SceneObject.AddComponent<TextTyper>();
        typer.textt = prompt;
        typer.letterPause = 0.04f;
        typer.audioSource = typing;
        typer.typingSound = Content.GameSounds.Click;
        names.nameText = typer;

        var field = UiFields.TextField(panel, "NameInput", Anchor.Top, new Vector2(0, 170), new Vector2(520, 64), NameLimit);
        names.nameInput = field;
        // The field's own placeholder label, so the manager can put the stored name there without
        // touching the typed text.
        names.placeholderText = field.PlaceholderLabel;
        // The submitted text is ignored: SetName takes no argument, so submitting does the same as
        // pressing OK.
        field.OnSubmit.AddListener(_ => names.SetName());

        var required = UiBuilder.Text(panel, "Required", "Please enter a name", Anchor.Top, new Vector2(0, 240), new Vector2(520, 32),
            UiTheme.SmallSize, color: UiTheme.Danger, bold: true);
        names.required = required.SceneObject;

        names.okButton = UiBuilder.Button(panel, "OkButton", "OK", Anchor.BottomRight, new Vector2(-50, -32), new Vector2(240, UiTheme.ButtonHeight),
            names.SetName).SceneObject;
        names.cancelButton = UiBuilder.Button(panel, "CancelButton", "CANCEL", Anchor.BottomLeft, new Vector2(50, -32),
            new Vector2(240, UiTheme.ButtonHeight), names.Cancell, ButtonStyle.Secondary).SceneObject;
        return names;
    }
}
