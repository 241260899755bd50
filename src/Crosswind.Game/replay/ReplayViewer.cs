using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes;

namespace Crosswind.Game.Replay;

/// <summary>What a replay is doing.</summary>
public enum ReplayPhase
{
    /// <summary>Running the recording unseen up to the seconds before the shot.</summary>
    Preparing,

    /// <summary>Showing the shot, at the chosen speed.</summary>
    Showing,

    /// <summary>The recording is over; its last frame stays on screen.</summary>
    Ended,

    /// <summary>The replayed run parted from the recording; nothing more is shown.</summary>
    Diverged,
}

/// <summary>
/// Shows a recorded shot: runs the recording unseen up to <see cref="LeadSeconds"/> before the shot
/// that decided the run, then plays it from the player's view through the kill camera, at full, half
/// or quarter speed, paused, or seen from a free orbit camera around the round. The recorded frames
/// keep their lengths whatever the speed: a slower replay runs them less often.
/// </summary>
public sealed class ReplayViewer : IFramePacer
{
    /// <summary>Seconds shown before the decisive shot.</summary>
    public const float LeadSeconds = 6f;

    private const int PrepareFramesPerHostFrame = 300;
    private const int ShowFramesPerHostFrame = 8;
    private const float OrbitDegreesPerPixel = 0.3f, OrbitDegreesPerSecond = 90f;

    private readonly Runtime runtime;
    private readonly int showFrom;
    private ShotReplay replay;
    private ReplayOverlay? overlay;
    private OrbitView? orbit;
    private float owed;
    private bool replayedCursorLocked;

    static ReplayViewer() => StaticState.Register(nameof(ReplayViewer), () => Current = null);

    private ReplayViewer(Runtime runtime, ShotRecording recording)
    {
        this.runtime = runtime;
        showFrom = recording.FrameSecondsBefore(recording.DecisiveShotFrame, LeadSeconds);
        replay = Begin(recording);
    }

    /// <summary>The replay on screen now, or null.</summary>
    public static ReplayViewer? Current { get; private set; }

    /// <summary>The replay being shown.</summary>
    public ShotReplay Replay => replay;

    /// <summary>What the replay is doing.</summary>
    public ReplayPhase Phase { get; private set; } = ReplayPhase.Preparing;

    /// <summary>How fast the shot plays: 0.25, 0.5 or 1.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether the shot stands still.</summary>
    public bool Paused { get; set; }

    /// <summary>The free camera around the round.</summary>
    public OrbitView? Orbit => orbit;

    /// <summary>The replay's controls and messages.</summary>
    public ReplayOverlay? Overlay => overlay;

    /// <summary>Starts showing <paramref name="recording"/>: its level is built again on the next frame.</summary>
    public static ReplayViewer Watch(Runtime runtime, ShotRecording recording)
    {
        Current?.Close(goToMenus: false);
        var viewer = new ReplayViewer(runtime, recording);
        runtime.Pacer = viewer;
        Current = viewer;
        return viewer;
    }

    /// <summary>Shows the run that ended last, when there is one.</summary>
    public static void WatchLast(Runtime runtime)
    {
        if (ShotLibrary.LastPlayed is { } recording) Watch(runtime, recording);
    }

    /// <inheritdoc />
    public void Advance(Runtime host, float realDelta)
    {
        if (ShotReplay.Current != replay)
        {
            // The scene is still being asked for (or the replay was ended by another way out).
            if (replay.HasStarted) Close(goToMenus: false);
            host.Tick(realDelta);
            return;
        }
        runtime.Input.PollLive();
        if (HandleControls(realDelta)) return;
        runtime.Input.CursorLocked = replayedCursorLocked;
        if (Phase == ReplayPhase.Preparing) Prepare();
        else if (Phase == ReplayPhase.Showing && !Paused) Show(realDelta);
        if (replay.Diverged) Phase = ReplayPhase.Diverged;
        else if (replay.Finished && Phase == ReplayPhase.Showing) Phase = ReplayPhase.Ended;
        replayedCursorLocked = runtime.Input.CursorLocked;
        runtime.Input.CursorLocked = false;
        Refresh();
    }

    /// <summary>Plays the shot again from the seconds before it.</summary>
    public void Again()
    {
        replay.Rewind();
        Phase = ReplayPhase.Preparing;
        Paused = false;
        owed = 0f;
    }

    /// <summary>Ends the replay and goes back to the level selection.</summary>
    public void Leave() => Close(goToMenus: true);

    private ShotReplay Begin(ShotRecording recording)
    {
        var next = ShotReplay.Prepare(runtime, recording);
        next.Started = () => Decorate(recording);
        runtime.Scenes.Load(recording.Scene);
        return next;
    }

    private void Decorate(ShotRecording recording)
    {
        overlay = new ReplayOverlay(runtime, recording.Title);
        orbit = new OrbitView(runtime);
        runtime.UI.Drawn = c => (Phase == ReplayPhase.Showing && orbit?.On != true) || c == overlay?.Canvas;
    }

    private void Prepare()
    {
        // The run up to the shot goes by unheard: hundreds of frames a moment would be a burst of noise.
        bool muted = runtime.Audio.Muted;
        runtime.Audio.Muted = true;
        for (int i = 0; i < PrepareFramesPerHostFrame && replay.Frame < showFrom; i++)
            if (!replay.StepFrame()) break;
        runtime.Audio.Muted = muted;
        if (replay.Frame >= showFrom && !replay.Diverged) Phase = ReplayPhase.Showing;
    }

    private void Show(float realDelta)
    {
        owed += realDelta * Speed;
        for (int i = 0; i < ShowFramesPerHostFrame && !replay.Finished && owed >= replay.NextDelta; i++)
        {
            owed -= replay.NextDelta;
            if (!replay.StepFrame()) break;
        }
        // A stall must not be made up later in a burst.
        owed = MathF.Min(owed, 0.1f);
    }

    /// <summary>The player's keys and clicks on the replay; true when the replay was left.</summary>
    private bool HandleControls(float realDelta)
    {
        var live = runtime.Input.Live;
        string? clicked = live.GetKeyDown(Key.MouseLeft) ? overlay?.ControlAt(live.Pointer) : null;
        if (live.GetKeyDown(Key.Escape) || clicked == "ReplayLeave")
        {
            Leave();
            return true;
        }
        if (live.GetKeyDown(Key.R) || clicked == "ReplayAgain") Again();
        if (live.GetKeyDown(Key.Space) || clicked == "ReplayPause") Paused = !Paused;
        if (live.GetKeyDown(Key.Digit1) || clicked == "ReplaySlowest") Speed = 0.25f;
        if (live.GetKeyDown(Key.Digit2) || clicked == "ReplaySlow") Speed = 0.5f;
        if (live.GetKeyDown(Key.Digit3) || clicked == "ReplayNormal") Speed = 1f;
        if (orbit == null) return false;
        if (live.GetKeyDown(Key.O) || clicked == "ReplayOrbit") orbit.On = !orbit.On;
        float yaw = 0f, pitch = 0f;
        if (live.GetKey(Key.MouseLeft) && clicked == null && overlay?.ControlAt(live.Pointer) == null)
        {
            yaw -= live.PointerDelta.X * OrbitDegreesPerPixel;
            pitch += live.PointerDelta.Y * OrbitDegreesPerPixel;
        }
        float step = OrbitDegreesPerSecond * realDelta;
        if (live.GetKey(Key.Left)) yaw -= step;
        if (live.GetKey(Key.Right)) yaw += step;
        if (live.GetKey(Key.Up)) pitch += step;
        if (live.GetKey(Key.Down)) pitch -= step;
        orbit.Turn(yaw, pitch, live.Axis("Mouse ScrollWheel") * 0.5f);
        return false;
    }

    private void Refresh()
    {
        if (overlay == null) return;
        overlay.Status = Phase switch
        {
            ReplayPhase.Preparing => $"Preparing the shot… {100 * replay.Frame / Math.Max(1, showFrom)}%",
            ReplayPhase.Showing => (Paused ? "Paused" : "Playing") + $" at {Speed:0.##}×" + (orbit?.On == true ? " · orbit camera" : " · the player's view"),
            ReplayPhase.Ended => "End of the shot",
            _ => "This replay does not match the recorded shot",
        };
        overlay.Message = Phase == ReplayPhase.Diverged
            ? $"This replay no longer matches the recorded shot: the game played it out differently {replay.DivergedAtSecond:0.#} s into the run, so it is not shown. A replay recorded by another version of the game can part like this."
            : Phase == ReplayPhase.Preparing ? "Preparing the shot…" : null;
        overlay.Highlight(name => name switch
        {
            "ReplayPause" => Paused,
            "ReplaySlowest" => Speed == 0.25f,
            "ReplaySlow" => Speed == 0.5f,
            "ReplayNormal" => Speed == 1f,
            "ReplayOrbit" => orbit?.On == true,
            _ => false,
        });
        orbit?.Follow(runtime);
        runtime.OverlayShown = orbit?.On != true;
        runtime.UI.Layout();
    }

    private void Close(bool goToMenus)
    {
        if (Current == this) Current = null;
        if (runtime.Pacer == this) runtime.Pacer = null;
        runtime.UI.Drawn = null;
        runtime.OverlayShown = true;
        runtime.Input.CursorLocked = false;
        if (!goToMenus)
        {
            replay.Restore();
            return;
        }
        // The menus' build ends the replay, after the replayed scene is taken down still set aside.
        LevelSelect.showLevelSelection = true;
        runtime.Scenes.LoadNow(GameScenes.Menus);
        replay.Restore();
    }
}
