/*
 * Checks that saving does not lose data the store could not read. Each test writes a preferences
 * file by hand, opens it, changes a value, flushes, and then looks at the files on disk. Opening
 * notes what was unreadable, and the first flush acts on it by making the copy and carrying
 * foreign entries along. A later store then sees a file that this build wrote itself.
 */
using System.Text;
using System.Text.Json;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>
/// A save that could only be read in part is copied aside whole before it is first saved over, and a
/// newer version's entries this build cannot read go back into the file untouched.
/// </summary>
public sealed class PreferencesPartialReadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own directory and log.
    /// </summary>
    private readonly TempDirectory dir = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        dir.Dispose();
    }

    private string PrefsFile => dir.File(PreferencesStore.FileName);

    /// <summary>
    /// Only the Cash entry and the version vary; PlayerName is sound in each file, which lets a
    /// test show that the readable part still loads.
    /// </summary>
    private static string Save(int version, string cashEntry) =>
        "{\"version\":" + version + ",\"values\":{\"Cash\":" + cashEntry + ",\"PlayerName\":{\"t\":\"s\",\"v\":\"Ghost\"}}}";

    /// <summary>
    /// 2147483648 is one more than the largest int. The last case has no bad entry at all: a newer
    /// version number is enough to call for a copy.
    /// </summary>
    public static TheoryData<string, string> PartlyReadable => new()
    {
        { "cash past the int range", Save(1, """{"t":"i","v":2147483648}""") },
        { "cash as text", Save(1, """{"t":"i","v":"abc"}""") },
        { "cash with a fraction", Save(1, """{"t":"i","v":300.5}""") },
        { "a newer version with an unknown tag", Save(2, """{"t":"big","v":"99999999999"}""") },
        { "a newer version, all of it sound", Save(2, """{"t":"i","v":12}""") },
    };

    [Theory]
    [MemberData(nameof(PartlyReadable))]
    public void The_first_save_after_a_partial_read_keeps_the_original_beside_it(string what, string content)
    {
        File.WriteAllText(PrefsFile, content);
        // With number 1 taken, the copy has to go to number 2 and leave this one alone.
        File.WriteAllText(PrefsFile + ".partial-1", "an earlier copy");

        var store = PreferencesStore.Open(dir.Path);
        Assert.Equal("Ghost", store.GetString("PlayerName"));
        Assert.False(File.Exists(PrefsFile + ".partial-2"), "nothing is copied before anything is saved");

        store.SetInt("LevelsOfStory_One", 4);
        Assert.True(store.Flush(), what);

        // The copy holds the file as it was before the save, unreadable entry included.
        Assert.Equal(content, File.ReadAllText(PrefsFile + ".partial-2"));
        Assert.Equal("an earlier copy", File.ReadAllText(PrefsFile + ".partial-1"));
        Assert.Contains(log.Warnings, w => w.Contains(PrefsFile + ".partial-2", StringComparison.Ordinal));

        // One copy per partial read: later saves and the next start (now of a sound file) add none.
        store.SetInt("LevelsOfStory_One", 5);
        Assert.True(store.Flush());
        var again = PreferencesStore.Open(dir.Path);
        again.SetInt("LevelsOfStory_One", 6);
        Assert.True(again.Flush());
        // The two are the earlier copy and the one made by the first flush.
        Assert.Equal(2, Directory.GetFiles(dir.Path, "*.partial-*").Length);
    }

    [Fact]
    public void A_sound_file_is_saved_over_without_a_copy()
    {
        // The current version with readable entries only, so there is nothing a save could lose.
        File.WriteAllText(PrefsFile, Save(1, """{"t":"i","v":100}"""));

        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("Cash", 300);
        Assert.True(store.Flush());

        Assert.Empty(Directory.GetFiles(dir.Path, "*.partial-*"));
    }

    [Fact]
    public void Entries_of_a_newer_version_are_carried_through_untouched()
    {
        // Kept as one constant because the check below compares raw text: reformatting the number
        // or the nested object would already fail it.
        const string scope = """{"t":"v3","v":[1.5,2,{"x":true}]}""";
        File.WriteAllText(PrefsFile, """{"version":3,"values":{"Cash":{"t":"i","v":100},"ScopeTint":""" + scope + ""","Replaced":{"t":"new","v":1}}}""");

        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("Cash", 150);
        store.SetInt("Replaced", 7); // the game writing a key of its own wins over the foreign entry
        Assert.True(store.Flush());

        using var saved = JsonDocument.Parse(File.ReadAllBytes(PrefsFile));
        var values = saved.RootElement.GetProperty("values");
        Assert.Equal(scope, values.GetProperty("ScopeTint").GetRawText());
        Assert.Equal(7, values.GetProperty("Replaced").GetProperty("v").GetInt32());
        Assert.Equal(150, PreferencesStore.Open(dir.Path).GetInt("Cash"));

        // Still there after another round through this build.
        var next = PreferencesStore.Open(dir.Path);
        next.SetInt("Cash", 160);
        Assert.True(next.Flush());
        Assert.Contains("\"ScopeTint\"", Encoding.UTF8.GetString(File.ReadAllBytes(PrefsFile)));
    }

    [Fact]
    public void Deleting_everything_also_drops_the_carried_entries()
    {
        // The unreadable entry is the only one, so DeleteAll must clear what is carried as well as
        // what was loaded.
        File.WriteAllText(PrefsFile, """{"version":2,"values":{"ScopeTint":{"t":"v3","v":1}}}""");

        var store = PreferencesStore.Open(dir.Path);
        store.DeleteAll();
        Assert.True(store.Flush());

        Assert.DoesNotContain("ScopeTint", File.ReadAllText(PrefsFile));
    }
}
