using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Scenes.Ui;

/// <summary>
/// Builds themed interface pieces under a parent object. Every helper returns the object it made so
/// screens can keep the references their controllers need.
/// </summary>
public static class UiBuilder
{
    public static Canvas Canvas(Runtime runtime, string name, int sortOrder = 0)
    {
        var canvas = runtime.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty layout box pinned at an anchor.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<UIRect>().Place(anchor, position, size);
        return obj;
    }

    /// <summary>A full-screen dimmed layer that also blocks clicks to what lies beneath.</summary>
    public static SceneObject Backdrop(SceneObject parent, string name, Color? color = null)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<UIRect>().Stretch();
        obj.AddComponent<UIImage>().Color = color ?? UiTheme.Backdrop;
        return obj;
    }

    public static UIImage Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var obj = Box(parent, name, anchor, position, size);
        var image = obj.AddComponent<UIImage>();
        image.Color = color ?? UiTheme.Panel;
        image.CornerRadius = UiTheme.Corner;
        return image;
    }

    public static Label Text(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = UiTheme.BodySize, TextAlignment alignment = TextAlignment.Center, Color? color = null, bool bold = false)
    {
        var label = Box(parent, name, anchor, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? UiTheme.Text;
        label.Wrap = true;
        label.Bold = bold;
        return label;
    }

    public static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick, ButtonStyle style = ButtonStyle.Primary)
    {
        var obj = Box(parent, name, anchor, position, size);
        var face = obj.AddComponent<UIImage>();
        face.CornerRadius = size.Y * 0.5f;
        face.Color = style switch
        {
            ButtonStyle.Primary => UiTheme.Accent,
            ButtonStyle.Danger => UiTheme.Danger,
            _ => UiTheme.PanelRaised,
        };
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        var label = Text(obj, "Caption", caption, Anchor.Center, Vector2.Zero, size, MathF.Min(UiTheme.BodySize, size.Y * 0.45f),
            color: style == ButtonStyle.Primary ? UiTheme.TextOnAccent : UiTheme.Text, bold: true);
        label.Wrap = false;
        return button;
    }

    /// <summary>A captioned on/off switch.</summary>
    public static Toggle Toggle(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, float width)
    {
        var row = Box(parent, name, anchor, position, new Vector2(width, 56));
        Text(row, "Caption", caption, Anchor.Left, new Vector2(0, 0), new Vector2(width - 110, 56), UiTheme.BodySize, TextAlignment.Left);
        var track = Panel(row, "Track", Anchor.Right, Vector2.Zero, new Vector2(92, 44), UiTheme.Track);
        track.CornerRadius = 22;
        var knob = Panel(track.SceneObject, "On", Anchor.Right, new Vector2(-4, 0), new Vector2(40, 36), UiTheme.Accent);
        knob.CornerRadius = 18;
        var toggle = row.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        toggle.Checkmark = knob;
        return toggle;
    }

    /// <summary>A captioned horizontal slider with a filled track and a round handle.</summary>
    public static Slider Slider(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, float width,
        float min, float max)
    {
        var row = Box(parent, name, anchor, position, new Vector2(width, 84));
        // The slider's own rectangle is its hit area: taller than the thin track so it is easy to grab.
        var body = Box(row, "Slider", Anchor.Bottom, new Vector2(0, 0), new Vector2(width - 24, 44));
        // The caption hangs above the slider's own object, so hiding the slider hides its caption too.
        Text(body, "Caption", caption, Anchor.TopLeft, new Vector2(-12, -40), new Vector2(width, 34), UiTheme.BodySize, TextAlignment.Left);
        var fillRect = FilledTrack(body, new Vector2(width - 24, 12));
        var handle = body.CreateChild("Handle");
        var handleRect = handle.AddComponent<UIRect>();
        handleRect.SizeDelta = new Vector2(32, -12);
        var handleImage = handle.AddComponent<UIImage>();
        handleImage.Color = UiTheme.Text;
        handleImage.CornerRadius = 16;
        handleImage.RaycastTarget = false;
        var slider = body.AddComponent<Slider>();
        slider.Min = min;
        slider.Max = max;
        slider.FillRect = fillRect;
        slider.HandleRect = handleRect;
        slider.TargetGraphic = handleImage;
        return slider;
    }

    /// <summary>A thin rounded track with an accent fill inside it; returns the fill's rectangle for a slider to size.</summary>
    public static UIRect FilledTrack(SceneObject parent, Vector2 size)
    {
        float radius = size.Y * 0.5f;
        var track = Panel(parent, "Track", Anchor.Center, Vector2.Zero, size, UiTheme.Track);
        track.CornerRadius = radius;
        track.RaycastTarget = false;
        var fill = track.SceneObject.CreateChild("Fill");
        var fillRect = fill.AddComponent<UIRect>();
        fillRect.SizeDelta = Vector2.Zero;
        var fillImage = fill.AddComponent<UIImage>();
        fillImage.Color = UiTheme.Accent;
        fillImage.CornerRadius = radius;
        fillImage.RaycastTarget = false;
        return fillRect;
    }
}
