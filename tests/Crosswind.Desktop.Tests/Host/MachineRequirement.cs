using System.Diagnostics;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>What a test of the real executable needs from the machine it runs on.</summary>
public enum MachineRequirement
{
    /// <summary>Xvfb, to give the game a display.</summary>
    VirtualDisplay,

    /// <summary>Root and a working tmpfs mount, to make a tiny disk that can be filled up.</summary>
    TinyDisk,
}

/// <summary>A fact that is skipped, with the reason, on a machine that lacks what it needs (CI runs as root with Xvfb).</summary>
public sealed class MachineFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> TinyDiskProblem = new(FindTinyDiskProblem);

    public MachineFactAttribute(params MachineRequirement[] needs)
    {
        foreach (var need in needs)
        {
            string? problem = need switch
            {
                MachineRequirement.VirtualDisplay => GameProcess.HasTool("Xvfb") ? null : "Xvfb is not installed (apt-get install xvfb)",
                MachineRequirement.TinyDisk => TinyDiskProblem.Value,
                _ => null,
            };
            if (problem == null) continue;
            Skip = $"needs {need}: {problem}";
            return;
        }
    }

    private static string? FindTinyDiskProblem()
    {
        if (!OperatingSystem.IsLinux()) return "tmpfs is a Linux file system";
        if (Environment.UserName != "root") return "mounting a tmpfs needs root";
        try
        {
            using var disk = new TinyDisk(16);
            return null;
        }
        catch (Exception e)
        {
            return $"a tmpfs could not be mounted ({e.Message})";
        }
    }
}

/// <summary>A tmpfs of a few kilobytes mounted in a fresh temp folder, to be filled up; unmounted on dispose.</summary>
internal sealed class TinyDisk : IDisposable
{
    public TinyDisk(int kilobytes)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "crosswind-tests", "disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        var mount = Command("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
        if (mount.Code != 0)
        {
            Directory.Delete(Path);
            throw new IOException($"mount failed: {mount.Errors.Trim()}");
        }
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a filler file until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(File("filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
        try
        {
            while (true) filler.Write(block, 0, 1);
        }
        catch (IOException)
        {
            // full to the last byte
        }
    }

    public void Dispose()
    {
        Command("umount", "-l", Path);
        try { Directory.Delete(Path); }
        catch (IOException) { }
    }

    private static GameExit Command(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return new GameExit(process.ExitCode, process.StandardOutput.ReadToEnd(), errors);
    }
}
