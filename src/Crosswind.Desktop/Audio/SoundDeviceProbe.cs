namespace Crosswind.Desktop.Audio;

/// <summary>
/// Whether this machine has anything a sound device could open on: a sound server's socket or an ALSA
/// playback device. Asked first so a machine without sound is not probed at length (and its sound
/// library does not fill the terminal with complaints).
/// </summary>
public static class SoundDeviceProbe
{
    public static bool AnyLikely() => AnyLikely(Environment.GetEnvironmentVariable, File.Exists, PlaybackDevices);

    /// <summary>The check itself, with the machine passed in so it can be tried on made-up ones.</summary>
    public static bool AnyLikely(Func<string, string?> environment, Func<string, bool> fileExists, Func<IEnumerable<string>> alsaDevices)
    {
        if (!string.IsNullOrEmpty(environment("PULSE_SERVER"))) return true;
        var runtimeDir = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir)
            && (fileExists(Path.Combine(runtimeDir, "pulse", "native")) || fileExists(Path.Combine(runtimeDir, "pipewire-0"))))
        {
            return true;
        }

        foreach (var name in alsaDevices())
            if (name.StartsWith("pcmC", StringComparison.Ordinal) && name.EndsWith('p')) return true;
        return false;
    }

    private static IEnumerable<string> PlaybackDevices()
    {
        const string folder = "/dev/snd";
        if (!Directory.Exists(folder)) return [];
        try { return Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).OfType<string>().ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }
}
