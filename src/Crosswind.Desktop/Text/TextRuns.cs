using System.Text;

namespace Crosswind.Desktop.Text;

/// <summary>
/// Cuts text into runs for the two fonts: pictographs (emoji, flags, their joiners and variation selectors)
/// go to the symbols font, everything else to the interface font.
/// </summary>
public static class TextRuns
{
    /// <summary>Whether <paramref name="rune"/> is drawn from the symbols font.</summary>
    public static bool IsPictograph(Rune rune) => rune.Value >= 0x1F000 && rune.Value <= 0x1FAFF;

    // Joiners and variation selectors belong to the pictograph before them.
    private static bool Joins(Rune rune) => rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F);

    /// <summary>
    /// The length of the run that starts at the beginning of <paramref name="text"/>, and whether it is
    /// pictographs; an empty text gives 0.
    /// </summary>
    public static int Next(ReadOnlySpan<char> text, out bool pictographs)
    {
        pictographs = false;
        if (text.IsEmpty) return 0;
        Rune.DecodeFromUtf16(text, out var first, out int length);
        pictographs = IsPictograph(first);
        int at = length;
        while (at < text.Length)
        {
            Rune.DecodeFromUtf16(text[at..], out var rune, out int used);
            bool symbol = IsPictograph(rune) || (pictographs && Joins(rune));
            if (symbol != pictographs) break;
            at += used;
        }
        return at;
    }
}
