namespace Crosswind.Engine.Storage;

/// <summary>File moves that leave either the old or the new file in place, never half of one.</summary>
public static class AtomicFile
{
    /// <summary>Added to the name of the file being written before it replaces the old one.</summary>
    public const string TempSuffix = ".tmp";
    /// <summary>Added, with a number, to the name of a file set aside as unreadable.</summary>
    public const string SetAsideInfix = ".corrupt-";

    /// <summary>
    /// Writes next to the target, forces the bytes to disk, then renames over the target.
    /// The rename is the commit: a crash before it leaves the old file untouched. The new file keeps
    /// the old one's permissions (owner read and write only when there was none).
    /// </summary>
    /// <remarks>
    /// The directory entry is not forced to disk (.NET cannot sync a directory), so after a
    /// power cut the previous file may come back; it is still a whole one.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = path + TempSuffix;
        // The replacement keeps the mode the player gave the file; a new file is the owner's alone.
        var mode = FilePermissions.ModeOf(path);
        try
        {
            // A temp file left by a crash may carry another mode; it is made afresh.
            TryDelete(temp);
            using (var stream = new FileStream(temp, FilePermissions.Options(FileMode.CreateNew, FileAccess.Write, FileShare.None, mode)))
            {
                FilePermissions.Keep(stream, mode);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Renames a file to the first free "name.corrupt-N" and returns that name. Never
    /// overwrites: an earlier set-aside file may be the only copy of someone's progress.
    /// </summary>
    public static string SetAside(string path)
    {
        for (var n = 1; ; n++)
        {
            var candidate = path + SetAsideInfix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            try
            {
                File.Move(path, candidate, overwrite: false);
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate) && File.Exists(path))
            {
                // Someone took the name between the check and the move; try the next one.
            }
        }
    }

    /// <summary>Deletes a file if it is there; a file that will not go is left alone.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
