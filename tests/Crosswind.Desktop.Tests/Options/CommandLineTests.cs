/*
 * Runs argument lists through CommandLine.Parse and checks either the error text or the options
 * that come out. Good input goes through the Parsed helper, which fails the test with the parser's
 * own message if parsing does not succeed. Two tests call Program.Main inside the test process to
 * check exit codes and printed text; they swap a console stream for a StringWriter and put it back
 * in a finally block.
 */
using Crosswind.Desktop;
using Crosswind.Desktop.Options;

namespace Crosswind.Desktop.Tests.Options;

public sealed class CommandLineTests
{
    /// <summary>
    /// The first string is a fragment of the expected error and the rest are the arguments. A value
    /// may start with a single dash: -1 after --seed is taken and then rejected as a number,
    /// whereas --mute after --data-dir counts as the next option, so the value is missing.
    /// Malformed and out-of-range sizes have separate messages, as x720 and 0x0 show. A conflict
    /// names both options in the order given, even with another option between them.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option '-x'", "-x")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--size needs a value", "--size")]
    [InlineData("--size wants WIDTHxHEIGHT", "--size", "12x")]
    [InlineData("--size wants WIDTHxHEIGHT", "--size", "x720")]
    [InlineData("--size wants WIDTHxHEIGHT", "--size", "1280x-720")]
    [InlineData("--size wants WIDTHxHEIGHT", "--size", "1280x720x2")]
    [InlineData("--size wants WIDTHxHEIGHT", "--size", "wide")]
    [InlineData("out of range", "--size", "0x0")]
    [InlineData("out of range", "--size", "100000x720")]
    [InlineData("--seed wants a whole number", "--seed", "-1")]
    [InlineData("--seed wants a whole number", "--seed", "1.5")]
    [InlineData("--seed wants a whole number", "--seed", "99999999999")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--data-dir wants a directory", "--data-dir", "")]
    [InlineData("--data-dir needs a value", "--data-dir", "--mute")]
    [InlineData("--smoke needs a value", "--smoke")]
    [InlineData("--scene wants a scene name", "--scene", " ")]
    [InlineData("--mute takes no value", "--mute=yes")]
    [InlineData("--level wants STORY:LEVEL", "--level", "1")]
    [InlineData("--level wants STORY:LEVEL", "--level", "1:-2")]
    [InlineData("story 3 does not exist", "--level", "3:1")]
    [InlineData("story 1 has levels 1 to 20, not 0", "--level", "1:0")]
    [InlineData("story 2 has levels 1 to 20, not 21", "--level", "2:21")]
    [InlineData("story 100 has levels 1 to 1, not 2", "--level", "100:2")]
    [InlineData("unknown option '--sizes'", "--sizes=800x600")]
    [InlineData("--check-levels wants STORY:LEVEL", "--check-levels", "2-7")]
    [InlineData("--check-levels story 3 does not exist", "--check-levels", "3:1")]
    [InlineData("--check-levels story 2 has levels 1 to 20, not 21", "--check-levels=2:21")]
    [InlineData("--perf wants a number of frames", "--perf", "0")]
    [InlineData("--perf wants a number of frames", "--perf", "many")]
    [InlineData("--perf needs a value", "--perf")]
    [InlineData("--crowd wants a number of walkers", "--crowd", "-5")]
    [InlineData("--crowd wants a number of walkers", "--crowd", "5000")]
    [InlineData("--seed is given more than once", "--seed", "1", "--seed", "2")]
    [InlineData("--seed is given more than once", "--seed=1", "--seed", "1")]
    [InlineData("--mute is given more than once", "--mute", "--mute")]
    [InlineData("--data-dir is given more than once", "--data-dir", "a", "--data-dir=b")]
    [InlineData("--windowed and --fullscreen cannot be given together", "--windowed", "--fullscreen")]
    [InlineData("--fullscreen and --windowed cannot be given together", "--fullscreen", "--size", "800x600", "--windowed")]
    [InlineData("--level and --scene cannot be given together", "--level", "1:1", "--scene", "Showcase")]
    [InlineData("--smoke and --level cannot be given together", "--smoke", "shots", "--level", "1:1")]
    [InlineData("--monkey wants a number of seconds", "--monkey", "0")]
    [InlineData("--monkey wants a number of seconds", "--monkey", "an hour")]
    [InlineData("--smoke and --monkey cannot be given together", "--smoke", "shots", "--monkey", "60")]
    [InlineData("--monkey and --check-levels cannot be given together", "--monkey", "60", "--check-levels")]
    [InlineData("--perf and --monkey cannot be given together", "--perf", "100", "--monkey", "60")]
    [InlineData("--gallery wants a directory", "--gallery", " ")]
    [InlineData("--gallery needs a value", "--gallery")]
    [InlineData("--gallery and --smoke cannot be given together", "--gallery", "pictures", "--smoke", "shots")]
    [InlineData("--monkey and --gallery cannot be given together", "--monkey", "60", "--gallery", "pictures")]
    [InlineData("--gallery and --level cannot be given together", "--gallery", "pictures", "--level", "1:1")]
    [InlineData("--help is given more than once", "--help", "-h")]
    [InlineData("--export wants a progress file", "--export", " ")]
    [InlineData("--import needs a value", "--import")]
    [InlineData("--export and --import cannot be used together", "--export", "a.json", "--import", "b.json")]
    public void Bad_arguments_say_what_is_wrong(string expected, params string[] args)
    {
        var result = CommandLine.Parse(args);

        // A failed parse must leave Options null, so a caller can't start the game with half-read
        // settings.
        Assert.False(result.Succeeded);
        Assert.Null(result.Options);
        Assert.Contains(expected, result.Error);
    }

    [Fact]
    public void A_bad_argument_exits_with_status_2_and_prints_the_error_and_the_usage()
    {
        var error = new StringWriter();
        // Console.Error belongs to the whole process. The finally block restores it even when the
        // assertion fails, so later output doesn't end up in this writer.
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Program.Main(["--size", "12x"]));
        }
        finally
        {
            Console.SetError(before);
        }

        var text = error.ToString();
        Assert.Contains("--size wants WIDTHxHEIGHT", text);
        Assert.Contains("Usage: Crosswind", text);
        // Walks the option table, so an option added there must also appear in the usage text.
        foreach (var option in OptionTable.All) Assert.Contains(option.Name, text);
    }

    [Fact]
    public void No_arguments_give_a_1280_by_720_window_with_sound_and_network()
    {
        var o = Parsed();

        Assert.Equal((1280, 720, WindowMode.Windowed), (o.Width, o.Height, o.WindowMode));
        // Joining the flags with || means that any one of them being on fails the check.
        Assert.False(o.Mute || o.Offline || o.ShowHelp);
        Assert.Null(o.DataDirectory);
        Assert.Null(o.SmokeDirectory);
        Assert.Null(o.Seed);
        Assert.Null(o.Scene);
    }

    /// <summary>
    /// The rows cover a separate value, a value joined with an equals sign, and a capital X between
    /// the numbers.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "--size", "1920x1080")]
    [InlineData(800, 600, "--size=800x600")]
    [InlineData(640, 480, "--size", "640X480")]
    public void Size_takes_both_spellings(int width, int height, params string[] args)
    {
        var o = Parsed(args);

        Assert.Equal((width, height), (o.Width, o.Height));
    }

    [Fact]
    public void Every_option_lands_in_its_field()
    {
        // The gallery is parsed on its own because it can't be given together with --smoke. Seed 0
        // is a real seed and must stay distinct from null, which means that none was given.
        var o = Parsed("--fullscreen", "--data-dir", "d", "--mute", "--offline", "--smoke", "shots", "--seed", "0");
        var scene = Parsed("--scene", "Showcase");
        var gallery = Parsed("--gallery", "pictures", "--seed", "4");

        Assert.Equal(WindowMode.Fullscreen, o.WindowMode);
        Assert.Equal("d", o.DataDirectory);
        Assert.True(o.Mute);
        Assert.True(o.Offline);
        Assert.Equal("shots", o.SmokeDirectory);
        Assert.Equal(0, o.Seed);
        Assert.Equal("Showcase", scene.Scene);
        Assert.Equal("pictures", gallery.GalleryDirectory);
    }

    /// <summary>
    /// The number before the colon is the story, not a running index, so 100 and 200 are accepted
    /// although story 3 does not exist.
    /// </summary>
    [Theory]
    [InlineData("1:1", 1, 1)]
    [InlineData("2:20", 2, 20)]
    [InlineData("100:1", 100, 1)]
    [InlineData("200:1", 200, 1)]
    public void A_level_is_taken_as_story_and_level(string value, int map, int level) =>
        Assert.Equal((map, level), Parsed("--level", value).Level);

    [Fact]
    public void Checking_levels_takes_all_42_without_a_value_and_one_with_it()
    {
        // Null means that no check was asked for. Without a value the option selects all levels:
        // 20 each in stories 1 and 2, and one each in stories 100 and 200, which makes 42.
        Assert.Null(Parsed().CheckLevels);
        Assert.Equal(42, Parsed("--check-levels").CheckLevels!.Count);
        // The value is optional, so the parser must see --seed as a new option and not take it as
        // the level to check.
        Assert.Equal(42, Parsed("--check-levels", "--seed", "3").CheckLevels!.Count);
        Assert.Equal([new Game.Checker.CheckedLevel(2, 7)], Parsed("--check-levels", "2:7").CheckLevels);
    }

    [Fact]
    public void Checking_one_level_prints_its_row_and_exits_0_when_it_is_won()
    {
        var output = new StringWriter();
        var before = Console.Out;
        Console.SetOut(output);
        // Declared outside the try block so that it can be asserted after the console has been
        // restored.
        int status;
        try
        {
            status = Program.Main(["--check-levels", "1:1"]);
        }
        finally
        {
            Console.SetOut(before);
            // Main plays the level inside the test process, so the engine's static state is reset
            // before another test can meet what it left.
            Engine.StaticState.ResetAll();
        }

        // Dropping empty entries removes the piece after the last line break, so the last element
        // is the summary. The header comes first and the level's row second.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, status);
        Assert.StartsWith(Game.Checker.CheckTable.Header, lines[0]);
        // The pattern allows any number of spaces between columns, so a change of column width
        // doesn't break the test.
        Assert.Matches(@"^1:1 +First Light +yes ", lines[1]);
        Assert.Equal("1 of 1 levels won", lines[^1].Trim());
    }

    [Fact]
    public void Perf_and_crowd_take_their_counts()
    {
        // Mixes both spellings in one call, and shows that a performance run may be combined with
        // --level and --crowd.
        var o = Parsed("--perf", "300", "--crowd=200", "--level", "1:1");

        Assert.Equal((300, 200), (o.PerfFrames, o.Crowd));
        Assert.Null(Parsed().PerfFrames);
    }

    [Theory]
    [InlineData(WindowMode.Windowed, "--windowed")]
    [InlineData(WindowMode.Fullscreen, "--fullscreen")]
    public void The_window_mode_is_taken(WindowMode expected, params string[] args) =>
        Assert.Equal(expected, Parsed(args).WindowMode);

    /// <summary>
    /// The last row shows that help may come after another option and need not stand alone.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--mute", "--help")]
    public void Help_is_asked_for(params string[] args) => Assert.True(Parsed(args).ShowHelp);

    private static DesktopOptions Parsed(params string[] args)
    {
        var result = CommandLine.Parse(args);
        // The parser's error is passed as the assertion message, so a failing test says what was
        // rejected. Options is non-null once this has passed.
        Assert.True(result.Succeeded, result.Error);
        return result.Options!;
    }
}
