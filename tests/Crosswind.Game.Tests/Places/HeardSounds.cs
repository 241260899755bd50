using Crosswind.Engine.Audio;

namespace Crosswind.Game.Tests.Places;

/// <summary>A sound device that keeps what it is playing now: each voice's clip and volume.</summary>
internal sealed class HeardSounds : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, float Volume)> voices = [];
    private int next;

    public string Name => "heard";

    /// <summary>The clips sounding now (started, not stopped, at a volume above zero).</summary>
    public IEnumerable<AudioClip> Audible => voices.Values.Where(v => v.Volume > 0f).Select(v => v.Clip);

    /// <summary>The clips started and not stopped, at any volume.</summary>
    public IEnumerable<AudioClip> Playing => voices.Values.Select(v => v.Clip);

    public void Prepare(AudioClip clip) { }

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        voices[++next] = (clip, volume);
        return next;
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = (v.Clip, volume);
    }

    public void StopVoice(int voice) => voices.Remove(voice);

    public bool IsVoicePlaying(int voice) => voices.ContainsKey(voice);

    public void Update() { }

    public void Dispose() => voices.Clear();
}
