/*
 * Opens the gun store from the main menu, or once from the level selection, and checks its buttons
 * against the saved preferences. OpenStore writes the first-run values, lets a test adjust cash,
 * guns or stars on top, and only then clicks the store open, because the screen starts from what
 * is saved at that moment. Tests then either click as a player would or call the store's methods
 * directly, and compare panels, texts and stored values. Prices come from the game's shared data,
 * so the amounts follow any change there.
 */
using Crosswind.Engine.Device;
using Crosswind.Game.Content;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The gun store: what it opens on, buying, selecting, skins, browsing, free cash and going back.</summary>
public sealed class GunStoreTests : StaticStateReset
{
    /// <summary>
    /// The extra step runs after FirstRun.Write, so what it stores adds to or replaces the
    /// first-run values. The caller disposes the rig.
    /// </summary>
    private static MenuRig OpenStore(Action? more = null)
    {
        var rig = new MenuRig(() => { FirstRun.Write(); more?.Invoke(); });
        rig.Click(rig.Main.SceneObject, "GunStoreButton");
        return rig;
    }

    private static int Price(int gun) => GameDataContent.Shared.gunPrice[gun];

    [Fact]
    public void On_first_run_the_store_opens_on_gun_0_owned_with_select_shown_and_no_price()
    {
        using var rig = OpenStore();
        var store = rig.Guns;
        Assert.Equal(0, store.currentCharacterIndex);
        Assert.True(MenuRig.Shown(store.selectCharacterButton));
        Assert.False(MenuRig.Shown(store.purchaseCharacterButton));
        Assert.False(MenuRig.Shown(store.gunPriceText!.SceneObject));
        Assert.False(MenuRig.Shown(store.lockImageOfChar));
        Assert.True(MenuRig.Shown(store.guns[0]!.SceneObject));
        Assert.Equal(0.6f, store.damageImg!.Value);
        Assert.Equal(0.75f, store.accuracyImg!.Value);
        Assert.Same(store.guns[0]!.Transform, store.cam!.GetComponent<DragMouseOrbit>()!.targetToLook);
        Assert.True(MenuRig.Shown(store.gesture));
        // The gesture hint is on show at opening and has to be gone 3.1 seconds later.
        rig.Seconds(3.1f);
        Assert.False(MenuRig.Shown(store.gesture));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(250, true)]
    public void Buying_needs_the_whole_price_and_does_not_select(int spare, bool bought)
    {
        // SetCash adds to the balance, and the first run has already put 100 there, hence the
        // -100. A spare of -1 leaves the player one short of the price, and 0 leaves exactly the
        // price.
        using var rig = OpenStore(() => PlayerPrefsManager.SetCash(Price(1) + spare - 100));
        var store = rig.Guns;
        rig.Click(store.SceneObject, "NextGun");
        Assert.Equal(Price(1).ToString(), store.gunPriceText!.Text);
        rig.Click(store.purchaseCharacterButton);

        Assert.Equal(bought, PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetUnlockPlayer(1)));
        // A purchase takes the price and leaves the spare; a refusal leaves the balance whole.
        // With a spare of 250 the player ends on 250.
        Assert.Equal(bought ? spare : Price(1) + spare, PlayerPrefsManager.GetCash());
        Assert.Equal(!bought, MenuRig.Shown(store.needCashDialoge));
        // The refusal is felt as well as seen: one vibration when the cash falls short, none on a
        // purchase.
        Assert.Equal(bought ? 0 : 1, rig.Device.Vibrations);
        Assert.Equal(bought, MenuRig.Shown(store.selectCharacterButton));
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedPlayer());
        Assert.Equal(PlayerPrefsManager.GetCash().ToString(), rig.Find<TopBarScript>().cashText!.Text);
    }

    [Fact]
    public void Select_stores_the_gun_and_the_next_opening_starts_from_it()
    {
        // Marks gun 2 as owned in the same way the first run marks gun 0, so it can be selected
        // without buying it.
        using var rig = OpenStore(() => PlayerPrefsManager.SetUnlockPlayer(2, 3));
        var store = rig.Guns;
        store.SelectCharacterByIndex(2);
        rig.Click(store.selectCharacterButton);
        Assert.Equal(2, PlayerPrefsManager.GetCurrentlySelectedPlayer());
        // Browses away from gun 2 before leaving, so that reopening on 2 proves the stored
        // selection is used and not the gun last looked at.
        store.PreviousCharacter();
        rig.Click(store.SceneObject, "BackButton");
        rig.Click(rig.Main.SceneObject, "GunStoreButton");
        Assert.Equal(2, store.currentCharacterIndex);
    }

    [Fact]
    public void Next_on_the_last_gun_keeps_it_but_builds_a_new_viewing_camera()
    {
        using var rig = OpenStore();
        var store = rig.Guns;
        int last = store.guns.Length - 1;
        store.SelectCharacterByIndex(last);
        // Held on to so that the old camera can be compared with the new one, and its removal
        // checked once a frame has run.
        var camera = store.cam;
        store.NextCharacter();
        rig.Host.Step();
        Assert.Equal(last, store.currentCharacterIndex);
        Assert.NotSame(camera, store.cam);
        Assert.True(camera!.IsRemoved);
        Assert.True(MenuRig.Shown(store.guns[last]!.SceneObject));
    }

    [Fact]
    public void Showing_a_gun_resets_the_skin_and_a_skin_button_stores_its_skin()
    {
        // Enough stars for the third finish (25): nine levels with all three challenges met.
        using var rig = OpenStore(() => { for (int n = 1; n <= 9; n++) PlayerPrefsManager.RecordStars(Story.One, n, 0b111); });
        var store = rig.Guns;
        // Button names count from 1 while the stored skin and the models count from 0, so "Skin 3"
        // stores 2.
        rig.Click(store.gunSkinsButtons[0]!, "Skin 3");
        Assert.Equal(2, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        Assert.True(MenuRig.Shown(store.guns[0]!.guns[2]));
        Assert.False(MenuRig.Shown(store.guns[0]!.guns[0]));
        store.NextCharacter();
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
    }

    /// <summary>
    /// The rows sit on both sides of the limits: 9 and 10 stars for skin 1, 24 and 25 for skin 2.
    /// Skin 0 is left out, because it is also what stays stored when a click is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(9, 1, false)]
    [InlineData(10, 1, true)]
    [InlineData(24, 2, false)]
    [InlineData(25, 2, true)]
    [InlineData(49, 3, false)]
    public void A_finish_opens_with_the_stars_of_mission_challenges_and_a_closed_one_says_what_it_needs(int stars, int skin, bool opens)
    {
        using var rig = OpenStore(() => GiveStars(stars));
        var store = rig.Guns;
        rig.Click(store.gunSkinsButtons[0]!, $"Skin {skin + 1}");
        // A refused click must leave three things unchanged or explained: the stored skin, the
        // model on show, and a text naming the stars needed.
        Assert.Equal(opens, PlayerPrefsManager.GetCurrentlySelectedSkinPref() == skin);
        Assert.Equal(opens, MenuRig.Shown(store.guns[0]!.guns[skin]));
        Assert.Equal(opens, store.skinStarsText!.Text.Length == 0);
        if (!opens) Assert.Contains(Game.Weapon.GunSkins.StarsFor(skin).ToString(System.Globalization.CultureInfo.InvariantCulture), store.skinStarsText.Text);
    }

    // Stars spread over levels as a player earns them: three a level, the rest on the next.
    private static void GiveStars(int stars)
    {
        // Each bit of the mask is one challenge met. For 25 stars, levels 1 to 8 get three each
        // and level 9 gets the last one (0b001). Past level 20 the count goes on in story two,
        // where n = 21 becomes level 1; zero stars record nothing.
        for (int n = 1; stars > 0; n++, stars -= 3) PlayerPrefsManager.RecordStars(n <= 20 ? Story.One : Story.Two, (n - 1) % 20 + 1, stars >= 3 ? 0b111 : stars == 2 ? 0b011 : 0b001);
    }

    [Fact]
    public void The_free_cash_reward_hides_the_need_cash_dialog_so_the_player_can_buy()
    {
        // Added to the first run's 100 this leaves the player 200 short, exactly what the video
        // pays, so the second purchase succeeds with nothing to spare.
        using var rig = OpenStore(() => PlayerPrefsManager.SetCash(Price(1) - 300));
        var store = rig.Guns;
        // The video has to be ready before the watch button is pressed.
        rig.WaitForVideo();
        store.NextCharacter();
        store.BuyCharacter();
        Assert.True(MenuRig.Shown(store.needCashDialoge));
        rig.Click(store.needCashDialoge!, "WatchButton");
        rig.WatchVideo();

        Assert.False(MenuRig.Shown(store.needCashDialoge));
        Assert.Equal(MenuMessages.Received200, rig.InfoText);
        store.BuyCharacter();
        Assert.True(store.IsUnlocked(1));
    }

    [Fact]
    public void Without_network_free_cash_closes_the_dialog_and_says_no_video()
    {
        using var rig = OpenStore();
        rig.Device.Reachability = NetworkReachability.NotReachable;
        // Shown by hand, without a failed purchase, since this test is about how the dialog
        // closes.
        rig.Guns.needCashDialoge!.SetActive(true);
        rig.Guns.GetFreeCoins();
        Assert.False(MenuRig.Shown(rig.Guns.needCashDialoge));
        Assert.Equal(MenuMessages.NoVideo, rig.InfoText);
    }

    [Fact]
    public void Opened_from_the_level_selection_the_store_returns_there()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "PlayButton");
        rig.Levels.SelectStory(1);
        rig.Click(rig.Levels.sideBar!, "GunStoreButton");
        Assert.True(MenuRig.Shown(rig.Guns.SceneObject));
        // The stage with the gun models is a separate object from the store's panel, so it is
        // checked by itself when the store opens and again when it closes.
        Assert.True(MenuRig.Shown(rig.Guns.gunStage));

        rig.Click(rig.Guns.SceneObject, "BackButton");
        Assert.True(MenuRig.Shown(rig.Levels.SceneObject));
        Assert.False(MenuRig.Shown(rig.Guns.gunStage));
    }
}
