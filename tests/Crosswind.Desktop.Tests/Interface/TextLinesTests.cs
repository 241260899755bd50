using Crosswind.Desktop.Interface;

namespace Crosswind.Desktop.Tests.Interface;

public sealed class TextLinesTests
{
    // Every character is half the font size wide: at size 10, five pixels.
    private readonly TextLines lines = new((text, size) => text.Length * size * 0.5f);

    [Theory]
    [InlineData("one two three", 1000f, new[] { "one two three" })]
    [InlineData("one two three", 35f, new[] { "one two", "three" })]          // "one two" is exactly 35 px
    [InlineData("one two three", 34f, new[] { "one", "two", "three" })]
    [InlineData("unbreakable word", 20f, new[] { "unbreakable", "word" })]    // a word wider than the box stands alone
    [InlineData("a  b", 5f, new[] { "a", "b" })]                              // spaces at a break are dropped
    [InlineData("first\nsecond line", 1000f, new[] { "first", "second line" })]
    [InlineData("top\n\nbottom", 1000f, new[] { "top", "", "bottom" })]
    [InlineData("ends with break\n", 1000f, new[] { "ends with break", "" })]
    public void Text_breaks_at_line_breaks_and_between_words_that_do_not_fit(string text, float width, string[] expected)
    {
        lines.Split(text, 10f, width);

        Assert.Equal(expected, lines.Lines.Select(l => text.Substring(l.Start, l.Length)));
    }

    [Fact]
    public void Unwrapped_text_only_breaks_at_line_breaks()
    {
        const string text = "a very long line that would never fit\nnext";

        lines.Split(text, 10f, float.PositiveInfinity);

        Assert.Equal(2, lines.Lines.Count);
    }
}
