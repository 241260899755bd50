/*
 * Holds the command line's options as data, each with the function that checks its value and
 * stores it in DesktopOptions. CommandLine.Parse finds an entry by name, tests it against
 * Conflicts and calls its Apply; CommandLine.Usage prints the entries in table order. An Apply
 * function returns null on success or the message to show, and writes to the options after its
 * checks have passed, so a refused value leaves them as they were. Conflicts refers to options by
 * their exact names, so renaming one means changing both lists.
 */
using System.Globalization;

namespace Crosswind.Desktop.Options;

/// <summary>Every option the game understands. Adding one is one line here; the parser and the help follow.</summary>
public static class OptionTable
{
    /// <summary>
    /// The least width; the least height is half of it, 160.
    /// </summary>
    public const int MinimumSize = 320;
    /// <summary>
    /// The upper bound for width and height alike.
    /// </summary>
    public const int MaximumSize = 16384;

    /// <summary>
    /// The order here is the order of the help text. Names need their leading "--", because the
    /// parser splits "name=value" just for arguments that start so.
    /// </summary>
    public static readonly IReadOnlyList<OptionDefinition> All =
    [
        OptionDefinition.Switch("--help", "show this help and exit", o => o.ShowHelp = true),
        OptionDefinition.Switch("--version", "print the version and the commit it was built from, and exit", o => o.ShowVersion = true),
        OptionDefinition.Switch("--windowed", "start in a window (the default)", o => o.WindowMode = WindowMode.Windowed),
        OptionDefinition.Switch("--fullscreen", "start full screen", o => o.WindowMode = WindowMode.Fullscreen),
        OptionDefinition.Value("--size", "WxH", "window size in pixels (default 1280x720)", ApplySize),
        OptionDefinition.Value("--data-dir", "DIR", "keep progress, settings, log and screenshots in DIR", ApplyDataDirectory),
        OptionDefinition.Switch("--mute", "start with all sound muted", o => o.Mute = true),
        OptionDefinition.Switch("--offline", "behave as if there were no network", o => o.Offline = true),
        OptionDefinition.Value("--smoke", "DIR", "play the scripted tour, save its screenshots into DIR and exit", ApplySmoke),
        OptionDefinition.Value("--seed", "N", "seed the game's randomness with N (0 or more)", ApplySeed),
        OptionDefinition.Value("--level", "MAP:N", "play level N (from 1) of story MAP (1, 2, 100 survival, 200 night city) at once", ApplyLevel),
        OptionDefinition.OptionalValue("--check-levels", "MAP:N", "play every level (or level N of story MAP) headless, print a table and exit; 0 when all are won", ApplyCheckLevels),
        OptionDefinition.Switch("--marksman", "with --check-levels: play with marksman mode on (rounds drop and drift; the checker holds over)", o => o.Marksman = true),
        OptionDefinition.Value("--scene", "NAME", "open scene NAME (such as Showcase) instead of the title screen", ApplyScene),
        OptionDefinition.Value("--perf", "FRAMES", "time FRAMES frames of the start (uncapped, after a warm-up), print the figures and exit", ApplyPerf),
        OptionDefinition.Value("--monkey", "SECONDS", "play random input for SECONDS in the window (use with --seed), print the figures; non-zero on a fault, a hang or memory growth", ApplyMonkey),
        OptionDefinition.Value("--gallery", "DIR", "play every level, save its opening view and its scope's view as pictures into DIR, print the look-alike views and exit", ApplyGallery),
        OptionDefinition.Value("--crowd", "N", "add N walking civilians to the level, for measuring", ApplyCrowd),
        OptionDefinition.Value("--export", "FILE", "write progress, settings and key bindings to FILE (.json) and exit", (o, v) => ApplyProgressFile(o, v, export: true)),
        OptionDefinition.Value("--import", "FILE", "replace progress with FILE's, keeping the current aside, and exit", (o, v) => ApplyProgressFile(o, v, export: false)),
    ];

    /// <summary>Options that ask for opposite things; giving both is refused rather than one quietly winning.</summary>
    public static readonly IReadOnlyList<(string First, string Second)> Conflicts =
    [
        ("--windowed", "--fullscreen"),
        ("--level", "--scene"),
        ("--smoke", "--level"),
        ("--smoke", "--scene"),
        ("--monkey", "--smoke"),
        ("--monkey", "--check-levels"),
        ("--monkey", "--perf"),
        ("--gallery", "--smoke"),
        ("--gallery", "--monkey"),
        ("--gallery", "--level"),
        ("--gallery", "--scene"),
        ("--gallery", "--perf"),
    ];

    /// <summary>
    /// Matches the whole name, case included, so abbreviations are not found. Null makes the parser
    /// report an unknown option or a stray argument.
    /// </summary>
    public static OptionDefinition? Find(string name)
    {
        foreach (var option in All)
            if (option.Name == name) return option;
        // The short form is not an entry of its own: it yields the "--help" entry, whose Name the
        // parser then uses.
        return name == "-h" ? Find("--help") : null;
    }

    /// <summary>
    /// "1280x720" splits into "1280" and "720". "1280x" leaves an empty second part and "1x2x3"
    /// gives three parts, so both get the format message; "100x100" parses and gets the range
    /// message instead.
    /// </summary>
    private static string? ApplySize(DesktopOptions o, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2 || !TryDimension(parts[0], out int w) || !TryDimension(parts[1], out int h))
            return $"--size wants WIDTHxHEIGHT in whole pixels, such as 1280x720, not '{value}'";
        if (w < MinimumSize || h < MinimumSize / 2 || w > MaximumSize || h > MaximumSize)
            return $"--size {value} is out of range: width {MinimumSize}..{MaximumSize}, height {MinimumSize / 2}..{MaximumSize}";
        o.Width = w;
        o.Height = h;
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone: a sign, a space or a thousands separator fails, and so
    /// does a number too large for an int. Zero passes, so callers have to check the range
    /// themselves. ApplyLevel uses it for story and level numbers too.
    /// </summary>
    private static bool TryDimension(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static string? ApplyDataDirectory(DesktopOptions o, string value)
    {
        // "--data-dir=" reaches this point with an empty text, which the parser lets through
        // because a value was given inline.
        if (string.IsNullOrWhiteSpace(value)) return "--data-dir wants a directory, not an empty text";
        o.DataDirectory = value;
        return null;
    }

    private static string? ApplySmoke(DesktopOptions o, string value)
    {
        // The directory is not looked for here; the text is stored as typed.
        if (string.IsNullOrWhiteSpace(value)) return "--smoke wants a directory for the screenshots, not an empty text";
        o.SmokeDirectory = value;
        return null;
    }

    private static string? ApplyGallery(DesktopOptions o, string value)
    {
        if (string.IsNullOrWhiteSpace(value)) return "--gallery wants a directory for the pictures, not an empty text";
        o.GalleryDirectory = value;
        return null;
    }

    private static string? ApplyScene(DesktopOptions o, string value)
    {
        // Checks just that there is a name; whether such a scene exists is not asked here.
        if (string.IsNullOrWhiteSpace(value)) return "--scene wants a scene name, not an empty text";
        o.Scene = value;
        return null;
    }

    /// <summary>
    /// Two steps with a message each: first the form, two whole numbers around one colon, then
    /// CheckTestLevel on the pair. "1:0" has the right form, so it is left to the second step to
    /// judge.
    /// </summary>
    private static string? ApplyLevel(DesktopOptions o, string value)
    {
        var parts = value.Split(':');
        if (parts.Length != 2 || !TryDimension(parts[0], out int map) || !TryDimension(parts[1], out int level))
            return $"--level wants STORY:LEVEL such as 1:1 or 100:1, not '{value}'";
        if (Game.Scenes.GameScenes.CheckTestLevel(map, level) is { } problem) return $"--level {value}: {problem}";
        o.Level = (map, level);
        return null;
    }

    private static string? ApplyCheckLevels(DesktopOptions o, string value)
    {
        // The value is optional, so an empty text stands for the option given alone and selects
        // all levels. "--check-levels --marksman" comes here too, as the parser does not take the
        // second option for a value.
        if (value.Length == 0)
        {
            o.CheckLevels = [.. Game.Checker.CheckedLevel.All];
            return null;
        }
        // A null result means the text was refused, and the reason is then in problem.
        if (Game.Checker.CheckedLevel.Parse(value, out string? problem) is not { } level) return $"--check-levels {problem}";
        o.CheckLevels = [level];
        return null;
    }

    private static string? ApplyPerf(DesktopOptions o, string value)
    {
        // The parse comes first, so the bounds are tested on a real number; "0" and "1000001" are
        // refused by the bounds, "-5" by the parse.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1 || frames > 1_000_000)
            return $"--perf wants a number of frames from 1 to 1000000, not '{value}'";
        o.PerfFrames = frames;
        return null;
    }

    private static string? ApplyMonkey(DesktopOptions o, string value)
    {
        // The upper bound is seven days, 604800 seconds; the message computes it from the same
        // product, so change both together.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int seconds) || seconds < 1 || seconds > 7 * 24 * 3600)
            return $"--monkey wants a number of seconds from 1 to {7 * 24 * 3600}, not '{value}'";
        o.MonkeySeconds = seconds;
        return null;
    }

    private static string? ApplyCrowd(DesktopOptions o, string value)
    {
        // No lower bound is needed: a minus sign already fails the parse, and 0 is a valid count
        // that adds nobody.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count > 2000)
            return $"--crowd wants a number of walkers from 0 to 2000, not '{value}'";
        o.Crowd = count;
        return null;
    }

    /// <summary>
    /// Serves both directions; the flag chooses the name used in messages and the property that is
    /// set.
    /// </summary>
    private static string? ApplyProgressFile(DesktopOptions o, string value, bool export)
    {
        string name = export ? "--export" : "--import";
        if (string.IsNullOrWhiteSpace(value)) return $"{name} wants a progress file, not an empty text";
        // Looks at the opposite property, so whichever of the two options comes second is refused.
        // This pair is therefore not listed in Conflicts.
        if ((export ? o.ImportFile : o.ExportFile) != null) return "--export and --import cannot be used together";
        if (export) o.ExportFile = value;
        else o.ImportFile = value;
        return null;
    }

    private static string? ApplySeed(DesktopOptions o, string value)
    {
        // Accepts 0 to 2147483647; 2147483648 overflows an int and fails the parse, as a negative
        // number does.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int seed))
            return $"--seed wants a whole number from 0 to {int.MaxValue}, not '{value}'";
        o.Seed = seed;
        return null;
    }
}
