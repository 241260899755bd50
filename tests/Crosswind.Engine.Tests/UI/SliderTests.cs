/*
 * Checks how a slider turns a pointer position into a value, when it notifies listeners and how
 * its fill and handle follow. Make builds a slider with a given range and a list that records each
 * reported change, so tests compare both the current value and the history of events. Pointer
 * positions map linearly along the slider's width, then are clamped and, if asked, rounded.
 */
using System.Numerics;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class SliderTests
{
    // The slider spans x = 100..500 reference units; at 1920×1080 that is 150..750 pixels.
    private static (UIRig Rig, Slider Slider, List<float> Changes) Make(float min, float max, bool whole, float screenScale = 1f)
    {
        var rig = new UIRig(new Vector2(1280, 720) * screenScale);
        var slider = rig.Widget<Slider>("volume", new Vector2(100, 300), new Vector2(400, 20));
        slider.Min = min;
        slider.Max = max;
        slider.WholeNumbers = whole;
        var changes = new List<float>();
        // Subscribed after the range is set, so nothing the setup does to the value is recorded.
        slider.OnValueChanged.AddListener(changes.Add);
        return (rig, slider, changes);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void Dragging_moves_the_value_between_min_and_max_clamped_at_the_ends(float screenScale)
    {
        var (rig, slider, changes) = Make(-10, 30, whole: false, screenScale);
        Vector2 At(float x) => new Vector2(x, 310) * screenScale;

        // (300 - 100) / 400 is 0.5 of a 40-wide range starting at -10, which gives 10. The later
        // stop at 400 is 0.75, giving 20. Both scales expect the same values because At scales the
        // pointer with the screen.
        rig.Press(At(300));          // half way
        Assert.Equal(10f, slider.Value, 3);
        rig.MoveTo(At(900));         // far past the right end
        Assert.Equal(30f, slider.Value, 3);
        rig.MoveTo(At(-50));         // past the left end, off the rect: the drag still owns the pointer
        Assert.Equal(-10f, slider.Value, 3);
        rig.MoveTo(At(400));
        rig.Release();

        Assert.Equal(20f, slider.Value, 3);
        Assert.Equal([10f, 30f, -10f, 20f], changes.Select(c => MathF.Round(c, 3)));
    }

    [Fact]
    public void Whole_numbers_round_and_handlers_fire_only_on_change()
    {
        var (rig, slider, changes) = Make(0, 4, whole: true);

        rig.Press(new Vector2(100 + 400 * 0.30f, 310)); // 1.2 → 1
        rig.MoveTo(new Vector2(100 + 400 * 0.33f, 310)); // 1.32 → 1, no change
        rig.MoveTo(new Vector2(100 + 400 * 0.40f, 310)); // 1.6 → 2
        rig.Release();

        Assert.Equal([1f, 2f], changes);
        // The value is already 2, so no event fires. SetValueWithoutNotify rounds 3.4 to 3
        // silently, and 99 is clamped to 4, the only new entry.
        slider.Value = 2f;
        slider.SetValueWithoutNotify(3.4f);
        Assert.Equal(3f, slider.Value);
        slider.Value = 99f;
        Assert.Equal([1f, 2f, 4f], changes);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_does_not_move_and_fill_and_handle_follow_the_value()
    {
        var (rig, slider, changes) = Make(0, 10, whole: false);
        var fill = rig.Box("fill", Vector2.Zero, Vector2.Zero, slider.SceneObject).GetComponent<UIRect>()!;
        fill.Stretch();
        slider.FillRect = fill;
        var handle = rig.Box("handle", Vector2.Zero, new Vector2(10, 0), slider.SceneObject).GetComponent<UIRect>()!;
        handle.Pivot = Anchor.Center;
        slider.HandleRect = handle;

        // A quarter of the range: the fill covers 100 of 400 units, and the centred handle sits at
        // 100 + 100 = 200.
        slider.Value = 2.5f;
        Assert.Equal(new Rect(100, 300, 100, 20), fill.ReferenceRect);
        Assert.Equal(200f, handle.ReferenceRect.Center.X, 3);

        slider.Interactable = false;
        // This position would give 8.75 if the slider responded.
        rig.Press(new Vector2(450, 310));
        rig.Release();
        Assert.Equal(2.5f, slider.Value);
        Assert.Equal([2.5f], changes);
    }
}
