namespace Crosswind.Engine.Audio;

/// <summary>The back-end for tests, headless runs and machines without a sound device: no sound, only handles.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly HashSet<int> live = [];
    private int lastHandle;

    public string Name => "null";

    /// <summary>Voices started since creation.</summary>
    public int StartedCount { get; private set; }

    public int LiveVoiceCount => live.Count;

    public void Prepare(AudioClip clip) { }

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        StartedCount++;
        live.Add(++lastHandle);
        return lastHandle;
    }

    public void SetVoice(int voice, float volume, float pitch) { }

    public void StopVoice(int voice) => live.Remove(voice);

    public bool IsVoicePlaying(int voice) => live.Contains(voice);

    public void Update() { }

    public void Dispose() => live.Clear();
}
