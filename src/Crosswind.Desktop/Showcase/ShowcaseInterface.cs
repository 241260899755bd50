/*
 * Lays out a fixed head-up display once, under a single canvas. Build works through the panels
 * group by group, and both helpers create an object with a UIRect: Panel adds a coloured image and
 * returns it, and Text hangs a label inside such a panel. Nothing is updated afterwards; the texts
 * and bar lengths are constants. Offsets count right and down from the anchor, so panels on the
 * right or bottom edge use negative ones.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Showcase;

/// <summary>A mission-style interface over the city: 20 panels holding 30 labels.</summary>
internal static class ShowcaseInterface
{
    public static void Build(Runtime runtime)
    {
        var canvasObj = runtime.CreateObject("Canvas");
        canvasObj.AddComponent<Canvas>();
        var dark = new Color(0.08f, 0.1f, 0.14f, 0.72f);
        var accent = new Color(0.85f, 0.2f, 0.16f, 0.9f);
        var title = Panel(runtime, canvasObj, Anchor.TopLeft, new(16, 16), new(330, 92), dark);
        Text(runtime, title, "CROSSWIND", new(14, 8), 34, Color.White, bold: true);
        Text(runtime, title, "Renderer showcase", new(16, 54), 20, new Color(0.8f, 0.86f, 0.92f));
        var stats = Panel(runtime, canvasObj, Anchor.TopRight, new(-16, 16), new(260, 150), dark);
        // Written out by hand, not read from ShowcaseScene's constants, so a changed count there
        // must be changed here as well.
        string[] lines = ["Buildings  120", "People  80", "Cars  20", "Sun  one, with fog", "Camera  gliding"];
        for (int i = 0; i < lines.Length; i++) Text(runtime, stats, lines[i], new(14, 10 + i * 27), 20, Color.White);
        for (int i = 0; i < 8; i++)
        {
            // A step of 112 with a width of 102 leaves gaps of 10, and the eighth tile ends at
            // 902. The first is accented as if selected.
            var tile = Panel(runtime, canvasObj, Anchor.BottomLeft, new(16 + i * 112, -16), new(102, 64), i == 0 ? accent : dark);
            Text(runtime, tile, $"{i + 1}", new(8, 4), 26, Color.White, bold: true);
            Text(runtime, tile, TileName(i), new(8, 36), 16, new Color(0.85f, 0.88f, 0.92f));
        }
        var objective = Panel(runtime, canvasObj, Anchor.Top, new(0, 16), new(380, 54), dark);
        Text(runtime, objective, "Watch the avenue", new(16, 12), 26, Color.White, bold: true);
        var bars = Panel(runtime, canvasObj, Anchor.BottomRight, new(-16, -16), new(300, 120), dark);
        for (int i = 0; i < 4; i++)
        {
            Text(runtime, bars, BarName(i), new(12, 10 + i * 27), 18, Color.White);
            // Lengths grow 64, 88, 112, 136, so the longest ends at 256 within the 300 wide panel.
            // The bar starts 6 lower than its label to sit level with the middle of the text.
            var bar = Panel(runtime, bars.SceneObject, Anchor.TopLeft, new(120, 16 + i * 27), new(160 * (0.4f + 0.15f * i), 10), new Color(0.95f, 0.75f, 0.25f));
            bar.SceneObject.Name = "Bar";
        }
        var crosshair = Panel(runtime, canvasObj, Anchor.Center, Vector2.Zero, new(4, 4), Color.White);
        // Replaces the helper's radius of 6: half of the 4 unit size turns the square into a dot.
        crosshair.CornerRadius = 2;
        var hint = Panel(runtime, canvasObj, Anchor.Left, new(16, 0), new(200, 58), dark);
        string[] hints = ["Fire  left click", "Zoom  right click"];
        for (int i = 0; i < hints.Length; i++) Text(runtime, hint, hints[i], new(12, 8 + i * 23), 17, new Color(0.9f, 0.92f, 0.95f));
        Panel(runtime, canvasObj, Anchor.Right, new(-16, 0), new(12, 200), dark);
        // Lies inside the 12 wide strip created just before it: 8 wide and 2 further in, it leaves
        // a margin of 2 on both sides.
        Panel(runtime, canvasObj, Anchor.Right, new(-18, 40), new(8, 110), accent);
    }

    /// <summary>
    /// The last arm covers index 7 and also any index outside the range, so a ninth tile would read
    /// Exit again.
    /// </summary>
    private static string TileName(int i) => i switch { 0 => "Rifle", 1 => "Scope", 2 => "Ammo", 3 => "Map", 4 => "Skins", 5 => "Store", 6 => "Cash", _ => "Exit" };

    private static string BarName(int i) => i switch { 0 => "Damage", 1 => "Range", 2 => "Zoom", _ => "Fire rate" };

    private static UIImage Panel(Runtime runtime, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var obj = runtime.CreateObject("Panel", parent.Transform);
        obj.AddComponent<UIRect>().Place(anchor, position, size);
        var image = obj.AddComponent<UIImage>();
        image.Color = color;
        image.CornerRadius = 6;
        // Keeps the display from catching pointer hits.
        image.RaycastTarget = false;
        return image;
    }

    private static void Text(Runtime runtime, UIImage panel, string text, Vector2 topLeft, float size, Color color, bool bold = false)
    {
        var obj = runtime.CreateObject("Label", panel.Transform);
        // The label runs from its inset to the panel's right edge, and its height allows 1.3 times
        // the font size: inset 14 in a 330 wide panel at size 34 gives 316 by 44.2. The panel must
        // already have been placed, since its size is read here.
        obj.AddComponent<UIRect>().Place(Anchor.TopLeft, topLeft, new(panel.SceneObject.GetComponent<UIRect>()!.SizeDelta.X - topLeft.X, size * 1.3f));
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
    }
}
