/*
 * Checks which widget a pointer press reaches and when a press and release become a click. The rig
 * moves a scripted pointer and steps frames, while listeners append names to a list, so both the
 * receiver and the order of clicks can be asserted. A press belongs to the topmost widget under
 * it, and the click fires on release only if the pointer is over that same widget. The UI's
 * pointer properties are read after the last move to see what it rests on.
 */
using System.Numerics;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// The button covers x 100 to 300 and y 100 to 160, so (150, 120) is a hit. Its listener is
    /// added first and therefore comes ahead of those a test adds.
    /// </summary>
    private static (UIRig Rig, Button Button, List<string> Clicks) OneButton()
    {
        var rig = new UIRig();
        var button = rig.Widget<Button>("ok", new Vector2(100, 100), new Vector2(200, 60));
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("ok"));
        return (rig, button, clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_over_the_same_button()
    {
        var (rig, button, clicks) = OneButton();
        var other = rig.Widget<Button>("other", new Vector2(400, 100), new Vector2(200, 60));
        other.OnClick.AddListener(() => clicks.Add("other"));

        rig.Press(new Vector2(150, 120));
        Assert.Empty(clicks); // nothing on press
        rig.MoveTo(new Vector2(450, 120));
        rig.Release();
        Assert.Empty(clicks); // pressed one, let go on another

        // The same slide in the other direction, so neither the earlier nor the later sibling gets
        // a click from a press that began elsewhere.
        rig.Press(new Vector2(450, 120));
        rig.MoveTo(new Vector2(150, 120));
        rig.Release();
        Assert.Empty(clicks);

        // Sliding off and back on before letting go still counts.
        rig.Press(new Vector2(150, 120));
        rig.MoveTo(new Vector2(700, 500));
        rig.MoveTo(new Vector2(160, 130));
        rig.Release();
        Assert.Equal(["ok"], clicks);
    }

    [Fact]
    public void A_button_shows_pressed_while_held_over_it_and_disabled_when_not_pressable()
    {
        var (rig, button, _) = OneButton();
        var image = button.GetComponent<UIImage>()!;

        rig.Press(new Vector2(150, 120));
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.Tints.Pressed, image.StateTint);
        // Still held, but no longer over the button, so it drops back to Normal without waiting
        // for the release.
        rig.MoveTo(new Vector2(700, 500));
        Assert.Equal(SelectionState.Normal, button.State);
        rig.Release();

        button.Interactable = false;
        rig.Host.Step();
        Assert.Equal(button.Tints.Disabled, image.StateTint);
    }

    [Fact]
    public void A_button_that_is_not_pressable_ignores_clicks_but_still_covers_what_is_under_it()
    {
        var rig = new UIRig();
        var clicks = new List<string>();
        var below = rig.Widget<Button>("below", new Vector2(100, 100), new Vector2(200, 60));
        below.OnClick.AddListener(() => clicks.Add("below"));
        // Has the same rectangle as the button below and is added later, so it lies on top. An
        // empty list shows both that it ignored the click and that the click did not fall through.
        var button = rig.Widget<Button>("locked", new Vector2(100, 100), new Vector2(200, 60));
        button.OnClick.AddListener(() => clicks.Add("locked"));
        button.Interactable = false;

        rig.Click(new Vector2(150, 120));

        Assert.Empty(clicks);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Becoming_unpressable_while_held_cancels_the_click()
    {
        var (rig, button, clicks) = OneButton();
        rig.Press(new Vector2(150, 120));
        // Interactable is off for just one frame and on again before the release, with the pointer
        // over the button throughout. The cancel therefore has to happen during that frame; a
        // check made only on release would let the click through.
        button.Interactable = false;
        rig.Host.Step();
        button.Interactable = true;
        rig.Release();

        Assert.Empty(clicks);
        Assert.Null(rig.UI.Pressed);
    }

    [Fact]
    public void The_topmost_widget_gets_the_press_across_siblings_children_and_canvases()
    {
        var rig = new UIRig();
        var log = new List<string>();
        Button Make(string name, SceneObject? parent = null)
        {
            // Every button fills the same 300×300 square at the origin, so a click at (50, 50)
            // lies in all of them and only the stacking order decides.
            var b = rig.Widget<Button>(name, Vector2.Zero, new Vector2(300, 300), parent);
            b.OnClick.AddListener(() => log.Add(name));
            return b;
        }
        var back = Make("back");
        var front = Make("front");
        Make("front-child", front.SceneObject);
        var popupRoot = rig.Runtime.CreateObject("popup-canvas");
        var popupCanvas = popupRoot.AddComponent<Canvas>();
        popupCanvas.SortOrder = 10;
        var popup = Make("popup", popupRoot);
        // A canvas made later but sorted lower sits underneath.
        var lowRoot = rig.Runtime.CreateObject("low-canvas");
        lowRoot.AddComponent<Canvas>().SortOrder = -1;
        Make("low", lowRoot);

        // Each click reaches the next layer as the one above is removed. Popup wins by sort order,
        // front-child by being drawn over its parent, and hiding front hides its child too,
        // leaving back. The fourth click logs nothing, so the list has three names.
        rig.Click(new Vector2(50, 50));
        popup.SceneObject.SetActive(false);
        rig.Click(new Vector2(50, 50));
        front.SceneObject.SetActive(false);
        rig.Click(new Vector2(50, 50));
        back.Enabled = false; // a disabled button's image still covers the low canvas
        rig.Click(new Vector2(50, 50));

        Assert.Equal(["popup", "front-child", "back"], log);
        Assert.True(rig.UI.IsPointerOverUI);
    }

    [Fact]
    public void A_hidden_widget_takes_no_press_and_blocks_nothing()
    {
        var (rig, button, clicks) = OneButton();
        // Spans the whole screen and comes after the button, so it would take both clicks if it
        // were active. The second click lands where only the cover lies, which is why the pointer
        // ends up over no UI.
        var cover = rig.Widget<Button>("cover", new Vector2(0, 0), new Vector2(1280, 720));
        cover.OnClick.AddListener(() => clicks.Add("cover"));
        cover.SceneObject.SetActive(false);

        rig.Click(new Vector2(150, 120));
        rig.Click(new Vector2(1000, 600));

        Assert.Equal(["ok"], clicks);
        Assert.False(rig.UI.IsPointerOverUI);
    }

    [Fact]
    public void Pointer_over_ui_is_reported_only_over_raycast_targets()
    {
        var rig = new UIRig();
        var label = rig.Box("caption", new Vector2(0, 0), new Vector2(200, 40)).AddComponent<Label>();
        label.Text = "not a target by default";
        rig.Widget<Button>("ok", new Vector2(100, 100), new Vector2(200, 60));

        // Inside the caption's rectangle, so the false result comes from the label not being a
        // target rather than from a miss.
        rig.MoveTo(new Vector2(50, 20));
        Assert.False(rig.UI.IsPointerOverUI);
        rig.MoveTo(new Vector2(150, 120));
        Assert.True(rig.UI.IsPointerOverUI);
        Assert.IsType<Button>(rig.UI.Hovered);
    }

    [Fact]
    public void Removing_a_click_handler_stops_it_and_a_throwing_handler_does_not_stop_the_others()
    {
        var (rig, button, clicks) = OneButton();
        // A named local function, so adding and removing it produce delegates with the same target
        // and method, which compare equal. Two separately written lambdas need not.
        void Extra() => clicks.Add("extra");
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(Extra);
        using var log = new Crosswind.Engine.Diagnostics.LogCapture();

        rig.Click(new Vector2(150, 120));
        button.OnClick.RemoveListener(Extra);
        rig.Click(new Vector2(150, 120));

        // The first click runs ok, the throwing handler and then extra; the second runs without
        // extra. The exception shows up as a logged error instead of ending the dispatch.
        Assert.Equal(["ok", "extra", "ok"], clicks);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
    }
}
