using System.Numerics;

namespace Crosswind.Engine.Audio;

/// <summary>
/// Keeps every playing voice and its time, and tells the back-end what to play. Voices advance by
/// real (unscaled) frame time × their source's pitch, as a sound device plays them: slow motion
/// slows a sound only through the pitch the game sets. A non-looping voice ends at its clip's end.
/// The global <see cref="Volume"/> and <see cref="Muted"/> sit above every source.
/// </summary>
public sealed class AudioSystem : IRuntimeSystem, IDisposable
{
    private readonly Runtime runtime;
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly HashSet<AudioClip> prepared = [];
    private IAudioBackend backend;
    private float masterVolume = 1f;

    /// <summary>The sound of one runtime, played through <paramref name="backend"/> (silence without one).</summary>
    public AudioSystem(Runtime runtime, IAudioBackend? backend = null)
    {
        this.runtime = runtime;
        this.backend = backend ?? new NullAudioBackend();
    }

    /// <summary>The device layer; replacing it moves the playing voices over to the new one (the old one is not disposed).</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == backend) return;
            foreach (var v in voices) StopHandle(v);
            backend = value;
            prepared.Clear();
            foreach (var v in voices)
                if (!v.Paused) StartHandle(v);
        }
    }

    /// <summary>Master volume, 0..1.</summary>
    public float Volume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences everything (voices keep their time).</summary>
    public bool Muted { get; set; }

    /// <summary>Voices playing or paused now.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Lets the back-end convert a clip ahead of its first use.</summary>
    public void Prepare(AudioClip clip)
    {
        if (prepared.Add(clip)) backend.Prepare(clip);
    }

    /// <summary>
    /// Plays a clip once from a new object at <paramref name="position"/>; the object removes itself
    /// when the sound ends. Returns the source, or null without a clip.
    /// </summary>
    public AudioSource? PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip == null) return null;
        var obj = runtime.CreateObject("One shot audio");
        obj.Transform.Position = position;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.RemoveObjectWhenDone = true;
        source.Play();
        return source;
    }

    internal Voice Start(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool oneShot)
    {
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        v.Reset(source, clip, volumeScale, loop, oneShot);
        voices.Add(v);
        StartHandle(v);
        return v;
    }

    internal void Pause(Voice v, bool paused)
    {
        if (v.Paused == paused) return;
        v.Paused = paused;
        if (paused) StopHandle(v);
        else StartHandle(v);
    }

    internal void Seek(Voice v, float seconds)
    {
        v.Time = Math.Clamp(seconds, 0f, v.Clip.Length);
        if (v.Handle != Voice.NoHandle) backend.SeekVoice(v.Handle, v.Time);
    }

    internal void Stop(Voice v)
    {
        int i = voices.IndexOf(v);
        if (i >= 0) End(i);
    }

    internal void StopAll(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == source) End(i);
    }

    /// <inheritdoc />
    public void EndOfFrame()
    {
        float seconds = runtime.Time.UnscaledDeltaTime;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Paused) continue;
            if (Advance(v, seconds)) End(i);
            else Send(v);
        }
        backend.Update();
    }

    /// <summary>Stops every voice and closes the back-end.</summary>
    public void Dispose()
    {
        for (int i = voices.Count - 1; i >= 0; i--) End(i);
        backend.Dispose();
    }

    /// <summary>Moves a voice on; true when a non-looping voice has reached its clip's end.</summary>
    private static bool Advance(Voice v, float seconds)
    {
        float length = v.Clip.Length;
        v.Time += seconds * v.Source.Pitch;
        if (v.Time < length) return false;
        if (!v.Loop || length <= 0f) return true;
        v.Time %= length;
        return false;
    }

    private void Send(Voice v)
    {
        if (v.Handle == Voice.NoHandle) return;
        float vol = EffectiveVolume(v), pitch = v.Source.Pitch;
        if (vol == v.SentVolume && pitch == v.SentPitch) return;
        v.SentVolume = vol;
        v.SentPitch = pitch;
        backend.SetVoice(v.Handle, vol, pitch);
    }

    private float EffectiveVolume(Voice v)
    {
        if (Muted || v.Source.Mute || !v.Source.IsActiveAndEnabled) return 0f;
        return masterVolume * v.Source.Volume * v.VolumeScale;
    }

    private void StartHandle(Voice v)
    {
        Prepare(v.Clip);
        v.SentVolume = EffectiveVolume(v);
        v.SentPitch = v.Source.Pitch;
        v.Handle = backend.StartVoice(v.Clip, v.SentVolume, v.SentPitch, v.Loop);
        if (v.Time > 0f) backend.SeekVoice(v.Handle, v.Time);
    }

    private void StopHandle(Voice v)
    {
        if (v.Handle == Voice.NoHandle) return;
        backend.StopVoice(v.Handle);
        v.Handle = Voice.NoHandle;
    }

    private void End(int index)
    {
        var v = voices[index];
        voices[index] = voices[^1];
        voices.RemoveAt(voices.Count - 1);
        StopHandle(v);
        v.Source.VoiceEnded(v);
        v.Source = null!;
        spare.Push(v);
    }
}
