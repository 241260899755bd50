namespace Crosswind.Engine.Audio;

/// <summary>The back-end for tests, headless runs and machines without a sound device: no sound, only handles.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly HashSet<int> live = [];
    private int lastHandle;

    /// <inheritdoc />
    public string Name => "null";

    /// <summary>Voices started since creation.</summary>
    public int StartedCount { get; private set; }

    /// <summary>How many voices are playing (started and neither stopped nor finished).</summary>
    public int LiveVoiceCount => live.Count;

    /// <inheritdoc />
    public void Prepare(AudioClip clip) { }

    /// <inheritdoc />
    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        StartedCount++;
        live.Add(++lastHandle);
        return lastHandle;
    }

    /// <inheritdoc />
    public void SetVoice(int voice, float volume, float pitch) { }

    /// <inheritdoc />
    public void StopVoice(int voice) => live.Remove(voice);

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice) => live.Contains(voice);

    /// <inheritdoc />
    public void Update() { }

    /// <inheritdoc />
    public void Dispose() => live.Clear();
}
