/*
 * Builds the hidden side bar of the level selection screen and returns it with its LevelObjective
 * component. Labels start empty and are handed to that component, the objective through a
 * TextTyper instead of directly. The buttons call the LevelSelect passed in, so it must exist
 * before this runs.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The side bar beside a campaign panel: the chosen mission's number, typed objective, experience and reward, and play.</summary>
public static class MissionSideBarBuilder
{
    public static (SceneObject SideBar, LevelObjective Objective) Build(SceneObject screen, LevelSelect select, MenuContext menu, AudioSource typing)
    {
        var bar = UiBuilder.Panel(screen, "SideBar", Anchor.TopRight, new Vector2(-40, 150), new Vector2(420, 480)).SceneObject;
        var objective = bar.AddComponent<LevelObjective>();
        objective.gameData = menu.GameData;
        objective.missionCounterText = UiBuilder.Text(bar, "MissionNumber", "", Anchor.TopLeft, new Vector2(30, 24), new Vector2(360, 48),
            UiTheme.HeadingSize, TextAlignment.Left, UiTheme.Accent, bold: true);

        var text = UiBuilder.Text(bar, "Objective", "", Anchor.TopLeft, new Vector2(30, 84), new Vector2(360, 150), UiTheme.BodySize,
            TextAlignment.TopLeft);
        // The typer sits on the label's own object and writes to that label with a pause of 0.02
        // per letter. It plays the click clip through the separate typing source, whose volume and
        // pitch differ from the button sound.
        var typer = text.SceneObject.AddComponent<TextTyper>();
        typer.textt = text;
        typer.letterPause = 0.02f;
        typer.audioSource = typing;
        typer.typingSound = Content.GameSounds.Click;
        objective.objectiveText = typer;

        // Two chips of 176 fit between the insets of 30: the first spans 30 to 206, the second 214
        // to 390, and 390 + 30 is the bar's width of 420.
        objective.expText = Chip(bar, "Exp", new Vector2(30, 250));
        objective.levelCashText = Chip(bar, "Reward", new Vector2(214, 250));

        // Sits 100 above the bottom edge because the row below reaches up to 24 + 56 = 80, which
        // leaves a gap of 20.
        UiBuilder.Button(bar, "PlayButton", "PLAY", Anchor.Bottom, new Vector2(0, -100), new Vector2(360, 72), select.PlayLevel);
        UiBuilder.Button(bar, "GunStoreButton", "RIFLES", Anchor.BottomLeft, new Vector2(30, -24), new Vector2(172, 56),
            select.CharacterSelection, ButtonStyle.Secondary);
        UiBuilder.Button(bar, "FreeCashButton", "+200 CASH", Anchor.BottomRight, new Vector2(-30, -24), new Vector2(172, 56),
            select.GetFreeCoins, ButtonStyle.Secondary);
        bar.SetActive(false);
        return (bar, objective);
    }

    private static Label Chip(SceneObject bar, string name, Vector2 at)
    {
        var chip = UiBuilder.Panel(bar, name + "Chip", Anchor.TopLeft, at, new Vector2(176, 48), UiTheme.PanelRaised);
        // Half the height of 48, which makes the ends fully round.
        chip.CornerRadius = 24;
        var label = UiBuilder.Text(chip.SceneObject, name + "Text", "", Anchor.Center, Vector2.Zero, new Vector2(160, 44), UiTheme.BodySize,
            bold: true);
        label.Wrap = false;
        return label;
    }
}
