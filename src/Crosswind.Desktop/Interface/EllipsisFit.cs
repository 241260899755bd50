using System.Globalization;

namespace Crosswind.Desktop.Interface;

/// <summary>Cuts a one-line text to the width of its box, whole text elements at a time, ending it with "…".</summary>
public static class EllipsisFit
{
    public const string Mark = "…";

    /// <summary><paramref name="text"/> itself when it fits in <paramref name="maxWidth"/>, else its longest start that fits with the mark after it.</summary>
    public static string Fit(string text, float size, float maxWidth, MeasureWidth measure)
    {
        if (measure(text, size) <= maxWidth) return text;
        var starts = StringInfo.ParseCombiningCharacters(text);
        // How many whole text elements still fit before the mark, found by halving: a name from a save
        // can run to thousands of characters.
        int low = 0, high = starts.Length - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (measure(string.Concat(text.AsSpan(0, starts[mid]), Mark), size) <= maxWidth) low = mid;
            else high = mid - 1;
        }
        string kept = text[..starts[low]];
        return kept.TrimEnd() + Mark;
    }
}
