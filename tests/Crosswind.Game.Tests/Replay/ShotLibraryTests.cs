/*
 * Saves a real win from ReplayBench into a temporary folder and reads it back through ShotLibrary.
 * One test checks what Keep leaves on disk; the theory overwrites a saved file with spoiled bytes
 * and expects Open to return null and a message.
 */
using System.Text;
using Crosswind.Game.Replay;

namespace Crosswind.Game.Tests.Replay;

/// <summary>
/// The kept recordings: only wins go to disk, the last ten of them, newest first; a file cut short,
/// altered, of another kind or of another version is refused with a message that says which.
/// </summary>
public sealed class ShotLibraryTests : StaticStateReset
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_library_keeps_the_last_ten_wins_and_no_losses()
    {
        var win = ReplayBench.Record(1, 1);
        ShotLibrary.Folder = folder;
        for (int i = 0; i < 12; i++) ShotLibrary.Keep(win);
        // ReplayBench hands the same recording object to every caller, so Won is changed on a copy
        // to leave the other tests' win alone.
        var lost = Copy(win);
        lost.Won = false;
        ShotLibrary.Keep(lost);

        var kept = ShotLibrary.List(folder);
        // Twelve wins are numbered 1 to 12 and the oldest two go, leaving 12 down to 3. The loss
        // takes no place among them.
        Assert.Equal(Enumerable.Range(3, 10).Reverse(), kept.Select(e => e.Number));
        // The loss is not written to disk but is still held in memory as the last shot played.
        Assert.Same(lost, ShotLibrary.LastPlayed);
        var opened = ShotLibrary.Open(kept[0].Path, out var error);
        Assert.Null(error);
        Assert.Equal(win.Frames.Count, opened!.Frames.Count);
        Assert.True(opened.Won);
    }

    /// <summary>
    /// Each row is a label, a function that spoils the file's bytes, and words the message must
    /// contain. The altered byte leaves length and header intact, so only a check of the content
    /// can notice it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damages => new()
    {
        { "cut short", b => b[..(b.Length / 2)], "damaged" },
        { "one byte altered", b => { var c = (byte[])b.Clone(); c[^10] ^= 0x40; return c; }, "damaged" },
        { "another kind of file", _ => Encoding.UTF8.GetBytes("{\"cash\": 5}"), "not a recorded shot" },
        { "another version", b => Encoding.ASCII.GetBytes("CROSSWIND-SHOT 99 00\n"), "another version" },
        { "empty", _ => [], "not a recorded shot" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_recording_is_refused_with_a_clear_message(string damage, Func<byte[], byte[]> spoil, string said)
    {
        var path = ShotLibrary.Save(folder, ReplayBench.Record(1, 1))!;
        File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));

        var opened = ShotLibrary.Open(path, out var error);

        Assert.Null(opened);
        Assert.True(error != null && error.Contains(said, StringComparison.Ordinal), $"{damage}: {error}");
    }

    /// <summary>
    /// Writing and reading back gives a separate object.
    /// </summary>
    private static ShotRecording Copy(ShotRecording r) => ShotRecordingFile.Read(ShotRecordingFile.Write(r), out _)!;

    public override void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        base.Dispose();
    }
}
