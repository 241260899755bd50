using System.Globalization;
using Crosswind.Game.Content.Rifles;

namespace Crosswind.Game.Store;

/// <summary>
/// What a progress file holds: every preference (boxed int, float or string) and the key bindings as
/// JSON (null when the file carries none), with the day it was exported.
/// </summary>
public sealed record ProgressSnapshot(IReadOnlyList<KeyValuePair<string, object>> Preferences, string? Controls, string Exported)
{
    public int Cash => Int(PlayerPrefsManager.CashPref);

    /// <summary>Levels open in story one (at least the first, as the level selection shows it).</summary>
    public int LevelsOpenStoryOne => Math.Max(1, Int(PlayerPrefsManager.LevelsOfStoryOnePref));

    public int LevelsOpenStoryTwo => Math.Max(1, Int(PlayerPrefsManager.LevelsOfStoryTwoPref));

    /// <summary>The names of the rifles the file counts as owned, in gun order.</summary>
    public IReadOnlyList<string> RiflesOwned =>
        [.. Enumerable.Range(0, Rifles.Count).Where(i => PlayerPrefsManager.IsTrue(Int(PlayerPrefsManager.UnlockPlayerKey(i)))).Select(i => Rifles.All[i].Name)];

    /// <summary>The lines a player reads before choosing to replace their progress with this.</summary>
    public string Summary()
    {
        var rifles = RiflesOwned;
        return string.Join("\n",
            $"Exported {Exported}" + (Name is { Length: > 0 } name ? $" by {name}" : ""),
            $"Cash: {Cash.ToString("N0", CultureInfo.InvariantCulture)}",
            $"Story one: {LevelsOpenStoryOne} of 20 levels open   Story two: {LevelsOpenStoryTwo} of 20 levels open",
            $"Rifles: {(rifles.Count > 0 ? string.Join(", ", rifles) : "none")}",
            Controls != null ? "Key bindings included." : "No key bindings: yours stay as they are.");
    }

    private string? Name => Value(PlayerPrefsManager.PlayerNamePref) as string;

    private int Int(string key) => Value(key) is int value ? value : 0;

    private object? Value(string key)
    {
        foreach (var (k, v) in Preferences)
            if (k == key) return v;
        return null;
    }
}
