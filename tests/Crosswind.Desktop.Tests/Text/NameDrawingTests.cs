using Crosswind.Desktop.Interface;
using Crosswind.Desktop.Text;

namespace Crosswind.Desktop.Tests.Text;

/// <summary>Names in any script get their glyphs into the atlases, and a name too wide for its chip ends in "…".</summary>
public sealed class NameDrawingTests
{
    // Every text element 10 px wide, the mark too: easy to reason about.
    private static float Measure(ReadOnlySpan<char> text, float size) => new System.Globalization.StringInfo(text.ToString()).LengthInTextElements * 10f;

    [Theory]
    [InlineData("Kestrel", 100f, "Kestrel")]
    [InlineData("Kestrel Ace Marlow", 100f, "Kestrel A…")]
    [InlineData("Kestrel Ace Marlow", 90f, "Kestrel…")]    // "Kestrel " and the mark fit; the space before the mark goes
    [InlineData("🙂🙂🙂🙂🙂🙂", 40f, "🙂🙂🙂…")]              // cut between emoji, never inside one
    [InlineData("WWWW", 5f, "…")]
    public void A_name_wider_than_its_box_is_cut_whole_characters_at_a_time_with_an_ellipsis(string name, float width, string drawn)
    {
        Assert.Equal(drawn, EllipsisFit.Fit(name, 20f, width, Measure));
    }

    [Fact]
    public void Ten_thousand_characters_are_cut_without_measuring_each_start()
    {
        int measured = 0;
        string fitted = EllipsisFit.Fit(new string('W', 10_000), 20f, 200f, (t, s) => { measured++; return Measure(t, s); });

        Assert.Equal(new string('W', 19) + "…", fitted);
        Assert.True(measured < 40, $"{measured} measurements");
    }

    [Theory]
    [InlineData("Łukasz", new[] { 0x141 })]
    [InlineData("שלום", new[] { 0x5E9, 0x5DC, 0x5D5, 0x5DD })]
    [InlineData("صقر", new[] { 0x635, 0x642, 0x631 })]
    [InlineData("🙂", new[] { 0x1F642 })]
    public void Characters_outside_the_base_set_are_taken_into_the_atlases(string text, int[] codepoints)
    {
        var coverage = new GlyphCoverage(GlyphSet.Codepoints());

        Assert.True(coverage.Take(text)); // before, "Ł" came out as "?" and Hebrew as "????"
        Assert.Subset(coverage.Codepoints.ToHashSet(), codepoints.ToHashSet());
        Assert.False(coverage.Take(text)); // once held, the atlases are not made again
    }

    [Fact]
    public void Latin_text_needs_no_new_atlases_and_a_flood_of_characters_is_capped()
    {
        var coverage = new GlyphCoverage(GlyphSet.Codepoints());
        Assert.False(coverage.Take("Kestrel Ace é ü ß\n\t"));

        var flood = string.Concat(Enumerable.Range(0x4E00, GlyphCoverage.MaxExtra + 500).Select(c => (char)c));
        coverage.Take(flood);
        Assert.Equal(GlyphSet.Codepoints().Length + GlyphCoverage.MaxExtra, coverage.Codepoints.Length);
    }
}
