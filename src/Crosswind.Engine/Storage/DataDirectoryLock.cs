using System.Globalization;

namespace Crosswind.Engine.Storage;

/// <summary>How taking the data directory's lock went.</summary>
public enum DataDirectoryLockState
{
    /// <summary>This process holds the lock until it is disposed (or the process ends, however it ends).</summary>
    Held,

    /// <summary>Another running copy of the game holds it.</summary>
    Busy,

    /// <summary>The lock file could not be made at all (a directory that cannot be written); nothing will be saved there either.</summary>
    Unavailable,
}

/// <summary>
/// One copy of the game per data directory: two copies would each save over the other's progress, and
/// the second would rename the first one's open log. The lock is the operating system's file lock on
/// <see cref="FileName"/>, so a copy that is killed lets go of it at once.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The lock file inside the data directory; it stays there between runs and holds the last holder's process id.</summary>
    public const string FileName = "crosswind.lock";

    // What the runtime reports when another handle holds the file with FileShare.None: a sharing
    // violation on Windows, the lock call's "would block" (EWOULDBLOCK) elsewhere.
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? stream;

    private DataDirectoryLock(DataDirectoryLockState state, FileStream? stream, string? problem)
    {
        State = state;
        this.stream = stream;
        Problem = problem;
    }

    /// <summary>Whether this process holds the lock.</summary>
    public DataDirectoryLockState State { get; }

    /// <summary>Why the lock is not <see cref="DataDirectoryLockState.Held"/>; null when it is.</summary>
    public string? Problem { get; }

    /// <summary>Takes the lock of <paramref name="directory"/> without waiting; never throws over the file system.</summary>
    public static DataDirectoryLock Take(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            var options = FilePermissions.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            options.BufferSize = 0; // nothing held back to fail again when the lock is let go
            var stream = new FileStream(path, options);
            WriteHolder(stream);
            return new DataDirectoryLock(DataDirectoryLockState.Held, stream, null);
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            return new DataDirectoryLock(DataDirectoryLockState.Busy, null,
                $"the game is already running with the data directory '{directory}'; close that copy first, or give this one another --data-dir");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataDirectoryLock(DataDirectoryLockState.Unavailable, null, $"the data directory '{directory}' cannot be written ({e.Message})");
        }
    }

    /// <summary>Gives the lock up.</summary>
    public void Dispose()
    {
        try { stream?.Dispose(); }
        catch (IOException) { } // the lock goes with the handle either way
    }

    private static void WriteHolder(FileStream stream)
    {
        try
        {
            stream.SetLength(0);
            var line = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            stream.Write(line);
            stream.Flush();
        }
        catch (IOException)
        {
            // The id is only for people looking at the folder; a full disk does not loosen the lock.
        }
    }
}
