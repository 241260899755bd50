namespace Crosswind.Desktop.Text;

/// <summary>
/// Finds the TrueType font the interface is drawn with: fontconfig's answer first, then the places
/// distributions put DejaVu Sans, then any well-known sans face in the usual font folders, then any
/// TrueType file there at all (the first by name, so the choice is stable).
/// </summary>
public static class FontSearch
{
    public const string Family = "DejaVu Sans";

    public static readonly IReadOnlyList<string> KnownFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    ];

    /// <summary>File names taken, in this order of preference, when they turn up in a font folder.</summary>
    public static readonly IReadOnlyList<string> PreferredNames =
    [
        "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "FreeSans.ttf", "Arial.ttf",
    ];

    /// <summary>Where Debian-like systems put a face with the pictographs (emoji) DejaVu lacks.</summary>
    public static readonly IReadOnlyList<string> KnownSymbolFiles =
    [
        "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf",
        "/usr/share/fonts/TTF/Symbola.ttf",
        "/usr/share/fonts/truetype/symbola/Symbola.ttf",
    ];

    /// <summary>A font for the pictographs of names (emoji), or null when the machine has none (they show as "?").</summary>
    public static FontChoice? FindSymbols(IFontSearchSystem system)
    {
        var matched = system.FontConfigMatch("Symbola");
        if (IsFontFile(matched) && Path.GetFileName(matched!).Contains("Symbola", StringComparison.OrdinalIgnoreCase) && system.FileExists(matched!))
            return new FontChoice(matched, "fontconfig");
        foreach (var path in KnownSymbolFiles)
            if (system.FileExists(path)) return new FontChoice(path, "known location");
        return null;
    }

    public static FontChoice Find(IFontSearchSystem system)
    {
        var matched = system.FontConfigMatch(Family);
        if (IsFontFile(matched) && system.FileExists(matched!)) return new FontChoice(matched, "fontconfig");

        foreach (var path in KnownFiles)
            if (system.FileExists(path)) return new FontChoice(path, "known location");

        var candidates = new List<string>();
        foreach (var folder in Folders(system.Home))
        {
            foreach (var file in system.FilesUnder(folder))
                if (IsFontFile(file)) candidates.Add(file);
        }

        if (candidates.Count == 0) return FontChoice.BuiltIn;

        foreach (var name in PreferredNames)
        {
            foreach (var file in candidates)
            {
                if (string.Equals(Path.GetFileName(file), name, StringComparison.OrdinalIgnoreCase))
                    return new FontChoice(file, "font folder");
            }
        }

        candidates.Sort(StringComparer.Ordinal);
        return new FontChoice(candidates[0], "font folder (first TrueType file)");
    }

    /// <summary>The folders searched, the player's own first.</summary>
    public static IEnumerable<string> Folders(string? home)
    {
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".fonts");
            yield return Path.Combine(home, ".local", "share", "fonts");
        }
        yield return "/usr/local/share/fonts";
        yield return "/usr/share/fonts";
    }

    // The loader reads TrueType outlines only; bitmap and Type 1 files that fontconfig may name are skipped.
    private static bool IsFontFile(string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
