using System.Text.RegularExpressions;

namespace Crosswind.Desktop.Tests.Release;

/// <summary>Where the repository's release files are, found from the test's own folder.</summary>
internal static class ReleaseFiles
{
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The release number the build carries, as Directory.Build.props gives it.</summary>
    public static string Version { get; } =
        Regex.Match(File.ReadAllText(Path.Combine(RepositoryRoot, "Directory.Build.props")), "<Version>(.*?)</Version>").Groups[1].Value;

    public static string Under(params string[] parts) => Path.Combine([RepositoryRoot, .. parts]);

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crosswind.slnx"))) return dir.FullName;
        throw new InvalidOperationException($"no Crosswind.slnx above {AppContext.BaseDirectory}");
    }
}
