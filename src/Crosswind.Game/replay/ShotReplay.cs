using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Replay;

/// <summary>
/// Plays a recording again on a fresh build of its level: the same random numbers, clock, stored progress and
/// input, frame by frame. The player's real progress and analytics are set aside meanwhile and never
/// touched. Each second's characters' hash is checked: a run that parts from the recording is marked
/// <see cref="Diverged"/> instead of shown as if it were the shot.
/// </summary>
public sealed class ShotReplay
{
    private readonly Runtime runtime;
    private InputPlayback playback;
    private readonly PreferencesStore? liveStore;
    private readonly PreferencesStore? liveRuntimeStore;
    private readonly FirebaseManager? liveAnalytics;
    private readonly ClockState liveClock;
    private int checkpoint;

    static ShotReplay() => StaticState.Register(nameof(ShotReplay), () => Pending = Current = null);

    private ShotReplay(Runtime runtime, ShotRecording recording)
    {
        this.runtime = runtime;
        Recording = recording;
        playback = new InputPlayback(recording.Frames, recording.Screen, () => runtime.UI.ScreenSize);
        liveStore = PlayerPrefsManager.HasStore ? PlayerPrefsManager.Store : null;
        liveRuntimeStore = runtime.Preferences;
        liveAnalytics = FirebaseManager.Instance;
        liveClock = runtime.CaptureClock();
    }

    /// <summary>A replay waiting for its scene to be built.</summary>
    private static ShotReplay? Pending { get; set; }

    /// <summary>The replay running now, or null.</summary>
    public static ShotReplay? Current { get; private set; }

    /// <summary>What is being played again.</summary>
    public ShotRecording Recording { get; }

    /// <summary>Frames replayed so far.</summary>
    public int Frame => playback.Next;

    /// <summary>True once every recorded frame has run.</summary>
    public bool Finished => playback.Finished;

    /// <summary>True when the replayed run no longer matches the recording.</summary>
    public bool Diverged { get; private set; }

    /// <summary>Seconds into the run where the replay parted from the recording.</summary>
    public float DivergedAtSecond { get; private set; }

    /// <summary>Called as the replayed scene is built, after the recording's start is set up (the viewer adds its own objects then).</summary>
    public Action? Started { get; set; }

    /// <summary>True once the replayed scene has been built.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>The length of the frame that runs next (0 when finished).</summary>
    public float NextDelta => playback.Upcoming?.Delta ?? 0f;

    /// <summary>Sets the player's progress aside and asks for the recording's scene; the replay starts as it is built.</summary>
    public static ShotReplay Prepare(Runtime runtime, ShotRecording recording)
    {
        Current?.Restore();
        var replay = new ShotReplay(runtime, recording);
        Pending = replay;
        return replay;
    }

    /// <summary>
    /// Called first thing as a gameplay scene is built: a pending replay of that scene takes over
    /// (true), otherwise the new run is recorded (false).
    /// </summary>
    internal static bool SceneBuilding(Runtime runtime, string scene)
    {
        if (Pending is { } replay && replay.runtime == runtime && replay.Recording.Scene == scene)
        {
            Pending = null;
            replay.Start();
            return true;
        }
        Current?.Restore();
        ShotRecorder.Begin(runtime, scene);
        return false;
    }

    /// <summary>Runs the next recorded frame; false when there is none or the replay has parted from the recording.</summary>
    public bool StepFrame()
    {
        if (Finished || Diverged) return false;
        if (!Check()) return false;
        runtime.Tick(NextDelta);
        if (Finished) CheckOutcome();
        return !Diverged;
    }

    /// <summary>
    /// Builds the recording's scene again at once and plays from its first frame; the scene replayed so
    /// far is taken down while the player's progress is still set aside.
    /// </summary>
    public void Rewind()
    {
        playback = new InputPlayback(Recording.Frames, Recording.Screen, () => runtime.UI.ScreenSize);
        checkpoint = 0;
        Diverged = false;
        Pending = this;
        runtime.Scenes.LoadNow(Recording.Scene);
    }

    /// <summary>A scene that is no replay is being built: any replay ends first (called as its build starts).</summary>
    internal static void OtherSceneBuilding() => Current?.Restore();

    /// <summary>Ends the replay: the player's progress, analytics and clock come back.</summary>
    public void Restore()
    {
        if (Current != this) return;
        Current = null;
        runtime.Input.EndPlayback();
        if (liveStore != null) PlayerPrefsManager.Store = liveStore;
        runtime.Preferences = liveRuntimeStore;
        FirebaseManager.Instance = liveAnalytics;
        runtime.RestoreClock(liveClock);
        runtime.Time.TimeScale = 1f;
    }

    private void Start()
    {
        Current = this;
        ShotRecorder.Drop();
        runtime.RestoreClock(Recording.Clock);
        runtime.Random.Restore(Recording.Random);
        runtime.Input.RestoreState(Recording.Input);
        runtime.UI.SetFocus(null);
        var sandbox = PreferencesStore.InMemory(Recording.Preferences);
        PlayerPrefsManager.Store = sandbox;
        runtime.Preferences = sandbox;
        FirebaseManager.Instance = null;
        GameScenes.TestLevel = Recording.TestLevel;
        runtime.Input.BeginPlayback(playback);
        HasStarted = true;
        Started?.Invoke();
    }

    private bool Check()
    {
        var checkpoints = Recording.Checkpoints;
        while (checkpoint < checkpoints.Count && checkpoints[checkpoint].Frame < Frame) checkpoint++;
        if (checkpoint < checkpoints.Count && checkpoints[checkpoint].Frame == Frame)
        {
            if (CharacterHash.Of(runtime) != checkpoints[checkpoint].Hash) return Part();
            checkpoint++;
        }
        return true;
    }

    private void CheckOutcome()
    {
        var run = GameStateManager.instance;
        bool won = run?.levelCompletedScreen is { ActiveInHierarchy: true };
        if (run is not { ResultShown: true } || won != Recording.Won) Part();
    }

    private bool Part()
    {
        Diverged = true;
        DivergedAtSecond = Recording.SecondsBefore(Frame);
        return false;
    }
}
