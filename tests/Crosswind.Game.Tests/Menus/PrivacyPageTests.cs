/*
 * Checks that the privacy page describes the analytics truthfully and that its switch governs what
 * gets recorded. The menu tests send events to a local file in a temporary store and compare that
 * file with the page's text before and after the switch is used. The last test plays a level on a
 * GameplayRig instead and compares the events it collects with AnalyticsCatalogue.
 */
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Services;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The privacy page: it names every event the game records, and its switch stops the recording.</summary>
public sealed class PrivacyPageTests : StaticStateReset
{
    /// <summary>The menu with analytics going to the local file in the rig's data folder, as on the desktop.</summary>
    private static MenuRig WithLocalAnalytics(TempStore store)
    {
        // The factory is set before the rig exists because the rig's constructor builds the
        // services. The caller owns the store, since a rig given one to reuse does not dispose it.
        FirebaseManager.ClientFactory = () => new LocalAnalyticsClient(store.Directory);
        var rig = new MenuRig(FirstRun.Write, reuse: store);
        // Start-up finishes on a task, and the step after it lets the game take up the result.
        // Without both, events could be raised before the client is ready.
        FirebaseManager.Instance!.StartupTask.Wait();
        rig.Host.Step();
        Assert.True(FirebaseManager.Instance.FirebaseInitialized);
        return rig;
    }

    /// <summary>
    /// Returns one JSON line per event, or an empty array while no file has been created.
    /// </summary>
    private static string[] Recorded(TempStore store)
    {
        string file = Path.Combine(store.Directory, LocalAnalyticsClient.FileName);
        return File.Exists(file) ? File.ReadAllLines(file) : [];
    }

    private static void WatchFreeCashVideo(MenuRig rig)
    {
        rig.WaitForVideo();
        rig.Click(rig.Main.SceneObject, "FreeCashButton");
        rig.WatchVideo();
        // Dismisses the reward message, so the caller gets the menu back with no dialog open.
        rig.Click(rig.Find<InfoDialoge>().infoDialogeMenu!, "OkButton");
    }

    [Fact]
    public void The_page_lists_every_kind_of_event_and_where_they_are_kept()
    {
        using var store = new TempStore();
        using var rig = WithLocalAnalytics(store);
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "PrivacyTab");

        string list = rig.Named("EventList").GetComponent<Engine.UI.Label>()!.Text;
        foreach (var entry in AnalyticsCatalogue.All) Assert.Contains(entry.Name, list);
        Assert.True(rig.Settings.recordAnalytics!.IsOn);
        Assert.Contains(Path.Combine(store.Directory, LocalAnalyticsClient.FileName), rig.Settings.analyticsFileText!.Text);
        Assert.Contains("0 events", rig.Settings.analyticsFileText.Text);
    }

    [Fact]
    public void Switching_recording_off_stores_it_and_a_watched_video_then_adds_nothing_to_the_file()
    {
        using var store = new TempStore();
        using var rig = WithLocalAnalytics(store);
        WatchFreeCashVideo(rig);
        // One video with recording on leaves exactly one line. That baseline proves the file is
        // being written, so finding it unchanged later means something.
        var before = Recorded(store);
        Assert.Equal("ad_revenue", System.Text.Json.JsonDocument.Parse(Assert.Single(before)).RootElement.GetProperty("name").GetString());

        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "PrivacyTab");
        Assert.Contains("1 event so far", rig.Settings.analyticsFileText!.Text);
        rig.Click(rig.Settings.recordAnalytics!);
        Assert.True(PlayerPrefsManager.GetAnalyticsOff());
        Assert.Contains("Recording is off", rig.Settings.analyticsFileText.Text);
        rig.Click(rig.Settings.SceneObject, "CloseButton");
        WatchFreeCashVideo(rig);

        Assert.Equal(before, Recorded(store));
        // Reads the raw key as well, to pin the value that is stored and not just what the getter
        // makes of it.
        Assert.Equal(PlayerPrefsManager.True, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.AnalyticsOffPref));
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "PrivacyTab");
        Assert.False(rig.Settings.recordAnalytics.IsOn);
    }

    /// <summary>
    /// Covers a win and a loss with recording on, and a win with it off.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_level_played_to_its_end_records_only_catalogued_events_and_none_with_the_switch_off(bool win, bool off)
    {
        using var rig = new GameplayRig(map: 1, level: 2, () => PlayerPrefsManager.SetAnalyticsOff(off), withAnalytics: true);
        rig.Click(rig.Run.playButton);
        if (win) rig.Run.LevelCompleted();
        else rig.Run.LevelFailed();
        rig.Host.StepSeconds(1f);

        var events = rig.Events.ToList();
        if (off)
        {
            Assert.Empty(events);
            return;
        }
        // The level in the event names is one higher than the rig's argument, so level 2 is
        // recorded as 3, while map 1 stays 1.
        Assert.Equal(["Map_1_Level_Start_3", win ? "Map_1_Level_Complete_3" : "Map_1_Level_Fail_3"], events);
        Assert.All(events, name => Assert.NotNull(AnalyticsCatalogue.Find(name)));
    }
}
