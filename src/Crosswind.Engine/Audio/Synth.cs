namespace Crosswind.Engine.Audio;

/// <summary>
/// Sound primitives for making clips in code: oscillators and noise here, shaping and mixing in
/// the other half of this class. Every buffer is mono at the given sample rate; the shaping
/// operations work in place and return the same array so calls chain.
/// </summary>
public static partial class Synth
{
    /// <summary>The sample rate clips are made at unless asked otherwise.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>Frequency of a note by its MIDI number (69 = A4 = 440 Hz).</summary>
    public static float NoteFrequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>How many samples <paramref name="seconds"/> take at the rate.</summary>
    public static int SampleCount(float seconds, int sampleRate = DefaultSampleRate) =>
        Math.Max(0, (int)MathF.Round(seconds * sampleRate));

    /// <summary><paramref name="seconds"/> of silence.</summary>
    public static float[] Silence(float seconds, int sampleRate = DefaultSampleRate) => new float[SampleCount(seconds, sampleRate)];

    /// <summary>A sine tone of <paramref name="frequency"/> hertz.</summary>
    public static float[] Sine(float frequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate) =>
        Oscillate(frequency, frequency, seconds, amplitude, sampleRate, SineWave);

    /// <summary>Square wave; <paramref name="duty"/> is the share of each period spent high.</summary>
    public static float[] Square(float frequency, float seconds, float amplitude = 1f, float duty = 0.5f, int sampleRate = DefaultSampleRate) =>
        Oscillate(frequency, frequency, seconds, amplitude, sampleRate, phase => phase < duty ? 1f : -1f);

    /// <summary>A triangle tone of <paramref name="frequency"/> hertz.</summary>
    public static float[] Triangle(float frequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate) =>
        Oscillate(frequency, frequency, seconds, amplitude, sampleRate, phase => 1f - 4f * MathF.Abs(phase - 0.5f));

    /// <summary>A sawtooth tone of <paramref name="frequency"/> hertz.</summary>
    public static float[] Saw(float frequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate) =>
        Oscillate(frequency, frequency, seconds, amplitude, sampleRate, phase => 2f * phase - 1f);

    /// <summary>A sine whose pitch glides from <paramref name="startFrequency"/> to <paramref name="endFrequency"/> (sirens, alarms, drops).</summary>
    public static float[] Sweep(float startFrequency, float endFrequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate) =>
        Oscillate(startFrequency, endFrequency, seconds, amplitude, sampleRate, SineWave);

    /// <summary>White noise from a seed, the same for the same seed.</summary>
    public static float[] Noise(float seconds, float amplitude = 1f, uint seed = 1, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        uint state = seed == 0 ? 0x9E3779B9u : seed;
        for (int i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = ((state >> 8) * (2f / 16777216f) - 1f) * amplitude;
        }
        return samples;
    }

    /// <summary>A short burst of noise that dies away over <paramref name="decaySeconds"/> (shots, clicks, impacts).</summary>
    public static float[] NoiseBurst(float seconds, float decaySeconds, float amplitude = 1f, uint seed = 1, int sampleRate = DefaultSampleRate) =>
        Decay(Noise(seconds, amplitude, seed, sampleRate), decaySeconds, sampleRate);

    private static float SineWave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static float[] Oscillate(float f0, float f1, float seconds, float amplitude, int sampleRate, Func<float, float> wave)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        double phase = 0;
        int n = samples.Length;
        for (int i = 0; i < n; i++)
        {
            samples[i] = wave((float)phase) * amplitude;
            float f = n > 1 ? f0 + (f1 - f0) * i / (n - 1) : f0;
            phase += f / sampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }
}
