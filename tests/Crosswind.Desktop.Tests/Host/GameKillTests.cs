using System.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>
/// Kills the real game (SIGKILL) the moment it starts writing its save, over and over: every time the
/// save opens whole, as the old file or the new one, never torn and never set aside.
/// </summary>
public sealed class GameKillTests : IDisposable
{
    private const int Kills = 8;

    // On a busy machine the kill can land after the write: go on killing (up to this many starts)
    // until at least one kill has landed mid-write, so the test never passes without testing.
    private const int MostKills = 40;

    // A large entry makes each save take long enough that a kill usually lands inside it.
    private static readonly string Padding = new('x', 4 * 1024 * 1024);

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "crosswind-tests", "kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }

    [MachineFact(MachineRequirement.VirtualDisplay)]
    public void The_save_opens_whole_after_the_game_is_killed_while_saving()
    {
        using var display = new VirtualDisplay();
        int landedMidWrite = 0;
        for (int run = 1; run <= MostKills && (run <= Kills || landedMidWrite == 0); run++)
        {
            // The start-up screen writes Next = 0, so every start saves once.
            var before = PreferencesStore.Open(dataDir);
            before.SetInt("FirstRun", 3);
            before.SetInt("Next", 3);
            before.SetInt("Cash", run);
            before.SetString("Padding", Padding);
            Assert.True(before.Flush());

            // A start that dies on its own before saving (the virtual display refusing it on a loaded machine)
            // is started again; three such in a row fail with what the game said.
            string? said = null;
            bool killed = false;
            for (int start = 0; start < 3 && !killed; start++) killed = KillWhileSaving(display, out said);
            Assert.True(killed, $"run {run}: the game never started a save; it said: {said}");
            if (File.Exists(Path.Combine(dataDir, PreferencesStore.FileName + ".tmp"))) landedMidWrite++;

            var after = PreferencesStore.Open(dataDir);
            Assert.Equal(run, after.GetInt("Cash"));
            Assert.Equal(Padding, after.GetString("Padding"));
            Assert.Contains(after.GetInt("Next"), new[] { 0, 3 });
            Assert.Empty(Directory.GetFiles(dataDir, "*.corrupt-*"));
        }
        Assert.True(landedMidWrite > 0, $"none of the {MostKills} kills landed while the game was writing its save");
    }

    private bool KillWhileSaving(VirtualDisplay display, out string said)
    {
        using var watcher = new FileSystemWatcher(dataDir, PreferencesStore.FileName + ".tmp");
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = display.Display },
            "--data-dir", dataDir, "--offline", "--mute", "--seed", "1");
        _ = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        int seen = 0;
        watcher.Created += (_, _) =>
        {
            if (Interlocked.Exchange(ref seen, 1) == 0) KillNow(game);
        };
        watcher.EnableRaisingEvents = true;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        said = errors.Wait(TimeSpan.FromSeconds(5)) ? errors.Result.Trim() : "";
        return Volatile.Read(ref seen) == 1;
    }

    private static void KillNow(Process game)
    {
        try { game.Kill(); }
        catch (InvalidOperationException) { } // already gone
    }
}
