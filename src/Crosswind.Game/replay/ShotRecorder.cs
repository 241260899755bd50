using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Replay;

/// <summary>
/// Records a level run from the moment its scene is built until its result screen shows: each frame's
/// input as the devices gave it, the frames a round was fired, and the characters' hash once a second.
/// The finished run goes to the <see cref="ShotLibrary"/>.
/// </summary>
internal sealed class ShotRecorder
{
    /// <summary>Longest run recorded (an hour at 60 frames a second); a longer one is let go.</summary>
    private const int MaxFrames = 60 * 60 * 60;

    private readonly Runtime runtime;
    private readonly ShotRecording recording;
    private readonly int load;
    private float elapsed;
    private float nextCheckpoint;
    private int shots;

    static ShotRecorder() => StaticState.Register(nameof(ShotRecorder), () => active = null);

    private static ShotRecorder? active;

    private ShotRecorder(Runtime runtime, ShotRecording recording)
    {
        this.runtime = runtime;
        this.recording = recording;
        load = runtime.Scenes.LoadCount;
    }

    /// <summary>Starts recording the gameplay scene <paramref name="scene"/>, which is about to be built.</summary>
    public static void Begin(Runtime runtime, string scene)
    {
        runtime.UI.SetFocus(null);
        GameStateManager.onRunEnded -= RunEnded;
        GameStateManager.onRunEnded += RunEnded;
        var recording = new ShotRecording
        {
            Scene = scene,
            TestLevel = GameScenes.TestLevel,
            Title = TitleOf(GameScenes.TestLevel),
            Random = runtime.Random.CaptureState(),
            Clock = runtime.CaptureClock(),
            Input = runtime.Input.CaptureState(),
            Screen = runtime.UI.ScreenSize,
            Preferences = [.. PlayerPrefsManager.Store.Entries()],
        };
        active = new ShotRecorder(runtime, recording);
        runtime.Input.DeviceRecorder = active.OnFrame;
    }

    /// <summary>The run's result screen has just shown: the recording ends with this frame and is kept.</summary>
    private static void RunEnded(Runtime runtime, bool won)
    {
        if (active is not { } recorder || recorder.runtime != runtime) return;
        recorder.NoteShots();
        recorder.recording.Won = won;
        recorder.Stop();
        if (recorder.recording.Frames.Count > 0) ShotLibrary.Keep(recorder.recording);
    }

    /// <summary>Stops any recording (a replay is about to run).</summary>
    public static void Drop()
    {
        active?.Stop();
        active = null;
    }

    private void OnFrame(InputSample sample)
    {
        if (runtime.Scenes.LoadCount != load || recording.Frames.Count >= MaxFrames)
        {
            Stop();
            return;
        }
        NoteShots();
        if (elapsed >= nextCheckpoint)
        {
            recording.Checkpoints.Add(new Checkpoint(recording.Frames.Count, CharacterHash.Of(runtime)));
            nextCheckpoint += 1f;
        }
        recording.Frames.Add(sample);
        elapsed += sample.Delta;
    }

    private void NoteShots()
    {
        if (ShotStats.instance is not { } stats || stats.Shots <= shots) return;
        // The count rose in the frame last recorded.
        shots = stats.Shots;
        recording.ShotFrames.Add(recording.Frames.Count - 1);
    }

    private void Stop()
    {
        if (active == this) active = null;
        if (runtime.Input.DeviceRecorder == (Action<InputSample>)OnFrame) runtime.Input.DeviceRecorder = null;
        if (recording.Frames.Count >= MaxFrames) Log.Info("This run is too long to record; it cannot be replayed.");
    }

    private static string TitleOf((int Map, int Level)? direct)
    {
        int map = direct?.Map ?? PlayerPrefsManager.GetMap();
        int level = direct?.Level ?? (map == Story.Two ? PlayerPrefsManager.GetCurrentLevelOfStoryTwo() : PlayerPrefsManager.GetCurrentLevelOfStoryOne()) + 1;
        return map switch
        {
            Story.Survival => "Survival",
            Story.NightCity => "Night City",
            _ => $"Story {map} · Level {level}",
        };
    }
}
