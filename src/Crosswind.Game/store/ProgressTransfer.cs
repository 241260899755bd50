using System.Globalization;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Game.Store;

/// <summary>The outcome of an export or an import: whether it happened, and what to tell the player.</summary>
public sealed record TransferResult(bool Succeeded, string Message);

/// <summary>
/// Carries the player's progress (every preference and the key bindings) out to one file and back in.
/// An import never loses what it replaces: the preferences file and the controls file are first copied
/// aside as "prefs.json.before-import-N" and "controls.json.before-import-N", and nothing is changed
/// when the file is refused or the copy cannot be made.
/// </summary>
public sealed class ProgressTransfer(PreferencesStore store, IControlsTransfer? controls)
{
    public const string KeptAsideInfix = ".before-import-";

    /// <summary>Where an export goes unless the player says otherwise: the data directory, with the day's date.</summary>
    public string DefaultExportPath(DateTime day) => Path.Combine(store.DirectoryPath, ProgressPath.DefaultFileName(day));

    /// <summary>Writes the progress to <paramref name="path"/> (already through <see cref="ProgressPath.Resolve"/>).</summary>
    public TransferResult Export(string path, DateTime day)
    {
        try
        {
            if (File.Exists(path) && (new FileInfo(path).Length > ProgressFile.MaximumBytes || !ProgressFile.LooksLikeOne(File.ReadAllBytes(path))))
                return new(false, $"There is already a file {Path.GetFileName(path)} that is not a progress file; choose another name.");
            var bytes = ProgressFile.Write(store.Entries(), controls?.ExportControls(), day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            AtomicFile.Write(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not export progress to '{path}' ({e.Message}).");
            return new(false, $"The progress could not be written there: {e.Message}");
        }
        Log.Info($"Exported progress to '{path}'.");
        return new(true, $"Progress saved to {path}");
    }

    /// <summary>Reads and checks a progress file without changing anything; the snapshot, or why it is refused.</summary>
    public (ProgressSnapshot? Snapshot, string? Problem) Read(string path)
    {
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > ProgressFile.MaximumBytes) return (null, Refused("it is far too large to be a progress file"));
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, Refused("it could not be read: " + e.Message));
        }
        if (!ProgressFile.TryRead(bytes, out var snapshot, out var problem)) return (null, Refused(problem!));
        if (snapshot!.Controls is { } bindings && controls?.CheckControls(bindings) is { } bad) return (null, Refused("its key bindings are not usable: " + bad));
        return (snapshot, null);
    }

    /// <summary>
    /// Puts the snapshot in place of the current progress, after keeping the current files aside. Nothing
    /// changes when the current progress cannot be saved or copied first.
    /// </summary>
    public TransferResult Replace(ProgressSnapshot snapshot)
    {
        if (!store.Flush()) return new(false, "Your current progress could not be saved first, so nothing was changed.");
        string? kept;
        try
        {
            kept = KeepAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the current progress aside before an import ({e.Message}); nothing was imported.");
            return new(false, $"Your current progress could not be kept aside ({e.Message}), so nothing was changed.");
        }
        store.DeleteAll();
        foreach (var (key, value) in snapshot.Preferences)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float single: store.SetFloat(key, single); break;
                case string text: store.SetString(key, text); break;
            }
        }
        store.Flush();
        if (snapshot.Controls != null) controls?.ImportControls(snapshot.Controls);
        string where = kept == null ? "" : $" Your earlier progress is kept as {Path.GetFileName(kept)}.";
        Log.Info($"Imported progress.{where}");
        return new(true, "Progress imported." + where);
    }

    /// <summary>Copies the preferences and controls files to the first free number; the preferences copy, or null when there was none.</summary>
    private string? KeepAside()
    {
        string prefs = store.FilePath;
        string? bindings = controls?.ControlsFilePath;
        bool hasPrefs = File.Exists(prefs), hasBindings = bindings != null && File.Exists(bindings);
        if (!hasPrefs && !hasBindings) return null;
        for (int n = 1; ; n++)
        {
            string suffix = KeptAsideInfix + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(prefs + suffix) || (bindings != null && File.Exists(bindings + suffix))) continue;
            // Copies, never moves: the store keeps its file until the new values replace it atomically.
            if (hasPrefs) File.Copy(prefs, prefs + suffix, overwrite: false);
            if (hasBindings) File.Copy(bindings!, bindings + suffix, overwrite: false);
            return (hasPrefs ? prefs : bindings) + suffix;
        }
    }

    private static string Refused(string reason) => $"This file cannot be imported: {reason}. Nothing was changed.";
}
