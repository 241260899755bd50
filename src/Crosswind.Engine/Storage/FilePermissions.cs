namespace Crosswind.Engine.Storage;

/// <summary>
/// Who may read the game's own files. Progress is the player's business: new files are readable by
/// their owner only, and a file that is replaced keeps the mode its owner gave it.
/// </summary>
internal static class FilePermissions
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Options to open a file with; a file this creates gets <paramref name="mode"/> (owner only when null).</summary>
    public static FileStreamOptions Options(FileMode fileMode, FileAccess access, FileShare share, UnixFileMode? mode = null)
    {
        var options = new FileStreamOptions { Mode = fileMode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = mode ?? OwnerOnly;
        return options;
    }

    /// <summary>Gives a just-created file exactly <paramref name="mode"/>, which creation alone would narrow by the umask.</summary>
    public static void Keep(FileStream stream, UnixFileMode? mode)
    {
        if (mode is { } exact && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(stream.SafeFileHandle, exact);
    }

    /// <summary>The mode of an existing file, or null when there is none (or the system has no such modes).</summary>
    public static UnixFileMode? ModeOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            return File.Exists(path) ? File.GetUnixFileMode(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
