using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Animation;

/// <summary>
/// Plays named clips on its object: play (stopping the others), cross-fade, queue and stop. Of the
/// clips playing, the heaviest shows its pose. Advanced with scaled game time by the
/// <see cref="AnimationSystem"/>; disabled, it holds its pose and time.
/// </summary>
public sealed class ClipPlayer : Component, IAnimationStep
{
    /// <summary>Fade length used when none is given.</summary>
    public const float DefaultFadeLength = 0.3f;

    private readonly List<ClipState> states = [];
    private readonly List<string> queue = [];
    private AnimationClip? clip;
    private AnimationSystem? system;
    private int stamp;
    private bool started;

    /// <summary>The default clip, played by <see cref="Play()"/> and on start; added to the clips when set.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value != null && GetClip(value.Name) != value) AddClip(value);
        }
    }

    /// <summary>Plays the default clip when the player starts, and when it is enabled again, unless a clip already plays.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Every clip's playing state, in the order the clips were added.</summary>
    public IReadOnlyList<ClipState> States => states;

    /// <summary>Whether any clip is playing.</summary>
    public bool IsPlayingAny
    {
        get
        {
            foreach (var s in states)
                if (s.Enabled) return true;
            return false;
        }
    }

    /// <summary>The playback of a clip by name, or null.</summary>
    public ClipState? this[string name]
    {
        get
        {
            foreach (var s in states)
                if (s.Name == name) return s;
            return null;
        }
    }

    /// <summary>Adds a clip under its own name (or <paramref name="name"/>), replacing one of the same name.</summary>
    public void AddClip(AnimationClip added, string? name = null)
    {
        name ??= added.Name;
        RemoveClip(name);
        states.Add(new ClipState(name, added));
    }

    /// <summary>Stops and forgets the clip of that name.</summary>
    public void RemoveClip(string name)
    {
        var s = this[name];
        if (s != null) states.Remove(s);
    }

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    /// <summary>Whether the clip of that name is playing.</summary>
    public bool IsPlaying(string name) => this[name]?.Enabled ?? false;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => clip != null && Play(clip.Name);

    /// <summary>Plays a clip at full weight and stops all others. A clip already playing goes on from where it is.</summary>
    public bool Play(string name)
    {
        var target = Find(name);
        if (target == null) return false;
        foreach (var s in states)
            if (s != target) s.Halt();
        target.Start(++stamp, 1f);
        return true;
    }

    /// <summary>
    /// Fades a clip in and all others out over <paramref name="fadeLength"/> seconds, weights moving
    /// linearly; clips that reach weight 0 stop. Calling it again every frame does not slow the fade.
    /// </summary>
    public bool CrossFade(string name, float fadeLength = DefaultFadeLength)
    {
        if (fadeLength <= 0f) return Play(name);
        var target = Find(name);
        if (target == null) return false;
        if (!target.Enabled) target.Start(++stamp, 0f);
        target.FadeTo(1f, fadeLength);
        foreach (var s in states)
            if (s != target && s.Enabled) s.FadeTo(0f, fadeLength);
        return true;
    }

    /// <summary>Plays a clip once every clip playing now has stopped; at once when none plays.</summary>
    public bool PlayQueued(string name)
    {
        if (Find(name) == null) return false;
        if (!IsPlayingAny) return Play(name);
        queue.Add(name);
        return true;
    }

    /// <summary>Stops every clip (rewinding it) and forgets the queue.</summary>
    public void Stop()
    {
        foreach (var s in states) s.Halt();
        queue.Clear();
    }

    /// <summary>Stops the clip of that name where it is.</summary>
    public void Stop(string name) => this[name]?.Halt();

    /// <summary>Puts the clip of that name back to its start.</summary>
    public void Rewind(string name)
    {
        var s = this[name];
        if (s != null) s.Time = 0f;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        system ??= AnimationSystem.Of(Runtime);
        system.Add(this);
        if (started) PlayDefaultIfIdle();
    }

    /// <inheritdoc />
    protected internal override void OnStart()
    {
        started = true;
        PlayDefaultIfIdle();
    }

    // A clip the game already started (before the first frame, or before a re-enable) wins.
    private void PlayDefaultIfIdle()
    {
        if (PlayAutomatically && !IsPlayingAny) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => system?.Remove(this);

    void IAnimationStep.StepAnimation(float seconds)
    {
        if (seconds <= 0f) return;
        ClipState? shown = null;
        foreach (var s in states)
        {
            if (!s.Enabled) continue;
            if (s.Advance(seconds)) { s.Halt(); continue; }
            if (shown == null || s.Weight > shown.Weight || (s.Weight == shown.Weight && s.StartStamp > shown.StartStamp)) shown = s;
        }
        shown?.Clip.Pose?.Invoke(Transform, shown.PoseTime());
        foreach (var s in states)
            if (s.EndedThisStep) s.Halt();
        if (queue.Count > 0 && !IsPlayingAny)
        {
            string next = queue[0];
            queue.RemoveAt(0);
            Play(next);
        }
    }

    private ClipState? Find(string name)
    {
        var s = this[name];
        if (s == null) Log.Warning($"Clip player on '{SceneObject?.Path}' has no clip '{name}'.");
        return s;
    }
}
