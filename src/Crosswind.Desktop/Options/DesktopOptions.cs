namespace Crosswind.Desktop.Options;

/// <summary>How the window starts.</summary>
public enum WindowMode { Windowed, Fullscreen }

/// <summary>What the command line asked for; every field starts at the value a plain launch uses.</summary>
public sealed class DesktopOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public bool ShowHelp { get; set; }

    public bool ShowVersion { get; set; }

    public WindowMode WindowMode { get; set; } = WindowMode.Windowed;

    public int Width { get; set; } = DefaultWidth;

    public int Height { get; set; } = DefaultHeight;

    /// <summary>Where progress and the log live; null for the usual place.</summary>
    public string? DataDirectory { get; set; }

    public bool Mute { get; set; }

    /// <summary>The device reports no network.</summary>
    public bool Offline { get; set; }

    /// <summary>Runs the scripted tour and writes its screenshots here; null for a normal game.</summary>
    public string? SmokeDirectory { get; set; }

    /// <summary>Writes every level's opening and scope pictures here and exits; null for a normal game.</summary>
    public string? GalleryDirectory { get; set; }

    /// <summary>The scene to open instead of the game's title screen; null for the title screen.</summary>
    public string? Scene { get; set; }

    /// <summary>A level to start straight away: story and 1-based level.</summary>
    public (int Map, int Level)? Level { get; set; }

    /// <summary>Levels to play headless with the level checker instead of opening a window; null for a normal game.</summary>
    public IReadOnlyList<Game.Checker.CheckedLevel>? CheckLevels { get; set; }

    /// <summary>The level checker plays with marksman mode on.</summary>
    public bool Marksman { get; set; }

    /// <summary>Seed for the game's randomness; null for one taken from the clock.</summary>
    public int? Seed { get; set; }

    /// <summary>Frames to time after a warm-up, uncapped, before printing one line of figures and exiting; null to play.</summary>
    public int? PerfFrames { get; set; }

    /// <summary>Seconds of random play in the window before printing the figures and exiting; null to play.</summary>
    public int? MonkeySeconds { get; set; }

    /// <summary>Walking civilians added to the level for measuring crowds.</summary>
    public int Crowd { get; set; }

    /// <summary>Writes the progress to this file and exits, without a window; null to play.</summary>
    public string? ExportFile { get; set; }

    /// <summary>Replaces the progress with this file's (keeping the current aside) and exits, without a window; null to play.</summary>
    public string? ImportFile { get; set; }
}
