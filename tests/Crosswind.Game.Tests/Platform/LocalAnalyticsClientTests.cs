/*
 * Drives LocalAnalyticsClient against real files in a temporary folder and reads the JSON lines
 * back. The client takes its clock, startup answer, size limit and number of kept files as
 * arguments, so each test sets only what it examines. The last test goes through FirebaseManager
 * instead, whose ClientFactory is set before the component is added.
 */
using System.Text.Json;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Hosting;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;

namespace Crosswind.Game.Tests.Platform;

public sealed class LocalAnalyticsClientTests : StaticStateReset
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the Guid gives each its own folder. Only
    /// the path is made here; creating the folder is left to the client.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-analytics-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        // A missing folder would make Delete throw, and the failed-write test uses this path for a
        // file, so existence is checked first.
        if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Parses each line on its own, so a record spread over two lines fails here. Clone detaches
    /// the element from its JsonDocument.
    /// </summary>
    private List<JsonElement> ReadLines(LocalAnalyticsClient client) =>
        File.ReadAllLines(client.FilePath).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();

    [Fact]
    public void Each_event_is_one_json_line_stamped_with_sequence_and_game_time()
    {
        double gameTime = 1.5;
        // The lambda captures the variable, not its value, so assigning gameTime moves the
        // client's clock: the first event gets 1.5, the second 12.25.
        var client = new LocalAnalyticsClient(directory, () => gameTime);
        client.LogEvent("Map_1_Level_Start_1", []);
        gameTime = 12.25;
        client.LogEvent("ad_revenue",
        [
            new AnalyticsParameter("revenue", 0.015f),
            new AnalyticsParameter("currency", "USD"),
            new AnalyticsParameter("ad_unit", "unit \"a\"\n"),
        ]);

        Assert.Equal(Path.Combine(directory, "analytics.jsonl"), client.FilePath);
        var lines = ReadLines(client);
        Assert.Equal(2, lines.Count);
        Assert.Equal(1, lines[0].GetProperty("seq").GetInt64());
        Assert.Equal(1.5, lines[0].GetProperty("time").GetDouble());
        Assert.Equal("Map_1_Level_Start_1", lines[0].GetProperty("name").GetString());
        Assert.Empty(lines[0].GetProperty("params").EnumerateObject());

        Assert.Equal(2, lines[1].GetProperty("seq").GetInt64());
        Assert.Equal(12.25, lines[1].GetProperty("time").GetDouble());
        var parameters = lines[1].GetProperty("params").EnumerateObject().ToList();
        Assert.Equal(["revenue", "currency", "ad_unit"], parameters.Select(p => p.Name));
        Assert.Equal(JsonValueKind.Number, parameters[0].Value.ValueKind);
        Assert.Equal(0.015f, parameters[0].Value.GetSingle());
        Assert.Equal("USD", parameters[1].Value.GetString());
        // The line break inside the value must be written escaped, or the record would no longer
        // be one line.
        Assert.Equal("unit \"a\"\n", parameters[2].Value.GetString());
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available)]
    [InlineData(AnalyticsStatus.UnavailableDisabled)]
    public async Task The_check_answers_what_it_was_configured_to(AnalyticsStatus answer)
    {
        var client = new LocalAnalyticsClient(directory, answer: answer);
        Assert.Equal(answer, await client.CheckDependenciesAsync());
    }

    [Fact]
    public void The_file_is_rotated_at_its_size_limit_keeping_the_last_few()
    {
        var client = new LocalAnalyticsClient(directory, rotateBytes: 500, keptFiles: 2);
        for (int i = 0; i < 60; i++) client.LogEvent("Map_1_Level_Start_1", [new AnalyticsParameter("n", i)]);

        var files = Directory.GetFiles(directory).Select(Path.GetFileName).Order().ToArray();
        // Two kept files plus the live one. A higher suffix means older events, and what falls off
        // the end is deleted.
        Assert.Equal(["analytics.jsonl", "analytics.jsonl.1", "analytics.jsonl.2"], files);
        // The 200 bytes above the limit leave room for the line that carries a file past it.
        foreach (var file in files) Assert.True(new FileInfo(Path.Combine(directory, file!)).Length < 500 + 200, file);

        // Newest last: the kept files hold the latest events in order, with no gap and no repeat.
        var seqs = new[] { ".2", ".1", "" }
            .SelectMany(suffix => File.ReadAllLines(client.FilePath + suffix))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("seq").GetInt64())
            .ToList();
        Assert.Equal(60, seqs[^1]);
        // The first number depends on how many lines fit, so it is taken from the files. If it
        // were 41 with 20 lines kept, 41 to 60 would be expected.
        Assert.Equal(Enumerable.Range((int)seqs[0], seqs.Count).Select(n => (long)n), seqs);
    }

    [Fact]
    public void Failed_writes_warn_once_and_are_dropped()
    {
        // A file where the directory should be makes every write fail.
        File.WriteAllText(directory, "not a directory");
        try
        {
            using var log = new LogCapture();
            var client = new LocalAnalyticsClient(directory);
            client.LogEvent("Map_1_Level_Start_1", []);
            client.LogEvent("Map_1_Level_Fail_1", []);
            Assert.Single(log.Warnings);
            // Both events are counted although neither reached the disk.
            Assert.Equal(2, client.EventCount);
        }
        finally
        {
            // Dispose removes only a directory, so the file standing in its place is deleted here.
            File.Delete(directory);
        }
    }

    [Fact]
    public async Task The_reporter_writes_level_events_through_the_local_client()
    {
        var host = new HeadlessHost();
        FirebaseManager.ClientFactory = () => new LocalAnalyticsClient(directory, () => host.Runtime.Time.TimeAsDouble);
        var reporter = host.Runtime.CreateObject("Analytics").AddComponent<FirebaseManager>();
        await reporter.StartupTask;
        host.Step();
        Assert.True(reporter.FirebaseInitialized);

        reporter.LogLevelStart(2, 7);
        reporter.LogLevelWin(2, 7);
        var lines = ReadLines((LocalAnalyticsClient)reporter.Client!);
        Assert.Equal(["Map_2_Level_Start_7", "Map_2_Level_Complete_7"], lines.Select(l => l.GetProperty("name").GetString()));
        // Numbering from 1 also shows that startup logged no event of its own before the level
        // start.
        Assert.Equal([1L, 2L], lines.Select(l => l.GetProperty("seq").GetInt64()));
    }
}
