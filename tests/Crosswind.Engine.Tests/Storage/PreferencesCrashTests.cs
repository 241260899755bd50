using System.Diagnostics;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>
/// Kills a real process while it writes preferences, over and over, and checks every file it
/// leaves behind opens cleanly with one whole snapshot in it.
/// </summary>
public sealed class PreferencesCrashTests
{
    private const int Kills = 30;

    // Only a guard against a hung child; a healthy run never gets near it.
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);

    private static string WriterDll =>
        Path.Combine(AppContext.BaseDirectory, "crash-writer", "Crosswind.Prefs.CrashWriter.dll");

    [Fact]
    public async Task The_store_opens_cleanly_after_the_writer_is_killed_mid_write()
    {
        Assert.True(File.Exists(WriterDll), $"The crash writer was not built next to the tests: {WriterDll}");
        using var dir = new TempDirectory();
        using var log = new LogCapture();
        var previous = 0;
        var landedMidWrite = 0;

        for (var run = 0; run < Kills; run++)
        {
            // Vary how many flushes to wait for, so kills land early and late in a run.
            var flushesBeforeKill = run * 7 % 11;
            int confirmed;
            using (var writer = StartWriter(dir.Path))
            {
                confirmed = await WaitForFlushes(writer, flushesBeforeKill, previous);
                writer.Kill(entireProcessTree: true);
                await writer.WaitForExitAsync();
            }

            // A temp file left behind means the kill came between its creation and the rename.
            if (File.Exists(Path.Combine(dir.Path, PreferencesStore.FileName + ".tmp")))
                landedMidWrite++;
            var store = PreferencesStore.Open(dir.Path);
            var counter = store.GetInt("Counter");

            // Everything the writer reported as flushed is there, and nothing went backwards.
            Assert.True(counter >= confirmed, $"run {run}: counter {counter} is older than the confirmed {confirmed}");
            // Every value comes from the same iteration: the file is one whole snapshot.
            if (counter > 0)
            {
                Assert.Equal($"player-{counter}\n\"quoted\"", store.GetString("Name"));
                Assert.Equal(counter * 0.25f, store.GetFloat("Wind"));
                Assert.EndsWith("x" + counter, store.GetString("Padding"), StringComparison.Ordinal);
            }

            previous = counter;
        }

        Assert.True(previous > 0, "the writer never completed a single flush");
        // Without kills inside a write the test proves nothing; a timing change must not hide that.
        Assert.True(landedMidWrite > 0, $"none of the {Kills} kills landed while a write was in progress");
        Assert.DoesNotContain(log.Warnings, w => w.Contains(dir.Path, StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
    }

    private static Process StartWriter(string directory)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WriterDll);
        start.ArgumentList.Add(directory);
        return Process.Start(start) ?? throw new InvalidOperationException("Could not start the crash writer.");
    }

    /// <summary>Reads "ready", then counters, until <paramref name="flushes"/> of them arrived; returns the last.</summary>
    private static async Task<int> WaitForFlushes(Process writer, int flushes, int startedFrom)
    {
        var last = startedFrom;
        var seen = -1; // "ready" is the zeroth line
        while (seen < flushes)
        {
            var line = await writer.StandardOutput.ReadLineAsync().WaitAsync(LineTimeout);
            if (line is null)
                Assert.Fail($"The crash writer exited early: {await writer.StandardError.ReadToEndAsync()}");
            if (seen >= 0)
                last = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
            seen++;
        }

        return last;
    }

    // Under the dotnet CLI this names the host that runs the tests; runs the writer on the same runtime.
    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
            return host;
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }
}
