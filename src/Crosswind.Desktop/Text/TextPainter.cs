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
        var font = fonts.For(size, out float spacing);
        fixed (byte* bytes = Encode(text))
            return Raylib.MeasureTextEx(font, (sbyte*)bytes, size, spacing);
    }

    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Raylib_cs.Color color)
    {
        if (text.IsEmpty || color.A == 0) return;
        fonts.Cover(text);
        var font = fonts.For(size, out float spacing);
        // Whole pixels keep the glyph edges from smearing across two texels.
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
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
