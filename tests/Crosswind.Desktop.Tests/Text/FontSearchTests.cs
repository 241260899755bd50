/*
 * Checks how a font file is chosen and which glyph atlas serves a text size, without touching the
 * real file system. Tests fill a FakeFonts with a fontconfig answer, files, folder listings and a
 * home directory, then compare the FontChoice that FontSearch returns, including its label for the
 * step that succeeded. The order under test is fontconfig's answer, a known location, a scan of
 * the font folders, then the built-in font. The symbols font goes through the same fake but may
 * come back as null.
 */
using Crosswind.Desktop.Text;

namespace Crosswind.Desktop.Tests.Text;

public sealed class FontSearchTests
{
    private const string Dejavu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void Fontconfigs_answer_comes_first()
    {
        // DejaVu exists here too, so the result proves precedence and not just that one file was
        // available.
        var system = new FakeFonts { Match = "/opt/fonts/Chosen.ttf", Files = { "/opt/fonts/Chosen.ttf", Dejavu } };

        Assert.Equal(new FontChoice("/opt/fonts/Chosen.ttf", "fontconfig"), FontSearch.Find(system));
    }

    [Theory]
    [InlineData("/usr/share/fonts/X11/misc/6x13.pcf.gz")] // a bitmap face the loader cannot read
    [InlineData("/gone/Missing.ttf")]                      // a stale cache naming a deleted file
    [InlineData("")]
    [InlineData(null)]                                    // no fontconfig at all
    public void An_unusable_fontconfig_answer_falls_back_to_the_known_location(string? match)
    {
        var system = new FakeFonts { Match = match, Files = { Dejavu } };
        // The bitmap file is made to exist, so it can be turned down just for its type; the
        // missing .ttf stays out of Files and fails on existence instead.
        if (match != null && match.EndsWith(".gz")) system.Files.Add(match);

        Assert.Equal(new FontChoice(Dejavu, "known location"), FontSearch.Find(system));
    }

    [Fact]
    public void The_player_folder_is_searched_for_a_well_known_sans_face()
    {
        // Zany.ttf sits in an earlier folder and Aardvark.otf sorts first by name, yet Liberation
        // must win: a well-known face anywhere beats folder order and alphabet.
        var system = new FakeFonts
        {
            Home = "/home/p",
            Folders =
            {
                ["/home/p/.fonts"] = ["/home/p/.fonts/Zany.ttf", "/home/p/.fonts/readme.txt"],
                ["/usr/share/fonts"] = ["/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/a/Aardvark.otf"],
            },
        };

        Assert.Equal(new FontChoice("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "font folder"), FontSearch.Find(system));
    }

    [Fact]
    public void Without_a_known_face_the_first_truetype_file_by_name_is_taken_whatever_the_listing_order()
    {
        var system = new FakeFonts
        {
            Home = null,
            Folders = { ["/usr/local/share/fonts"] = ["/usr/local/share/fonts/b/Beta.ttf", "/usr/local/share/fonts/a/Alpha.otf", "/usr/local/share/fonts/c.pcf"] },
        };

        // Beta.ttf is listed first, but "a/Alpha.otf" sorts before "b/Beta.ttf", so the result
        // doesn't depend on the order a file system returns.
        Assert.Equal("/usr/local/share/fonts/a/Alpha.otf", FontSearch.Find(system).Path);
    }

    [Fact]
    public void Nothing_found_means_the_built_in_font()
    {
        var system = new FakeFonts { Match = "/usr/share/fonts/X11/misc/cursor.pcf.gz", Folders = { ["/usr/share/fonts"] = ["/usr/share/fonts/X11/misc/cursor.pcf.gz"] } };

        var choice = FontSearch.Find(system);

        Assert.Null(choice.Path);
        Assert.Same(FontChoice.BuiltIn, choice);
    }

    [Fact]
    public void The_players_own_folders_come_before_the_systems()
    {
        var folders = FontSearch.Folders("/home/p").ToList();

        Assert.Equal(["/home/p/.fonts", "/home/p/.local/share/fonts", "/usr/local/share/fonts", "/usr/share/fonts"], folders);
        // With no home directory the two personal folders drop out, instead of becoming paths
        // built on null.
        Assert.Equal(["/usr/local/share/fonts", "/usr/share/fonts"], FontSearch.Folders(null));
    }

    /// <summary>
    /// Rounding up means glyphs are shrunk, not enlarged: 15 takes 20 and 44 takes 56. A slight
    /// overshoot is tolerated, so 14.4 stays at 14, and sizes beyond the largest atlas, such as
    /// 400, use 112.
    /// </summary>
    [Theory]
    [InlineData(1f, 14)]
    [InlineData(14f, 14)]
    [InlineData(14.4f, 14)]
    [InlineData(15f, 20)]
    [InlineData(44f, 56)]
    [InlineData(112f, 112)]
    [InlineData(400f, 112)]
    public void Text_is_drawn_from_the_nearest_atlas_at_or_above_its_size(float pixels, int atlas) =>
        Assert.Equal(atlas, FontBook.AtlasSizes[FontBook.AtlasIndex(pixels)]);

    [Theory]
    [InlineData("/opt/f/Symbola.ttf", new[] { "/opt/f/Symbola.ttf" }, "/opt/f/Symbola.ttf")]
    // fontconfig answers every family with something: its best match for "Symbola" on a machine without it is DejaVu.
    [InlineData(Dejavu, new[] { Dejavu, "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf" }, "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf")]
    [InlineData(Dejavu, new[] { Dejavu }, null)]
    [InlineData(null, new string[0], null)]
    public void The_pictographs_font_is_a_real_symbols_face_or_none(string? match, string[] files, string? found)
    {
        var system = new FakeFonts { SymbolsMatch = match };
        foreach (var f in files) system.Files.Add(f);

        // Folders is empty here, so Symbola_hint.ttf can be found just by probing its path with
        // FileExists.
        Assert.Equal(found, FontSearch.FindSymbols(system)?.Path);
    }

    private sealed class FakeFonts : IFontSearchSystem
    {
        public string? Match { get; init; }

        public HashSet<string> Files { get; } = [];

        public Dictionary<string, string[]> Folders { get; } = [];

        public string? Home { get; init; } = "/home/p";

        public string? SymbolsMatch { get; init; }

        public string? FontConfigMatch(string family) => family == FontSearch.Family ? Match : family == "Symbola" ? SymbolsMatch : null;

        /// <summary>
        /// Files listed in a folder count as existing, so a test needn't enter them twice.
        /// </summary>
        public bool FileExists(string path) => Files.Contains(path) || Folders.Values.Any(f => f.Contains(path));

        /// <summary>
        /// The key must match the directory exactly; its array stands for the whole tree below, and
        /// an unlisted directory is empty and doesn't throw.
        /// </summary>
        public IEnumerable<string> FilesUnder(string directory) => Folders.TryGetValue(directory, out var files) ? files : [];
    }
}
