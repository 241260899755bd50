using System.Numerics;
using Crosswind.Desktop.Text;
using Crosswind.Engine.UI;
using Raylib_cs;
using UIRectangle = Crosswind.Engine.UI.Rect;

namespace Crosswind.Desktop.Interface;

/// <summary>Draws labels: font size scaled by the canvas, lines broken where asked, placed by the alignment.</summary>
public sealed class LabelPainter(TextPainter painter)
{
    private readonly TextLines lines = new((text, size) => painter.Measure(text, size).X);

    /// <param name="label">The label.</param>
    /// <param name="rect">Its rectangle in screen pixels.</param>
    /// <param name="scale">The canvas scale its font size is multiplied by.</param>
    /// <param name="caret">Where a text field's caret stands in the text, or -1 for none.</param>
    public void Draw(Label label, in UIRectangle rect, float scale, int caret = -1)
    {
        string text = label.Text;
        float size = label.FontSize * scale;
        var color = Colors.ToRaylib(label.EffectiveColor);
        if ((text.Length == 0 && caret < 0) || size < 1f || color.A == 0) return;
        if (label.Ellipsis && !label.Wrap && caret < 0) text = EllipsisFit.Fit(text, size, rect.Width, lines.Measure);

        lines.Split(text, size, label.Wrap ? rect.Width : float.PositiveInfinity);
        float lineHeight = size * TextPainter.LineSpacing;
        float blockHeight = size + (lines.Lines.Count - 1) * lineHeight;
        var (across, down) = Fractions(label.Alignment);
        float y = rect.Y + (rect.Height - blockHeight) * down;
        // Faux bold: the same glyphs again a touch to the right.
        float bold = label.Bold ? MathF.Max(1f, size / 28f) : 0f;

        var all = lines.Lines;
        for (int i = 0; i < all.Count; i++)
        {
            var (start, length) = all[i];
            var span = text.AsSpan(start, length);
            float width = painter.Measure(span, size).X + bold;
            float x = rect.X + (rect.Width - width) * across;
            if (label.Shadow)
            {
                float offset = MathF.Max(1f, size / 16f);
                painter.Draw(span, new Vector2(x + offset, y + offset), size, new Color(0, 0, 0, (int)(color.A * 0.7f)));
            }
            painter.Draw(span, new Vector2(x, y), size, color);
            if (bold > 0f) painter.Draw(span, new Vector2(x + bold, y), size, color);
            if (caret >= start && caret <= start + length)
            {
                float at = x + painter.Measure(text.AsSpan(start, caret - start), size).X;
                Raylib.DrawRectangleRec(new Rectangle(MathF.Round(at), y, MathF.Max(1f, size / 14f), size), color);
                caret = -1;
            }
            y += lineHeight;
        }
    }

    /// <summary>How far across and down the free space the text block sits, 0..1.</summary>
    public static (float Across, float Down) Fractions(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0f, 0f),
        TextAlignment.Top => (0.5f, 0f),
        TextAlignment.TopRight => (1f, 0f),
        TextAlignment.Left => (0f, 0.5f),
        TextAlignment.Center => (0.5f, 0.5f),
        TextAlignment.Right => (1f, 0.5f),
        TextAlignment.BottomLeft => (0f, 1f),
        TextAlignment.Bottom => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
