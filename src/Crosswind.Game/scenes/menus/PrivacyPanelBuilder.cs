/*
 * Builds the hidden privacy dialogue and returns its PrivacyPolicy component. The text label
 * starts empty; the component receives both the label and the Agreement text.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The privacy panel and the agreement it shows.</summary>
public static class PrivacyPanelBuilder
{
    /// <summary>
    /// These are promises to the player about what is stored and sent. Any change to saving, event
    /// logging, videos or links must be checked against this text, which also names the switch
    /// under Settings, PRIVACY.
    /// </summary>
    public const string Agreement =
        "Crosswind keeps your progress, cash, rifles, settings and call sign in one file on this computer. " +
        "Nothing in it leaves the machine.\n\n" +
        "To balance the missions the game writes a short event when a level starts, is won or is lost " +
        "(the story and level number only), and one when a sponsored video pays a reward. These events hold no name, " +
        "address or device identity, stay in a file on this computer, and stop when you switch them off under Settings, PRIVACY.\n\n" +
        "Sponsored videos play only when you ask for one. Links to store pages open in your own browser, and only " +
        "when you press them.\n\n" +
        "Deleting the game's data folder removes everything it knows about you. By playing you accept these terms.";

    public static PrivacyPolicy Build(MenuContext menu)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "PrivacyPanel", "PRIVACY", new Vector2(900, 560));
        var policy = screen.AddComponent<PrivacyPolicy>();
        policy.AgrementText = Agreement;
        // A width of 800 leaves 50 on either side of the 900 wide panel, and the text area ends at
        // 108 + 330 = 438, above the button. Longer wording has to fit that height.
        policy.m_Text_privacyPolicy = UiBuilder.Text(panel, "AgreementText", "", Anchor.Top, new Vector2(0, 108), new Vector2(800, 330),
            UiTheme.SmallSize, TextAlignment.TopLeft);
        UiBuilder.Button(panel, "AgreeButton", "I AGREE", Anchor.Bottom, new Vector2(0, -30), new Vector2(260, UiTheme.ButtonHeight), () =>
        {
            menu.ButtonSound.Play();
            // Hides the dimmer and so the panel inside it; both stay built and can be shown again.
            screen.SetActive(false);
        });
        return policy;
    }
}
