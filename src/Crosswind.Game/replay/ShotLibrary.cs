using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Game.Replay;

/// <summary>
/// Where recordings live: the last run played (in memory, for "Watch the shot" on its result screen)
/// and the last <see cref="Kept"/> wins on disk in the data directory, oldest dropped first.
/// </summary>
public static class ShotLibrary
{
    /// <summary>How many won runs stay on disk.</summary>
    public const int Kept = 10;

    /// <summary>The folder inside the data directory that holds the kept recordings.</summary>
    public const string FolderName = "replays";

    private const string Prefix = "shot-";

    static ShotLibrary() => StaticState.Register(nameof(ShotLibrary), () => (Folder, LastPlayed) = (null, null));

    /// <summary>Where wins are kept; null keeps none (tests and tools that do not ask for it).</summary>
    public static string? Folder { get; set; }

    /// <summary>The run that ended last, won or lost.</summary>
    public static ShotRecording? LastPlayed { get; set; }

    /// <summary>A kept recording as the list of best shots shows it, newest first.</summary>
    public sealed record Entry(string Path, int Number);

    /// <summary>Keeps a run: always as the last played, and on disk when it was won.</summary>
    public static void Keep(ShotRecording recording)
    {
        LastPlayed = recording;
        if (recording.Won && Folder != null) Save(Folder, recording);
    }

    /// <summary>Writes <paramref name="recording"/> into <paramref name="folder"/> and drops the oldest beyond <see cref="Kept"/>.</summary>
    public static string? Save(string folder, ShotRecording recording)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var entries = List(folder);
            int number = entries.Count > 0 ? entries[0].Number + 1 : 1;
            var path = Path.Combine(folder, Prefix + number.ToString("D6", CultureInfo.InvariantCulture) + ShotRecordingFile.Extension);
            AtomicFile.Write(path, ShotRecordingFile.Write(recording));
            foreach (var old in List(folder).Skip(Kept)) AtomicFile.TryDelete(old.Path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the recording of this shot in '{folder}': {e.Message}");
            return null;
        }
    }

    /// <summary>The kept recordings in <paramref name="folder"/>, newest first.</summary>
    public static List<Entry> List(string? folder)
    {
        if (folder == null || !Directory.Exists(folder)) return [];
        var list = new List<Entry>();
        foreach (var path in Directory.GetFiles(folder, Prefix + "*" + ShotRecordingFile.Extension))
        {
            var digits = Path.GetFileNameWithoutExtension(path)[Prefix.Length..];
            if (int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) list.Add(new Entry(path, n));
        }
        list.Sort((a, b) => b.Number.CompareTo(a.Number));
        return list;
    }

    /// <summary>Reads a kept recording; null with a message for the player when it cannot be used.</summary>
    public static ShotRecording? Open(string path, out string? error)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"This replay cannot be opened: {e.Message}";
            return null;
        }
        var recording = ShotRecordingFile.Read(bytes, out var why);
        error = recording == null ? $"This replay cannot be shown: {why}." : null;
        if (recording == null) Log.Warning($"Refused the recording '{path}': {why}.");
        return recording;
    }
}
