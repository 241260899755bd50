/*
 * Builds the dialogs and the loading overlay that both the menu scene and the gameplay scene place
 * on canvases of their own choosing. Each method makes its pieces under the given canvas, wires
 * the buttons to a component where there is one, hides the result and returns it. The caller keeps
 * the returned references, since nothing here stores them. Showing a piece later is left to the
 * component or to whoever holds the reference.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The pieces every screen shares: the message dialog, the rate dialog and the loading overlay.</summary>
public static class DialogsBuilder
{
    /// <summary>
    /// The component sits on a root that stays active, and the backdrop below it is what gets
    /// hidden. Deactivating the root instead would switch the component off with its menu.
    /// </summary>
    public static InfoDialoge InfoDialog(Canvas canvas)
    {
        var root = canvas.SceneObject.CreateChild("InfoDialoge");
        root.AddComponent<UIRect>().Stretch();
        var dialog = root.AddComponent<InfoDialoge>();
        var menu = UiBuilder.Backdrop(root, "InfoDialogeMenu");
        var panel = UiBuilder.Panel(menu, "Panel", Anchor.Center, Vector2.Zero, new Vector2(600, 300)).SceneObject;
        dialog.infoText = UiBuilder.Text(panel, "InfoText", "", Anchor.Top, new Vector2(0, 40), new Vector2(540, 140),
            UiTheme.HeadingSize, bold: true);
        // The handler is a method of the component, so the component has to be added before the
        // button is made.
        UiBuilder.Button(panel, "OkButton", "OK", Anchor.Bottom, new Vector2(0, -32), new Vector2(220, UiTheme.ButtonHeight),
            dialog.HideDialoges);
        dialog.infoDialogeMenu = menu;
        menu.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Unlike the info dialog, the RateUs component sits on the very screen that is hidden, so it
    /// becomes active together with that screen. The caller gets the screen object, not the
    /// component.
    /// </summary>
    public static SceneObject RateDialog(Canvas canvas)
    {
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "GameRateScreen");
        var rate = screen.AddComponent<RateUs>();

        var like = UiBuilder.Panel(screen, "LikeScreen", Anchor.Center, Vector2.Zero, new Vector2(600, 300)).SceneObject;
        UiBuilder.Text(like, "Question", "Enjoying Crosswind?", Anchor.Top, new Vector2(0, 50), new Vector2(540, 60),
            UiTheme.TitleSize, bold: true);
        UiBuilder.Button(like, "Yes", "YES!", Anchor.BottomRight, new Vector2(-50, -40), new Vector2(220, UiTheme.ButtonHeight), rate.ShowRatePanel);
        // Saying no takes two steps: the preference is set first, then the dialog closes. LATER
        // below calls Close alone and leaves the preference call out.
        UiBuilder.Button(like, "No", "NOT REALLY", Anchor.BottomLeft, new Vector2(50, -40), new Vector2(220, UiTheme.ButtonHeight),
            () => { rate.SetRatePref(); rate.Close(); }, ButtonStyle.Secondary);

        var ratePanel = UiBuilder.Panel(screen, "RateScreen", Anchor.Center, Vector2.Zero, new Vector2(600, 320)).SceneObject;
        UiBuilder.Text(ratePanel, "Ask", "Would you rate us? It takes a moment and helps a lot.", Anchor.Top, new Vector2(0, 44),
            new Vector2(520, 100), UiTheme.HeadingSize);
        UiBuilder.Button(ratePanel, "Rate", "RATE NOW", Anchor.BottomRight, new Vector2(-50, -40), new Vector2(220, UiTheme.ButtonHeight), rate.RateUsButton);
        UiBuilder.Button(ratePanel, "Later", "LATER", Anchor.BottomLeft, new Vector2(50, -40), new Vector2(220, UiTheme.ButtonHeight),
            rate.Close, ButtonStyle.Secondary);

        // Both panels share the centre of the screen and neither is hidden on its own here; RateUs
        // needs both references to tell the question from the rating request.
        rate.likeScreen = like;
        rate.rateScreen = ratePanel;
        screen.SetActive(false);
        return screen;
    }

    /// <summary>The loading overlay: a ring that fills with the load and its percentage.</summary>
    public static (SceneObject Overlay, UIImage Radial, Label Text) Loading(Canvas canvas)
    {
        var overlay = UiBuilder.Backdrop(canvas.SceneObject, "Loading", new Color(0.03f, 0.04f, 0.06f, 0.97f));
        UiBuilder.Text(overlay, "Title", "CROSSWIND", Anchor.Center, new Vector2(0, -170), new Vector2(800, 80),
            UiTheme.TitleSize * 1.4f, color: UiTheme.Accent, bold: true);
        // A 160-unit square with a corner radius of 80 is a full circle. The radial image has the
        // same place, size and radius, so it covers this one as it fills; change them together.
        var back = UiBuilder.Panel(overlay, "RingBack", Anchor.Center, new Vector2(0, 10), new Vector2(160, 160), UiTheme.Track);
        back.CornerRadius = 80;
        var radial = UiBuilder.Panel(overlay, "LoadingRadial", Anchor.Center, new Vector2(0, 10), new Vector2(160, 160), UiTheme.Accent);
        radial.CornerRadius = 80;
        radial.FillMethod = FillMethod.Radial360;
        // The radial fill runs from 0 to 1: 0.25 would draw a quarter of the circle. Zero matches
        // the "0%" the text starts with.
        radial.FillAmount = 0f;
        var text = UiBuilder.Text(overlay, "LoadingText", "0%", Anchor.Center, new Vector2(0, 140), new Vector2(300, 50),
            UiTheme.HeadingSize, bold: true);
        overlay.SetActive(false);
        return (overlay, radial, text);
    }
}
