using System.Diagnostics;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>What a run of the real game executable left: its exit code and what it printed.</summary>
internal sealed record GameExit(int Code, string Output, string Errors);

/// <summary>Runs the built game (Crosswind.dll beside the tests) as its own process, as a player's shell would.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Crosswind.dll");

    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    public static GameExit Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var process = Start(environment, args);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s: {errors.Result}");
        }
        return new GameExit(process.ExitCode, output.Result, errors.Result);
    }

    public static Process Start(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        Assert.True(File.Exists(GameDll), $"The game was not built beside the tests: {GameDll}");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameDll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return Process.Start(start) ?? throw new InvalidOperationException("Could not start the game.");
    }

    /// <summary>Reads the game's stderr until a line holds <paramref name="text"/>; everything read so far goes into <paramref name="seen"/>.</summary>
    public static bool WaitForErrorLine(Process game, string text, System.Text.StringBuilder seen)
    {
        while (true)
        {
            var line = game.StandardError.ReadLineAsync().WaitAsync(Timeout).GetAwaiter().GetResult();
            if (line == null) return false;
            seen.AppendLine(line);
            if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
    }

    /// <summary>Asks the game to quit as a polite kill (SIGTERM) does, and waits for it; returns its exit code.</summary>
    public static int Terminate(Process game, System.Text.StringBuilder seen)
    {
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
        var rest = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Timeout))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("The game did not quit after SIGTERM.");
        }
        seen.Append(rest.Result);
        return game.ExitCode;
    }

    /// <summary>True when <paramref name="tool"/> is on the PATH.</summary>
    public static bool HasTool(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, tool)));

    // Under the dotnet CLI this names the host that runs the tests; the game runs on the same runtime.
    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }
}
