using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Storage;

/// <summary>
/// Finds the directory the game keeps its data in: an explicit override first, then
/// <c>CROSSWIND_DATA_DIR</c>, then <c>$XDG_DATA_HOME/crosswind</c>, else <c>~/.local/share/crosswind</c>.
/// </summary>
public static class DataDirectory
{
    /// <summary>The environment variable that moves the data directory, for players and for tests.</summary>
    public const string EnvironmentVariable = "CROSSWIND_DATA_DIR";

    /// <summary>The folder name used under the shared data location.</summary>
    public const string FolderName = "crosswind";

    /// <summary>
    /// Resolves the data directory and creates it if missing. A directory that cannot be
    /// created is logged and its path returned anyway, so the game still runs without saving.
    /// </summary>
    /// <param name="overrideDirectory">Wins over everything else when not null or blank.</param>
    public static string Resolve(string? overrideDirectory = null)
    {
        var directory = Locate(
            overrideDirectory,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not create the data directory '{directory}' ({e.Message}); nothing will be saved.");
        }

        return directory;
    }

    /// <summary>The lookup itself, with the environment and home passed in so it can be tested.</summary>
    internal static string Locate(string? overrideDirectory, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);

        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable))
            return Path.GetFullPath(fromVariable);

        // Relative values are invalid for XDG variables and must be ignored.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome))
            return Path.Combine(xdgDataHome, FolderName);

        if (string.IsNullOrWhiteSpace(home))
            home = AppContext.BaseDirectory; // no home at all: keep data beside the game rather than fail
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
