/*
 * Builds the strip with the player's name on the left and the cash on the right, and returns it as
 * a TopBarScript together with the name button. Both texts start empty and are stored in the
 * script, which is how they can be filled later. The rename action is not connected here, so the
 * caller has to add it to the returned button.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The strip along the top of every menu screen: the player's name (a button to rename) and the cash.</summary>
public static class TopBarBuilder
{
    public const float Height = 64f;

    public static (TopBarScript Bar, Button NameButton) Build(Canvas canvas)
    {
        var strip = UiBuilder.Box(canvas.SceneObject, "TopBar", Anchor.Top, Vector2.Zero, new Vector2(1280, Height));
        var shade = strip.AddComponent<UIImage>();
        shade.Color = new Color(0.02f, 0.03f, 0.05f, 0.55f);
        // The strip is 1280 wide, and its bare parts should not catch clicks meant for what lies
        // beneath.
        shade.RaycastTarget = false;
        var bar = strip.AddComponent<TopBarScript>();

        // The caption and the click action are empty on purpose: NameText below serves as the
        // label, and the caller adds the action.
        var nameChip = UiBuilder.Button(strip, "NameChip", "", Anchor.Left, new Vector2(18, 0), new Vector2(340, 46), () => { },
            ButtonStyle.Secondary);
        var badge = UiBuilder.Panel(nameChip.SceneObject, "Badge", Anchor.Left, new Vector2(5, 0), new Vector2(36, 36), UiTheme.Accent);
        // Half of the 36 side, which makes the square a circle. The cash chip (23 of 46) and the
        // coin (17 of 34) follow the same rule, so radius and size must change together.
        badge.CornerRadius = 18;
        badge.RaycastTarget = false;
        UiBuilder.Text(badge.SceneObject, "Initial", "★", Anchor.Center, Vector2.Zero, new Vector2(36, 36), UiTheme.SmallSize,
            color: UiTheme.TextOnAccent, bold: true);
        bar.nameText = UiBuilder.Text(nameChip.SceneObject, "NameText", "", Anchor.Left, new Vector2(52, 0), new Vector2(270, 40),
            UiTheme.BodySize, TextAlignment.Left, bold: true);
        bar.nameText.Wrap = false;
        bar.nameText.Ellipsis = true; // wide letters can outrun the chip even within the name limit

        var cashChip = UiBuilder.Panel(strip, "CashChip", Anchor.Right, new Vector2(-18, 0), new Vector2(230, 46), UiTheme.PanelRaised);
        cashChip.CornerRadius = 23;
        var coin = UiBuilder.Panel(cashChip.SceneObject, "Coin", Anchor.Left, new Vector2(6, 0), new Vector2(34, 34), UiTheme.Accent);
        coin.CornerRadius = 17;
        UiBuilder.Text(coin.SceneObject, "Sign", "$", Anchor.Center, Vector2.Zero, new Vector2(34, 34), UiTheme.BodySize,
            color: UiTheme.TextOnAccent, bold: true);
        // Runs from 42 to 212 in the 230 wide chip, just clear of the coin, which ends at 40.
        bar.cashText = UiBuilder.Text(cashChip.SceneObject, "CashText", "", Anchor.Right, new Vector2(-18, 0), new Vector2(170, 40),
            UiTheme.BodySize, TextAlignment.Right, UiTheme.Accent, bold: true);
        bar.cashText.Wrap = false;
        return (bar, nameChip);
    }
}
