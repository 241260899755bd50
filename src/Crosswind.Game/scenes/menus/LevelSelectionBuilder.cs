/*
 * Builds the inactive level selection screen and fills its LevelSelect component from the menu
 * context and from the builders of the cards, campaign panels and side bar. The gun store must
 * exist first, since Build takes it. The back button is added separately by AddBack because it
 * needs the main screen, and the main menu's builder in turn takes this screen's object.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The level selection screen: story cards, the two campaign panels, the mission side bar and the back button.</summary>
public static class LevelSelectionBuilder
{
    public static LevelSelect Build(MenuContext menu, CharacterSelection gunStore, AudioSource typing)
    {
        var screen = UiBuilder.Box(menu.Screens.SceneObject, "LevelSelection", Anchor.Center, Vector2.Zero, Vector2.Zero);
        screen.GetComponent<UIRect>()!.Stretch();
        var select = screen.AddComponent<LevelSelect>();
        select.levelSelectionScreen = screen;
        select.gameData = menu.GameData;
        select.gearSelection = gunStore;
        select.topBar = menu.TopBar;
        select.buttonAudioSource = menu.ButtonSound;
        select.infoDialoge = menu.Info;
        select.selectedImg = UiTheme.AccentDark;
        select.defaultImg = UiTheme.PanelRaised;
        // The three loading fields are copied here once, so they must be set in the context before
        // this call; otherwise LevelSelect keeps nulls.
        select.Loading = menu.Loading;
        select.loadingRadial = menu.LoadingRadial;
        select.loadingText = menu.LoadingText;

        MenuWidgets.Heading(screen, "MISSIONS");
        select.storySelection = StoryCardsBuilder.Build(screen, select);
        var one = CampaignPanelBuilder.Build(screen, select, "StoryPanelOne", "STORY ONE  ·  CITY CONTRACTS", 20);
        select.storyPanel_One = one.Panel;
        select.levelsPageStoryOne = one.Pages;
        select.levelsOfStoryOne = one.Levels;
        var two = CampaignPanelBuilder.Build(screen, select, "StoryPanelTwo", "STORY TWO  ·  SHIP CONTRACTS", 20);
        select.storyPanel_Two = two.Panel;
        select.levelsPageStoryTwo = two.Pages;
        select.levelsOfStoryTwp = two.Levels;
        (select.sideBar, select.lvlObjective) = MissionSideBarBuilder.Build(screen, select, menu, typing);

        TutorialBuilder.Build(screen, WhichTutorial.LevelSelection, Anchor.Bottom, new Vector2(0, -18),
            "Pick a story to see its missions", "Win a mission to open the next one");
        BestShotsBuilder.Build(screen);
        screen.SetActive(false);
        return select;
    }

    /// <summary>Back from a campaign goes to the story cards; back from the cards goes to the main screen.</summary>
    public static void AddBack(LevelSelect select, SceneObject mainScreen) =>
        MenuWidgets.Back(select.SceneObject, () =>
        {
            select.buttonAudioSource?.Play();
            // Matches only when the cards exist and are hidden, which means a campaign is open:
            // the first press brings the cards back and returns. With the cards showing, or with
            // none set, control falls through to the main screen.
            if (select.storySelection is { ActiveSelf: false } cards)
            {
                cards.SetActive(true);
                return;
            }
            select.SceneObject.SetActive(false);
            mainScreen.SetActive(true);
        });
}
