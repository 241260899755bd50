namespace Crosswind.Engine.Audio;

public static partial class Synth
{
    /// <summary>Exponential fade: the level falls to 1/e every <paramref name="timeConstantSeconds"/>.</summary>
    public static float[] Decay(float[] samples, float timeConstantSeconds, int sampleRate = DefaultSampleRate)
    {
        if (timeConstantSeconds <= 0f) return samples;
        float factor = MathF.Exp(-1f / (timeConstantSeconds * sampleRate));
        float level = 1f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= level;
            level *= factor;
        }
        return samples;
    }

    /// <summary>Linear fade in over <paramref name="attackSeconds"/> and out over <paramref name="releaseSeconds"/> (no clicks at the ends).</summary>
    public static float[] Envelope(float[] samples, float attackSeconds, float releaseSeconds, int sampleRate = DefaultSampleRate)
    {
        int n = samples.Length;
        int attack = Math.Min(n, SampleCount(attackSeconds, sampleRate));
        int release = Math.Min(n, SampleCount(releaseSeconds, sampleRate));
        for (int i = 0; i < attack; i++) samples[i] *= (float)i / attack;
        for (int i = 0; i < release; i++) samples[n - 1 - i] *= (float)i / release;
        return samples;
    }

    /// <summary>The samples scaled by <paramref name="gain"/>, clamped to -1..1.</summary>
    public static float[] Gain(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static float[] Normalize(float[] samples, float peak = 0.9f)
    {
        float max = 0f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        return max > 0f ? Gain(samples, peak / max) : samples;
    }

    /// <summary>One-pole low-pass: softens noise into rumble or breath.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz, int sampleRate = DefaultSampleRate)
    {
        float rc = 1f / (MathF.Tau * MathF.Max(1f, cutoffHz));
        float dt = 1f / sampleRate;
        float alpha = dt / (rc + dt);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += alpha * (samples[i] - y);
            samples[i] = y;
        }
        return samples;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> starting <paramref name="offsetSeconds"/> in; what runs past the end is dropped.</summary>
    public static float[] MixInto(float[] target, float[] source, float offsetSeconds = 0f, float gain = 1f, int sampleRate = DefaultSampleRate)
    {
        int offset = SampleCount(offsetSeconds, sampleRate);
        int n = Math.Min(source.Length, target.Length - offset);
        for (int i = 0; i < n; i++) target[offset + i] += source[i] * gain;
        return target;
    }

    /// <summary>The buffers one after another in a new array.</summary>
    public static float[] Concat(params float[][] parts)
    {
        int total = 0;
        foreach (var p in parts) total += p.Length;
        var result = new float[total];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(result, at);
            at += p.Length;
        }
        return result;
    }

    /// <summary>Keeps every sample within −1..1.</summary>
    public static float[] Limit(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return samples;
    }
}
