using System.Globalization;
using System.Text;

namespace Crosswind.Game.Checker;

/// <summary>The checker's results as a plain-text table, one level a row.</summary>
public static class CheckTable
{
    public const string Header = "level   title                  won   seconds  shots  hits  loss reason";

    public static string Row(CheckResult r) => string.Format(CultureInfo.InvariantCulture,
        "{0,-7} {1,-22} {2,-5} {3,7:0.0}  {4,5}  {5,4}  {6}",
        r.Level.ToString(), Clip(r.Level.Design.Title, 22), r.Clean ? "yes" : "NO", r.GameSeconds, r.Shots, r.Hits, r.Problem).TrimEnd();

    public static string Summary(IReadOnlyCollection<CheckResult> results)
    {
        int won = results.Count(r => r.Clean);
        return $"{won} of {results.Count} levels won";
    }

    public static string Format(IReadOnlyCollection<CheckResult> results)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var r in results) text.Append(Row(r)).Append('\n');
        return text.Append(Summary(results)).Append('\n').ToString();
    }

    private static string Clip(string text, int width) => text.Length <= width ? text : text[..(width - 1)] + "…";
}
