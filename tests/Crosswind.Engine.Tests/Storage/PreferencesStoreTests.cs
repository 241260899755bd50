/*
 * Exercises a PreferencesStore against real files: a test sets values, flushes, then opens a
 * second store on the same directory to see what reached the disk. Reopen gives that second view,
 * and since it shares only the directory with the first store, it also shows that unflushed
 * changes are absent. The directory and the log capture are instance fields, and xUnit builds a
 * new instance for each test case, so no case sees another's saved values. Some tests end by
 * checking OwnWarnings, so a value that survives but draws a warning still fails.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly LogCapture log = new();

    /// <summary>
    /// The capture ends before the directory is deleted, so it is released even if the delete
    /// throws something other than an IOException, which TempDirectory lets through.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        dir.Dispose();
    }

    /// <summary>
    /// Keeps only warnings that mention this test's own directory, so a warning about some other
    /// path cannot fail an assertion here. It is evaluated anew at each use, so it must be read
    /// after the work being checked.
    /// </summary>
    private IEnumerable<string> OwnWarnings => log.Warnings.Where(w => w.Contains(dir.Path, StringComparison.Ordinal));

    private PreferencesStore Reopen() => PreferencesStore.Open(dir.Path);

    [Fact]
    public void Values_survive_a_restart()
    {
        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("Cash", 100);
        store.SetInt("Kills", int.MinValue);
        store.SetFloat("Sensitivity", 0.35f);
        store.SetString("Player", "Ghost");
        Assert.True(store.Flush());

        var reopened = Reopen();

        Assert.Equal(100, reopened.GetInt("Cash"));
        Assert.Equal(int.MinValue, reopened.GetInt("Kills"));
        Assert.Equal(0.35f, reopened.GetFloat("Sensitivity"));
        Assert.Equal("Ghost", reopened.GetString("Player"));
        Assert.False(reopened.IsDirty);
        Assert.Empty(OwnWarnings);
        // A successful flush must not leave the .tmp file beside the real one.
        Assert.False(File.Exists(dir.File(PreferencesStore.FileName + ".tmp")));
    }

    [Fact]
    public void Absent_keys_read_the_type_default_or_the_given_fallback()
    {
        var store = PreferencesStore.Open(dir.Path);

        Assert.False(store.HasKey("Missing"));
        Assert.Equal(0, store.GetInt("Missing"));
        Assert.Equal(0f, store.GetFloat("Missing"));
        Assert.Equal("", store.GetString("Missing"));
        Assert.Equal(7, store.GetInt("Missing", 7));
        Assert.Equal(1.5f, store.GetFloat("Missing", 1.5f));
        Assert.Equal("none", store.GetString("Missing", "none"));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_the_default_for_the_asked_type_also_after_a_restart()
    {
        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("Level", 4);
        store.SetFloat("Zoom", 2.5f);
        store.SetString("Rifle", "M24");
        store.Flush();

        // The same checks run on the live store and on one read back from disk, so the type has to
        // be saved along with the value. Nothing is converted: Level holds the int 4, yet GetFloat
        // gives 0 or the caller's 9, not 4.
        foreach (var s in new[] { store, Reopen() })
        {
            Assert.Equal(0f, s.GetFloat("Level"));
            Assert.Equal("", s.GetString("Level"));
            Assert.Equal(9f, s.GetFloat("Level", 9f));
            Assert.Equal(0, s.GetInt("Zoom"));
            Assert.Equal("fallback", s.GetString("Zoom", "fallback"));
            Assert.Equal(0, s.GetInt("Rifle"));
            Assert.Equal(0f, s.GetFloat("Rifle"));
        }

        // Storing another type replaces the old value rather than sitting beside it.
        store.SetString("Level", "four");
        Assert.Equal(0, store.GetInt("Level"));
        Assert.Equal("four", store.GetString("Level"));
    }

    [Theory]
    [InlineData("", "empty key")]
    [InlineData("quote\"d", "back\\slash and \"quotes\"")]
    [InlineData("new\nline", "cr\r\nlf\ttab")]
    [InlineData("nul\u0000key", "\u0001\u001f\u007f")]
    [InlineData("ünïcødé 🎯", "狙撃手 — Ωμέγα")]
    [InlineData("\u2028\u2029", "\uFEFFbom inside")]
    [InlineData("{\"values\":{}}", "{\"t\":\"i\",\"v\":1}")]
    [InlineData("</script>", "&amp; <b>")]
    public void Odd_keys_and_values_round_trip(string key, string value)
    {
        var store = PreferencesStore.Open(dir.Path);
        store.SetString(key, value);
        // A second entry whose key extends the first, such as "#n" beside the empty key, shows
        // that an odd key neither swallows nor corrupts its neighbour.
        store.SetInt(key + "#n", 42);
        store.Flush();

        var reopened = Reopen();

        Assert.Equal(value, reopened.GetString(key));
        Assert.Equal(42, reopened.GetInt(key + "#n"));
        Assert.Empty(OwnWarnings);
    }

    [Fact]
    public void A_long_value_round_trips()
    {
        // Cycles a to z, ending on f because 19,999 % 26 is 5, so a lost or displaced chunk would
        // nearly always change the text.
        var value = string.Concat(Enumerable.Range(0, 20_000).Select(i => (char)('a' + (i % 26))));
        var store = PreferencesStore.Open(dir.Path);
        store.SetString("Replay", value);
        store.Flush();

        Assert.Equal(value, Reopen().GetString("Replay"));
    }

    [Theory]
    [InlineData("k\uD800", "lone\uDC00 low")]
    [InlineData("\uDBFF", "\uD83C")]
    public void Unpaired_surrogates_read_the_same_before_and_after_a_restart(string key, string value)
    {
        var store = PreferencesStore.Open(dir.Path);
        store.SetString(key, value);
        // Read before the flush, so the comparison covers memory against disk. As both reads must
        // match and the later one holds U+FFFD, the replacement already shows before anything is
        // saved. The key is malformed too: if it were not found after reopening, GetString would
        // return "" and the test would fail.
        var before = store.GetString(key);
        store.Flush();

        var after = Reopen().GetString(key);

        Assert.Equal(before, after);
        Assert.Contains('\uFFFD', after);
    }

    [Theory]
    [InlineData(0x3DCCCCCD)]                  // 0.1
    [InlineData(unchecked((int)0x80000000))] // -0
    [InlineData(0x00000001)]                  // smallest subnormal
    [InlineData(0x007FFFFF)]                  // largest subnormal
    [InlineData(0x7F7FFFFF)]                  // float.MaxValue
    [InlineData(unchecked((int)0xFF7FFFFF))] // float.MinValue
    [InlineData(0x3EAAAAAB)]                  // 1/3
    [InlineData(0x4B7FFFFF)]                  // 16777215
    [InlineData(0x7F800000)]                  // +infinity
    [InlineData(unchecked((int)0xFF800000))] // -infinity
    [InlineData(unchecked((int)0xFFC00000))] // float.NaN
    [InlineData(0x7FC00000)]                  // positive quiet NaN
    [InlineData(0x7FC12345)]                  // NaN with a payload
    public void Floats_round_trip_bit_for_bit(int bits)
    {
        // The cases are given as raw bits because float equality is too coarse here: 0 equals -0,
        // and Equals treats one NaN like another whatever its payload. The result is turned back
        // into bits for the same reason.
        var value = BitConverter.Int32BitsToSingle(bits);
        var store = PreferencesStore.Open(dir.Path);
        store.SetFloat("Value", value);
        store.Flush();

        var read = Reopen().GetFloat("Value");

        Assert.Equal(bits, BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Changes_stay_in_memory_until_flushed()
    {
        var store = PreferencesStore.Open(dir.Path);
        Assert.False(store.IsDirty);

        store.SetInt("Cash", 5);
        Assert.True(store.IsDirty);
        Assert.False(Reopen().HasKey("Cash"));

        Assert.True(store.Flush());
        Assert.False(store.IsDirty);
        Assert.True(Reopen().HasKey("Cash"));

        // Storing what is already there, or deleting what is not, leaves nothing to write.
        store.SetInt("Cash", 5);
        store.DeleteKey("Nothing");
        Assert.False(store.IsDirty);

        // 0f and -0f are equal under ==, so a change check built on == would leave the store clean
        // here and lose the sign.
        store.SetFloat("Zero", 0f);
        store.Flush();
        store.SetFloat("Zero", -0f);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void Deletes_persist_once_flushed()
    {
        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("A", 1);
        store.SetFloat("B", 2f);
        store.SetString("C", "3");
        store.Flush();

        store.DeleteKey("A");
        Assert.False(store.HasKey("A"));
        store.Flush();
        var afterDeleteKey = Reopen();
        Assert.False(afterDeleteKey.HasKey("A"));
        Assert.True(afterDeleteKey.HasKey("B"));

        // B and C were saved by the earlier flushes, so DeleteAll has something to remove from
        // disk and must mark the store dirty for the next flush to write it.
        store.DeleteAll();
        Assert.True(store.IsDirty);
        Assert.True(store.Flush());
        var afterDeleteAll = Reopen();
        Assert.False(afterDeleteAll.HasKey("B"));
        Assert.False(afterDeleteAll.HasKey("C"));
        Assert.Empty(OwnWarnings);
    }

    [Fact]
    public void The_first_flush_creates_a_missing_directory()
    {
        var nested = Path.Combine(dir.Path, "not", "there", "yet");
        // Opening must cope with a directory that does not exist, here three levels deep. The path
        // lies under the temp directory, so the recursive delete in Dispose removes it as well.
        var store = PreferencesStore.Open(nested);
        store.SetInt("Cash", 1);

        Assert.True(store.Flush());
        Assert.Equal(1, PreferencesStore.Open(nested).GetInt("Cash"));
    }
}
