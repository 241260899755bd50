using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Storage;

/// <summary>
/// The player's preferences: ints, floats and strings by key, kept in one file in the data
/// directory. Changes stay in memory until <see cref="Flush"/>, which the runtime calls at the
/// end of a frame and on quit. Used from the main thread only; not thread-safe.
/// </summary>
public sealed class PreferencesStore
{
    /// <summary>The name of the preferences file inside the data directory.</summary>
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, PreferenceValue> values;

    // A newer version's entries this build cannot read: written back untouched.
    private readonly Dictionary<string, string> foreign;
    private readonly int? foreignVersion;

    // False only when an unreadable file could not be moved out of the way: saving would destroy it.
    private readonly bool canSave;

    // A file read only in part, to be copied aside before the first save replaces it.
    private byte[]? partialOriginal;
    private bool writeFailing;

    private PreferencesStore(string directory, LoadedPreferences loaded)
    {
        DirectoryPath = directory;
        FilePath = Path.Combine(directory, FileName);
        values = loaded.Values;
        foreign = loaded.Foreign;
        foreignVersion = loaded.ForeignVersion;
        canSave = loaded.CanSave;
        partialOriginal = loaded.PartialOriginal;
    }

    /// <summary>The directory the preferences file lives in.</summary>
    public string DirectoryPath { get; }

    /// <summary>The full path of the preferences file.</summary>
    public string FilePath { get; }

    /// <summary>True when there are changes that <see cref="Flush"/> has not yet put on disk.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Opens the store in <paramref name="directory"/> and loads what is on disk. Never throws
    /// over the file's contents: an unreadable file is set aside and the store starts empty.
    /// The directory is created on the first <see cref="Flush"/> if it is missing.
    /// </summary>
    public static PreferencesStore Open(string directory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        var fullDirectory = Path.GetFullPath(directory);
        var path = Path.Combine(fullDirectory, FileName);

        // A temp file is only ever a write that never reached its rename; the real file is intact.
        if (File.Exists(path + AtomicFile.TempSuffix))
            AtomicFile.TryDelete(path + AtomicFile.TempSuffix);

        return new PreferencesStore(fullDirectory, PreferencesFile.Load(path));
    }

    /// <summary>
    /// A store that lives in memory only and never writes (its <see cref="Flush"/> reports false),
    /// filled with <paramref name="entries"/> as <see cref="Entries"/> gives them: a sandbox for a run
    /// that must not touch the player's progress.
    /// </summary>
    public static PreferencesStore InMemory(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var store = new PreferencesStore(Path.GetTempPath(), new LoadedPreferences([], [], CanSave: false, PartialOriginal: null));
        foreach (var (key, value) in entries)
        {
            switch (value)
            {
                case int i: store.SetInt(key, i); break;
                case float f: store.SetFloat(key, f); break;
                case string t: store.SetString(key, t); break;
            }
        }
        return store;
    }

    /// <summary>Reads an int; 0 when the key is absent or holds another type.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>Reads an int; <paramref name="fallback"/> when the key is absent or holds another type.</summary>
    public int GetInt(string key, int fallback) =>
        values.TryGetValue(Key(key), out var value) && value.Kind == PreferenceKind.Int ? value.Int : fallback;

    /// <summary>Reads a float; 0 when the key is absent or holds another type.</summary>
    public float GetFloat(string key) => GetFloat(key, 0f);

    /// <summary>Reads a float; <paramref name="fallback"/> when the key is absent or holds another type.</summary>
    public float GetFloat(string key, float fallback) =>
        values.TryGetValue(Key(key), out var value) && value.Kind == PreferenceKind.Float ? value.Float : fallback;

    /// <summary>Reads a string; "" when the key is absent or holds another type.</summary>
    public string GetString(string key) => GetString(key, "");

    /// <summary>Reads a string; <paramref name="fallback"/> when the key is absent or holds another type.</summary>
    public string GetString(string key, string fallback) =>
        values.TryGetValue(Key(key), out var value) && value.Kind == PreferenceKind.String ? value.Text! : fallback;

    /// <summary>Stores an int under <paramref name="key"/>, replacing whatever was there.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Stores a float under <paramref name="key"/>, replacing whatever was there.</summary>
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    /// <summary>
    /// Stores a string under <paramref name="key"/>, replacing whatever was there. Unpaired
    /// surrogates, which no file can hold, become U+FFFD.
    /// </summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(PreferencesFormat.CleanText(value)));
    }

    /// <summary>True when something of any type is stored under <paramref name="key"/>.</summary>
    public bool HasKey(string key) => values.ContainsKey(Key(key));

    /// <summary>
    /// Every stored key with its value as a boxed <see cref="int"/>, <see cref="float"/> or
    /// <see cref="string"/>, in ordinal key order: what a copy of the whole store needs.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, object>> Entries() =>
        [.. values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => new KeyValuePair<string, object>(pair.Key, Boxed(pair.Value)))];

    /// <summary>Removes <paramref name="key"/> if present.</summary>
    public void DeleteKey(string key)
    {
        key = Key(key);
        if (values.Remove(key) | foreign.Remove(key))
            IsDirty = true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0 && foreign.Count == 0)
            return;
        values.Clear();
        foreign.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Writes the values to disk if anything changed. The file is replaced atomically, so a
    /// crash leaves either the old or the new file. A failed write logs one warning per run of
    /// failures, keeps the values in memory and stays dirty so the next flush tries again.
    /// </summary>
    /// <returns>True when the file on disk now holds the current values.</returns>
    public bool Flush()
    {
        if (!IsDirty)
            return true;
        if (!canSave)
            return false;

        try
        {
            Directory.CreateDirectory(DirectoryPath);
            KeepPartialOriginal();
            AtomicFile.Write(FilePath, PreferencesFormat.Write(values, foreign, foreignVersion));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing)
            {
                StorageWarnings.Report(
                    $"Progress cannot be saved: {StorageWarnings.Reason(e)}. The game keeps trying.",
                    $"Could not save preferences to '{FilePath}' ({e.Message}); keeping them in memory and trying again on the next flush.");
            }

            writeFailing = true;
            return false;
        }

        if (writeFailing)
            Log.Info($"Saved preferences to '{FilePath}' again.");
        writeFailing = false;
        IsDirty = false;
        return true;
    }

    // Before a partly read file is replaced, its whole text goes beside it: what this build skipped
    // (a newer build's settings, a hand-edited value out of range) is then never lost.
    private void KeepPartialOriginal()
    {
        if (partialOriginal == null)
            return;
        var kept = PreferencesFile.KeepPartial(FilePath, partialOriginal);
        partialOriginal = null;
        Log.Warning($"Preferences file '{FilePath}' was read only in part; its original is kept as '{kept}' before saving over it.");
    }

    private void Set(string key, PreferenceValue value)
    {
        key = Key(key);
        foreign.Remove(key);
        // Games tend to store the same setting every frame; that must not mean a write every frame.
        if (values.TryGetValue(key, out var current) && current.SameAs(value))
            return;
        values[key] = value;
        IsDirty = true;
    }

    private static object Boxed(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Int => value.Int,
        PreferenceKind.Float => value.Float,
        _ => value.Text!,
    };

    private static string Key(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return PreferencesFormat.CleanText(key);
    }
}
