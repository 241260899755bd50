namespace Crosswind.Engine.Storage;

/// <summary>What could be read from a preferences file that was at least structurally sound.</summary>
/// <param name="Values">The entries that were sound.</param>
/// <param name="Version">The version the file says it has, or null when it says none.</param>
/// <param name="SkippedEntries">How many entries were dropped as unreadable.</param>
/// <param name="Foreign">
/// Entries of a newer version's file that this build cannot read, as their raw JSON by key: they are
/// written back untouched, so going back to the newer build loses nothing.
/// </param>
/// <param name="ForeignVersion">The newer version the foreign entries come from; null when there are none.</param>
internal sealed record PreferencesReadResult(
    Dictionary<string, PreferenceValue> Values,
    int? Version,
    int SkippedEntries,
    Dictionary<string, string> Foreign,
    int? ForeignVersion)
{
    /// <summary>
    /// True when something in the file was not taken in as it stands: another version, or entries
    /// skipped and not carried (entries this build carried on an earlier save are no loss).
    /// </summary>
    public bool IsPartial => Version != PreferencesFormat.Version || SkippedEntries > Foreign.Count;
}
