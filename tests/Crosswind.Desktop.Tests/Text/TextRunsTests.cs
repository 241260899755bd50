using Crosswind.Desktop.Text;

namespace Crosswind.Desktop.Tests.Text;

/// <summary>Text is cut where the font changes: pictographs (with their joiners) from the symbols font, the rest from the interface font.</summary>
public sealed class TextRunsTests
{
    [Theory]
    [InlineData("Ana", new[] { "Ana" }, new[] { false })]
    [InlineData("Łódź 🎯 ok", new[] { "Łódź ", "🎯", " ok" }, new[] { false, true, false })]
    [InlineData("🎯🎯", new[] { "🎯🎯" }, new[] { true })]
    [InlineData("👩‍🚀!", new[] { "👩‍🚀", "!" }, new[] { true, false })]   // a joined pictograph stays whole
    [InlineData("★ x", new[] { "★ x" }, new[] { false })]                     // the interface font has the stars
    [InlineData("‍a", new[] { "‍a" }, new[] { false })]                     // a joiner with no pictograph before it
    public void Text_is_cut_into_runs_by_font(string text, string[] runs, bool[] pictographs)
    {
        var found = new List<(string, bool)>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length = TextRuns.Next(rest, out bool symbol);
            found.Add((rest[..length].ToString(), symbol));
            rest = rest[length..];
        }
        Assert.Equal(runs.Zip(pictographs).Select(p => (p.First, p.Second)), found);
    }
}
