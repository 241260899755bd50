/*
 * Checks how UI rectangles are resolved from anchors, offsets and parents, how a canvas picks its
 * scale, and in what order graphics are drawn. Each test builds a UIRig, adds objects under its
 * canvas and reads the computed rectangles or draw list. Sizes are given in reference units on a
 * 1280×720 layout and multiplied by the canvas scale to get pixels, so 1920×1080 gives 1.5.
 */
using System.Numerics;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// Each row places a 200×50 box 20 and 30 units in from its anchor. At scale 1.5 that is 300×75
    /// pixels, inset by 30 and 45. The anchor is also the box's pivot, hence the whole width
    /// subtracted on the right and half of it at the centre.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Placements => new()
    {
        // anchor preset, screen w, h, expected screen rect x, y, w
        { "TopLeft", 1280, 720, 20, 30, 200 },
        { "TopLeft", 1920, 1080, 30, 45, 300 },
        { "TopRight", 1280, 720, 1280 - 20 - 200, 30, 200 },
        { "TopRight", 1920, 1080, 1920 - 30 - 300, 45, 300 },
        { "BottomRight", 1920, 1080, 1920 - 30 - 300, 1080 - 45 - 75, 300 },
        { "Center", 1920, 1080, 960 - 150 + 30, 540 - 37.5f + 45, 300 },
        // Wider than 16:9: the scale follows the height and the right edge moves out with the screen.
        { "TopRight", 2560, 1080, 2560 - 30 - 300, 45, 300 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_box_lands_where_expected_on_each_screen(string anchor, float sw, float sh, float x, float y, float w)
    {
        var rig = new UIRig(new Vector2(sw, sh));
        // Finds the preset by name, so the string in each row must match a public static field of
        // Anchor; otherwise GetField returns null and the test throws.
        var a = (Vector2)typeof(Anchor).GetField(anchor)!.GetValue(null)!;
        // Offsets point inwards from the anchored corner (y down), so mirror them on the far edges.
        var inward = new Vector2(a.X == 1 ? -20 : 20, a.Y == 1 ? -30 : 30);
        var rect = rig.Runtime.CreateObject("box", rig.CanvasObject.Transform).AddComponent<UIRect>().Place(a, inward, new Vector2(200, 50));

        var screen = rect.ScreenRect;

        Assert.Equal(x, screen.X, 3);
        Assert.Equal(y, screen.Y, 3);
        Assert.Equal(w, screen.Width, 3);
        // The box is 200×50 and scales evenly, so its height is a quarter of its width.
        Assert.Equal(w / 4, screen.Height, 3);
    }

    [Fact]
    public void Stretched_children_follow_their_parent_chain_in_reference_units_and_pixels()
    {
        var rig = new UIRig(new Vector2(1920, 1080));
        var panel = rig.Box("panel", new Vector2(100, 100), new Vector2(400, 200));
        // The insets run left, top, right, bottom: 400 - 10 - 30 leaves a width of 360, and 200 -
        // 20 - 40 a height of 140.
        var inner = rig.Runtime.CreateObject("inner", panel.Transform).AddComponent<UIRect>().Stretch(10, 20, 30, 40);
        var group = rig.Runtime.CreateObject("group", inner.Transform); // no rect: takes its parent's
        var bar = rig.Runtime.CreateObject("bar", group.Transform).AddComponent<UIRect>();
        // Anchored to the left half of the parent's bottom edge: half of 360 is 180 wide. The
        // pivot sits on the bar's own bottom, so it ends at y = 260 and starts at 250.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(0.5f, 1);
        bar.Pivot = new Vector2(0, 1);
        bar.SizeDelta = new Vector2(0, 10);

        Assert.Equal(new Rect(110, 120, 360, 140), inner.ReferenceRect);
        Assert.Equal(new Rect(110, 250, 180, 10), bar.ReferenceRect);
        Assert.Equal(new Rect(165, 375, 270, 15), bar.ScreenRect);
    }

    /// <summary>
    /// For 2560×1080 the width ratio is 2 and the height ratio 1.5; Fit takes the smaller. Matching
    /// blends the ratios geometrically: 2 and 1 at 0.5 give √2, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleMode.Fit, 1920, 1080, 0.5f, 1.5f)]
    [InlineData(CanvasScaleMode.Fit, 1280, 1024, 0.5f, 1f)]
    [InlineData(CanvasScaleMode.Fit, 2560, 1080, 0.5f, 1.5f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 2560, 1080, 0f, 2f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 2560, 1080, 1f, 1.5f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 2560, 720, 0.5f, 1.41421356f)]
    [InlineData(CanvasScaleMode.ConstantPixelSize, 1920, 1080, 0.5f, 1f)]
    public void Canvas_scale_follows_its_mode(CanvasScaleMode mode, float sw, float sh, float match, float expected)
    {
        var rig = new UIRig(new Vector2(sw, sh));
        rig.Canvas.ScaleMode = mode;
        rig.Canvas.MatchWidthOrHeight = match;

        Assert.Equal(expected, rig.Canvas.Scale, 4);
        Assert.Equal(sw / expected, rig.Canvas.ReferenceRect.Width, 2);
    }

    [Fact]
    public void Draw_list_runs_by_canvas_sort_order_then_depth_first_with_later_siblings_on_top()
    {
        var rig = new UIRig();
        // Created before the other graphics' objects, yet drawn last, so sort order outranks
        // creation order.
        var overlay = rig.Runtime.CreateObject("overlay");
        overlay.AddComponent<Canvas>().SortOrder = 5;
        var top = rig.Box("top", Vector2.Zero, new Vector2(10, 10), overlay).AddComponent<Label>();
        var panel = rig.Box("panel", Vector2.Zero, new Vector2(10, 10)).AddComponent<UIImage>();
        var child = rig.Box("child", Vector2.Zero, new Vector2(10, 10), panel.SceneObject).AddComponent<Label>();
        var sibling = rig.Box("sibling", Vector2.Zero, new Vector2(10, 10)).AddComponent<UIImage>();
        var hidden = rig.Box("hidden", Vector2.Zero, new Vector2(10, 10)).AddComponent<UIImage>();
        hidden.SceneObject.SetActive(false);

        rig.Host.Step();

        Assert.Equal(new Graphic[] { panel, child, sibling, top }, rig.UI.DrawList.Select(d => d.Graphic));
    }
}
