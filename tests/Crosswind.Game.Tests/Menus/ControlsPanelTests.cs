/*
 * Drives the settings' controls panel through real menu clicks while a fake stands in for the
 * host's key bindings. OpenControls builds a menu rig with or without that fake, clicks through
 * Settings to Controls and hands back the rig and the panel. Slot and Caption then pick one row's
 * button or text by action and device, so a test can click a slot and compare what the panel shows
 * with what the fake holds. Without bindings the panel must fall back to a notice and no rows.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Menus;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The controls panel of the settings, against bindings a test holds (the desktop's are tested with the desktop).</summary>
public sealed class ControlsPanelTests : StaticStateReset
{
    /// <summary>
    /// Keeps its state in plain properties, so a test can read what the panel asked for and play
    /// the host's part through Bind. Nothing here reads a real device.
    /// </summary>
    private sealed class FakeBindings : IControlBindings
    {
        /// <summary>
        /// Keyed by action and device together, so one action can hold a different text on each
        /// device. A pair left out counts as unbound.
        /// </summary>
        public readonly Dictionary<(string, BindingDevice), string> Texts = new()
        {
            [("Fire", BindingDevice.Mouse)] = "Left",
            [("Reload", BindingDevice.Keyboard)] = "R",
            [("Look", BindingDevice.Mouse)] = "Mouse",
        };

        public int Resets { get; private set; }

        public IReadOnlyList<ControlAction> Actions { get; } = [new("Look", "Look / aim"), new("Fire", "Fire"), new("Reload", "Reload")];

        public (string ActionId, BindingDevice Device)? Rebinding { get; private set; }

        public string Message { get; private set; } = "";

        /// <summary>
        /// Goes up by one in BeginRebinding, CancelRebinding, ResetToDefaults and Bind, so a change
        /// shows as a new number even where the texts stay the same.
        /// </summary>
        public int Revision { get; private set; }

        /// <summary>
        /// An unbound pair reads as a dash, which is what the Fire slot of the gamepad has to show
        /// again after its rebinding is given up.
        /// </summary>
        public string BindingText(string actionId, BindingDevice device) => Texts.GetValueOrDefault((actionId, device), "—");

        public bool CanRebind(string actionId, BindingDevice device) => actionId != "Look";

        /// <summary>
        /// The right side is worked out before anything is assigned, so Revision + 1 counts from
        /// the old value.
        /// </summary>
        public void BeginRebinding(string actionId, BindingDevice device) => (Rebinding, Message, Revision) = ((actionId, device), "press one", Revision + 1);

        /// <summary>
        /// Leaves Message as it was; the waiting slot and the revision are what change.
        /// </summary>
        public void CancelRebinding() => (Rebinding, Revision) = (null, Revision + 1);

        /// <summary>
        /// Counts the call and leaves Texts alone, so a test can check that the button reached the
        /// bindings but not that captions went back.
        /// </summary>
        public void ResetToDefaults() => (Resets, Message, Revision) = (Resets + 1, "reset", Revision + 1);

        /// <summary>What the desktop does when the player presses F.</summary>
        public void Bind(string text)
        {
            // Needs a rebinding under way, since Value throws on null. The text is stored first
            // because the next line clears the key it is stored under.
            Texts[Rebinding!.Value] = text;
            (Rebinding, Message, Revision) = (null, "bound", Revision + 1);
        }
    }

    /// <summary>
    /// The caller owns the rig and must dispose it. Null bindings build a rig that is given no
    /// systems, which is the case of a host that offers no rebinding.
    /// </summary>
    private static (MenuRig Rig, SettingsControlsPanel Panel) OpenControls(FakeBindings? bindings)
    {
        var rig = bindings == null ? new MenuRig(FirstRun.Write) : new MenuRig(FirstRun.Write, systems: bindings);
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ControlsButton");
        return (rig, rig.Find<SettingsControlsPanel>());
    }

    /// <summary>
    /// Slots and Captions are indexed by the number behind BindingDevice, so their order has to
    /// match the enum. Single fails the test if an action has no row or two.
    /// </summary>
    private static Engine.UI.Button Slot(SettingsControlsPanel panel, string action, BindingDevice device) =>
        panel.rows.Single(r => r.ActionId == action).Slots[(int)device];

    private static string Caption(SettingsControlsPanel panel, string action, BindingDevice device) =>
        panel.rows.Single(r => r.ActionId == action).Captions[(int)device].Text;

    [Fact]
    public void Without_bindings_from_the_host_the_panel_says_the_controls_are_fixed()
    {
        var (rig, panel) = OpenControls(null);
        using (rig)
        {
            Assert.True(MenuRig.Shown(panel.fixedNotice));
            Assert.False(MenuRig.Shown(panel.resetButton));
            Assert.Empty(panel.rows);
            rig.Click(panel.SceneObject, "CloseButton");
            Assert.False(MenuRig.Shown(panel.SceneObject));
            Assert.True(MenuRig.Shown(rig.Settings.SceneObject));
        }
    }

    [Fact]
    public void Every_action_shows_its_bindings_and_only_changeable_ones_take_a_click()
    {
        var bindings = new FakeBindings();
        var (rig, panel) = OpenControls(bindings);
        using (rig)
        {
            Assert.False(MenuRig.Shown(panel.fixedNotice));
            Assert.Equal(["Look", "Fire", "Reload"], panel.rows.Select(r => r.ActionId));
            Assert.Equal("Left", Caption(panel, "Fire", BindingDevice.Mouse));
            Assert.Equal("R", Caption(panel, "Reload", BindingDevice.Keyboard));
            Assert.Equal("Mouse", Caption(panel, "Look", BindingDevice.Mouse));
            // Rows keep the order of Actions: 0 is Look, which CanRebind refuses, and 2 is Reload,
            // which it allows.
            Assert.False(panel.rows[0].Slots[(int)BindingDevice.Mouse].Interactable);
            Assert.True(panel.rows[2].Slots[(int)BindingDevice.Keyboard].Interactable);
        }
    }

    [Fact]
    public void Clicking_a_binding_waits_for_a_key_shows_the_new_one_and_a_second_click_gives_up()
    {
        var bindings = new FakeBindings();
        var (rig, panel) = OpenControls(bindings);
        using (rig)
        {
            rig.Click(Slot(panel, "Reload", BindingDevice.Keyboard));
            Assert.Equal(("Reload", BindingDevice.Keyboard), bindings.Rebinding);
            Assert.Equal(SettingsControlsPanel.WaitingText, Caption(panel, "Reload", BindingDevice.Keyboard));
            Assert.Equal("press one", panel.messageText!.Text);

            bindings.Bind("F");
            // Bind changes the fake behind the panel's back, with no click, so a frame must run
            // before the captions can follow.
            rig.Host.Step();
            Assert.Equal("F", Caption(panel, "Reload", BindingDevice.Keyboard));
            Assert.Equal("bound", panel.messageText.Text);

            rig.Click(Slot(panel, "Fire", BindingDevice.Gamepad));
            rig.Click(Slot(panel, "Fire", BindingDevice.Gamepad));
            Assert.Null(bindings.Rebinding);
            Assert.Equal("—", Caption(panel, "Fire", BindingDevice.Gamepad));
        }
    }

    [Fact]
    public void Reset_puts_the_defaults_back_and_closing_leaves_nothing_waiting()
    {
        var bindings = new FakeBindings();
        var (rig, panel) = OpenControls(bindings);
        using (rig)
        {
            rig.Click(panel.SceneObject, "ResetButton");
            Assert.Equal(1, bindings.Resets);
            Assert.Equal("reset", panel.messageText!.Text);

            // This slot has no binding yet, and it must still start a wait. Closing the panel then
            // has to cancel that wait, or the next key pressed would be taken as a binding.
            rig.Click(Slot(panel, "Reload", BindingDevice.Mouse));
            Assert.NotNull(bindings.Rebinding);
            rig.Click(panel.SceneObject, "CloseButton");
            Assert.Null(bindings.Rebinding);
            Assert.False(MenuRig.Shown(panel.SceneObject));
        }
    }
}
