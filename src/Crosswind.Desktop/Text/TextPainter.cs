using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Crosswind.Desktop.Text;

/// <summary>
/// Measures and draws text from the <see cref="FontBook"/> without allocating: each piece is encoded
/// into one reused UTF-8 buffer and handed to the native side as it is.
/// </summary>
public sealed unsafe class TextPainter(FontBook fonts)
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    private byte[] buffer = new byte[256];

    public FontBook Fonts => fonts;

    public Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty) return new Vector2(0, size);
        fonts.Cover(text);
        if (!MayHavePictographs(text)) return MeasureRun(fonts.For(size, out float spacing), text, size, spacing);
        float width = 0f, height = size;
        for (var rest = text; !rest.IsEmpty;)
        {
            int length = TextRuns.Next(rest, out bool pictographs);
            var run = MeasureRun(Pick(pictographs, size, out float spacing), rest[..length], size, spacing);
            width += run.X;
            height = MathF.Max(height, run.Y);
            rest = rest[length..];
        }
        return new Vector2(width, height);
    }

    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Raylib_cs.Color color)
    {
        if (text.IsEmpty || color.A == 0) return;
        fonts.Cover(text);
        // Whole pixels keep the glyph edges from smearing across two texels.
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        if (!MayHavePictographs(text))
        {
            DrawRun(fonts.For(size, out float spacing), text, at, size, spacing, color);
            return;
        }
        for (var rest = text; !rest.IsEmpty;)
        {
            int length = TextRuns.Next(rest, out bool pictographs);
            var font = Pick(pictographs, size, out float spacing);
            DrawRun(font, rest[..length], at, size, spacing, color);
            at.X = MathF.Round(at.X + MeasureRun(font, rest[..length], size, spacing).X);
            rest = rest[length..];
        }
    }

    // Pictographs lie beyond the first plane: a text without surrogates has none, and takes one call.
    private static bool MayHavePictographs(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (char.IsSurrogate(c)) return true;
        return false;
    }

    private Font Pick(bool pictographs, float size, out float spacing)
    {
        var primary = fonts.For(size, out spacing);
        return pictographs && fonts.ForSymbols(size) is { } symbols ? symbols : primary;
    }

    private Vector2 MeasureRun(Font font, ReadOnlySpan<char> text, float size, float spacing)
    {
        fixed (byte* bytes = Encode(text))
            return Raylib.MeasureTextEx(font, (sbyte*)bytes, size, spacing);
    }

    private void DrawRun(Font font, ReadOnlySpan<char> text, Vector2 at, float size, float spacing, Raylib_cs.Color color)
    {
        fixed (byte* bytes = Encode(text))
            Raylib.DrawTextEx(font, (sbyte*)bytes, at, size, spacing, color);
    }

    private byte[] Encode(ReadOnlySpan<char> text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > buffer.Length) buffer = new byte[Math.Max(needed, buffer.Length * 2)];
        int written = Encoding.UTF8.GetBytes(text, buffer);
        buffer[written] = 0;
        return buffer;
    }
}
