namespace Crosswind.Engine.Storage;

/// <summary>What could be read from a preferences file that was at least structurally sound.</summary>
/// <param name="Values">The entries that were sound.</param>
/// <param name="Version">The version the file says it has, or null when it says none.</param>
/// <param name="SkippedEntries">How many entries were dropped as unreadable.</param>
internal sealed record PreferencesReadResult(
    Dictionary<string, PreferenceValue> Values,
    int? Version,
    int SkippedEntries);
