/*
 * Opens the settings panel from the main menu and checks each control three ways: the state it
 * shows, the value it stores and the effect it has on the device, audio or window. Most tests
 * share one helper that writes first-run values, applies the test's own overrides and clicks the
 * settings button. The restart test instead keeps one store across two lives of the static state.
 * On/off preferences are stored as 3 for on and 0 for off.
 */
using Crosswind.Engine;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The settings panel: what it shows, what each control stores, and what it applies.</summary>
public sealed class SettingsTests : StaticStateReset
{
    /// <summary>
    /// Keeps the last value written to it, so a test can see that the full-screen toggle reached
    /// the window without opening a real one.
    /// </summary>
    private sealed class FakeWindow : IWindowMode
    {
        public bool FullScreen { get; set; }
    }

    private static MenuRig OpenSettings(Action? more = null)
    {
        var rig = new MenuRig(() => { FirstRun.Write(); more?.Invoke(); });
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        return rig;
    }

    [Fact]
    public void On_first_run_low_quality_is_on_and_the_menu_plays_its_music_and_clicks()
    {
        using var rig = OpenSettings();
        var settings = rig.Settings;
        Assert.True(settings.lowQualityToggle!.IsOn);
        Assert.False(settings.midQualityToggle!.IsOn);
        Assert.True(settings.AmbientSound!.IsOn);
        Assert.True(MenuRig.Shown(settings.buttonAudioSource!.SceneObject));
        Assert.True(MenuRig.Shown(settings.bgMusicAudioSource!.SceneObject));
        Assert.Equal(5f, settings.sensitivity!.Value);
        Assert.Equal(1f, settings.masterVolume!.Value);
    }

    /// <summary>
    /// Sound and music start on, so one click each takes them to 0. The colour setting starts at 0,
    /// so the same single click turns it on and stores 3. The audio objects are checked with no
    /// time stepped by the test, which pins the immediate effect.
    /// </summary>
    [Fact]
    public void Switching_sound_and_music_off_stores_0_and_silences_them_at_once()
    {
        using var rig = OpenSettings();
        var settings = rig.Settings;
        rig.Click(settings.AmbientSound!);
        rig.Click(settings.AmbientMusic!);
        rig.Click(settings.amplifyColor!);

        Assert.Equal(0, PlayerPrefsManager.GetAmbientSound());
        Assert.Equal(0, PlayerPrefsManager.GetAmbientMusic());
        Assert.Equal(3, PlayerPrefsManager.GetAmbientColor());
        Assert.False(MenuRig.Shown(settings.buttonAudioSource!.SceneObject));
        Assert.False(MenuRig.Shown(settings.bgMusicAudioSource!.SceneObject));
    }

    [Theory]
    [InlineData("MidQuality", 3)]
    [InlineData("HighQuality", 5)]
    [InlineData("LowQuality", 0)]
    public void A_quality_toggle_stores_its_level_applies_it_and_shows_the_busy_mark_for_two_seconds(string toggle, int level)
    {
        // Starts from another level so that the click is a real change: the low case begins at 5,
        // the other two at 0.
        using var rig = OpenSettings(() => PlayerPrefsManager.SetQuality(level == 0 ? 5 : 0));
        var settings = rig.Settings;
        rig.Click(settings.SceneObject, toggle);

        Assert.Equal(level, PlayerPrefsManager.GetQuality());
        Assert.Equal(level, rig.Device.QualityLevel);
        Assert.Equal(level == 0, settings.lowQualityToggle!.IsOn);
        Assert.Equal(level == 3, settings.midQualityToggle!.IsOn);
        Assert.Equal(level == 5, settings.highQualityToggle!.IsOn);
        Assert.True(MenuRig.Shown(settings.loadingQuality));
        // Just past the two seconds, so the busy mark must have gone by now.
        rig.Seconds(2.1f);
        Assert.False(MenuRig.Shown(settings.loadingQuality));
    }

    /// <summary>
    /// The toggles stand for 0, 3 and 5. A stored 2 matches none of them, so it goes to the device
    /// as it is and no toggle lights up.
    /// </summary>
    [Fact]
    public void A_stored_quality_of_2_is_applied_unchanged_and_leaves_the_toggles()
    {
        using var rig = OpenSettings(() => PlayerPrefsManager.SetQuality(2));
        var settings = rig.Settings;
        Assert.Equal(2, rig.Device.QualityLevel);
        Assert.False(settings.lowQualityToggle!.IsOn);
        Assert.False(settings.midQualityToggle!.IsOn);
        Assert.False(settings.highQualityToggle!.IsOn);
    }

    [Fact]
    public void The_desktop_settings_are_stored_under_their_own_keys_and_applied()
    {
        using var rig = OpenSettings();
        // Added after the panel is already open, so the click on the full-screen toggle has to
        // find the window at that moment.
        var window = rig.Runtime.AddSystem(new FakeWindow());
        var settings = rig.Settings;
        settings.masterVolume!.Value = 0.4f;
        settings.sensitivity!.Value = 7.5f;
        rig.Click(settings.invertLook!);
        rig.Click(settings.fullScreen!);

        Assert.Equal(0.4f, PlayerPrefsManager.GetMasterVolume());
        Assert.Equal(0.4f, rig.Runtime.Audio.Volume);
        Assert.Equal(7.5f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal(3, PlayerPrefsManager.GetInvertLook());
        Assert.Equal(3, PlayerPrefsManager.GetFullScreen());
        Assert.True(window.FullScreen);
        // The colour preference is still at its first-run 0, which shows that the toggles clicked
        // above did not write to its key.
        Assert.Equal(0, PlayerPrefsManager.GetAmbientColor());
    }

    [Fact]
    public void The_choices_survive_a_restart()
    {
        using var store = new TempStore();
        // The inner block ends the first rig before the state is reset, while the store, owned by
        // the test, outlives it.
        using (var first = new MenuRig(FirstRun.Write, reuse: store))
        {
            first.Click(first.Main.SceneObject, "SettingsButton");
            first.Click(first.Settings.SceneObject, "HighQuality");
            first.Settings.masterVolume!.Value = 0.3f;
        }
        // The reset must come before the reopened store is assigned, or it could undo the
        // assignment. After it, the values read below can only come from what the first run saved.
        StaticState.ResetAll();
        PlayerPrefsManager.Store = store.Reopen();
        Assert.Equal(5, PlayerPrefsManager.GetQuality());
        Assert.Equal(0.3f, PlayerPrefsManager.GetMasterVolume());
    }
}
