using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Scenes.Ui;

/// <summary>Themed input and display widgets beside <see cref="UiBuilder"/>: a text field and a statistics bar.</summary>
public static class UiFields
{
    /// <summary>A one-line text field on a raised panel, with its text and placeholder labels.</summary>
    public static TextInput TextField(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, int characterLimit = 0)
    {
        var face = UiBuilder.Panel(parent, name, anchor, position, size, UiTheme.PanelRaised);
        face.CornerRadius = 10;
        var obj = face.SceneObject;
        var underline = UiBuilder.Panel(obj, "Underline", Anchor.Bottom, Vector2.Zero, new Vector2(size.X - 20, 3), UiTheme.Accent);
        underline.RaycastTarget = false;
        var inner = new Vector2(size.X - 32, size.Y);
        var placeholder = UiBuilder.Text(obj, "Placeholder", "", Anchor.Center, Vector2.Zero, inner, UiTheme.HeadingSize,
            TextAlignment.Left, UiTheme.TextMuted);
        placeholder.Wrap = false;
        var text = UiBuilder.Text(obj, "Text", "", Anchor.Center, Vector2.Zero, inner, UiTheme.HeadingSize, TextAlignment.Left, bold: true);
        text.Wrap = false;
        var input = obj.AddComponent<TextInput>();
        input.TargetGraphic = face;
        input.CharacterLimit = characterLimit;
        input.TextLabel = text;
        input.PlaceholderLabel = placeholder;
        return input;
    }

    /// <summary>A read-only bar with a caption on its left: a slider the player cannot drag, for statistics.</summary>
    public static Slider StatBar(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, float width)
    {
        var row = UiBuilder.Box(parent, name, anchor, position, new Vector2(width, 34));
        UiBuilder.Text(row, "Caption", caption, Anchor.Left, Vector2.Zero, new Vector2(130, 34), UiTheme.SmallSize, TextAlignment.Left,
            UiTheme.TextMuted, bold: true);
        var body = UiBuilder.Box(row, "Bar", Anchor.Right, Vector2.Zero, new Vector2(width - 140, 14));
        var fillRect = UiBuilder.FilledTrack(body, new Vector2(width - 140, 14));
        var bar = body.AddComponent<Slider>();
        bar.Interactable = false;
        bar.Tints = ColorTints.None;
        bar.FillRect = fillRect;
        return bar;
    }
}
