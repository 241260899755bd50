/*
 * Runs the game as a child process under conditions that must stop it, then checks its exit code,
 * its error output and the log in its data directory. One test takes away the display, the other
 * holds the data directory's lock in the test process. Each test has its own data directory,
 * deleted afterwards.
 */
using Crosswind.Desktop.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>Starts the real game where it cannot run and checks it says why in one line and exits 1, instead of crashing.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":97", "no X server answers on DISPLAY=:97")]
    public void Without_a_display_the_game_says_so_and_exits_1(string? display, string expected)
    {
        var exit = GameProcess.Run(new Dictionary<string, string?> { ["DISPLAY"] = display }, "--data-dir", dataDir, "--offline", "--mute");

        Assert.Equal(1, exit.Code); // a crash in window creation ended in 139
        // Single fails on no match as well as on two, so the reason must be given exactly once.
        var line = Assert.Single(exit.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("Crosswind error"));
        Assert.Contains(expected, line);
        Assert.Contains(expected, File.ReadAllText(Path.Combine(dataDir, FileLogSink.FileName)));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_directory_refuses_and_leaves_the_first_ones_log_alone()
    {
        Directory.CreateDirectory(dataDir);
        var log = Path.Combine(dataDir, FileLogSink.FileName);
        File.WriteAllText(log, "the first copy's log\n");
        // Held until the method ends, so the child process meets a taken lock for its whole run.
        using var first = DataDirectoryLock.Take(dataDir); // stands for the copy already running
        Assert.Equal(DataDirectoryLockState.Held, first.State);

        var exit = GameProcess.Run(new Dictionary<string, string?> { ["DISPLAY"] = null }, "--data-dir", dataDir, "--offline");

        Assert.Equal(1, exit.Code);
        Assert.Contains("already running with the data directory", exit.Errors);
        Assert.Equal("the first copy's log\n", File.ReadAllText(log));
        // A refused start must not rotate the log either, since the first copy is still writing to
        // it.
        Assert.False(File.Exists(log + ".previous"));
    }
}
