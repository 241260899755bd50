using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;

namespace Crosswind.Game.Replay;

/// <summary>
/// One level run as it was played: where it started (scene, level, seed, clock, input state and the
/// player's stored progress), every frame's input and length, the frames a round left the rifle, and
/// a hash of the characters' positions once a second, to tell a faithful replay from a false one.
/// </summary>
public sealed class ShotRecording
{
    /// <summary>The gameplay scene the run played in.</summary>
    public required string Scene { get; init; }

    /// <summary>The level started directly (story, 1-based level), or null when the stored level was played.</summary>
    public (int Map, int Level)? TestLevel { get; init; }

    /// <summary>What the player reads in the list of best shots: the story and level.</summary>
    public required string Title { get; init; }

    /// <summary>Where the runtime's random numbers stood as the level was built.</summary>
    public required uint[] Random { get; init; }

    /// <summary>The game clock as the level was built.</summary>
    public required ClockState Clock { get; init; }

    /// <summary>The input layer's carried-over state as the level was built.</summary>
    public required InputState Input { get; init; }

    /// <summary>The screen the pointer positions were recorded on, in pixels.</summary>
    public required Vector2 Screen { get; init; }

    /// <summary>The player's stored values as the level was built (the rifle, its upgrades, the settings).</summary>
    public required List<KeyValuePair<string, object>> Preferences { get; init; }

    /// <summary>Each frame's input, in order.</summary>
    public List<InputSample> Frames { get; init; } = new(FramesReserved);

    // Room for ten minutes at 30 frames a second, so recording grows no list in the middle of play.
    private const int FramesReserved = 30 * 60 * 10;

    /// <summary>Frames in which a round was fired.</summary>
    public List<int> ShotFrames { get; init; } = [];

    /// <summary>Hashes of the characters' positions, each taken just before the frame it names ran.</summary>
    public List<Checkpoint> Checkpoints { get; init; } = new(600);

    /// <summary>Whether the run ended on the completed screen (false: the failed screen).</summary>
    public bool Won { get; set; }

    /// <summary>The frame of the shot that decided the run: the last one fired, or the end when none was.</summary>
    public int DecisiveShotFrame => ShotFrames.Count > 0 ? ShotFrames[^1] : Frames.Count;

    /// <summary>Seconds of real time the frames before <paramref name="frame"/> lasted.</summary>
    public float SecondsBefore(int frame)
    {
        float sum = 0f;
        for (int i = 0; i < frame && i < Frames.Count; i++) sum += Frames[i].Delta;
        return sum;
    }

    /// <summary>The first frame of the last <paramref name="seconds"/> before <paramref name="frame"/>.</summary>
    public int FrameSecondsBefore(int frame, float seconds)
    {
        float back = 0f;
        int i = Math.Min(frame, Frames.Count);
        while (i > 0 && back < seconds) back += Frames[--i].Delta;
        return i;
    }
}

/// <summary>A hash of where the characters stood just before <paramref name="Frame"/> ran.</summary>
public readonly record struct Checkpoint(int Frame, ulong Hash);
