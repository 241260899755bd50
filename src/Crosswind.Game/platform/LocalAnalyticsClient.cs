using System.Text.Json;
using Crosswind.Engine.Storage;

namespace Crosswind.Game.Platform;

/// <summary>
/// An analytics client that keeps events on the machine: each event is appended as one JSON line
/// <c>{"seq":…,"time":…,"name":…,"params":{…}}</c> to <c>analytics.jsonl</c> in the given directory.
/// The stamp is a sequence number and the game time from the injected clock, never the wall
/// clock, so runs can be compared line by line.
/// </summary>
public sealed class LocalAnalyticsClient : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The size at which the file is rotated: it becomes analytics.jsonl.1 and a new one starts.</summary>
    public const long DefaultRotateBytes = 1024 * 1024;

    /// <summary>How many rotated files are kept (analytics.jsonl.1 newest .. .N oldest); older ones are deleted.</summary>
    public const int DefaultKeptFiles = 3;

    private readonly Func<double> clock;
    private long sequence;
    private bool warned;

    /// <param name="directory">Where the event file goes (the desktop host passes its data directory).</param>
    /// <param name="clock">Seconds of game time to stamp each event with; read on the game's thread.</param>
    /// <param name="answer">What the start-up check answers: anything but available keeps the game from sending.</param>
    /// <param name="rotateBytes">The size past which the file is rotated before the next event.</param>
    /// <param name="keptFiles">How many rotated files to keep.</param>
    public LocalAnalyticsClient(string directory, Func<double>? clock = null, AnalyticsStatus answer = AnalyticsStatus.Available,
        long rotateBytes = DefaultRotateBytes, int keptFiles = DefaultKeptFiles)
    {
        FilePath = Path.Combine(directory, FileName);
        this.clock = clock ?? (() => 0d);
        Answer = answer;
        this.rotateBytes = rotateBytes;
        this.keptFiles = Math.Max(1, keptFiles);
    }

    private readonly long rotateBytes;
    private readonly int keptFiles;

    public string FilePath { get; }

    /// <summary>What the next start-up check answers.</summary>
    public AnalyticsStatus Answer { get; set; }

    /// <summary>Events handed to this client, written or not.</summary>
    public long EventCount => sequence;

    /// <summary>Answers on a pool thread, as a real client's dependency check would.</summary>
    public Task<AnalyticsStatus> CheckDependenciesAsync()
    {
        var answer = Answer;
        return Task.Run(() => answer);
    }

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        long seq = ++sequence;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            RotateIfFull();
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            using (var json = new Utf8JsonWriter(stream))
            {
                json.WriteStartObject();
                json.WriteNumber("seq", seq);
                json.WriteNumber("time", clock());
                json.WriteString("name", name);
                json.WriteStartObject("params");
                foreach (var p in parameters)
                {
                    if (p.IsText) json.WriteString(p.Name, p.Text);
                    else json.WriteNumber(p.Name, p.Number);
                }
                json.WriteEndObject();
                json.WriteEndObject();
            }
            stream.WriteByte((byte)'\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Analytics must never disturb play: say it once, then drop quietly.
            if (warned) return;
            warned = true;
            StorageWarnings.Report(
                $"Play statistics cannot be written: {StorageWarnings.Reason(e)}.",
                $"Analytics events cannot be written to '{FilePath}' ({e.Message}); events that cannot be written are dropped.");
        }
    }

    /// <summary>A long career of play must not fill the disk: past the size limit the file moves down one name.</summary>
    private void RotateIfFull()
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists || file.Length < rotateBytes) return;
        File.Delete(Rotated(keptFiles));
        for (int n = keptFiles - 1; n >= 1; n--)
            if (File.Exists(Rotated(n))) File.Move(Rotated(n), Rotated(n + 1), overwrite: true);
        File.Move(FilePath, Rotated(1), overwrite: true);
    }

    private string Rotated(int n) => FilePath + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>How many events the file at <paramref name="path"/> holds (one a line); 0 when it is missing or unreadable.</summary>
    public static int CountRecorded(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).Count(line => line.Length > 0) : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
