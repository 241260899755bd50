/*
 * Builds the gun store as one inactive object tree and returns the CharacterSelection component
 * that drives it. Build adds that component first, because the helpers store labels, bars and
 * buttons in its fields and bind clicks to its methods. Texts that depend on the gun start empty.
 * The length of gameData.gunPrice sets the number of skin rows and is also passed to the rifle
 * stage. The need-cash dialogue is built on the overlay canvas instead of inside the screen.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The gun store screen: statistics on the left, price and actions on the right, the rifle in the open middle.</summary>
public static class GunStoreBuilder
{
    /// <summary>
    /// menu.GameData.gunPrice must be filled before this call: its length is read here once, so a
    /// price added later gets no skin row.
    /// </summary>
    public static CharacterSelection Build(MenuContext menu)
    {
        var screen = UiBuilder.Box(menu.Screens.SceneObject, "GunStore", Anchor.Center, Vector2.Zero, Vector2.Zero);
        // The box is created with zero size, so Stretch is what gives the edge-anchored children
        // an area to sit in. The lookup relies on UiBuilder.Box adding a UIRect.
        screen.GetComponent<UIRect>()!.Stretch();
        var store = screen.AddComponent<CharacterSelection>();
        store.characterSelectionScreen = screen;
        store.gameData = menu.GameData;
        store.topBar = menu.TopBar;
        store.buttonAudioSource = menu.ButtonSound;
        store.infoDialoge = menu.Info;
        store.gunNames = StoreRifles.Names;

        MenuWidgets.Heading(screen, "GUN STORE");
        MenuWidgets.Back(screen, () => { menu.ButtonSound.Play(); store.GoToPreviousScreen(); });
        StatsPanel(screen, store);
        BuyPanel(screen, store);
        Browsing(screen, store, menu.GameData.gunPrice.Length);
        store.gesture = MenuWidgets.Hint(screen, "Gesture", "Drag to turn the rifle  ·  scroll to zoom", Anchor.Bottom,
            new Vector2(0, -120), new Vector2(460, 50));
        store.gesture.SetActive(false);
        // Lives under Overlays, so hiding the store screen does not hide it; it has to be closed
        // by itself.
        store.needCashDialoge = NeedCashDialog(menu, store);
        TutorialBuilder.Build(screen, WhichTutorial.WeaponSelection, Anchor.Top, new Vector2(0, 84),
            "Buy a rifle with cash, then SELECT it", "Pick a finish under the rifle");
        // Takes the same count as Browsing, so the stage and the skin rows are built for the same
        // number of guns.
        GunStageBuilder.Build(menu.Runtime, store, menu.GameData.gunPrice.Length);
        screen.SetActive(false);
        return store;
    }

    private static void StatsPanel(SceneObject screen, CharacterSelection store)
    {
        // The inset of 28 on both sides leaves 380 - 2 * 28 = 324, the width used for the labels
        // and bars below. Change the three numbers together.
        var panel = UiBuilder.Panel(screen, "StatsPanel", Anchor.TopLeft, new Vector2(40, 160), new Vector2(380, 330)).SceneObject;
        // One line for the longest rifle name.
        store.gunNameText = UiBuilder.Text(panel, "GunName", "", Anchor.TopLeft, new Vector2(28, 26), new Vector2(324, 44),
            UiTheme.HeadingSize, TextAlignment.Left, UiTheme.Accent, bold: true);
        store.gunNameText.Wrap = false;
        // The four bars step down by 46 (100, 146, 192, 238); a fifth would start at 284 and run
        // into the equipped mark at the bottom of the 330 high panel.
        store.damageImg = UiFields.StatBar(panel, "Damage", "DAMAGE", Anchor.TopLeft, new Vector2(28, 100), 324);
        store.accuracyImg = UiFields.StatBar(panel, "Accuracy", "ACCURACY", Anchor.TopLeft, new Vector2(28, 146), 324);
        store.rangeImg = UiFields.StatBar(panel, "Range", "RANGE", Anchor.TopLeft, new Vector2(28, 192), 324);
        store.ammoImg = UiFields.StatBar(panel, "Ammo", "AMMO", Anchor.TopLeft, new Vector2(28, 238), 324);
        store.equippedMark = UiBuilder.Text(panel, "Equipped", "✓ EQUIPPED", Anchor.BottomLeft, new Vector2(28, -16), new Vector2(324, 34),
            UiTheme.BodySize, TextAlignment.Left, UiTheme.Success, bold: true).SceneObject;
    }

    private static void BuyPanel(SceneObject screen, CharacterSelection store)
    {
        // Y grows downwards, so pieces anchored to the top take positive offsets and those
        // anchored to the bottom negative ones; a negative x moves in from the right edge.
        var panel = UiBuilder.Panel(screen, "BuyPanel", Anchor.TopRight, new Vector2(-40, 160), new Vector2(340, 330)).SceneObject;
        var locked = UiBuilder.Panel(panel, "LockImage", Anchor.Top, new Vector2(0, 24), new Vector2(200, 48), UiTheme.PanelRaised);
        locked.RaycastTarget = false;
        UiBuilder.Text(locked.SceneObject, "Text", "LOCKED", Anchor.Center, Vector2.Zero, new Vector2(190, 44), UiTheme.BodySize,
            color: UiTheme.Danger, bold: true);
        store.lockImageOfChar = locked.SceneObject;

        // The shift of 24 makes room for the coin on the left: the label spans -76 to 124 around
        // the panel's middle and the coin starts at -128, so the pair looks centred.
        store.gunPriceText = UiBuilder.Text(panel, "GunPrice", "", Anchor.Top, new Vector2(24, 90), new Vector2(200, 56), UiTheme.TitleSize,
            TextAlignment.Left, bold: true);
        // A child of the price label, so it moves and hides with it. It spans -52 to -12 from the
        // label's left edge, which leaves a gap of 12 before the digits.
        var coin = UiBuilder.Panel(store.gunPriceText.SceneObject, "Coin", Anchor.Left, new Vector2(-52, 0), new Vector2(40, 40), UiTheme.Accent);
        coin.CornerRadius = 20;
        UiBuilder.Text(coin.SceneObject, "Sign", "$", Anchor.Center, Vector2.Zero, new Vector2(40, 40), UiTheme.BodySize,
            color: UiTheme.TextOnAccent, bold: true);

        // BUY and SELECT have the same place and size, so they overlap while both are active; the
        // store holds both objects so that one can be hidden.
        store.purchaseCharacterButton = UiBuilder.Button(panel, "BuyButton", "BUY", Anchor.Top, new Vector2(0, 170),
            new Vector2(280, 70), store.BuyCharacter).SceneObject;
        store.selectCharacterButton = UiBuilder.Button(panel, "SelectButton", "SELECT", Anchor.Top, new Vector2(0, 170),
            new Vector2(280, 70), store.SelectCharacter).SceneObject;
        UiBuilder.Button(panel, "FreeCashButton", "+200 CASH", Anchor.Bottom, new Vector2(0, -22), new Vector2(280, 56),
            store.GetFreeCoins, ButtonStyle.Secondary);
    }

    private static void Browsing(SceneObject screen, CharacterSelection store, int gunCount)
    {
        // The arrows sit just outside the row of skin buttons, however many skins a gun has.
        float arrowX = StoreRifles.SkinCount * 75f + 70f;
        UiBuilder.Button(screen, "PreviousGun", "←", Anchor.Bottom, new Vector2(-arrowX, -40), new Vector2(110, 60), store.PreviousCharacter,
            ButtonStyle.Secondary);
        UiBuilder.Button(screen, "NextGun", "→", Anchor.Bottom, new Vector2(arrowX, -40), new Vector2(110, 60), store.NextCharacter,
            ButtonStyle.Secondary);
        store.skinStarsText = UiBuilder.Text(screen, "SkinStars", "", Anchor.Bottom, new Vector2(0, -108), new Vector2(900, 30), UiTheme.SmallSize,
            color: UiTheme.Accent);
        // One row per gun, indexed by gun number. The rows all lie on the same spot and start
        // hidden, so no more than one should be active at a time.
        store.gunSkinsButtons = new SceneObject?[gunCount];
        for (int g = 0; g < gunCount; g++)
        {
            var group = UiBuilder.Box(screen, $"Skins {g}", Anchor.Bottom, new Vector2(0, -40), new Vector2(StoreRifles.SkinCount * 150, 60));
            for (int s = 0; s < StoreRifles.SkinCount; s++)
            {
                // The click handler needs its own copy: a for loop has a single s, and by the time
                // of a click it would equal SkinCount for every button.
                int skin = s;
                // Stars are added only when the skin has some: if StarsFor(3) gave 5, the caption
                // would read "GOLD ★5", and with 0 just "GOLD".
                string caption = Weapon.GunSkins.StarsFor(s) > 0 ? $"{SkinNames[s]} ★{Weapon.GunSkins.StarsFor(s)}" : SkinNames[s];
                UiBuilder.Button(group, $"Skin {s + 1}", caption, Anchor.Left, new Vector2(s * 150, 0), new Vector2(136, 56),
                    () => { store.buttonAudioSource?.Play(); store.SelectSkin(skin); }, ButtonStyle.Secondary);
            }
            group.SetActive(false);
            store.gunSkinsButtons[g] = group;
        }
    }

    /// <summary>
    /// Indexed by skin number, so it needs at least StoreRifles.SkinCount entries; with fewer,
    /// Browsing throws while the menu is being built.
    /// </summary>
    private static readonly string[] SkinNames = ["FACTORY", "OLIVE", "ARCTIC", "GOLD"];

    /// <summary>
    /// Returns the dimmer, already hidden by Modal; activating it shows the whole dialogue. LATER
    /// hides it again, while WATCH hands over to the store's GetFreeCoins, the same call as the
    /// cash button in the buy panel.
    /// </summary>
    private static SceneObject NeedCashDialog(MenuContext menu, CharacterSelection store)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "NeedCashDialoge", "NOT ENOUGH CASH", new Vector2(620, 360));
        UiBuilder.Text(panel, "Text", "Win missions for cash, or watch a short video for 200.", Anchor.Top, new Vector2(0, 108),
            new Vector2(540, 80), UiTheme.BodySize, color: UiTheme.TextMuted);
        UiBuilder.Button(panel, "WatchButton", "WATCH  +200", Anchor.BottomRight, new Vector2(-40, -30), new Vector2(250, UiTheme.ButtonHeight),
            store.GetFreeCoins);
        UiBuilder.Button(panel, "CloseButton", "LATER", Anchor.BottomLeft, new Vector2(40, -30), new Vector2(250, UiTheme.ButtonHeight), () =>
        {
            menu.ButtonSound.Play();
            screen.SetActive(false);
        }, ButtonStyle.Secondary);
        return screen;
    }
}
