/*
 * Lays out the splash screen in one pass: backdrop, title, tagline, then a loading bar made of a
 * fill panel inside a track, with an empty text below it. Build then applies the stored settings
 * and creates a separate Splash object, which receives the screen, the fill and the text. Build
 * starts no load itself; it leaves those three references with the component.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes;

/// <summary>The start-up scene: the game's name over a loading bar while the menu loads.</summary>
public static class StartupSceneBuilder
{
    public static void Build(Runtime runtime)
    {
        var canvas = UiBuilder.Canvas(runtime, "Splash Canvas");
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "LoadingScreen", new Color(0.03f, 0.04f, 0.06f, 1f));
        UiBuilder.Text(screen, "Title", "CROSSWIND", Anchor.Center, new Vector2(0, -60), new Vector2(900, 110), 96f,
            color: UiTheme.Accent, bold: true);
        UiBuilder.Text(screen, "Tagline", "One city. One rifle. No second chances.", Anchor.Center, new Vector2(0, 20),
            new Vector2(900, 40), UiTheme.BodySize, color: UiTheme.TextMuted);
        var track = UiBuilder.Panel(screen, "Track", Anchor.Center, new Vector2(0, 110), new Vector2(520, 14), UiTheme.Track);
        track.CornerRadius = 7;
        // The fill is a child of the track with the same size and corner radius, so a full bar
        // covers it exactly; resize both together.
        var fill = UiBuilder.Panel(track.SceneObject, "LoadingRadial", Anchor.Center, Vector2.Zero, new Vector2(520, 14), UiTheme.Accent);
        fill.CornerRadius = 7;
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty; an amount of 0.5 would show 260 of the 520 units.
        fill.FillAmount = 0f;
        var text = UiBuilder.Text(screen, "LoadingText", "", Anchor.Center, new Vector2(0, 150), new Vector2(300, 40),
            UiTheme.BodySize);

        // The player's volume, quality and window choices hold from the first frame, not from the menu on.
        Settings.ApplyStored(runtime);
        var splash = runtime.CreateObject("Splash").AddComponent<Splash>();
        splash.loadingScreen = screen;
        splash.loadingRadial = fill;
        splash.loadingText = text;
    }
}
