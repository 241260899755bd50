using Crosswind.Game.Checker;

namespace Crosswind.Desktop.Checker;

/// <summary>
/// <c>--check-levels</c>: plays the chosen levels headless with the level checker, no window, and prints
/// a row per level as it finishes. Exits 0 only when every level was won cleanly.
/// </summary>
public static class CheckLevelsCommand
{
    public const int SomeLevelLost = 1;

    public static int Run(IReadOnlyList<CheckedLevel> levels, int? seed, TextWriter output, bool marksman = false)
    {
        var results = new List<CheckResult>();
        output.WriteLine(CheckTable.Header);
        foreach (var level in levels)
        {
            var result = seed is { } s ? LevelChecker.Check(level, seed: s, marksman: marksman) : LevelChecker.Check(level, marksman: marksman);
            results.Add(result);
            output.WriteLine(CheckTable.Row(result));
            output.Flush();
        }
        output.WriteLine(CheckTable.Summary(results));
        return results.All(r => r.Clean) ? 0 : SomeLevelLost;
    }
}
