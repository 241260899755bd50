using Crosswind.Engine.Audio;

namespace Crosswind.Game.Content;

/// <summary>
/// The places' background loops, synthesised once per process the first time a level of that kind
/// shows, so building or reloading a scene costs nothing. Each is a seamless loop at a low sample
/// rate (a bed of noise needs no more), kept quiet by the source that plays it.
/// </summary>
public static partial class AmbientSounds
{
    /// <summary>Samples per second of the loops: half the other sounds' rate, plenty for rumble, surf and murmur.</summary>
    public const int SampleRate = 22050;

    /// <summary>Seconds of one loop: long enough that its gusts and calls do not sound like a pattern.</summary>
    public const float LoopSeconds = 12f;

    /// <summary>Seconds over which the loop's end is blended into its start, so the repeat makes no click.</summary>
    public const float SeamSeconds = 0.5f;

    private static readonly Lazy<AudioClip>[] clips = Enum.GetValues<Ambience>()
        .Select(kind => new Lazy<AudioClip>(() => Make(kind)))
        .ToArray();

    /// <summary>The loop of <paramref name="kind"/>, made on first use.</summary>
    public static AudioClip For(Ambience kind) => clips[(int)kind].Value;

    private static AudioClip Make(Ambience kind)
    {
        float seconds = LoopSeconds + SeamSeconds;
        var samples = kind switch
        {
            Ambience.Sea => Sea(seconds),
            Ambience.Wind => Wind(seconds),
            Ambience.Crowd => Crowd(seconds),
            Ambience.Industry => Industry(seconds),
            Ambience.Night => Night(seconds),
            _ => City(seconds),
        };
        var loop = Seamless(samples, Synth.SampleCount(SeamSeconds, SampleRate));
        return AudioClip.FromSamples("ambience " + kind.ToString().ToLowerInvariant(), Synth.Normalize(Synth.Limit(loop), 0.8f), SampleRate);
    }

    /// <summary>
    /// Cuts the last <paramref name="seam"/> samples off and fades them into the start, so the loop's end
    /// runs straight on into its beginning.
    /// </summary>
    internal static float[] Seamless(float[] samples, int seam)
    {
        int length = samples.Length - seam;
        var loop = new float[length];
        Array.Copy(samples, loop, length);
        for (int i = 0; i < seam; i++)
        {
            float w = (float)i / seam;
            loop[i] = samples[i] * w + samples[length + i] * (1f - w);
        }
        return loop;
    }
}
