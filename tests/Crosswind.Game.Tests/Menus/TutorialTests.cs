/*
 * Tests the small teaching components one at a time, each built by a helper into an otherwise
 * empty headless runtime. The tests then advance simulated time or call a component directly, and
 * read back labels, active flags and preferences. All of them share one host and one temporary
 * store per test, set up in the constructor and checked for faults in Dispose. The timed checks
 * sit just before or after a due moment, so they depend on the order and the sum of the steps
 * taken.
 */
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The hint slide shows, the tip label, the letter typer and the first-level guide, each in a small scene of its own.</summary>
public sealed class TutorialTests : StaticStateReset
{
    private readonly TempStore store = new();
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initialisers run before the base constructor and this body after it, so the static
    /// store is assigned only once the base class has done its own set-up.
    /// </summary>
    public TutorialTests()
    {
        PlayerPrefsManager.Store = store.Store;
        host.Runtime.Preferences = store.Store;
    }

    public override void Dispose()
    {
        // A fault counted by the runtime while stepping fails the test here, even if its own
        // asserts passed.
        Assert.Equal(0, host.Runtime.FaultCount);
        store.Dispose();
        base.Dispose();
    }

    private Runtime Runtime => host.Runtime;

    /// <summary>
    /// The type and the pages are set inside the build callback, together with the component, so
    /// they are in place before time is stepped. With zero pages the array is empty, not null.
    /// </summary>
    private Tutorial SlideShow(int pages, WhichTutorial type)
    {
        Tutorial tutorial = null!;
        Runtime.Build(() =>
        {
            var root = Runtime.CreateObject("Tutorial");
            tutorial = root.AddComponent<Tutorial>();
            tutorial.type = type;
            tutorial.tutorials = [.. Enumerable.Range(0, pages).Select(i => (SceneObject?)root.CreateChild($"Page {i}"))];
        });
        return tutorial;
    }

    /// <summary>
    /// Gives the first active page, or -1 when none is showing.
    /// </summary>
    private int ShownPage(Tutorial t) => Array.FindIndex(t.tutorials, p => p!.ActiveInHierarchy);

    /// <summary>
    /// The steps add up to 1.9, 2.1, 4.1 and 6.1 seconds, around page turns at 2 and 4 and the end
    /// at 6. The value 3 is the type's number, 2, plus one, and it must not be stored while the
    /// last page is still up.
    /// </summary>
    [Fact]
    public void Three_pages_turn_every_two_seconds_then_the_tutorial_stores_its_type_plus_one_and_hides()
    {
        var tutorial = SlideShow(3, WhichTutorial.LevelSelection);
        Assert.Equal(0, ShownPage(tutorial));
        host.StepSeconds(1.9f);
        Assert.Equal(0, ShownPage(tutorial));
        host.StepSeconds(0.2f);
        Assert.Equal(1, ShownPage(tutorial));
        host.StepSeconds(2f);
        Assert.Equal(2, ShownPage(tutorial));
        Assert.NotEqual(3, PlayerPrefsManager.GetTutorials());
        host.StepSeconds(2f);
        Assert.Equal(3, PlayerPrefsManager.GetTutorials());
        Assert.False(tutorial.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_without_pages_stores_its_own_type()
    {
        // A different value is stored first, so the 1 read below must have been written by the
        // tutorial. With no pages the type is stored without the added one.
        PlayerPrefsManager.SetTutorials(3);
        SlideShow(0, WhichTutorial.WeaponSelection);
        host.StepSeconds(3f);
        Assert.Equal(1, PlayerPrefsManager.GetTutorials());
    }

    /// <summary>
    /// The label ends up holding a single space rather than an empty string.
    /// </summary>
    [Fact]
    public void A_tip_blanks_its_label_when_shown()
    {
        Label label = null!;
        Runtime.Build(() =>
        {
            var obj = Runtime.CreateObject("Tip");
            label = obj.AddComponent<Label>();
            label.Text = "old tip";
            obj.AddComponent<Tips>();
        });
        Assert.Equal(" ", label.Text);
    }

    private TextTyper Typer()
    {
        TextTyper typer = null!;
        Runtime.Build(() =>
        {
            var obj = Runtime.CreateObject("Typer");
            typer = obj.AddComponent<TextTyper>();
            typer.textt = obj.AddComponent<Label>();
            typer.letterPause = 0.1f;
        });
        return typer;
    }

    /// <summary>
    /// The checks fall at 0.45, 0.55, 0.65 and 0.75 seconds, each between two due letters: "a"
    /// comes after the 0.5 delay and the others 0.1 apart. The typer is still on at 1.65 and off by
    /// 1.85, and the finished text stays.
    /// </summary>
    [Fact]
    public void The_typer_waits_its_delay_types_a_letter_per_pause_and_switches_off_a_second_after()
    {
        var typer = Typer();
        typer.StartTexting("abc", 0.5f);
        host.StepSeconds(0.45f);
        Assert.Equal("", typer.textt!.Text);
        host.StepSeconds(0.1f);
        Assert.Equal("a", typer.textt.Text);
        host.StepSeconds(0.1f);
        Assert.Equal("ab", typer.textt.Text);
        host.StepSeconds(0.1f);
        Assert.Equal("abc", typer.textt.Text);
        host.StepSeconds(0.9f);
        Assert.True(typer.Enabled);
        host.StepSeconds(0.2f);
        Assert.False(typer.Enabled);
        Assert.Equal("abc", typer.textt.Text);
    }

    [Fact]
    public void A_new_text_with_a_delay_replaces_the_one_being_typed()
    {
        var typer = Typer();
        typer.StartTexting("first text", 0f);
        // Long enough for part of the first text to be typed. If that typing went on after the
        // second call, its letters would mix with "xy" in the second that follows.
        host.StepSeconds(0.25f);
        typer.StartTexting("xy", 0.1f);
        host.StepSeconds(1f);
        Assert.Equal("xy", typer.textt!.Text);
    }

    /// <summary>
    /// Map and level are stored before the scene is built, so the guide finds them from its start.
    /// The zoom slider runs from 1 to 60 and rests at 60, fully zoomed out, and is handed to
    /// PlayerUIManager. It is set without notifying, so a test decides itself when the guide is
    /// called.
    /// </summary>
    private (TutorialLevelOne Guide, Slider Zoom) FirstLevelGuide(int map, int level)
    {
        PlayerPrefsManager.SetSMap(map);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
        TutorialLevelOne guide = null!;
        Slider zoom = null!;
        Runtime.Build(() =>
        {
            var hud = Runtime.CreateObject("HUD");
            var canvas = hud.AddComponent<Canvas>();
            zoom = hud.CreateChild("Zoom").AddComponent<Slider>();
            zoom.Min = 1f;
            zoom.Max = 60f;
            zoom.SetValueWithoutNotify(60f);
            hud.AddComponent<PlayerUIManager>().slider = zoom;
            guide = hud.CreateChild("Guide").AddComponent<TutorialLevelOne>();
            guide.fireButton = hud.CreateChild("Fire");
            guide.reloadButton = hud.CreateChild("Reload");
            guide.FirstHand = hud.CreateChild("FirstHand");
            guide.SecondHand = hud.CreateChild("SecondHand");
        });
        // As the level run prepares the first level when play begins.
        guide.fireButton!.SetActive(false);
        guide.reloadButton!.SetActive(false);
        return (guide, zoom);
    }

    [Fact]
    public void On_the_first_level_a_zoom_shows_fire_and_reload_with_the_hand_for_two_seconds()
    {
        var (guide, zoom) = FirstLevelGuide(map: 1, level: 0);
        // Any value below the maximum of 60 counts as zoomed in. The change is silent, so the next
        // line makes the call that the zoom would cause.
        zoom.SetValueWithoutNotify(20f);
        guide.Tutorialsbutton();
        Assert.True(guide.fireButton!.ActiveSelf);
        Assert.True(guide.reloadButton!.ActiveSelf);
        Assert.True(guide.SecondHand!.ActiveSelf);
        host.StepSeconds(2.1f);
        Assert.False(guide.SecondHand.ActiveSelf);
        // Showing the buttons after a zoom-in does not use up the first run; only a call made back
        // at the maximum does that, as the next test shows.
        Assert.True(guide.FirstRun);
    }

    [Fact]
    public void Zooming_in_and_out_within_two_seconds_hides_the_buttons_then_the_late_call_shows_them_without_the_hand()
    {
        var (guide, zoom) = FirstLevelGuide(map: 1, level: 0);
        // Hidden by hand because the helper leaves it active. The last assert can then tell that
        // neither call switched it on.
        guide.SecondHand!.SetActive(false);
        zoom.SetValueWithoutNotify(60f);
        // Both calls find the slider at 60, and FirstRun decides between them. The first finds it
        // true, clears it and leaves the buttons hidden; the second finds it false and shows them.
        guide.Tutorialsbutton(); // the immediate call on return to the maximum
        Assert.False(guide.FirstRun);
        Assert.False(guide.fireButton!.ActiveSelf);
        guide.Tutorialsbutton(); // the delayed call from the zoom-in
        Assert.True(guide.fireButton.ActiveSelf);
        Assert.True(guide.reloadButton!.ActiveSelf);
        Assert.False(guide.SecondHand.ActiveSelf);
    }

    /// <summary>
    /// Map 1 with level 1 clears the first run, while map 2 leaves it true even at level 0. In
    /// neither case do the buttons appear, although the slider is zoomed in.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, true)]
    public void Later_levels_only_clear_the_first_run_and_other_maps_do_nothing(int map, int level, bool firstRunAfter)
    {
        var (guide, zoom) = FirstLevelGuide(map, level);
        zoom.SetValueWithoutNotify(20f);
        guide.Tutorialsbutton();
        Assert.Equal(firstRunAfter, guide.FirstRun);
        Assert.False(guide.fireButton!.ActiveSelf);
        Assert.False(guide.reloadButton!.ActiveSelf);
    }

    [Fact]
    public void Turning_the_player_on_the_first_level_hides_the_swipe_hint_and_shows_the_zoom_slider()
    {
        var (guide, zoom) = FirstLevelGuide(map: 1, level: 0);
        guide.FirstHand!.SetActive(true);
        // Hidden first, so that its being active at the end is the guide's doing.
        zoom.SceneObject.SetActive(false);
        var player = Runtime.CreateObject("Player");
        guide.PlayerFpsLvl1 = player;
        // A step with the player not yet turned must leave the hint up, which ties its
        // disappearance below to the rotation and not to time passing.
        host.Step();
        Assert.True(guide.FirstHand.ActiveSelf);

        player.Transform.Rotation = MathUtil.Euler(10f, 30f, 5f);
        host.Step();
        Assert.False(guide.FirstHand.ActiveSelf);
        Assert.True(zoom.SceneObject.ActiveSelf);
    }
}
