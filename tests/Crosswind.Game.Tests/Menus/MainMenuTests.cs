/*
 * Drives the menu scene through a MenuRig and checks what a player would see, what the preference
 * store holds and what the recording device was asked to do. Each test builds its own rig, acts on
 * it with clicks, typing or direct calls, then steps the host so that the scene can react before
 * anything is asserted. Most rigs start from FirstRun.Write, which gives the 100 cash and the name
 * Kestrel Ace that later assertions count from. PlayerPrefsManager keeps its store statically, so
 * building a rig redirects it for the whole test.
 */
using Crosswind.Engine.Device;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The main menu, its top bar, the name entry, free cash, the store links and the back key.</summary>
public sealed class MainMenuTests : StaticStateReset
{
    [Fact]
    public void On_first_run_the_top_bar_and_the_name_placeholder_show_the_starting_cash_and_name()
    {
        // Nothing is written to the store here, so the start-up scene has to run into the menu and
        // still end up with the starting cash and name.
        using var rig = new MenuRig(boot: true);
        var bar = rig.Find<TopBarScript>();
        Assert.Equal("100", bar.cashText!.Text);
        Assert.Equal("Kestrel Ace", bar.nameText!.Text);

        rig.Click(rig.Named("NameChip"));
        Assert.Equal("Kestrel Ace", rig.Find<NameManager>().nameInput!.Placeholder);
        Assert.Equal("Kestrel Ace", rig.Find<NameManager>().placeholderText!.Text);
    }

    [Fact]
    public void Next_3_opens_the_level_selection_once()
    {
        // The request is stored after the first-run values and before the menu loads, because the
        // menu acts on it while it starts.
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetNext(3); });
        Assert.True(MenuRig.Shown(rig.Levels.SceneObject));
        Assert.False(MenuRig.Shown(rig.Main.SceneObject));
        // Reading 0 shows the request was used up, so a later visit to the menu would open on the
        // main screen.
        Assert.Equal(0, PlayerPrefsManager.GetNext());

        rig.Click(rig.Levels.SceneObject, "BackButton");
        Assert.True(MenuRig.Shown(rig.Main.SceneObject));
        Assert.False(MenuRig.Shown(rig.Levels.SceneObject));
    }

    [Fact]
    public void The_name_panel_types_its_prompt_and_offers_the_field_after_two_seconds()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Named("NameChip"));
        var names = rig.Find<NameManager>();
        Assert.False(MenuRig.Shown(names.nameInput!.SceneObject));
        Assert.False(MenuRig.Shown(names.okButton));

        // Just past the two-second delay: the field and both buttons appear while the prompt may
        // still be typing. The further 1.5 seconds, 3.6 in all, let the text finish.
        rig.Seconds(2.1f);
        Assert.True(MenuRig.Shown(names.nameInput.SceneObject));
        Assert.True(MenuRig.Shown(names.okButton));
        Assert.True(MenuRig.Shown(names.cancelButton));
        rig.Seconds(1.5f);
        Assert.Equal(MenuMessages.NamePrompt, names.nameText!.textt!.Text);
    }

    /// <summary>
    /// A single space counts as a name, so only the zero-length string is refused.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(" ", true)]
    [InlineData("Vee Marlow", true)]
    public void OK_stores_any_typed_name_and_refuses_an_empty_one(string typed, bool accepted)
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Named("NameChip"));
        var names = rig.Find<NameManager>();
        rig.Seconds(2.1f);
        // The click gives the field the focus, and the step after typing delivers the characters.
        // Pressing OK before that step would submit an empty field.
        rig.Click(names.nameInput!);
        rig.Script.Type(typed);
        rig.Host.Step();
        rig.Click(names.okButton);

        Assert.Equal(accepted ? typed : "Kestrel Ace", PlayerPrefsManager.GetPlayerName());
        Assert.Equal(accepted ? 3 : 0, PlayerPrefsManager.GetIsPlayerNameSet());
        // Refusal leaves the panel open with the required notice showing and vibrates once;
        // acceptance closes the panel without vibrating. The top bar must follow the stored name
        // in both cases.
        Assert.Equal(!accepted, MenuRig.Shown(names.namePanel));
        Assert.Equal(!accepted, MenuRig.Shown(names.required));
        Assert.Equal(accepted ? 0 : 1, rig.Device.Vibrations);
        Assert.Equal(accepted ? typed : "Kestrel Ace", rig.Find<TopBarScript>().nameText!.Text);
    }

    [Fact]
    public void Cancel_closes_the_name_panel_and_keeps_the_stored_name()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Named("NameChip"));
        rig.Seconds(2.1f);
        rig.Click(rig.Find<NameManager>().cancelButton);
        Assert.False(MenuRig.Shown(rig.Find<NameManager>().namePanel));
        Assert.Equal("Kestrel Ace", PlayerPrefsManager.GetPlayerName());
    }

    [Fact]
    public void A_watched_video_pays_200_and_says_so_on_the_top_bar()
    {
        using var rig = new MenuRig(FirstRun.Write);
        // The simulated network needs 0.2 seconds to load a video, so clicking at once would take
        // the no-video path instead.
        rig.WaitForVideo();
        rig.Click(rig.Main.SceneObject, "FreeCashButton");
        rig.WatchVideo();

        // The starting 100 plus the 200 reward gives 300, checked in the store and again on the
        // label, which has to refresh by itself.
        Assert.Equal(300, PlayerPrefsManager.GetCash());
        Assert.Equal(MenuMessages.Received200, rig.InfoText);
        Assert.Equal("300", rig.Find<TopBarScript>().cashText!.Text);
    }

    public enum Failure { NoVideo, ClosedEarly, NoNetwork }

    [Theory]
    [InlineData(Failure.NoVideo)]
    [InlineData(Failure.ClosedEarly)]
    [InlineData(Failure.NoNetwork)]
    public void Every_way_a_video_fails_tells_the_player_and_pays_nothing(Failure failure)
    {
        // NoVideo needs no set-up because the click comes before a video has loaded. ClosedEarly
        // has to wait for one so that there is something to close, and NoNetwork changes only the
        // device's reachability. All three must end in the same message with the cash still at
        // 100.
        using var rig = new MenuRig(FirstRun.Write);
        if (failure == Failure.ClosedEarly) rig.WaitForVideo();
        if (failure == Failure.NoNetwork) rig.Device.Reachability = NetworkReachability.NotReachable;
        rig.Click(rig.Main.SceneObject, "FreeCashButton");
        if (failure == Failure.ClosedEarly) rig.Network!.Video!.Close();
        rig.Host.Step();

        Assert.True(rig.InfoShown);
        Assert.Equal(MenuMessages.NoVideo, rig.InfoText);
        Assert.Equal(100, PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void The_store_links_open_http_addresses_through_the_device_and_nothing_else()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Device.StoreIdentifier = "org.crosswind.game";
        rig.Main.RateUs();
        rig.Main.Promotion("org.crosswind.other");
        rig.Click(rig.Main.SceneObject, "MoreGamesButton");
        rig.Main.OpenURL("file:///etc/passwd");

        // The order follows the calls: the game's own identifier, the promoted one, then the
        // developer page. OriginalString compares the text as it was given, before Uri normalises
        // it.
        Assert.Equal(
            [StoreLinks.StorePagePrefix + "org.crosswind.game", StoreLinks.StorePagePrefix + "org.crosswind.other", StoreLinks.DeveloperPage],
            rig.Device.OpenedUrls.Select(u => u.OriginalString));
        // The file address lands in the refused list, and the exact comparison above shows that it
        // was not opened as well.
        Assert.Equal(["file:///etc/passwd"], rig.Device.RefusedUrls);
    }

    [Fact]
    public void The_back_key_closes_an_open_panel_first_and_asks_before_quitting_from_the_bare_main_screen()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        var panel = rig.Settings.SceneObject;
        Assert.True(MenuRig.Shown(panel));

        PressBack(rig);
        Assert.False(MenuRig.Shown(panel));
        Assert.False(rig.Device.QuitRequested);

        // With the panel gone, the same key now raises the question, and only the Yes button sets
        // QuitRequested.
        PressBack(rig);
        var question = rig.Named("QuitConfirmation");
        Assert.True(MenuRig.Shown(question)); // it quit at once before
        Assert.False(rig.Device.QuitRequested);

        rig.Click(question, "QuitYesButton");
        Assert.True(rig.Device.QuitRequested);
    }

    public enum Answer { Stay, BackKeyAgain }

    [Theory]
    [InlineData(Answer.Stay)]
    [InlineData(Answer.BackKeyAgain)]
    public void Declining_the_quit_question_keeps_the_game_on_the_main_screen(Answer answer)
    {
        using var rig = new MenuRig(FirstRun.Write);
        PressBack(rig);
        var question = rig.Named("QuitConfirmation");
        Assert.True(MenuRig.Shown(question));

        // A second press of the back key counts as No: it dismisses the question and does not
        // confirm it.
        if (answer == Answer.Stay) rig.Click(question, "QuitNoButton");
        else PressBack(rig);

        Assert.False(MenuRig.Shown(question));
        Assert.True(MenuRig.Shown(rig.Main.SceneObject));
        Assert.False(rig.Device.QuitRequested);
    }

    private static void PressBack(MenuRig rig)
    {
        // Holds the key for one frame and releases it for another, so that two calls in a row read
        // as two separate presses.
        rig.Device.BackKeyPressed = true;
        rig.Host.Step();
        rig.Device.BackKeyPressed = false;
        rig.Host.Step();
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_other_screens()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "PlayButton");
        rig.Device.BackKeyPressed = true;
        rig.Host.Step();
        Assert.False(rig.Device.QuitRequested);
    }

    [Fact]
    public void The_privacy_panel_shows_the_agreement_each_time_it_opens()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "PrivacyButton");
        var policy = rig.Find<PrivacyPolicy>();
        Assert.Equal(policy.AgrementText, policy.m_Text_privacyPolicy!.Text);
        Assert.Contains("Crosswind", policy.AgrementText);
    }
}
