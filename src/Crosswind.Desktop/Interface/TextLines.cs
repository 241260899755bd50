namespace Crosswind.Desktop.Interface;

/// <summary>The width <paramref name="text"/> takes at <paramref name="size"/> pixels.</summary>
public delegate float MeasureWidth(ReadOnlySpan<char> text, float size);

/// <summary>
/// Splits a label's text into the lines it is drawn in: at line breaks, and between words where the
/// line would grow wider than the box. Lines are ranges into the text, kept in one reused list.
/// </summary>
public sealed class TextLines(MeasureWidth measure)
{
    private readonly List<(int Start, int Length)> lines = [];

    public IReadOnlyList<(int Start, int Length)> Lines => lines;

    /// <summary>The measure the lines are split with.</summary>
    public MeasureWidth Measure => measure;

    public void Split(string text, float size, float maxWidth)
    {
        lines.Clear();
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            if (float.IsFinite(maxWidth)) Wrap(text, start, end, size, maxWidth);
            else lines.Add((start, end - start));
            start = end + 1;
        }
    }

    private void Wrap(string text, int start, int end, float size, float maxWidth)
    {
        if (start == end)
        {
            lines.Add((start, 0));
            return;
        }
        while (start < end)
        {
            int fit = start, probe = start;
            while (probe < end)
            {
                int wordEnd = text.IndexOf(' ', probe + 1, end - probe - 1);
                if (wordEnd < 0) wordEnd = end;
                if (fit > start && measure(text.AsSpan(start, wordEnd - start), size) > maxWidth) break;
                fit = wordEnd;
                probe = wordEnd;
            }
            lines.Add((start, fit - start));
            start = fit;
            while (start < end && text[start] == ' ') start++;
        }
    }
}
