/*
 * Runs the real shell scripts as child processes against a temporary directory that holds both a
 * home and an unpacked release. The constructor creates the two, MakeRelease fills or refreshes
 * the release, and Run starts a script with HOME pointing at the temporary home. Tests then look
 * at the files there, the exit code and the combined output. Dispose deletes the whole tree.
 */
using System.Diagnostics;
using Crosswind.Desktop.Identity;

namespace Crosswind.Desktop.Tests.Release;

/// <summary>
/// scripts/install and scripts/uninstall as a player runs them from an unpacked release, in a home of
/// their own: the command, menu entry and icon go in and come out again, the progress stays.
/// The release holds a stand-in game that says its version and notes how it was started.
/// </summary>
public sealed class InstallScriptTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("crosswind-install-").FullName;
    private string Home => Path.Combine(root, "home");
    private string Release => Path.Combine(root, "release");

    public InstallScriptTests()
    {
        Directory.CreateDirectory(Home);
        MakeRelease("1.0.0");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The null row leaves XDG_DATA_HOME unset, so the scripts must fall back to .local/share under
    /// the home; the other row sets it to a folder inside that home.
    /// </summary>
    [Theory]
    [InlineData(null, ".local/share")]
    [InlineData("xdg-data", "xdg-data")]
    public void Install_puts_a_working_command_menu_entry_and_icon_in_place_and_uninstall_takes_them_out(string? xdgDataHome, string dataHome)
    {
        string? xdg = xdgDataHome == null ? null : Path.Combine(Home, xdgDataHome);
        var installed = Run(Path.Combine(Release, "install"), xdg);
        // The script's output is the assertion message, since an exit code alone wouldn't explain
        // a failure.
        Assert.True(installed.Exit == 0, installed.Output);

        string launcher = InHome(".local/bin/crosswind");
        string entry = InHome(dataHome, "applications/crosswind.desktop");
        string icon = InHome(dataHome, "icons/hicolor/256x256/apps/crosswind.png");
        Assert.True(File.Exists(InHome(".local/lib/crosswind/Crosswind")));
        Assert.Equal(File.ReadAllBytes(Path.Combine(Release, "crosswind.png")), File.ReadAllBytes(icon));
        string[] lines = File.ReadAllLines(entry);
        // The menu entry must hold the launcher's full path in quotes, not the bare command name.
        Assert.Contains($"Exec=\"{launcher}\"", lines);
        Assert.Contains("Icon=crosswind", lines);
        Assert.Contains("Name=Crosswind", lines);

        // The command starts the installed game, with the player's arguments.
        var started = Run(launcher, xdg, "--level", "1:2");
        Assert.Equal(0, started.Exit);
        Assert.Equal("--level 1:2", File.ReadAllText(InHome("started-with")).Trim());

        string progress = InHome(dataHome, "crosswind/prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
        File.WriteAllText(progress, "{\"Coins\":900}");
        // Runs the installed copy of the script, which has to remove the very directory it is
        // started from.
        var removed = Run(InHome(".local/lib/crosswind/uninstall"), xdg);
        Assert.True(removed.Exit == 0, removed.Output);
        Assert.Contains("Crosswind uninstalled.", removed.Output);
        Assert.False(File.Exists(launcher));
        Assert.False(File.Exists(entry));
        Assert.False(File.Exists(icon));
        Assert.False(Directory.Exists(InHome(".local/lib/crosswind")));
        Assert.Equal("{\"Coins\":900}", File.ReadAllText(progress));
        // The player must be told where the kept progress lies, so its folder has to appear in the
        // output.
        Assert.Contains(Path.GetDirectoryName(progress)!, removed.Output);
    }

    [Fact]
    public void Installing_a_newer_release_replaces_the_game_and_uninstalling_twice_is_harmless()
    {
        Assert.Equal(0, Run(Path.Combine(Release, "install")).Exit);
        // Overwrites the same release folder, so the second install finds version 1.0.0 already in
        // the home.
        MakeRelease("1.1.0");
        var again = Run(Path.Combine(Release, "install"));
        Assert.Equal(0, again.Exit);
        Assert.Contains("Crosswind 1.1.0", again.Output);
        Assert.Equal("Crosswind 1.1.0 (commit test)", Run(InHome(".local/bin/crosswind"), null, "--version").Output.Trim());

        Assert.Equal(0, Run(InHome(".local/lib/crosswind/uninstall")).Exit);
        // The first run deleted the installed uninstall script, so the second one uses the
        // repository's copy. Finding nothing must still exit with 0.
        var twice = Run(Path.Combine(ReleaseFiles.RepositoryRoot, "scripts", "uninstall"));
        Assert.Equal(0, twice.Exit);
        Assert.Contains("nothing removed", twice.Output);
    }

    [Fact]
    public void Uninstall_leaves_a_crosswind_command_it_did_not_write()
    {
        // This file sits exactly where the launcher would go but has other content, so the path
        // alone must not be enough for removal.
        string other = InHome(".local/bin/crosswind");
        Directory.CreateDirectory(Path.GetDirectoryName(other)!);
        File.WriteAllText(other, "#!/bin/sh\necho a different program\n");
        Assert.Equal(0, Run(Path.Combine(ReleaseFiles.RepositoryRoot, "scripts", "uninstall")).Exit);
        Assert.True(File.Exists(other));
    }

    [Fact]
    public void Install_from_a_folder_without_a_release_says_how_to_build_one()
    {
        string empty = Path.Combine(root, "empty");
        Directory.CreateDirectory(empty);
        // The null is the data home; the empty folder is the script's first argument.
        var result = Run(Path.Combine(ReleaseFiles.RepositoryRoot, "scripts", "install"), null, empty);
        Assert.Equal(1, result.Exit);
        Assert.Contains("dotnet publish src/Crosswind.Desktop -c Release -r linux-x64", result.Output);
        Assert.False(Directory.Exists(InHome(".local/lib/crosswind")));
    }

    private string InHome(params string[] parts) => Path.Combine([Home, .. parts]);

    /// <summary>An unpacked release as the build lays it out, with a shell stand-in for the game.</summary>
    private void MakeRelease(string version)
    {
        Directory.CreateDirectory(Release);
        File.WriteAllText(Path.Combine(Release, "Crosswind"),
            "#!/bin/sh\n" +
            $"if [ \"$1\" = --version ]; then echo 'Crosswind {version} (commit test)'; exit 0; fi\n" +
            "echo \"$@\" > \"$HOME/started-with\"\n");
        File.WriteAllBytes(Path.Combine(Release, "crosswind.png"), PngFile.Encode(32, 32, IconArt.Paint(32)));
        // The menu entry and both scripts are the repository's own, so the tests exercise what
        // players get. Overwriting is allowed because a test may call this twice.
        File.Copy(ReleaseFiles.Under("src", "Crosswind.Desktop", "Packaging", "linux", "crosswind.desktop"), Path.Combine(Release, "crosswind.desktop"), true);
        File.Copy(ReleaseFiles.Under("scripts", "install"), Path.Combine(Release, "install"), true);
        File.Copy(ReleaseFiles.Under("scripts", "uninstall"), Path.Combine(Release, "uninstall"), true);
        // The bits are mode 755: the owner may write, and everyone may read and run. Without the
        // execute bit Process.Start could not launch the scripts.
        foreach (string file in new[] { "Crosswind", "install", "uninstall" })
            File.SetUnixFileMode(Path.Combine(Release, file), (UnixFileMode)0b111_101_101);
    }

    private (int Exit, string Output) Run(string script, string? xdgDataHome = null, params string[] args)
    {
        var start = new ProcessStartInfo(script) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        // The child inherits the test run's environment, so these variables are replaced or
        // removed to keep a developer's own settings from steering the scripts out of the
        // temporary home.
        start.Environment["HOME"] = Home;
        start.Environment.Remove("XDG_CACHE_HOME");
        start.Environment.Remove("CROSSWIND_DATA_DIR");
        start.Environment.Remove("DOTNET_BUNDLE_EXTRACT_BASE_DIR");
        if (xdgDataHome == null) start.Environment.Remove("XDG_DATA_HOME");
        else start.Environment["XDG_DATA_HOME"] = xdgDataHome;
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read to its end.
        // Reading one after the other could hang, with the child blocked on a full pipe.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
