namespace Crosswind.Engine.Audio;

/// <summary>
/// A sound held in memory: interleaved samples in −1..1 at <see cref="SampleRate"/>. The game
/// makes its clips in code (see <see cref="Synth"/>); a back-end may keep its own converted copy in
/// <see cref="BackendData"/>, made once in <see cref="IAudioBackend.Prepare"/>.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, float[] samples, int sampleRate, int channels)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>The clip's name, for the log.</summary>
    public string Name { get; }

    /// <summary>Samples per second of each channel.</summary>
    public int SampleRate { get; }

    /// <summary>One for mono, two for stereo.</summary>
    public int Channels { get; }

    /// <summary>Interleaved samples, −1..1.</summary>
    public float[] Samples { get; }

    /// <summary>Sample frames (one sample of every channel).</summary>
    public int SampleCount => Samples.Length / Channels;

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Whatever the audio back-end made of this clip; the engine never reads it.</summary>
    public object? BackendData { get; set; }

    /// <summary>A clip of samples in -1..1, interleaved when there are two channels.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = Synth.DefaultSampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "A clip needs a positive sample rate.");
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip needs at least one channel.");
        return new AudioClip(name, samples, sampleRate, channels);
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
