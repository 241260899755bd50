/*
 * Creates the analytics and advert services and the full-screen video panel, and keeps them alive
 * when scenes change. EnsureBuilt may be called repeatedly: once AdsManager.Instance is set, it
 * returns without building. BuildVideoPanel draws the panel, hands its moving parts to a
 * SponsoredVideoView and leaves the panel hidden until it is needed.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Services;

namespace Crosswind.Game.Scenes.Services;

/// <summary>The app-wide services (analytics, rewarded videos) and the video panel, built once and kept across scene loads.</summary>
public static class ServicesBuilder
{
    public const int VideoOrder = 90;

    public static void EnsureBuilt(Runtime runtime)
    {
        // AdsManager alone stands for the whole set, so anything added to this method is also
        // built only while its Instance is null.
        if (AdsManager.Instance != null) return;
        var services = runtime.CreateObject("Services");
        runtime.KeepAcrossLoads(services);
        services.AddComponent<FirebaseManager>();
        services.AddComponent<AdsManager>();
        BuildVideoPanel(runtime);
    }

    private static void BuildVideoPanel(Runtime runtime)
    {
        var canvas = UiBuilder.Canvas(runtime, "Sponsored Video Canvas", VideoOrder);
        // The canvas is a separate object from Services, so it has to be kept across loads by its
        // own call.
        runtime.KeepAcrossLoads(canvas.SceneObject);
        var view = canvas.SceneObject.AddComponent<SponsoredVideoView>();
        var panel = UiBuilder.Backdrop(canvas.SceneObject, "SponsoredVideoPanel", new Color(0f, 0f, 0f, 1f));
        var picture = UiBuilder.Panel(panel, "Picture", Anchor.Center, new Vector2(0, -20), new Vector2(1000, 520));
        picture.CornerRadius = 6;
        var beacon = UiBuilder.Panel(picture.SceneObject, "Beacon", Anchor.Center, Vector2.Zero, new Vector2(120, 120), UiTheme.Accent);
        beacon.CornerRadius = 60;
        UiBuilder.Text(picture.SceneObject, "Brand", "CROSSWIND  ·  SPONSORED", Anchor.Top, new Vector2(0, 30), new Vector2(900, 60),
            UiTheme.TitleSize, bold: true);
        UiBuilder.Text(picture.SceneObject, "Pitch", "Every rifle. Every skin. Go get them.", Anchor.Bottom, new Vector2(0, -40),
            new Vector2(900, 40), UiTheme.HeadingSize, color: UiTheme.TextMuted);
        var track = UiBuilder.Panel(panel, "Track", Anchor.Bottom, new Vector2(0, -64), new Vector2(1000, 10), UiTheme.Track);
        track.CornerRadius = 5;
        // As large as the track from the start: with a horizontal fill, progress shows through the
        // filled share and not through a change of width.
        var fill = UiBuilder.Panel(track.SceneObject, "Progress", Anchor.Center, Vector2.Zero, new Vector2(1000, 10), UiTheme.Accent);
        fill.CornerRadius = 5;
        fill.FillMethod = FillMethod.Horizontal;
        view.countdown = UiBuilder.Text(panel, "Countdown", "", Anchor.BottomLeft, new Vector2(140, -24), new Vector2(400, 34),
            UiTheme.BodySize, TextAlignment.Left);
        UiBuilder.Button(panel, "CloseVideo", "CLOSE", Anchor.TopRight, new Vector2(-30, 24), new Vector2(150, 52), view.CloseVideo,
            ButtonStyle.Secondary);
        // The view's fields are set before the panel is hidden, so it holds all its parts by the
        // time the panel is first shown.
        view.panel = panel;
        view.progress = fill;
        view.picture = picture;
        view.beacon = beacon.SceneObject.GetComponent<UIRect>();
        // Hides the panel only. The view sits on the canvas object above it, which stays active
        // and can turn the panel on again.
        panel.SetActive(false);
    }
}
