using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Storage;

/// <summary>What opening the preferences file gave: the values, and what saving over it must take care of.</summary>
/// <param name="Values">The sound entries.</param>
/// <param name="Foreign">A newer version's entries this build cannot read, carried through untouched.</param>
/// <param name="CanSave">False when an unreadable file could not be moved out of the way: saving would destroy it.</param>
/// <param name="PartialOriginal">
/// The bytes of a file that was read only in part, to be kept beside it before the first save over it;
/// null when the file was read whole (or there was none).
/// </param>
/// <param name="ForeignVersion">The version the foreign entries come from.</param>
internal sealed record LoadedPreferences(
    Dictionary<string, PreferenceValue> Values,
    Dictionary<string, string> Foreign,
    bool CanSave,
    byte[]? PartialOriginal,
    int? ForeignVersion = null);

/// <summary>Reading the preferences file from disk, and setting aside what cannot be read.</summary>
internal static class PreferencesFile
{
    public const string PartialInfix = ".partial-";

    public static LoadedPreferences Load(string path)
    {
        if (!File.Exists(path))
            return Empty(canSave: true);

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SetAside(path, "it could not be read: " + e.Message);
        }

        if (!PreferencesFormat.TryRead(bytes, out var result, out var failure))
            return SetAside(path, failure);

        if (!result.IsPartial)
            return new LoadedPreferences(result.Values, result.Foreign, true, null, result.ForeignVersion);
        WarnPartlyRead(path, result);
        return new LoadedPreferences(result.Values, result.Foreign, true, bytes, result.ForeignVersion);
    }

    /// <summary>
    /// Writes the bytes of a partly read file to the first free "name.partial-N" and returns that name.
    /// Never overwrites and is never deleted: it may hold the only copy of what this build skipped.
    /// </summary>
    public static string KeepPartial(string path, byte[] original)
    {
        var mode = FilePermissions.ModeOf(path);
        for (var n = 1; ; n++)
        {
            var candidate = path + PartialInfix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            FileStream stream;
            try
            {
                stream = new FileStream(candidate, FilePermissions.Options(FileMode.CreateNew, FileAccess.Write, FileShare.None, mode));
            }
            catch (IOException) when (File.Exists(candidate))
            {
                continue; // someone took the name between the check and the create
            }

            try
            {
                using (stream)
                {
                    FilePermissions.Keep(stream, mode);
                    stream.Write(original);
                    stream.Flush(flushToDisk: true);
                }

                return candidate;
            }
            catch
            {
                AtomicFile.TryDelete(candidate); // a cut-off copy is no copy
                throw;
            }
        }
    }

    private static LoadedPreferences SetAside(string path, string reason)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Warning($"Preferences file '{path}' was unreadable ({reason}); set it aside as '{aside}' and started with empty preferences.");
            return Empty(canSave: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file '{path}' was unreadable ({reason}) and could not be set aside ({e.Message}); started with empty preferences and will not save over it.");
            return Empty(canSave: false);
        }
    }

    private static void WarnPartlyRead(string path, PreferencesReadResult result)
    {
        var problems = new List<string>();
        if (result.Version is null)
            problems.Add("it states no version");
        else if (result.Version != PreferencesFormat.Version)
            problems.Add($"it is version {result.Version}, this build reads version {PreferencesFormat.Version}");
        var lost = result.SkippedEntries - result.Foreign.Count;
        if (lost > 0)
            problems.Add($"{lost} unreadable {(lost == 1 ? "entry was" : "entries were")} skipped");
        if (result.Foreign.Count > 0)
            problems.Add($"{result.Foreign.Count} {(result.Foreign.Count == 1 ? "entry" : "entries")} of version {result.ForeignVersion} will be kept as they are");

        Log.Warning($"Preferences file '{path}' was read as far as it is sound ({string.Join("; ", problems)}); kept {result.Values.Count} entries. The file will be copied aside before it is first saved over.");
    }

    private static LoadedPreferences Empty(bool canSave) =>
        new(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), new Dictionary<string, string>(StringComparer.Ordinal), canSave, null);
}
