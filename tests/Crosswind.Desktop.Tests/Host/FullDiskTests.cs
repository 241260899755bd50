using System.Text;
using Crosswind.Desktop.Diagnostics;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;
using Crosswind.Game.Platform;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>
/// Every file the game writes, on a disk with no room left (a filled tmpfs): each warns once and the
/// game goes on; the save on the disk stays as it was.
/// </summary>
[Collection(nameof(StorageWarnings))]
public sealed class FullDiskTests
{
    private static byte[] SaveWith(string directory, int cash)
    {
        var store = PreferencesStore.Open(directory);
        store.SetInt("FirstRun", 3);
        store.SetInt("Next", 3); // the start-up screen writes 0, so the game has something to save at once
        store.SetInt("Cash", cash);
        Assert.True(store.Flush());
        return File.ReadAllBytes(Path.Combine(directory, PreferencesStore.FileName));
    }

    [MachineFact(MachineRequirement.TinyDisk, MachineRequirement.VirtualDisplay)]
    public void The_game_plays_on_a_full_disk_and_quits_cleanly_with_the_save_intact()
    {
        using var disk = new TinyDisk(256);
        byte[] save = SaveWith(disk.Path, cash: 777);
        disk.Fill();
        using var display = new VirtualDisplay();

        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = display.Display }, "--data-dir", disk.Path, "--offline", "--mute", "--seed", "1");
        var errors = new StringBuilder();
        bool warned = GameProcess.WaitForErrorLine(game, "Could not save preferences", errors);
        int exit = GameProcess.Terminate(game, errors);

        string text = errors.ToString();
        Assert.True(warned, text);
        Assert.True(exit == 0, text); // it was 1, with a stack trace from the log at shutdown
        Assert.DoesNotContain("   at ", text);
        Assert.Single(Lines(text, "Could not save preferences"));
        Assert.Single(Lines(text, $"{FileLogSink.FileName} cannot be written"));
        Assert.Equal(save, File.ReadAllBytes(disk.File(PreferencesStore.FileName)));
        Assert.False(File.Exists(disk.File(PreferencesStore.FileName + ".tmp")));
    }

    [MachineFact(MachineRequirement.TinyDisk)]
    public void Log_analytics_and_preferences_each_warn_once_and_carry_on()
    {
        using var disk = new TinyDisk(64);
        byte[] save = SaveWith(disk.Path, cash: 500);
        var log = new FileLogSink(disk.Path);
        disk.Fill();
        StorageWarnings.TakeNew();
        using var capture = new LogCapture();

        for (int i = 0; i < 50; i++) log.Write(LogLevel.Info, new string('x', 200));
        var analytics = new LocalAnalyticsClient(disk.Path);
        for (int i = 0; i < 50; i++) analytics.LogEvent("Map_1_Level_Start_1", []);
        var store = PreferencesStore.Open(disk.Path);
        store.SetInt("Cash", 900);
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        log.Dispose(); // threw "No space left on device" here

        Assert.Single(capture.Warnings, w => w.Contains(disk.Path) && w.Contains(FileLogSink.FileName));
        Assert.Single(capture.Warnings, w => w.Contains(disk.Path) && w.Contains(LocalAnalyticsClient.FileName));
        Assert.Single(capture.Warnings, w => w.Contains(disk.Path) && w.Contains("Could not save preferences"));
        Assert.Equal(save, File.ReadAllBytes(disk.File(PreferencesStore.FileName)));
        Assert.Equal(900, store.GetInt("Cash"));
        var screen = StorageWarnings.TakeNew();
        Assert.Contains("The log cannot be written: the disk is full.", screen);
        Assert.Contains("Progress cannot be saved: the disk is full. The game keeps trying.", screen);

        // Room again: the next flush saves, and the log takes lines again.
        File.Delete(disk.File("filler"));
        Assert.True(store.Flush());
        Assert.Equal(900, PreferencesStore.Open(disk.Path).GetInt("Cash"));
    }

    private static IEnumerable<string> Lines(string text, string containing) =>
        text.Split('\n').Where(l => l.Contains(containing, StringComparison.Ordinal));
}
