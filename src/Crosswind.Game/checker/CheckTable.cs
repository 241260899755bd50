/*
 * Lays out check results as fixed-width text: Format writes the header, one Row per result in the
 * order given, then the Summary count. Row and Summary both judge by Clean, so the total matches
 * the rows marked yes.
 */
using System.Globalization;
using System.Text;

namespace Crosswind.Game.Checker;

/// <summary>The checker's results as a plain-text table, one level a row.</summary>
public static class CheckTable
{
    /// <summary>
    /// Column starts match the widths in Row's format string; change both together.
    /// </summary>
    public const string Header = "level   title                  won   seconds  shots  hits  stars  challenges met      loss reason";

    /// <summary>
    /// A level won with someone harmed still reads NO, with the harm in the last column. That
    /// column is empty for a clean run, so TrimEnd drops the padding before it.
    /// </summary>
    public static string Row(CheckResult r) => string.Format(CultureInfo.InvariantCulture,
        "{0,-7} {1,-22} {2,-5} {3,7:0.0}  {4,5}  {5,4}  {6,5}  {7,-18}  {8}",
        r.Level.ToString(), Clip(r.Level.Design.Title, 22), r.Clean ? "yes" : "NO", r.GameSeconds, r.Shots, r.Hits, r.Stars,
        string.Join(",", r.Met.Select(Short)), r.Problem).TrimEnd();

    // A word per challenge kind, so a row says which ones the run met.
    private static string Short(Run.Challenges.ChallengeKind kind) => kind switch
    {
        Run.Challenges.ChallengeKind.HeadShotsOnly => "head",
        Run.Challenges.ChallengeKind.NoMiss => "nomiss",
        Run.Challenges.ChallengeKind.UnderTime => "time",
        Run.Challenges.ChallengeKind.MovingTarget => "moving",
        Run.Challenges.ChallengeKind.LongShot => "range",
        Run.Challenges.ChallengeKind.Tally => "tally",
        _ => kind.ToString(),
    };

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

    /// <summary>
    /// At width 22, a 23-character title keeps 21 characters plus the ellipsis, so later columns
    /// stay aligned.
    /// </summary>
    private static string Clip(string text, int width) => text.Length <= width ? text : text[..(width - 1)] + "…";
}
