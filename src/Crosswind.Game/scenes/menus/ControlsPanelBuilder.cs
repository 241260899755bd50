/*
 * Builds the modal panel for rebinding controls and returns the SettingsControlsPanel that runs
 * it. The actions come from the runtime's IControlBindings system and are laid out in two columns,
 * with Headers drawing the device names and Row making one line of buttons per action. Each button
 * calls controls.Rebind with its action and device. The message, the fixed notice and the reset
 * button are created in every case, and the component holds references to them.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>
/// The controls panel: the host's actions in two columns, each with a keyboard, a mouse and a gamepad
/// binding button, a line for what the last change did, and reset and done. Without bindings from the
/// host there are no rows, only a note that the controls are fixed.
/// </summary>
public static class ControlsPanelBuilder
{
    private static readonly Vector2 Size = new(1200, 630);
    private const float Top = 136f;
    private const float RowHeight = 42f;
    private const float NameWidth = 180f;
    private const float SlotWidth = 112f;
    private const float SlotGap = 8f;
    /// <summary>
    /// Comes to 180 + 3 * 120 = 540. The 3 stands for the number of headings, so a further device
    /// needs a change here too.
    /// </summary>
    private const float ColumnWidth = NameWidth + 3 * (SlotWidth + SlotGap);
    private const float Margin = 44f;
    /// <summary>
    /// The order must follow the numeric values of BindingDevice, because Row casts the index of a
    /// heading to the device it binds.
    /// </summary>
    private static readonly string[] Headings = ["KEYBOARD", "MOUSE", "GAMEPAD"];

    public static SettingsControlsPanel Build(MenuContext menu)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "ControlsPanel", "CONTROLS", Size);
        var controls = screen.AddComponent<SettingsControlsPanel>();
        controls.buttonAudioSource = menu.ButtonSound;
        (controls.slotColor, controls.waitingColor, controls.textColor, controls.fixedTextColor) =
            (UiTheme.PanelRaised, UiTheme.Accent, UiTheme.Text, UiTheme.TextMuted);
        // Over the settings panel: opaque, so the page beneath does not show through the rows.
        panel.GetComponent<UIImage>()!.Color = UiTheme.Panel with { A = 1f };
        // A missing bindings system is treated as an empty list, so the loops below make neither
        // headings nor rows.
        var actions = menu.Runtime.GetSystem<IControlBindings>()?.Actions ?? [];
        // Rounds up so that the left column takes the odd action: 7 actions give 4 on the left and
        // 3 on the right.
        int perColumn = (actions.Count + 1) / 2;
        for (int column = 0; column < 2 && actions.Count > 0; column++) Headers(panel, X(column));
        // Fills the left column first. With 4 per column, action 5 goes to column 1, row 1, at y
        // 136 + 42 = 178. An empty list never reaches the division by perColumn.
        for (int i = 0; i < actions.Count; i++)
            controls.rows.Add(Row(panel, controls, actions[i], X(i / perColumn), Top + (i % perColumn) * RowHeight));

        // Sits just under the longer column. Eight rows put it at y 478 to 512, above the bottom
        // buttons, which start at 546; a ninth row would make them overlap.
        controls.messageText = UiBuilder.Text(panel, "Message", "", Anchor.Top, new Vector2(0, Top + perColumn * RowHeight + 6), new Vector2(Size.X - 80, 34),
            UiTheme.SmallSize, color: UiTheme.Accent, bold: true);
        controls.fixedNotice = UiBuilder.Text(panel, "FixedNotice", "The controls of this build are fixed and cannot be changed here.", Anchor.Center,
            new Vector2(0, -20), new Vector2(Size.X - 200, 80), UiTheme.BodySize, color: UiTheme.TextMuted).SceneObject;
        var buttonSize = new Vector2(300, 60);
        controls.resetButton = UiBuilder.Button(panel, "ResetButton", "RESET TO DEFAULTS", Anchor.Bottom, new Vector2(-170, -24), buttonSize,
            controls.ResetToDefaults, ButtonStyle.Secondary).SceneObject;
        UiBuilder.Button(panel, "CloseButton", "DONE", Anchor.Bottom, new Vector2(170, -24), buttonSize, controls.Close);
        return controls;
    }

    /// <summary>
    /// Gives 44 for the left column and 1200 - 44 - 540 = 616 for the right, which leaves 32
    /// between them.
    /// </summary>
    private static float X(int column) => column == 0 ? Margin : Size.X - Margin - ColumnWidth;

    private static void Headers(SceneObject panel, float x)
    {
        for (int d = 0; d < Headings.Length; d++)
        {
            UiBuilder.Text(panel, "Heading", Headings[d], Anchor.TopLeft, new Vector2(x + NameWidth + d * (SlotWidth + SlotGap), 100),
                new Vector2(SlotWidth, 28), 16f, color: UiTheme.TextMuted, bold: true);
        }
    }

    /// <summary>
    /// The three arrays run in parallel, so one device index finds the button, its face and its
    /// caption.
    /// </summary>
    private static SettingsControlsPanel.Row Row(SceneObject panel, SettingsControlsPanel controls, ControlAction action, float x, float y)
    {
        var row = UiBuilder.Box(panel, action.Id, Anchor.TopLeft, new Vector2(x, y), new Vector2(ColumnWidth, RowHeight - 6));
        UiBuilder.Text(row, "Name", action.DisplayName, Anchor.Left, Vector2.Zero, new Vector2(NameWidth - 8, RowHeight - 6), UiTheme.SmallSize,
            TextAlignment.Left).Wrap = false;
        var slots = new Button[Headings.Length];
        var captions = new Label[Headings.Length];
        var faces = new UIImage[Headings.Length];
        for (int d = 0; d < Headings.Length; d++)
        {
            // Declared inside the loop so that each button's handler keeps its own device.
            var device = (BindingDevice)d;
            slots[d] = UiBuilder.Button(row, device.ToString(), "", Anchor.Left, new Vector2(NameWidth + d * (SlotWidth + SlotGap), 0),
                new Vector2(SlotWidth, RowHeight - 8), () => controls.Rebind(action.Id, device), ButtonStyle.Secondary);
            // The caption child is required: without it the build stops here with a null
            // reference.
            captions[d] = slots[d].SceneObject.Transform.FindDeep("Caption")!.SceneObject.GetComponent<Label>()!;
            captions[d].FontSize = 17f;
            faces[d] = slots[d].SceneObject.GetComponent<UIImage>()!;
        }
        return new SettingsControlsPanel.Row(action.Id, slots, faces, captions);
    }
}
