using System.Globalization;
using System.Text;

namespace Crosswind.Engine.UI;

/// <summary>
/// Text as the player sees it: in text elements (a letter with its accents, an emoji with its
/// modifiers), never in UTF-16 units, so a limit or a Backspace never cuts a character in half.
/// </summary>
public static class TextElements
{
    /// <summary>How many text elements <paramref name="text"/> holds.</summary>
    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The index where the text element before <paramref name="index"/> starts.</summary>
    public static int Previous(string text, int index)
    {
        int start = 0;
        for (int at = 0; at < index && at < text.Length; at += StringInfo.GetNextTextElementLength(text, at))
            start = at;
        return start;
    }

    /// <summary>The index just past the text element that starts at <paramref name="index"/>.</summary>
    public static int Next(string text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>
    /// <paramref name="text"/> without control characters, line or paragraph separators and unpaired
    /// surrogates, cut to <paramref name="limit"/> text elements (0 for no limit).
    /// </summary>
    public static string Clean(string text, int limit = 0)
    {
        var kept = new StringBuilder(text.Length);
        int count = 0;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (!IsPrintable(element)) continue;
            if (limit > 0 && count >= limit) break;
            kept.Append(element);
            count++;
        }
        return kept.Length == text.Length ? text : kept.ToString();
    }

    /// <summary>True when no part of <paramref name="element"/> is a control, a line break or half a surrogate pair.</summary>
    public static bool IsPrintable(string element)
    {
        for (int i = 0; i < element.Length; i++)
        {
            char c = element[i];
            if (char.IsHighSurrogate(c) && i + 1 < element.Length && char.IsLowSurrogate(element[i + 1]))
            {
                i++;
                continue;
            }
            if (char.IsSurrogate(c) || char.IsControl(c)) return false;
            var category = char.GetUnicodeCategory(c);
            if (category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) return false;
        }
        return true;
    }
}
