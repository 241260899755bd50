using System.Globalization;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes;

/// <summary>The menu scene: the game's title, the player's cash and a way into each story.</summary>
public static class MenusSceneBuilder
{
    public static void Build(Runtime runtime)
    {
        var canvas = UiBuilder.Canvas(runtime, "Menu Canvas");
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "MainMenu", new Color(0.04f, 0.06f, 0.09f, 1f));
        UiBuilder.Text(screen, "Title", "CROSSWIND", Anchor.Top, new Vector2(0, 70), new Vector2(900, 110), 88f,
            color: UiTheme.Accent, bold: true);
        UiBuilder.Text(screen, "Cash", "CASH  " + PlayerPrefsManager.GetCash().ToString("N0", CultureInfo.InvariantCulture),
            Anchor.TopRight, new Vector2(-30, 24), new Vector2(360, 40), UiTheme.BodySize, TextAlignment.Right, bold: true);
        UiBuilder.Text(screen, "Player", PlayerPrefsManager.GetPlayerName(), Anchor.TopLeft, new Vector2(30, 24),
            new Vector2(420, 40), UiTheme.BodySize, TextAlignment.Left, bold: true);

        var panel = UiBuilder.Panel(screen, "Stories", Anchor.Center, new Vector2(0, 80), new Vector2(560, 400)).SceneObject;
        StoryButton(runtime, panel, 0, $"STORY ONE  ·  LEVEL {PlayerPrefsManager.GetLevelsOfStory_One()}", 1,
            Math.Max(0, PlayerPrefsManager.GetLevelsOfStory_One() - 1));
        StoryButton(runtime, panel, 1, $"STORY TWO  ·  LEVEL {PlayerPrefsManager.GetLevelsOfStory_Two()}", 2,
            Math.Max(0, PlayerPrefsManager.GetLevelsOfStory_Two() - 1));
        StoryButton(runtime, panel, 2, "SURVIVAL", 100, 20);
        StoryButton(runtime, panel, 3, "NIGHT CITY", 200, 21);
        UiBuilder.Button(panel, "QuitButton", "QUIT", Anchor.Bottom, new Vector2(0, -24), new Vector2(240, 52),
            () => runtime.Device.Quit(), ButtonStyle.Secondary);
    }

    private static void StoryButton(Runtime runtime, SceneObject panel, int row, string caption, int map, int level)
    {
        UiBuilder.Button(panel, $"Story {map}", caption, Anchor.Top, new Vector2(0, 30 + row * 74), new Vector2(480, 60), () =>
        {
            PlayerPrefsManager.SetSMap(map);
            if (map == 2) PlayerPrefsManager.SetCurrentLevelOfStoryTwo(level);
            else PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
            runtime.Scenes.Load(GameScenes.GameplaySceneFor(map));
        }, row == 0 ? ButtonStyle.Primary : ButtonStyle.Secondary);
    }
}
