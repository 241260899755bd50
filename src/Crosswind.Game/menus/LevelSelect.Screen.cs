/*
 * Runs the level selection: story choice, campaign panels, pages of level buttons and their locks.
 * OnEnable refreshes the locks, then reopens the saved story or shows the story choice.
 * SelectStory either opens a campaign through OpenCampaign, which preselects the newest open level
 * and its page, or goes straight to PlayLevel for survival and night city. The two campaigns have
 * parallel sets of arrays and counters, and selectedStory decides which set LoadLevel, TurnPage
 * and PlayLevel use, so it must be set before they run.
 */
using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

public sealed partial class LevelSelect
{
    /// <summary>Levels on one page of a campaign panel.</summary>
    public const int LevelsPerPage = 5;

    public GameData? gameData;
    public SceneObject? levelSelectionScreen;
    public CharacterSelection? gearSelection;
    public SelectedStory selectedStory;
    public SceneObject? storySelection;
    public SceneObject? storyPanel_One;
    public SceneObject? storyPanel_Two;
    public SceneObject? sideBar;
    public LevelObjective? lvlObjective;
    public Color selectedImg = Color.White;
    public Color defaultImg = Color.Gray;
    /// <summary>
    /// Indexed by levelPageCounter_StoryOne; ShowPage keeps only that entry visible.
    /// </summary>
    public SceneObject?[] levelsPageStoryOne = [];
    public Button?[] levelsOfStoryOne = [];
    public int levelPageCounter_StoryOne;
    /// <summary>
    /// Counts from 0, so the panel's "Mission No. 1" is stored here as 0. LoadLevel sets it and
    /// PlayLevel saves it.
    /// </summary>
    public int levelCounter_StoryOne;
    public SceneObject?[] levelsPageStoryTwo = [];
    public Button?[] levelsOfStoryTwp = [];
    public int levelPageCounter_StoryTwo;
    public int levelCounter_StoryTwo;
    public Button? LockStoryTwo;
    public Button? UnlockStoryTwo;
    public Button? LockPrisonerRush;
    public Button? UnlockPrisonerRush;
    public TopBarScript? topBar;
    public AudioSource? buttonAudioSource;
    public string storySceneName_One = "StoryOne_Levels";
    public string storySceneName_Two = "Survival";
    public string storySceneName_Three = "NightCity";
    public SceneObject? Loading;
    public UIImage? loadingRadial;
    public Label? loadingText;
    public InfoDialoge? infoDialoge;

    protected override void OnCreate() => levelSelectionScreen = SceneObject;

    protected override void OnEnable()
    {
        topBar?.Initialization();
        CheckLocks();
        // The saved map goes through the same switch as a button press, so a stored campaign opens
        // directly with its panel and side bar.
        if (showLevelSelection) SelectStory(PlayerPrefsManager.GetMap());
        else storySelection?.SetActive(true);
        // Makes the lock buttons pressable and hides their messages after the usual wait,
        // including a message still up from an earlier visit.
        StartRoutine(ResetLockMessages());
    }

    protected override void OnDisable() => HidePanels();

    public void HidePanels()
    {
        storyPanel_One?.SetActive(false);
        storyPanel_Two?.SetActive(false);
        sideBar?.SetActive(false);
    }

    /// <summary>Numbers every level button and opens those below each story's count, and the follow-on stories from the fourth level.</summary>
    public void CheckLocks()
    {
        CheckLocks(levelsOfStoryOne, PlayerPrefsManager.GetLevelsOfStory_One(), LockStoryTwo, UnlockStoryTwo, Story.One);
        CheckLocks(levelsOfStoryTwp, PlayerPrefsManager.GetLevelsOfStory_Two(), LockPrisonerRush, UnlockPrisonerRush, Story.Two);
    }

    private static void CheckLocks(Button?[] buttons, int open, Button? followOnLock, Button? followOn, int story)
    {
        // Caps the stored count at the number of buttons: a count of 40 with 30 buttons opens 30,
        // and a count of 0 opens none.
        int m = Math.Min(open, buttons.Length);
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = buttons[i];
            if (button == null) continue;
            var label = NumberLabel(button);
            if (label != null) label.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            bool opened = i < m;
            // The helpers find a button's parts by child order: number first, lock overlay second,
            // stars third. Reordering the children would switch the wrong object; a missing child
            // is skipped.
            LockOverlay(button)?.SetActive(!opened);
            if (StarsLabel(button) is { } stars)
            {
                stars.SceneObject.SetActive(opened);
                // Stars are stored by level number from 1, hence i + 1 for a loop index from 0.
                stars.Text = PlayerPrefsManager.StarText(PlayerPrefsManager.GetStars(story, i + 1));
            }
            button.Interactable = opened;
            // Index 3 is the fourth level. With a count of 3 the last open index is 2 and the
            // follow-on story is left as it was; with 4, index 3 gets past this test and opens it.
            if (!opened || i < 3) continue;
            followOnLock?.SceneObject.SetActive(false);
            if (followOn != null) followOn.Interactable = true;
        }
    }

    /// <summary>
    /// Searches hidden objects too, so a number is set even while its label is not shown.
    /// </summary>
    private static Label? NumberLabel(Button button) =>
        button.Transform.ChildCount > 0 ? button.Transform.GetChild(0).SceneObject.GetComponentInChildren<Label>(includeHidden: true) : null;

    private static Label? StarsLabel(Button button) =>
        button.Transform.ChildCount > 2 ? button.Transform.GetChild(2).SceneObject.GetComponent<Label>() : null;

    private static SceneObject? LockOverlay(Button button) =>
        button.Transform.ChildCount > 1 ? button.Transform.GetChild(1).SceneObject : null;

    /// <summary>
    /// Takes one of the Story constants; any other value does nothing.
    /// </summary>
    public void SelectStory(int value)
    {
        switch (value)
        {
            case Story.One:
                OpenCampaign(Story.One, storyPanel_One, SelectedStory.StoryOne);
                break;
            case Story.Two:
                OpenCampaign(Story.Two, storyPanel_Two, SelectedStory.StoryTwo);
                break;
            case Story.Survival:
                // These two modes have no level list, so the map is saved and the scene starts
                // loading at once.
                PlayerPrefsManager.SetSMap(Story.Survival);
                selectedStory = SelectedStory.Survival;
                PlayLevel();
                break;
            case Story.NightCity:
                PlayerPrefsManager.SetSMap(Story.NightCity);
                selectedStory = SelectedStory.NightCity;
                PlayLevel();
                break;
        }
    }

    private void OpenCampaign(int map, SceneObject? panel, SelectedStory story)
    {
        PlayerPrefsManager.SetSMap(map);
        storySelection?.SetActive(false);
        panel?.SetActive(true);
        sideBar?.SetActive(true);
        // Set before LoadLevel below, which reads it to choose the buttons and the counter to
        // write.
        selectedStory = story;
        bool one = story == SelectedStory.StoryOne;
        int open = one ? PlayerPrefsManager.GetLevelsOfStory_One() : PlayerPrefsManager.GetLevelsOfStory_Two();
        int tiles = (one ? levelsOfStoryOne : levelsOfStoryTwp).Length;
        // At least 1, so that open - 1 is a valid index even when nothing is stored as open, and
        // at most the number of buttons.
        open = StoredRange.Clamp(one ? PlayerPrefsManager.LevelsOfStoryOnePref : PlayerPrefsManager.LevelsOfStoryTwoPref, open, 1, Math.Max(1, tiles));
        // Selects the newest open level. With 7 open out of 30, that is index 6, and PageOf gives
        // page 1, the second page.
        LoadLevel(open - 1);
        int page = PageOf(open - 1, one ? levelPageCounter_StoryOne : levelPageCounter_StoryTwo);
        if (one) levelPageCounter_StoryOne = page;
        else levelPageCounter_StoryTwo = page;
        ShowPage(one ? levelsPageStoryOne : levelsPageStoryTwo, page);
    }

    /// <summary>The page that holds level index <paramref name="k"/>; beyond the sixth page the counter keeps <paramref name="current"/>.</summary>
    public static int PageOf(int k, int current) => k switch
    {
        < 5 => 0,
        < 10 => 1,
        < 15 => 2,
        < 20 => 3,
        < 25 => 4,
        <= 29 => 5,
        _ => current,
    };

    public void LoadLevel(int id)
    {
        PlayButtonSound();
        bool one = selectedStory == SelectedStory.StoryOne;
        var buttons = one ? levelsOfStoryOne : levelsOfStoryTwp;
        for (int i = 0; i < buttons.Length; i++)
        {
            // An empty slot or a button without an image gives null and is skipped, so the other
            // buttons still get their colour.
            var face = buttons[i]?.SceneObject.GetComponent<UIImage>();
            if (face != null) face.Color = i == id ? selectedImg : defaultImg;
        }
        if (one) levelCounter_StoryOne = id;
        else levelCounter_StoryTwo = id;
        // The panel is told the story as 1 or 2, matching the test in SetObjectiveIndex.
        lvlObjective?.SetObjectiveIndex(id, one ? 1 : 2);
    }

    public void NextButton() => TurnPage(+1);

    public void PreviousButton() => TurnPage(-1);

    /// <summary>
    /// Moves only the visible page; the selected level stays as it was until LoadLevel is called.
    /// </summary>
    private void TurnPage(int step)
    {
        PlayButtonSound();
        bool one = selectedStory == SelectedStory.StoryOne;
        var pages = one ? levelsPageStoryOne : levelsPageStoryTwo;
        // Stays within the pages without wrapping: on the last of six pages, 5 + 1 is cut back to
        // 5. The inner Max keeps the upper limit at 0 for an empty array, since Clamp throws when
        // the maximum is below the minimum.
        int page = Math.Clamp((one ? levelPageCounter_StoryOne : levelPageCounter_StoryTwo) + step, 0, Math.Max(0, pages.Length - 1));
        if (one) levelPageCounter_StoryOne = page;
        else levelPageCounter_StoryTwo = page;
        ShowPage(pages, page);
    }

    private static void ShowPage(SceneObject?[] pages, int page)
    {
        // Sets every page rather than just the old and new ones, so the result does not depend on
        // what was visible before.
        for (int i = 0; i < pages.Length; i++) pages[i]?.SetActive(i == page);
    }

    private void PlayButtonSound() => buttonAudioSource?.Play();
}
