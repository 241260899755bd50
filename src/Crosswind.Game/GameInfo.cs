using System.Reflection;

namespace Crosswind.Game;

/// <summary>Facts about the game that every layer may show.</summary>
public static class GameInfo
{
    public const string Title = "Crosswind";

    /// <summary>What a build outside a git checkout reports as its commit.</summary>
    public const string UnknownCommit = "unknown";

    private static readonly (string Version, string Commit) Build = Split(
        typeof(GameInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "");

    /// <summary>The release number, such as "0.1.0".</summary>
    public static string Version => Build.Version;

    /// <summary>The full commit the build was made from, or "unknown".</summary>
    public static string Commit => Build.Commit;

    /// <summary>The version as the main menu shows it: the release and the commit's first seven characters.</summary>
    public static string MenuLine => $"v{Version} ({(Commit.Length > 7 ? Commit[..7] : Commit)})";

    /// <summary>
    /// Splits an informational version such as "0.1.0+3f2a…" into the release and the commit; a version
    /// with no commit after its '+' (or nothing at all) reads as an unknown commit.
    /// </summary>
    public static (string Version, string Commit) Split(string informational)
    {
        int plus = informational.IndexOf('+');
        string version = (plus < 0 ? informational : informational[..plus]).Trim();
        string commit = plus < 0 ? "" : informational[(plus + 1)..].Trim();
        return (version.Length == 0 ? "0.0.0" : version, commit.Length == 0 ? UnknownCommit : commit);
    }
}
