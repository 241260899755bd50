/*
 * Registers a scene, built wholly in code, that shows one sample of each interface feature.
 * Register hands Build to the scene manager; Build creates a canvas, a backdrop and a panel, then
 * places the samples on the panel through the Image and Text helpers. Each helper creates a child
 * object, gives it a rectangle and then the visible component. At the end the button, field,
 * status line, ring and percent label are handed to TestScreenBehaviour, which therefore needs
 * them all built first.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// An interface-only screen that exercises what the desktop draws: rounded panels, text at several sizes
/// and alignments, wrapped text, a button, a text field, bar and radial fills, and overlay drawing.
/// </summary>
public static class InterfaceTestScreen
{
    public const string SceneName = "Interface Test";

    public static readonly Color Ink = Color.FromHex("#E8EEF4");
    public static readonly Color Accent = Color.FromHex("#F2A541");
    /// <summary>
    /// The last two digits are the alpha: CC is 204 of 255, so the panel is 80% opaque and the
    /// backdrop shows through.
    /// </summary>
    public static readonly Color PanelColor = Color.FromHex("#1B2A3ACC");

    /// <summary>Far past the game's own build order, so registering it never takes one of their numbers.</summary>
    public const int BuildIndex = 1000;

    public static void Register(SceneManager scenes)
    {
        // The check makes a second call do nothing, so callers need not track whether the scene is
        // registered.
        if (!scenes.Exists(SceneName)) scenes.Register(SceneName, BuildIndex, Build);
    }

    private static void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        // No anchor is passed, so the helper leaves the rectangle unplaced and Stretch sets it
        // instead.
        Image(canvas, "Backdrop", Color.FromHex("#0E1620")).SceneObject.GetComponent<UIRect>()!.Stretch();
        var panel = Image(canvas, "Panel", PanelColor, Anchor.Center, new Vector2(0, 0), new Vector2(980, 560), radius: 18);

        Text(panel, "Title", "Crosswind — interface check", 44, TextAlignment.Top, Anchor.Top, new Vector2(0, 24), new Vector2(900, 60), Ink).Bold = true;
        Text(panel, "Small", "Small text 16 · Ünïcödé ✓ 1234567890", 16, TextAlignment.TopLeft, Anchor.TopLeft, new Vector2(40, 100), new Vector2(440, 24), Ink);
        Text(panel, "Medium", "Medium text 24 — left", 24, TextAlignment.Left, Anchor.TopLeft, new Vector2(40, 134), new Vector2(440, 34), Ink);
        Text(panel, "Right", "Right aligned 20", 20, TextAlignment.Right, Anchor.TopLeft, new Vector2(40, 176), new Vector2(440, 30), Accent);
        Text(panel, "Wrapped",
            "Wrapped text breaks between words to fit its box, so long sentences stay inside the panel on every screen size.",
            18, TextAlignment.TopLeft, Anchor.TopLeft, new Vector2(40, 220), new Vector2(440, 90), Ink).Wrap = true;

        var bar = Image(panel, "Bar Back", Color.FromHex("#33475B"), Anchor.TopLeft, new Vector2(40, 330), new Vector2(440, 26), radius: 13);
        // The fill has the full size of its back, and FillAmount alone decides how much shows: 0.7
        // of 440 is 308 units.
        var fill = Image(bar, "Bar Fill", Color.FromHex("#5BC27A"), Anchor.TopLeft, Vector2.Zero, new Vector2(440, 26), radius: 13);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.7f;
        var column = Image(panel, "Column", Color.FromHex("#4F8FD8"), Anchor.TopLeft, new Vector2(500, 100), new Vector2(30, 256), radius: 6);
        column.FillMethod = FillMethod.Vertical;
        column.FillAmount = 0.55f;

        var ring = Image(panel, "Radial", Accent, Anchor.TopLeft, new Vector2(560, 100), new Vector2(160, 160));
        // Starting from the top, 0.65 of a full turn covers 234 degrees.
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.65f;
        // A radius of half the 112 side makes this a circle. It uses the panel's colour without
        // the alpha, so it covers the ring's middle and leaves a band 24 wide at the middle of
        // each side, (160 - 112) / 2.
        Image(ring, "Radial Hole", Color.FromHex("#1B2A3A"), Anchor.Center, Vector2.Zero, new Vector2(112, 112), radius: 56);
        // Created after the hole and under the ring itself, with no text yet; the label goes to
        // Wire below.
        var percent = Text(ring.SceneObject, "Radial Label", "", 30, TextAlignment.Center, Anchor.Center, Vector2.Zero, new Vector2(160, 160), Ink);
        percent.Bold = true;

        // The button sits on the same object as its image, so the label can be its child.
        var button = Image(panel, "Button", Color.FromHex("#F2A541"), Anchor.TopLeft, new Vector2(560, 290), new Vector2(380, 66), radius: 14)
            .SceneObject.AddComponent<Button>();
        var buttonLabel = Text(button.SceneObject, "Button Label", "Press me", 28, TextAlignment.Center, Anchor.Center, Vector2.Zero, new Vector2(380, 66), Color.FromHex("#0E1620"));
        buttonLabel.Bold = true;

        var fieldBack = Image(panel, "Field", Color.FromHex("#E8EEF4"), Anchor.TopLeft, new Vector2(40, 390), new Vector2(900, 56), radius: 10);
        var field = fieldBack.SceneObject.AddComponent<TextInput>();
        field.TextLabel = Text(fieldBack.SceneObject, "Field Text", "", 26, TextAlignment.Left, Anchor.Left, new Vector2(18, 0), new Vector2(860, 56), Color.FromHex("#0E1620"));
        // Shares the position and box of the text label, so the hint stands exactly where typed
        // text will. The 18 inset plus the 860 width ends at 878, inside the field's 900.
        field.PlaceholderLabel = Text(fieldBack.SceneObject, "Field Placeholder", "", 26, TextAlignment.Left, Anchor.Left, new Vector2(18, 0), new Vector2(860, 56), Color.FromHex("#7A8A99"));
        field.Placeholder = "Type a name here";

        // Offsets grow downwards, as the rows above show, so -30 from the bottom anchor lifts the
        // line into the panel.
        var status = Text(panel, "Status", "", 20, TextAlignment.BottomLeft, Anchor.BottomLeft, new Vector2(40, -30), new Vector2(900, 40), Ink);
        var screen = canvas.AddComponent<TestScreenBehaviour>();
        screen.Wire(button, field, status, ring, percent);
    }

    private static UIImage Image(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2 position = default, Vector2 size = default, float radius = 0)
    {
        var obj = parent.Runtime.CreateObject(name, parent.Transform);
        var rect = obj.AddComponent<UIRect>();
        // Without an anchor, position and size are ignored and the caller must lay out the
        // rectangle.
        if (anchor is { } a) rect.Place(a, position, size);
        var image = obj.AddComponent<UIImage>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    private static UIImage Image(UIImage parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size, float radius = 0) =>
        Image(parent.SceneObject, name, color, anchor, position, size, radius);

    private static Label Text(SceneObject parent, string name, string text, float size, TextAlignment alignment, Vector2 anchor, Vector2 position, Vector2 box, Color color)
    {
        var obj = parent.Runtime.CreateObject(name, parent.Transform);
        obj.AddComponent<UIRect>().Place(anchor, position, box);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = color;
        return label;
    }

    private static Label Text(UIImage parent, string name, string text, float size, TextAlignment alignment, Vector2 anchor, Vector2 position, Vector2 box, Color color) =>
        Text(parent.SceneObject, name, text, size, alignment, anchor, position, box, color);
}
