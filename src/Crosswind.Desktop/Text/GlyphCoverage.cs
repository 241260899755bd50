using System.Text;

namespace Crosswind.Desktop.Text;

/// <summary>
/// The characters the font atlases are made with: the base set (<see cref="GlyphSet"/>) and every other
/// character the game has been asked to draw since, so a name typed in Polish, Hebrew or Arabic is drawn
/// from the font's own glyphs rather than as "?".
/// </summary>
public sealed class GlyphCoverage
{
    /// <summary>The most characters taken in beyond the base set; a hostile save must not make atlases without end.</summary>
    public const int MaxExtra = 512;

    private readonly HashSet<int> held;
    private readonly List<int> ordered;
    private int[]? snapshot;
    private int extra;

    public GlyphCoverage(IEnumerable<int> baseSet)
    {
        ordered = [.. baseSet];
        held = [.. ordered];
    }

    /// <summary>Every character the atlases should hold.</summary>
    public int[] Codepoints => snapshot ??= [.. ordered];

    /// <summary>Takes in the characters of <paramref name="text"/> not held yet; true when there were any (the atlases must be made again).</summary>
    public bool Take(ReadOnlySpan<char> text)
    {
        bool added = false;
        foreach (char c in text)
        {
            if (c < 0x100) continue; // ASCII and Latin-1 are in the base set; control characters are never drawn
            added = TakeRunes(text);
            break;
        }
        return added;
    }

    private bool TakeRunes(ReadOnlySpan<char> text)
    {
        bool added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            int value = rune.Value;
            if (value < 0x100 || Rune.IsControl(rune) || held.Contains(value)) continue;
            if (extra >= MaxExtra) break;
            held.Add(value);
            ordered.Add(value);
            extra++;
            added = true;
        }
        if (added) snapshot = null;
        return added;
    }
}
