/*
 * Builds the pause menu over the game and binds its controls to the run controller. The two
 * switches and the sensitivity settings are also stored in its fields, so it can reach them later,
 * whereas the plain buttons need no reference. The screen starts hidden.
 */
using System.Numerics;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The pause screen: resume, retry, levels, home, the two audio switches and the look sensitivity.</summary>
public static class PauseScreenBuilder
{
    public static void Build(Canvas canvas, GameStateManager run)
    {
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "GamePauseScreen");
        var panel = UiBuilder.Panel(screen, "Panel", Anchor.Center, Vector2.Zero, new Vector2(640, 560)).SceneObject;
        UiBuilder.Text(panel, "Title", "PAUSED", Anchor.Top, new Vector2(0, 26), new Vector2(600, 56), UiTheme.TitleSize, bold: true);

        run.ambientSound = UiBuilder.Toggle(panel, "SoundToggle", "Sound effects", Anchor.Top, new Vector2(0, 104), 520);
        // The handler takes no argument, so the new value is dropped; the switch is stored in its
        // field on the line before, ahead of any change.
        run.ambientSound.OnValueChanged.AddListener(_ => run.Set_AmbientSound());
        run.ambientMusic = UiBuilder.Toggle(panel, "MusicToggle", "Music", Anchor.Top, new Vector2(0, 168), 520);
        run.ambientMusic.OnValueChanged.AddListener(_ => run.Set_AmbientMusic());

        // The slider's range is 1 to 10, so the sensitivity it gives cannot reach zero.
        var slider = UiBuilder.Slider(panel, "Sensitivity", "Aim sensitivity", Anchor.Top, new Vector2(0, 236), 520, 1f, 10f);
        var settings = slider.SceneObject.AddComponent<SenstivitySettings>();
        settings.slider = slider;
        // Copied once at build time: the run's audio source has to be set before this, and a later
        // replacement would not reach the settings.
        settings.source = run.buttonAudioSource;
        slider.OnValueChanged.AddListener(_ => settings.Test());
        run.sensitivity = settings;

        // Resume is 520 wide in a 640 panel, so it spans 60 to 580. The row below lines up with
        // it: 60 to 220, 240 to 400 and 420 to 580, with gaps of 20.
        UiBuilder.Button(panel, "ResumeButton", "RESUME", Anchor.Bottom, new Vector2(0, -118), new Vector2(520, UiTheme.ButtonHeight),
            run.ResumeGame);
        UiBuilder.Button(panel, "RetryButton", "RETRY", Anchor.BottomLeft, new Vector2(60, -32), new Vector2(160, 60),
            run.RetryButton, ButtonStyle.Secondary);
        UiBuilder.Button(panel, "LevelsButton", "LEVELS", Anchor.Bottom, new Vector2(0, -32), new Vector2(160, 60),
            run.LevelsButton, ButtonStyle.Secondary);
        UiBuilder.Button(panel, "HomeButton", "HOME", Anchor.BottomRight, new Vector2(-60, -32), new Vector2(160, 60),
            run.MainMenuButton, ButtonStyle.Secondary);

        run.gamePauseScreen = screen;
        screen.SetActive(false);
    }
}
