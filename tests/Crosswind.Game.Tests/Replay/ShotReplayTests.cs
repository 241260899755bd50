using Crosswind.Engine.Input;
using Crosswind.Game.Replay;

namespace Crosswind.Game.Tests.Replay;

/// <summary>
/// A level won by the level checker is recorded; played again from the file it is kept in, on a new
/// runtime with another seed, it reaches the same result with every second's characters' hash
/// matching. A recording changed in a single frame is caught as parted from what was played.
/// </summary>
public sealed class ShotReplayTests : StaticStateReset
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 6)]
    [InlineData(2, 3)]
    public void A_recorded_level_replays_to_the_same_result_and_the_same_positions(int map, int level)
    {
        var recorded = ReplayBench.Record(map, level);
        Assert.True(recorded.Won);
        Assert.NotEmpty(recorded.ShotFrames);
        Assert.True(recorded.Checkpoints.Count >= 3, $"only {recorded.Checkpoints.Count} checkpoints");
        // The hash follows the characters: it changes as they move and fall.
        Assert.True(recorded.Checkpoints.Select(c => c.Hash).Distinct().Count() > 1);

        var fromFile = ShotRecordingFile.Read(ShotRecordingFile.Write(recorded), out var error);
        Assert.Null(error);
        var (replay, won) = ReplayBench.Play(fromFile!);

        Assert.False(replay.Diverged, $"parted from the recording at {replay.DivergedAtSecond:0.0} s");
        Assert.True(replay.Finished);
        Assert.True(won);
    }

    [Fact]
    public void A_recording_altered_in_one_frame_is_reported_as_diverged()
    {
        var recorded = ReplayBench.Record(1, 1);
        // One jerk of the mouse a second before the decisive shot: the round goes elsewhere.
        int at = recorded.FrameSecondsBefore(recorded.DecisiveShotFrame, 1f);
        var altered = Copy(recorded);
        var frame = altered.Frames[at];
        altered.Frames[at] = frame with { Axes = [.. frame.Axes, ("Mouse X", 60f), ("Mouse Y", 30f)] };

        var (replay, _) = ReplayBench.Play(altered);

        Assert.True(replay.Diverged);
        Assert.True(replay.DivergedAtSecond >= recorded.SecondsBefore(at), $"parted at {replay.DivergedAtSecond} s, before the change");
    }

    [Fact]
    public void A_recording_with_a_frame_of_another_length_is_reported_as_diverged()
    {
        var recorded = ReplayBench.Record(1, 1);
        var altered = Copy(recorded);
        int at = recorded.FrameSecondsBefore(recorded.DecisiveShotFrame, 3f);
        altered.Frames[at] = altered.Frames[at] with { Delta = altered.Frames[at].Delta * 3f };

        Assert.True(ReplayBench.Play(altered).Replay.Diverged);
    }

    private static ShotRecording Copy(ShotRecording r) =>
        ShotRecordingFile.Read(ShotRecordingFile.Write(r), out _) ?? throw new InvalidOperationException("round trip failed");
}
