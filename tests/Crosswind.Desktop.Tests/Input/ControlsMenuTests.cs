/*
 * Loads the real menu scene on a headless rig and works it as a player would, by clicking controls
 * and pressing keys, to check that the settings panel and the desktop bindings agree. The
 * constructor builds the services and scenes the menu needs, and Click and Named find and press
 * its controls. Much of the game's state is static, so it is reset before and after the test.
 */
using System.Numerics;
using Crosswind.Desktop.Input;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.Services;
using Crosswind.Game.Store;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>The real menu with the desktop's bindings, played with the fake mouse and keyboard: a key rebound from the settings.</summary>
public sealed class ControlsMenuTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
    private readonly InputRig rig = new();

    public ControlsMenuTests()
    {
        StaticState.ResetAll();
        var runtime = rig.Host.Runtime;
        // Preferences are put in place before the services, first-run values and scenes are set
        // up, so these work on the test's own folder.
        runtime.Preferences = PreferencesStore.Open(directory);
        PlayerPrefsManager.Store = runtime.Preferences;
        rig.Source.Bindings = runtime.AddSystem(new ControlBindings(rig.Input, directory));
        runtime.UI.ScreenSize = new Vector2(1280, 720);
        ServicesBuilder.EnsureBuilt(runtime);
        Splash.WriteFirstRunValues();
        GameScenes.RegisterAll(runtime);
        Assert.True(runtime.Scenes.LoadNow(GameScenes.Menus));
        rig.Step();
    }

    public void Dispose()
    {
        // Shut down before the folder is deleted, while the runtime's files are still there.
        rig.Host.Runtime.Shutdown();
        StaticState.ResetAll();
        try { Directory.Delete(directory, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private void Click(SceneObject control)
    {
        // Positions are computed by layout, so without this a panel that has just opened could
        // give an outdated rectangle and the click would miss.
        rig.Host.Runtime.UI.Layout();
        rig.Devices.MousePosition = control.GetComponent<UIRect>()!.ScreenRect.Center;
        rig.Devices.Buttons.Add(MouseButton.Left);
        rig.Step();
        // The release needs a frame of its own, so that the click completes and the next one
        // counts as a new press.
        rig.Devices.Buttons.Clear();
        rig.Step();
    }

    private SceneObject Named(string name) => rig.Host.Runtime.FindByName(name, includeHidden: true)!;

    [Fact]
    public void Reload_is_moved_to_F_from_the_settings_and_Esc_while_waiting_leaves_the_panel_open()
    {
        Click(Named("SettingsButton"));
        Click(Named("ControlsButton"));
        var panel = rig.Host.Runtime.FindComponent<SettingsControlsPanel>()!;
        var reload = panel.rows.Single(r => r.ActionId == "Reload");

        Click(reload.Slots[(int)BindingDevice.Keyboard].SceneObject);
        Assert.Equal(SettingsControlsPanel.WaitingText, reload.Captions[0].Text);
        rig.Devices.Keys.Add(KeyboardKey.Escape);
        rig.Step();
        // A second frame with Escape still held: the hold must not close the panel once the wait
        // is over.
        rig.Step();
        rig.Devices.Keys.Clear();
        rig.Step();
        Assert.True(panel.SceneObject.ActiveInHierarchy, "the Escape that gave up also closed the panel");
        Assert.Equal("R", reload.Captions[0].Text);

        Click(reload.Slots[(int)BindingDevice.Keyboard].SceneObject);
        rig.Devices.Keys.Add(KeyboardKey.F);
        rig.Step();
        rig.Devices.Keys.Clear();
        rig.Step();

        Assert.Equal("F", reload.Captions[0].Text);
        Assert.Contains("\"keyboard\": \"F\"", File.ReadAllText(Path.Combine(directory, ControlsFile.FileName)));
        // Only a new press of F, after the one that bound it was released, may reload.
        rig.Devices.Keys.Add(KeyboardKey.F);
        rig.Step();
        Assert.True(rig.Input.GetKeyDown(Key.R));
    }
}
