using Crosswind.Engine.Audio;

namespace Crosswind.Game.Content;

/// <summary>The crowd's scream: many voices gliding down in pitch over a rush of noise, built once on first use.</summary>
public static class CrowdSounds
{
    private static readonly Lazy<AudioClip> scream = new(() => AudioClip.FromSamples("crowd scream", Synth.Normalize(Voices(), 0.7f)));

    public static AudioClip Scream => scream.Value;

    private static float[] Voices()
    {
        const float seconds = 2.6f;
        var mix = Synth.LowPass(Synth.Noise(seconds, 0.25f, seed: 11), 2500f);
        mix = Synth.Envelope(mix, 0.08f, 1.2f);
        float[] starts = [880f, 990f, 760f, 1180f, 640f, 1050f];
        for (int i = 0; i < starts.Length; i++)
        {
            float length = seconds - i * 0.18f;
            var voice = Synth.Envelope(Synth.LowPass(Synth.Sweep(starts[i], starts[i] * 0.55f, length, 0.18f), 1800f), 0.05f, length * 0.5f);
            Synth.MixInto(mix, voice, i * 0.12f);
        }
        return Synth.Limit(mix);
    }
}
