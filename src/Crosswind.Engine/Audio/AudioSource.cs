namespace Crosswind.Engine.Audio;

/// <summary>
/// Plays sounds from its object: its own <see cref="Clip"/> (one at a time) and any number of
/// one-shots over it. A hidden or disabled source ignores play requests; hiding its object stops
/// what it plays, while disabling the component only silences it until it is enabled again.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;
    private Voice? main;
    private int voiceCount;
    private bool playedOnEnable;

    /// <summary>The clip the source plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed of every sound of this source (1 = as recorded); not below 0.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    }

    /// <summary>Repeats <see cref="Clip"/>; read when <see cref="Play"/> starts it.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> whenever the source is enabled (and at start if it was not yet). Off by default.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether the source is silent while it goes on playing.</summary>
    public bool Mute { get; set; }

    /// <summary>True while the clip plays (not paused) or any one-shot still sounds.</summary>
    public bool IsPlaying => (main != null && !main.Paused) || voiceCount > (main == null ? 0 : 1);

    /// <summary>Playback position of <see cref="Clip"/> in seconds; 0 when it is not playing. (Game time is <c>Runtime.Time</c> here.)</summary>
    public new float Time
    {
        get => main?.Time ?? 0f;
        set
        {
            if (main != null) Audio.Seek(main, value);
        }
    }

    /// <summary>Set on the temporary sources of <see cref="AudioSystem.PlayClipAtPoint"/>.</summary>
    internal bool RemoveObjectWhenDone { get; set; }

    private AudioSystem Audio => Runtime.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start, replacing the clip already playing (one-shots go on).</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled) return;
        if (main != null) Audio.Stop(main);
        main = Audio.Start(this, Clip, 1f, Loop, oneShot: false);
        voiceCount++;
    }

    /// <summary>Plays a clip once over whatever already plays, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        Audio.Start(this, clip, MathF.Max(0f, volumeScale), loop: false, oneShot: true);
        voiceCount++;
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        if (voiceCount > 0) Audio.StopAll(this);
    }

    /// <summary>Holds the clip where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        if (main != null) Audio.Pause(main, true);
    }

    /// <summary>Goes on playing from where <see cref="Pause"/> held the clip.</summary>
    public void UnPause()
    {
        if (main != null) Audio.Pause(main, false);
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        playedOnEnable = PlayOnAwake && Clip != null;
        if (playedOnEnable) Play();
    }

    /// <inheritdoc />
    protected internal override void OnStart()
    {
        if (PlayOnAwake && !playedOnEnable) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy) Stop();
    }

    /// <inheritdoc />
    protected internal override void OnRemove() => Stop();

    internal void VoiceEnded(Voice v)
    {
        voiceCount--;
        if (v == main) main = null;
        if (voiceCount == 0 && RemoveObjectWhenDone) Runtime.Remove(SceneObject);
    }
}
