/*
 * Checks how the store opens damaged files and how it behaves when a flush fails. A file whose
 * overall shape is unusable is moved aside and the store starts empty; one with only some bad
 * entries stays in place and gives up its sound ones. Tests plant files or obstacles in a
 * temporary directory, open the store there, and count the warnings that name that directory. Most
 * then open a second store to see what really reached the disk.
 */
using System.Text;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>What the store does with files it did not write cleanly, and with disks that refuse writes.</summary>
public sealed class PreferencesRecoveryTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        dir.Dispose();
    }

    private string PrefsFile => dir.File(PreferencesStore.FileName);

    /// <summary>
    /// Keeps only warnings that name this test's directory. It is worked out anew on each read, so
    /// a later count covers everything logged so far.
    /// </summary>
    private string[] OwnWarnings => log.Warnings.Where(w => w.Contains(dir.Path, StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Each of these fails as a whole, before single entries matter: the text does not parse, the
    /// top is not an object, or values is missing or not an object.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty", [] },
        { "cut off mid-write", Encoding.UTF8.GetBytes("{\"version\":1,\"values\":{\"Cash\":{\"t\":\"i\",\"v\":1") },
        { "not json", Encoding.UTF8.GetBytes("Cash=100") },
        { "binary noise", [0x00, 0xFF, 0xFE, 0x13, 0x37, 0x00] },
        { "a list at the top", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "no values", Encoding.UTF8.GetBytes("{\"version\":1}") },
        { "values not an object", Encoding.UTF8.GetBytes("{\"version\":1,\"values\":[]}") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_set_aside_under_a_free_name_with_one_warning(string what, byte[] content)
    {
        // Number 1 is taken, so the store must pick number 2 and not overwrite an earlier aside.
        var earlierAside = PrefsFile + ".corrupt-1";
        File.WriteAllText(earlierAside, "an earlier player's file");
        File.WriteAllBytes(PrefsFile, content);

        var store = PreferencesStore.Open(dir.Path);

        var warning = Assert.Single(OwnWarnings);
        Assert.Contains(PrefsFile + ".corrupt-2", warning);
        Assert.Equal(content, File.ReadAllBytes(PrefsFile + ".corrupt-2"));
        Assert.Equal("an earlier player's file", File.ReadAllText(earlierAside));
        // The bad file is moved, not copied, which leaves the name free for the next save.
        Assert.False(File.Exists(PrefsFile), what);
        Assert.False(store.HasKey("Cash"));

        // The store carries on normally and the next start is quiet.
        store.SetInt("Cash", 3);
        Assert.True(store.Flush());
        Assert.Equal(3, PreferencesStore.Open(dir.Path).GetInt("Cash"));
        // Still the one from the first open, so reading the newly saved file added none.
        Assert.Single(OwnWarnings);
    }

    [Fact]
    public void A_byte_order_mark_is_no_corruption()
    {
        // The three leading bytes are the UTF-8 byte order mark, written by hand because GetBytes
        // does not add one.
        File.WriteAllBytes(PrefsFile, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"version\":1,\"values\":{\"Cash\":{\"t\":\"i\",\"v\":9}}}")]);

        Assert.Equal(9, PreferencesStore.Open(dir.Path).GetInt("Cash"));
        Assert.Empty(OwnWarnings);
    }

    /// <summary>
    /// Versions that are newer, too low, not a number or missing altogether; none of them may cost
    /// the sound entries.
    /// </summary>
    [Theory]
    [InlineData("\"version\":2,")]
    [InlineData("\"version\":0,")]
    [InlineData("\"version\":\"one\",")]
    [InlineData("")]
    public void A_partly_bad_file_keeps_its_sound_entries_with_one_warning(string versionMember)
    {
        // With two dollar signs only double braces are filled in, so the JSON braces stand as they
        // are. The raw string also leaves the surrogate escape for the JSON reader to meet.
        File.WriteAllText(PrefsFile, $$"""
            {
              {{versionMember}}
              "future": {"anything": true},
              "values": {
                "Cash": {"t": "i", "v": 100},
                "Zoom": {"t": "f", "v": 2.5},
                "Drift": {"t": "f", "v": "-Infinity"},
                "Player": {"t": "s", "v": "Ghost"},
                "Unknown tag": {"t": "b", "v": true},
                "Int as text": {"t": "i", "v": "100"},
                "Int with fraction": {"t": "i", "v": 1.5},
                "Int too big": {"t": "i", "v": 10000000000},
                "Float as bool": {"t": "f", "v": false},
                "Float as other text": {"t": "f", "v": "fast"},
                "NaN bits that are no NaN": {"t": "f", "v": "NaN:3F800000"},
                "String as number": {"t": "s", "v": 7},
                "No value": {"t": "s"},
                "No tag": {"v": 1},
                "Tag not text": {"t": 1, "v": 1},
                "Bare number": 5,
                "Lone surrogate": {"t": "s", "v": "\uD800"}
              }
            }
            """);

        var store = PreferencesStore.Open(dir.Path);

        Assert.Equal(100, store.GetInt("Cash"));
        Assert.Equal(2.5f, store.GetFloat("Zoom"));
        // JSON has no number for infinity, so text is a valid form for this float, while other
        // text such as "fast" is refused.
        Assert.Equal(float.NegativeInfinity, store.GetFloat("Drift"));
        Assert.Equal("Ghost", store.GetString("Player"));
        foreach (var bad in new[]
                 {
                     "Unknown tag", "Int as text", "Int with fraction", "Int too big", "Float as bool",
                     "Float as other text", "NaN bits that are no NaN", "String as number", "No value", "No tag", "Tag not text",
                     "Bare number", "Lone surrogate",
                 })
        {
            // A bad entry is absent, not present with a default value. For instance 10000000000 is
            // beyond the int range and is dropped, not clamped.
            Assert.False(store.HasKey(bad), bad);
        }

        // One warning covers the version and the thirteen bad entries together.
        Assert.Single(OwnWarnings);
        Assert.True(File.Exists(PrefsFile));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_sound_file_of_another_version_is_read_with_one_warning()
    {
        File.WriteAllText(PrefsFile, """{"version":7,"values":{"Cash":{"t":"i","v":12}}}""");

        Assert.Equal(12, PreferencesStore.Open(dir.Path).GetInt("Cash"));
        // Even with each entry readable, another version is reported, and the warning names it.
        Assert.Contains("version 7", Assert.Single(OwnWarnings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_temp_file_left_by_a_crash_is_ignored_and_removed(bool realFileExists)
    {
        if (realFileExists)
        {
            var earlier = PreferencesStore.Open(dir.Path);
            earlier.SetInt("Cash", 5);
            earlier.Flush();
        }

        var temp = PrefsFile + ".tmp";
        // Cut off in the middle of an entry, as a write that was interrupted would leave it.
        File.WriteAllText(temp, "{\"version\":1,\"values\":{\"Cash\":{\"t\":\"i\",\"v\":");

        var store = PreferencesStore.Open(dir.Path);

        // The temp file is never used as a source: the value is 5 from the real file, or the
        // default 0 without one.
        Assert.Equal(realFileExists ? 5 : 0, store.GetInt("Cash"));
        Assert.False(File.Exists(temp));
        Assert.Empty(OwnWarnings);
    }

    [Theory]
    [InlineData("data path runs through a file")]
    [InlineData("temp name taken by a directory")]
    [InlineData("file name taken by a directory")]
    public void A_failed_write_warns_once_keeps_the_values_and_succeeds_once_the_disk_allows(string obstacle)
    {
        // Blocks the write with a path that cannot be a file; unlike permissions this holds for root too.
        var throughFile = obstacle == "data path runs through a file";
        // Gives the directory to open and the path to block. In the first case the blocker is a
        // file standing where a parent directory should be; in the others a directory holds a name
        // the store needs for a file.
        var (storeDir, blocker) = obstacle switch
        {
            "data path runs through a file" => (Path.Combine(dir.File("blocker"), "data"), dir.File("blocker")),
            "temp name taken by a directory" => (dir.Path, PrefsFile + ".tmp"),
            _ => (dir.Path, PrefsFile),
        };
        if (throughFile)
            File.WriteAllText(blocker, "");
        else
            Directory.CreateDirectory(blocker);

        // Opening must succeed despite the obstacle, so that the game can run with values in
        // memory.
        var store = PreferencesStore.Open(storeDir);
        store.SetInt("Cash", 250);
        store.SetString("Player", "Ghost");

        Assert.False(store.Flush());
        Assert.False(store.Flush());
        // Counts the open and both flushes, so a repeated failure stays quiet after its first
        // warning.
        Assert.Single(OwnWarnings);
        Assert.True(store.IsDirty);
        Assert.Equal(250, store.GetInt("Cash"));
        Assert.Equal("Ghost", store.GetString("Player"));

        if (throughFile)
            File.Delete(blocker);
        else
            Directory.Delete(blocker);

        // Nothing was set since the failures, so this flush writes only because the store stayed
        // dirty.
        Assert.True(store.Flush());
        Assert.False(store.IsDirty);
        Assert.Equal(250, PreferencesStore.Open(storeDir).GetInt("Cash"));
    }
}
