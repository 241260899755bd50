/*
 * Boots the game on a headless host directly into a level, with a temporary store as its
 * preferences. One test starts from an empty store and checks that the first-run values get
 * written and that scripted mouse movement turns the view; the other fills the store first and
 * checks that booting leaves those values alone. In both, the preferences must be set on the
 * runtime before Boot.
 */
using System.Numerics;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>Starting the game straight into a level (--level), past the start-up screen that writes the first-run values.</summary>
public sealed class DirectStartTests : StaticStateReset
{
    [Fact]
    public void A_fresh_store_started_in_a_level_gets_the_first_run_values_and_the_mouse_turns_the_view()
    {
        // Disposed when the method ends, after the finally block has shut the runtime down, so the
        // store outlives the game that uses it.
        using var store = new TempStore();
        var host = new HeadlessHost();
        var script = new ScriptedInput();
        host.Runtime.Input.AddSource(script);
        host.Runtime.Preferences = store.Store;
        try
        {
            Assert.True(GameApp.Boot(host.Runtime, (1, 1), out var error), error);
            host.StepSeconds(1f);

            Assert.Equal(5f, PlayerPrefsManager.GetSensitivity());
            Assert.Equal(3, PlayerPrefsManager.GetFirstRun());
            Assert.Equal(100, PlayerPrefsManager.GetCash());
            Assert.Equal(3, PlayerPrefsManager.GetUnlockPlayer(0));
            Assert.Equal(3, PlayerPrefsManager.GetAmbientSound());
            Assert.Equal(Splash.DefaultPlayerName, PlayerPrefsManager.GetPlayerName());

            // Play has to be started and given a second to settle before the yaw is read, or the
            // start itself could be mistaken for a turn.
            GameStateManager.instance!.OkButton();
            host.StepSeconds(1f);
            var view = host.Runtime.FindComponent<FPSController>()!;
            float before = Yaw(view);
            // The axis is held for 15 frames, well within the second stepped next, so the whole
            // movement is in before the second reading.
            script.SetAxis("Mouse X", 2f, frames: 15);
            host.StepSeconds(1f);

            Assert.True(MathF.Abs(Yaw(view) - before) > 1f, $"the view did not turn (yaw {before} -> {Yaw(view)})");
        }
        finally { host.Runtime.Shutdown(); }
    }

    [Fact]
    public void A_store_that_has_run_before_keeps_its_values_when_started_in_a_level()
    {
        using var store = new TempStore();
        var host = new HeadlessHost();
        host.Runtime.Preferences = store.Store;
        // The setters below run before Boot, so the manager has to be pointed at this store by
        // hand.
        PlayerPrefsManager.Store = store.Store;
        FirstRun.Write();
        // These differ from what FirstRun.Write has just stored (5, 3 and another name), so a boot
        // that wrote the first-run values again would be caught.
        PlayerPrefsManager.SetSensitivity(8f);
        PlayerPrefsManager.SetAmbientMusic(0);
        PlayerPrefsManager.SetQuality(5);
        PlayerPrefsManager.SetPlayerName("Vee");
        try
        {
            Assert.True(GameApp.Boot(host.Runtime, (1, 2), out var error), error);
            host.StepSeconds(1f);

            Assert.Equal(8f, PlayerPrefsManager.GetSensitivity());
            Assert.Equal(0, PlayerPrefsManager.GetAmbientMusic());
            Assert.Equal(5, PlayerPrefsManager.GetQuality());
            Assert.Equal("Vee", PlayerPrefsManager.GetPlayerName());
        }
        finally { host.Runtime.Shutdown(); }
    }

    /// <summary>
    /// Heading in degrees about the vertical axis: the view's forward vector is flattened to X and
    /// Z, giving 0 along +Z and 90 along +X. Looking up or down does not count as a turn.
    /// </summary>
    private static float Yaw(FPSController controller)
    {
        // Without a main view the controller's own transform gives the heading.
        var view = controller.MainView?.Transform ?? controller.Transform;
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
    }
}
