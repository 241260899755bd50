using Crosswind.Engine.Audio;

namespace Crosswind.Game.Content;

public static partial class AmbientSounds
{
    private const int Rate = SampleRate;

    private static float[] City(float seconds)
    {
        var bed = Synth.LowPass(Synth.LowPass(Synth.Noise(seconds, 0.5f, seed: 21, Rate), 180f, Rate), 240f, Rate);
        Synth.MixInto(bed, Synth.Sine(55f, seconds, 0.05f, Rate), sampleRate: Rate);
        // Cars passing a few streets off: swells of softened noise, each a little brighter at its peak.
        float[] passes = [0.5f, 3.1f, 5.2f, 8.4f, 10.1f];
        for (int i = 0; i < passes.Length; i++) Synth.MixInto(bed, Passing(2.6f + i % 2, (uint)(30 + i), 0.5f), passes[i], sampleRate: Rate);
        Synth.MixInto(bed, Horn(), 6.8f, 0.25f, Rate);
        return bed;
    }

    private static float[] Sea(float seconds)
    {
        var surf = Synth.LowPass(Synth.Noise(seconds, 0.8f, seed: 41, Rate), 650f, Rate);
        // Waves break about every six seconds: the rush swells and falls back.
        Shape(surf, t => 0.25f + 0.75f * Swell(t, 6.25f));
        float[] gulls = [1.4f, 1.8f, 7.3f, 9.9f, 10.3f];
        for (int i = 0; i < gulls.Length; i++) Synth.MixInto(surf, Gull(1500f + 120f * (i % 3)), gulls[i], 0.35f, Rate);
        return surf;
    }

    private static float[] Wind(float seconds)
    {
        var low = Synth.LowPass(Synth.LowPass(Synth.Noise(seconds, 1f, seed: 51, Rate), 320f, Rate), 400f, Rate);
        var high = Synth.LowPass(Synth.Noise(seconds, 0.25f, seed: 52, Rate), 1400f, Rate);
        Shape(low, t => 0.35f + 0.65f * Swell(t, 4.25f) * (0.6f + 0.4f * Swell(t + 1.3f, 2.125f)));
        Shape(high, t => Swell(t + 2f, 4.25f) * Swell(t, 3f));
        return Synth.MixInto(low, high, sampleRate: Rate);
    }

    private static float[] Crowd(float seconds)
    {
        var murmur = Synth.LowPass(Synth.Noise(seconds, 0.35f, seed: 61, Rate), 900f, Rate);
        Shape(murmur, t => 0.6f + 0.4f * Swell(t, 3f));
        // Voices: low glides with a syllable rhythm, each speaker at its own pitch and pace.
        var random = new Engine.GameRandom(62);
        for (int v = 0; v < 14; v++)
        {
            float start = random.Range(0f, seconds - 2f), length = random.Range(0.8f, 2f);
            float pitch = random.Range(110f, 260f);
            var voice = Synth.LowPass(Synth.Saw(pitch, length, 0.12f, Rate), 700f, Rate);
            float pace = random.Range(3.5f, 5.5f);
            Shape(voice, t => MathF.Max(0f, MathF.Sin(t * pace * MathF.Tau)) * MathF.Sin(MathF.PI * t / length));
            Synth.MixInto(murmur, voice, start, sampleRate: Rate);
        }
        return murmur;
    }

    private static float[] Industry(float seconds)
    {
        var drone = Synth.LowPass(Synth.Saw(48f, seconds, 0.5f, Rate), 260f, Rate);
        Synth.MixInto(drone, Synth.LowPass(Synth.Saw(96.5f, seconds, 0.25f, Rate), 400f, Rate), sampleRate: Rate);
        Synth.MixInto(drone, Synth.LowPass(Synth.Noise(seconds, 0.3f, seed: 71, Rate), 500f, Rate), sampleRate: Rate);
        Shape(drone, t => 0.8f + 0.2f * Swell(t, 1.5f));
        // Metal on metal now and then across the yard.
        float[] clanks = [1.1f, 4.6f, 5.0f, 9.2f];
        for (int i = 0; i < clanks.Length; i++)
        {
            var clank = Synth.Decay(Synth.Square(620f + 90f * i, 0.5f, 0.3f, sampleRate: Rate), 0.08f, Rate);
            Synth.MixInto(clank, Synth.NoiseBurst(0.5f, 0.03f, 0.4f, (uint)(72 + i), Rate), sampleRate: Rate);
            Synth.MixInto(drone, Synth.LowPass(clank, 2500f, Rate), clanks[i], 0.6f, Rate);
        }
        return drone;
    }

    private static float[] Night(float seconds)
    {
        var traffic = Synth.LowPass(Synth.LowPass(Synth.Noise(seconds, 0.4f, seed: 81, Rate), 150f, Rate), 200f, Rate);
        Shape(traffic, t => 0.5f + 0.5f * Swell(t, 6f));
        // Crickets: short bursts of a high tone, three pulses to a chirp, two insects out of step.
        var cricket = Synth.Sine(4200f, seconds, 0.08f, Rate);
        Shape(cricket, t => Chirp(t, 0.62f) + 0.7f * Chirp(t + 0.23f, 0.71f));
        return Synth.MixInto(traffic, cricket, sampleRate: Rate);
    }

    /// <summary>0..1 rising and falling smoothly once every <paramref name="period"/> seconds.</summary>
    private static float Swell(float t, float period) => 0.5f - 0.5f * MathF.Cos(t / period * MathF.Tau);

    /// <summary>Three quick pulses at the start of each <paramref name="period"/>, then quiet.</summary>
    private static float Chirp(float t, float period)
    {
        float within = t % period;
        if (within > 0.15f) return 0f;
        return MathF.Max(0f, MathF.Sin(within / 0.05f * MathF.PI));
    }

    private static float[] Passing(float seconds, uint seed, float amplitude)
    {
        var noise = Synth.LowPass(Synth.Noise(seconds, amplitude, seed, Rate), 500f, Rate);
        return Shape(noise, t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2f));
    }

    private static float[] Horn()
    {
        var horn = Synth.Square(392f, 0.4f, 0.3f, sampleRate: Rate);
        Synth.MixInto(horn, Synth.Square(494f, 0.4f, 0.2f, sampleRate: Rate), sampleRate: Rate);
        return Synth.Envelope(Synth.LowPass(horn, 900f, Rate), 0.02f, 0.1f, Rate);
    }

    /// <summary>A gull's cry: a bright glide down with a quick waver, twice.</summary>
    private static float[] Gull(float from)
    {
        var cry = Synth.Concat(Synth.Sweep(from, from * 0.6f, 0.32f, 0.5f, Rate), Synth.Silence(0.08f, Rate), Synth.Sweep(from * 0.95f, from * 0.55f, 0.4f, 0.5f, Rate));
        Shape(cry, t => 0.7f + 0.3f * MathF.Sin(t * 38f * MathF.Tau));
        return Synth.Envelope(cry, 0.03f, 0.15f, Rate);
    }

    /// <summary>Multiplies each sample by <paramref name="gain"/> of its time in seconds.</summary>
    private static float[] Shape(float[] samples, Func<float, float> gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain((float)i / Rate);
        return samples;
    }
}
