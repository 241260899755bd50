namespace Crosswind.Desktop.Text;

/// <summary>The TrueType file to draw text with and how it was found; a null path means the built-in font.</summary>
public sealed record FontChoice(string? Path, string FoundBy)
{
    public static readonly FontChoice BuiltIn = new(null, "nothing found: built-in font");
}
