using System.Globalization;

namespace Crosswind.Game.Store;

/// <summary>
/// Turns the file name a player typed into the one file the game may write or read. Relative names are
/// taken from a base folder (the data directory in the game, the current folder on the command line);
/// the name must end in ".json" and be an ordinary file name, and system folders and devices are refused.
/// The game only ever writes that file and its ".tmp" twin beside it, in a folder that already exists.
/// </summary>
public static class ProgressPath
{
    public const string Extension = ".json";

    private static readonly string[] SystemFolders = ["/dev", "/proc", "/sys", "/run"];
    private static readonly char[] RefusedCharacters = ['<', '>', ':', '"', '|', '?', '*', '\\'];
    private static readonly HashSet<string> DeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    /// <summary>The name an export gets unless the player types another: the day's date in it.</summary>
    public static string DefaultFileName(DateTime day) =>
        "crosswind-progress-" + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + Extension;

    /// <summary>
    /// The full path <paramref name="typed"/> names, or why it may not be used. <paramref name="mustExist"/>
    /// asks for a file that is there (import); otherwise its folder must be there (export).
    /// </summary>
    public static string? Resolve(string typed, string baseFolder, bool mustExist, out string fullPath)
    {
        fullPath = "";
        string text = typed.Trim();
        if (text.Length == 0) return "Type the name of a file.";
        if (text.Any(char.IsControl)) return "The name holds a character that cannot be in a file name.";
        if (text == "~" || text.StartsWith("~/", StringComparison.Ordinal))
            text = Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), text[1..]);
        try
        {
            fullPath = Path.GetFullPath(Path.IsPathRooted(text) ? text : Path.Combine(baseFolder, text));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "That is not a name a file can have.";
        }
        string name = Path.GetFileName(fullPath);
        if (name.Length == 0 || Directory.Exists(fullPath)) return "That names a folder; add a file name ending in .json.";
        if (Problem(name) is { } problem) return problem;
        if (InSystemFolder(fullPath)) return "That is a system folder, not a place for files.";
        string folder = Path.GetDirectoryName(fullPath) ?? "";
        if (!Directory.Exists(folder)) return $"There is no folder {folder}.";
        if (!File.Exists(fullPath)) return mustExist ? $"There is no file {fullPath}." : null;
        // A link is followed to see where it leads: a device or a system file stays out of bounds.
        if (new FileInfo(fullPath).LinkTarget != null && File.ResolveLinkTarget(fullPath, returnFinalTarget: true) is { } target
            && (InSystemFolder(target.FullName) || !target.Exists))
        {
            return "That name leads to a system file.";
        }

        return null;
    }

    private static string? Problem(string name)
    {
        if (!name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) || name.Length == Extension.Length)
            return "A progress file's name ends in .json.";
        if (name.IndexOfAny(RefusedCharacters) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            return "File names may not hold < > : \" | ? * or \\.";
        if (name.StartsWith('.') || name.StartsWith('-')) return "Start the name with a letter or a digit.";
        string stem = name[..name.IndexOf('.')];
        if (DeviceNames.Contains(stem)) return $"{stem} is the name of a device, not of a file.";
        return null;
    }

    private static bool InSystemFolder(string path) =>
        SystemFolders.Any(folder => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal));
}
