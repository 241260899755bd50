using Crosswind.Engine.Audio;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Audio;

/// <summary>
/// Plays the game's clips on the sound device. Each clip becomes one device sound when first used;
/// each voice is an alias of it (sharing the samples) with its own volume and pitch. Loops are
/// restarted as they run out, and voices that ended are released at the next update.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Playing> voices = [];
    private readonly List<Sound> loaded = [];
    private readonly List<int> finished = [];
    private int lastHandle;

    private RaylibAudioBackend()
    {
    }

    public string Name => "raylib";

    /// <summary>Opens the sound device; null when there is none (the caller falls back to silence).</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        if (!SoundDeviceProbe.AnyLikely()) return null;
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        return null;
    }

    public void Prepare(AudioClip clip)
    {
        if (clip.BackendData is Sound || clip.SampleCount == 0) return;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount, // frames, as the device counts them
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            var sound = Raylib.LoadSoundFromWave(wave); // copies the samples out
            if (!Raylib.IsSoundValid(sound))
            {
                Log.Warning($"Could not load sound '{clip.Name}' into the sound device; it stays silent.");
                return;
            }
            loaded.Add(sound);
            clip.BackendData = sound;
        }
    }

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        int handle = ++lastHandle;
        Prepare(clip);
        if (clip.BackendData is not Sound source) return handle; // a silent clip still gets a handle
        var alias = Raylib.LoadSoundAlias(source);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, Math.Max(pitch, 0.01f));
        Raylib.PlaySound(alias);
        voices[handle] = new Playing(alias, loop);
        return handle;
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        Raylib.SetSoundVolume(v.Sound, volume);
        Raylib.SetSoundPitch(v.Sound, Math.Max(pitch, 0.01f));
    }

    public void StopVoice(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public bool IsVoicePlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    public void Update()
    {
        foreach (var (handle, v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else finished.Add(handle);
        }
        foreach (var handle in finished) StopVoice(handle);
        finished.Clear();
    }

    public void Dispose()
    {
        foreach (var handle in voices.Keys.ToList()) StopVoice(handle);
        foreach (var sound in loaded) Raylib.UnloadSound(sound);
        loaded.Clear();
        Raylib.CloseAudioDevice();
    }

    private readonly record struct Playing(Sound Sound, bool Loop);
}
