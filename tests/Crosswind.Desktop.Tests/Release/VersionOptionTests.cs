using System.Diagnostics;
using System.Text.RegularExpressions;
using Crosswind.Game;

namespace Crosswind.Desktop.Tests.Release;

/// <summary>--version names the release and the commit the build came from, and starts no game.</summary>
public sealed class VersionOptionTests
{
    [Fact]
    public void Version_prints_the_release_of_the_build_and_the_commit_of_the_checkout()
    {
        var output = new StringWriter();
        var before = Console.Out;
        Console.SetOut(output);
        int exit;
        try { exit = Program.Main(["--version"]); }
        finally { Console.SetOut(before); }

        Assert.Equal(0, exit);
        Assert.Equal($"Crosswind {ReleaseFiles.Version} (commit {HeadCommit() ?? GameInfo.UnknownCommit})", output.ToString().Trim());
    }

    [Fact]
    public void Version_is_in_the_help()
    {
        Assert.Contains("--version", Crosswind.Desktop.Options.CommandLine.Usage());
    }

    /// <summary>The commit checked out where the tests were built, or null outside a git checkout.</summary>
    private static string? HeadCommit()
    {
        try
        {
            var git = Process.Start(new ProcessStartInfo("git", "rev-parse HEAD")
            {
                WorkingDirectory = ReleaseFiles.RepositoryRoot,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            string head = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 && Regex.IsMatch(head, "^[0-9a-f]{40}$") ? head : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no git on this machine
        }
    }
}
