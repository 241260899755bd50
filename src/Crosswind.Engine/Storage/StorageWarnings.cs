using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Storage;

/// <summary>
/// Trouble writing the player's files (a full disk, a data directory that cannot be written). Such a
/// warning goes to the log and also waits here for the host to put it on screen: a player whose
/// evening of play is not being saved must not have to read a terminal to find out.
/// </summary>
public static class StorageWarnings
{
    // Nobody may be showing them (headless runs, tests): only the latest few are kept.
    private const int Kept = 8;

    // The errno values the runtime puts in HResult on Linux.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    private static readonly object Gate = new();
    private static readonly Queue<string> Waiting = new();

    /// <summary>Logs <paramref name="detail"/> as a warning and queues <paramref name="onScreen"/>, a short line for the player.</summary>
    public static void Report(string onScreen, string detail)
    {
        Log.Warning(detail);
        lock (Gate)
        {
            if (Waiting.Count == Kept) Waiting.Dequeue();
            Waiting.Enqueue(onScreen);
        }
    }

    /// <summary>A few words a player understands for why a write failed: "the disk is full" rather than an errno.</summary>
    public static string Reason(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        DirectoryNotFoundException => "its folder is missing and cannot be made",
        IOException when e.HResult is NoSpace or unchecked((int)0x80070070) => "the disk is full",
        IOException when e.HResult is QuotaExceeded => "the disk quota is used up",
        IOException when e.HResult is ReadOnlyFileSystem => "the disk is read-only",
        _ => e.Message,
    };

    /// <summary>The lines reported since the last call, oldest first.</summary>
    public static IReadOnlyList<string> TakeNew()
    {
        lock (Gate)
        {
            var lines = Waiting.ToArray();
            Waiting.Clear();
            return lines;
        }
    }
}
