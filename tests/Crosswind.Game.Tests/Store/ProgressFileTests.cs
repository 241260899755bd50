/*
 * Tests moving progress between stores through a file. ProgressFile writes entries and key
 * bindings under a checksum and reads them back, while ProgressTransfer works on a live store:
 * Read vets a file and yields either a snapshot or a problem, and Replace then applies the
 * snapshot. Reading must leave store, bindings and folder as they were, and replacing must first
 * keep a numbered copy of the old files. Temporary stores and a fake bindings holder stand at both
 * ends, and helpers build the damaged files.
 */
using System.Text;
using Crosswind.Engine.Storage;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Store;

/// <summary>The progress file: every key comes back as it went, and a file that cannot be trusted changes nothing.</summary>
public sealed class ProgressFileTests : StaticStateReset
{
    /// <summary>
    /// Written without spaces, so that it equals the output of Compact after a round trip.
    /// </summary>
    private const string Controls = """{"version":1,"bindings":{"Reload":{"keyboard":"T"}}}""";
    /// <summary>
    /// A fixed day keeps file names and contents independent of the clock.
    /// </summary>
    private static readonly DateTime Day = new(2026, 12, 24);

    /// <summary>Bindings a test holds: refuses any text holding "bad", remembers what it was given.</summary>
    private sealed class FakeControls(string directory) : IControlsTransfer
    {
        /// <summary>
        /// Open to the tests, which set the starting bindings here and later read what an import
        /// left.
        /// </summary>
        public string Current = Controls;
        public string ControlsFilePath => Path.Combine(directory, "controls.json");
        public string ExportControls() => Current;
        /// <summary>
        /// Null means the bindings are accepted; a text is the reason they are refused.
        /// </summary>
        public string? CheckControls(string json) => json.Contains("bad") ? "it names no action 'bad'" : null;
        /// <summary>
        /// Writes the file as well as the field, so an import really overwrites the old bindings
        /// file and a copy of it has to be made beforehand.
        /// </summary>
        public bool ImportControls(string json) { Current = json; File.WriteAllText(ControlsFilePath, json); return true; }
    }

    /// <summary>
    /// Covers each value type and the awkward cases: a key for a gun that does not exist, keys the
    /// game does not know, text outside ASCII, and 0.1f, which has no exact binary form and shows
    /// up lossy number formatting.
    /// </summary>
    private static void Fill(PreferencesStore store)
    {
        store.SetInt(PlayerPrefsManager.CashPref, 12_345);
        store.SetInt(PlayerPrefsManager.LevelsOfStoryOnePref, 7);
        store.SetInt(PlayerPrefsManager.LevelsOfStoryTwoPref, 3);
        store.SetInt(PlayerPrefsManager.UnlockPlayerKey(0), 3);
        store.SetInt(PlayerPrefsManager.UnlockPlayerKey(2), 3);
        store.SetInt(PlayerPrefsManager.UnlockPlayerKey(12), 3); // a gun that does not exist still has its key
        store.SetFloat(PlayerPrefsManager.SensitivityPref, 6.25f);
        store.SetFloat(PlayerPrefsManager.ScopedSensitivityPref, 0.1f);
        store.SetInt(PlayerPrefsManager.KillCameraPref, (int)KillCameraMode.Short);
        store.SetString(PlayerPrefsManager.PlayerNamePref, "Ñandú \"Ace\" ✓");
        store.SetString("StarsOfLevel1_4", "a key this build does not know");
        // NaN is carried along under an unknown key, though it is refused for Sensitivity: range
        // checks apply to keys the game knows.
        store.SetFloat("SomeoneElsesFloat", float.NaN);
        store.SetInt(PlayerPrefsManager.AnalyticsOffPref, 3);
        // Stored as the number 5, bits 0 and 2; the whole pattern has to come back.
        store.SetInt(PlayerPrefsManager.StarsPref(Story.Two, 7), 0b101);
    }

    [Fact]
    public void Export_then_import_into_another_store_brings_back_every_key_with_its_type_and_the_bindings()
    {
        using var from = new TempStore();
        using var to = new TempStore();
        Fill(from.Store);
        var source = new FakeControls(from.Directory);
        string file = Path.Combine(from.Directory, ProgressPath.DefaultFileName(Day));
        Directory.CreateDirectory(from.Directory);
        Assert.True(new ProgressTransfer(from.Store, source).Export(file, Day).Succeeded);

        // The target starts with another cash amount and a key the file lacks. An import that
        // merged instead of replacing would leave the second one behind.
        to.Store.SetInt(PlayerPrefsManager.CashPref, 5);
        to.Store.SetInt("OnlyInTheOldStore", 1);
        var target = new FakeControls(to.Directory) { Current = "{}" };
        var transfer = new ProgressTransfer(to.Store, target);
        var (snapshot, problem) = transfer.Read(file);
        Assert.Null(problem);
        Assert.True(transfer.Replace(snapshot!).Succeeded);

        var reopened = to.Reopen();
        // Compares key, type and value as text, in order. The type name matters, since a whole
        // number that came back as a float could otherwise print the same.
        Assert.Equal(from.Store.Entries().Select(Show), reopened.Entries().Select(Show));
        Assert.False(reopened.HasKey("OnlyInTheOldStore"));
        // The file may lay the bindings out differently, so only their content is compared.
        Assert.Equal(Controls, Compact(target.Current));
    }

    [Fact]
    public void The_summary_says_cash_levels_per_story_and_the_rifles_owned()
    {
        using var from = new TempStore();
        Fill(from.Store);
        // Null stands for a file without bindings, which the last line of the summary has to say.
        var bytes = ProgressFile.Write(from.Store.Entries(), null, "2026-12-24");
        Assert.True(ProgressFile.TryRead(bytes, out var snapshot, out _));
        string summary = snapshot!.Summary();
        Assert.Contains("Cash: 12,345", summary);
        Assert.Contains("Story one: 7 of 20", summary);
        Assert.Contains("Story two: 3 of 20", summary);
        // Guns 0, 2 and 12 are unlocked, but only two rifles are listed: 12 has a key and no
        // rifle, so the summary passes over it.
        Assert.Contains("Rifles: Field Marksman, Hammer .50", summary);
        Assert.Contains("No key bindings", summary);
    }

    /// <summary>
    /// Each row pairs a name that Damaged turns into bytes with a piece of the message the player
    /// should see. A new row needs a matching arm there, or Damaged throws.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "truncated", "damaged or cut short" },
        { "cash edited by hand", "checksum does not match" },
        { "checksum removed", "missing its checksum" },
        { "foreign json", "not a Crosswind progress file" },
        { "not json at all", "damaged or cut short" },
        { "newer version", "another version" },
        { "cash out of range", "\"Cash\" is -5, out of range" },
        { "level count out of range", "\"LevelsOfStory_One\" is 21, out of range" },
        { "rifle that does not exist", "\"CurrentlySelectedPlayer\" is 9, out of range" },
        { "sensitivity not a number", "\"Sensitivity\" is NaN, out of range" },
        { "cash as text", "\"Cash\" is not a whole number" },
        { "unreadable entry", "cannot be read" },
        { "bindings the game refuses", "key bindings are not usable" },
        { "empty file", "damaged or cut short" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_or_foreign_file_is_refused_with_its_reason_and_nothing_changes(string damage, string reason)
    {
        using var store = new TempStore();
        store.Store.SetInt(PlayerPrefsManager.CashPref, 777);
        // Puts the store's own file on disk, so that the folder listing below includes it.
        store.Store.Flush();
        var controls = new FakeControls(store.Directory);
        string file = Path.Combine(store.Directory, "incoming.json");
        File.WriteAllBytes(file, Damaged(damage));
        // Taken once the incoming file is in place. An equal listing afterwards shows that the
        // refusal left no copy or temporary file behind.
        var before = Directory.GetFiles(store.Directory).Order().ToArray();

        var (snapshot, problem) = new ProgressTransfer(store.Store, controls).Read(file);

        Assert.Null(snapshot);
        Assert.Contains(reason, problem);
        Assert.EndsWith("Nothing was changed.", problem);
        Assert.Equal(777, store.Store.GetInt(PlayerPrefsManager.CashPref));
        Assert.Equal(Controls, controls.Current);
        Assert.Equal(before, Directory.GetFiles(store.Directory).Order().ToArray());
    }

    [Fact]
    public void Each_import_keeps_the_progress_it_replaces_under_a_new_number_and_never_overwrites_one()
    {
        using var store = new TempStore();
        var controls = new FakeControls(store.Directory);
        var transfer = new ProgressTransfer(store.Store, controls);
        var snapshot = Snapshot(new() { [PlayerPrefsManager.CashPref] = 1 }, Controls);
        store.Store.SetInt(PlayerPrefsManager.CashPref, 500);
        store.Store.Flush();
        File.WriteAllText(controls.ControlsFilePath, "{\"old\":1}");
        // The bytes as they were before the first import; the copy numbered 1 has to match them
        // exactly.
        byte[] first = File.ReadAllBytes(store.Store.FilePath);

        var result = transfer.Replace(snapshot);
        Assert.True(result.Succeeded);
        Assert.Contains("prefs.json.before-import-1", result.Message);
        // The second import replaces the result of the first and files it under number 2. Had it
        // reused number 1, the comparison with the first bytes would fail.
        transfer.Replace(snapshot);

        Assert.Equal(first, File.ReadAllBytes(store.Store.FilePath + ".before-import-1"));
        Assert.Equal("{\"old\":1}", File.ReadAllText(controls.ControlsFilePath + ".before-import-1"));
        Assert.True(File.Exists(store.Store.FilePath + ".before-import-2"));
        // Opens the folder afresh without a flush by the test, so Replace itself must have written
        // the new values to disk.
        Assert.Equal(1, PreferencesStore.Open(store.Directory).GetInt(PlayerPrefsManager.CashPref));
    }

    /// <summary>
    /// Builds bad files in three ways. Edits to the finished text leave the checksum stale or
    /// missing, With writes a wrong value under a correct checksum so that the value checks are
    /// reached, and Resigned does the same for an entry the writer itself could not produce.
    /// </summary>
    private static byte[] Damaged(string damage)
    {
        var good = new Dictionary<string, object> { [PlayerPrefsManager.CashPref] = 100, [PlayerPrefsManager.LevelsOfStoryOnePref] = 3 };
        byte[] Good() => ProgressFile.Write([.. good], Controls, "2026-12-24");
        // Changes the shared dictionary before writing it again. Only the chosen arm of the switch
        // runs, so the change stays within its own case.
        byte[] With(string key, object value)
        {
            good[key] = value;
            return Good();
        }
        // Made from the untouched values. The replacements below depend on the writer's exact
        // spacing and line ends: if that layout changes they match nothing, the file stays good,
        // and the refusal test fails.
        string text = Encoding.UTF8.GetString(Good());
        return damage switch
        {
            "truncated" => Good()[..(Good().Length / 2)],
            "cash edited by hand" => Encoding.UTF8.GetBytes(text.Replace("\"v\": 100", "\"v\": 999999")),
            "checksum removed" => Encoding.UTF8.GetBytes(text.Replace("\"checksum\"", "\"sum\"")),
            "foreign json" => """{"version":1,"values":{"Cash":{"t":"i","v":100}}}"""u8.ToArray(),
            "not json at all" => "Cash=100\n"u8.ToArray(),
            "newer version" => Encoding.UTF8.GetBytes(text.Replace("\"version\": 1,\n  \"checksum\"", "\"version\": 2,\n  \"checksum\"")),
            "cash out of range" => With(PlayerPrefsManager.CashPref, -5),
            "level count out of range" => With(PlayerPrefsManager.LevelsOfStoryOnePref, 21),
            "rifle that does not exist" => With(PlayerPrefsManager.CurrentlySelectedPlayerPref, 9),
            "sensitivity not a number" => With(PlayerPrefsManager.SensitivityPref, float.NaN),
            "cash as text" => With(PlayerPrefsManager.CashPref, "100"),
            "unreadable entry" => Encoding.UTF8.GetBytes(Resigned(text.Replace("\"t\": \"i\",\n      \"v\": 100", "\"t\": \"x\",\n      \"v\": 100"))),
            "bindings the game refuses" => ProgressFile.Write([.. good], """{"bad":1}""", "2026-12-24"),
            "empty file" => [],
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
    }

    /// <summary>Recomputes the checksum after an edit, as a careful forger would, so the check behind it is reached.</summary>
    private static string Resigned(string text)
    {
        using var document = System.Text.Json.JsonDocument.Parse(text);
        // The checksum covers the raw text of the progress part, white space included. Serializing
        // it again could change the layout and with it the hash.
        string payload = document.RootElement.GetProperty("progress").GetRawText();
        string sum = ProgressFile.ChecksumPrefix + Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(payload)));
        // Swaps the old checksum for the new one inside the text and leaves the rest byte for
        // byte, so the hash just computed still fits.
        return text.Replace(document.RootElement.GetProperty("checksum").GetString()!, sum);
    }

    private static ProgressSnapshot Snapshot(Dictionary<string, object> values, string? controls) => new([.. values], controls, "2026-12-24");

    /// <summary>
    /// Parsing and writing again drops the white space but keeps the order of the properties.
    /// </summary>
    private static string Compact(string json) => System.Text.Json.JsonSerializer.Serialize(System.Text.Json.JsonDocument.Parse(json).RootElement);

    /// <summary>
    /// Gives for example "Cash=Int32:12345".
    /// </summary>
    private static string Show(KeyValuePair<string, object> entry) => $"{entry.Key}={entry.Value.GetType().Name}:{entry.Value}";
}
