/*
 * Runs the start-up scene to the main menu and checks what it leaves in the preferences and what
 * its progress label shows on the way. Two tests boot a full menu rig, one with an empty store and
 * one with a player's saved values. The progress test drives a bare headless host step by step
 * instead, since it needs the text of each frame before the menu takes over.
 */
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The start-up: first-run values, a second start, the progress text and the hand-over to the menu.</summary>
public sealed class SplashTests : StaticStateReset
{
    [Fact]
    public void A_fresh_install_ends_the_start_up_on_the_main_menu_with_the_first_run_values()
    {
        using var rig = new MenuRig(boot: true);

        Assert.Equal(GameScenes.Menus, rig.Runtime.Scenes.ActiveSceneName);
        Assert.True(MenuRig.Shown(rig.Main.SceneObject));
        Assert.Equal(100, PlayerPrefsManager.GetCash());
        Assert.Equal(1, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(1, PlayerPrefsManager.GetLevelsOfStory_Two());
        Assert.Equal(1, PlayerPrefsManager.GetMap());
        Assert.Equal(3, PlayerPrefsManager.GetUnlockPlayer(0));
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedPlayer());
        Assert.Equal(5f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal(3, PlayerPrefsManager.GetAmbientSound());
        Assert.Equal(3, PlayerPrefsManager.GetAmbientMusic());
        Assert.Equal(0, PlayerPrefsManager.GetQuality());
        Assert.Equal("Kestrel Ace", PlayerPrefsManager.GetPlayerName());
        Assert.Equal(1, PlayerPrefsManager.GetIsPlayerNameSet());
        Assert.Equal(3, PlayerPrefsManager.GetFirstRun());
        Assert.Equal(0, PlayerPrefsManager.GetNext());
    }

    /// <summary>
    /// The set-up writes the first-run values and then changes them, as a player would have, before
    /// the boot. A start-up that wrote its starting values again would put these back, for instance
    /// the level from 7 to 1.
    /// </summary>
    [Fact]
    public void A_second_start_writes_none_of_the_starting_values()
    {
        using var rig = new MenuRig(() =>
        {
            FirstRun.Write();
            PlayerPrefsManager.SetCash(650);
            PlayerPrefsManager.SetLevelsOfStory_One(7);
            PlayerPrefsManager.SetPlayerName("Vee");
            PlayerPrefsManager.SetQuality(5);
            PlayerPrefsManager.SetAmbientMusic(0);
            PlayerPrefsManager.SetSensitivity(8f);
            PlayerPrefsManager.SetSMap(2);
            PlayerPrefsManager.SetNext(3);
        }, boot: true);

        // The stored 650 has grown by 100 on the way to the menu. Had the starting cash been
        // written again, this would read 100.
        Assert.Equal(750, PlayerPrefsManager.GetCash());
        Assert.Equal(7, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal("Vee", PlayerPrefsManager.GetPlayerName());
        Assert.Equal(5, PlayerPrefsManager.GetQuality());
        Assert.Equal(0, PlayerPrefsManager.GetAmbientMusic());
        Assert.Equal(8f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal(2, PlayerPrefsManager.GetMap());
        // The start-up always clears the level-selection request, so a launch opens the main screen.
        Assert.True(MenuRig.Shown(rig.Main.SceneObject));
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.125 is 12.5 and gives 12, while 0.375 is 37.5 and gives
    /// 38. Anything else rounds as usual, so 0.011 is 1.1 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12 %")]
    [InlineData(0.375f, "38 %")]
    [InlineData(0.5f, "50 %")]
    [InlineData(0.011f, "1 %")]
    [InlineData(1f, "100 %")]
    public void The_percent_text_rounds_halves_to_even(float fill, string expected) =>
        Assert.Equal(expected, Splash.PercentText(fill));

    [Fact]
    public void The_progress_never_shows_zero_ends_at_100_and_then_loads_the_menu()
    {
        using var store = new TempStore();
        var host = new Engine.Hosting.HeadlessHost();
        // The game's static preferences and the runtime must use the same store, and both are set
        // before the scene loads because the start-up reads them.
        PlayerPrefsManager.Store = store.Store;
        host.Runtime.Preferences = store.Store;
        GameScenes.RegisterAll(host.Runtime);
        host.Runtime.Scenes.LoadNow(GameScenes.Startup);
        var text = host.Runtime.FindComponent<Splash>()!.loadingText!;
        var shown = new List<string>();
        // The cap of 200 steps ends the loop if the start-up never hands over; the scene check
        // after the loop then fails instead of the test hanging.
        while (host.Runtime.Scenes.ActiveSceneName == GameScenes.Startup && shown.Count < 200)
        {
            host.Step();
            // Checked again because the step itself may have switched scenes, and the label then
            // belongs to a scene that has been left.
            if (host.Runtime.Scenes.ActiveSceneName == GameScenes.Startup) shown.Add(text.Text);
        }

        Assert.Equal(GameScenes.Menus, host.Runtime.Scenes.ActiveSceneName);
        Assert.Equal("1 %", shown[0]);
        Assert.Equal("100 %", shown[^1]);
        Assert.DoesNotContain("0 %", shown);
        host.Runtime.Shutdown();
    }
}
