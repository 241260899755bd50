/*
 * Checks sound generation and clip arithmetic through properties of the sample arrays, such as
 * length, range, zero crossings and peak, not through stored waveforms. Tests pass low sample
 * rates such as 1000 or 8000 so that times turn into easy sample indexes.
 */
using Crosswind.Engine.Audio;

namespace Crosswind.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// In the last row 2000 samples on 2 channels make 1000 frames, which last 0.25 s at 4000
    /// frames a second.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, 44100, 1f)]
    [InlineData(22050, 2, 22050, 0.5f)]
    [InlineData(2000, 2, 4000, 0.25f)]
    public void A_clip_counts_frames_across_its_channels(int samples, int channels, int rate, float seconds)
    {
        var clip = AudioClip.FromSamples("tone", new float[samples], rate, channels);
        Assert.Equal(samples / channels, clip.SampleCount);
        Assert.Equal(seconds, clip.Length, 5);
    }

    [Fact]
    public void Noise_repeats_for_a_seed_and_stays_in_range()
    {
        var a = Synth.Noise(0.1f, 0.8f, seed: 7);
        Assert.Equal(a, Synth.Noise(0.1f, 0.8f, seed: 7));
        Assert.NotEqual(a, Synth.Noise(0.1f, 0.8f, seed: 8));
        Assert.All(a, s => Assert.InRange(s, -0.8f, 0.8f));
        // Silence would pass the range check, so the noise must also pass half its amplitude on
        // both sides.
        Assert.Contains(a, s => s < -0.4f);
        Assert.Contains(a, s => s > 0.4f);
    }

    [Fact]
    public void A_sine_has_its_frequency_and_shaping_fades_it()
    {
        var tone = Synth.Sine(100f, 1f, 1f, 8000);
        Assert.Equal(8000, tone.Length);
        int upCrossings = 0;
        // A tone starting at zero has no sample before its first rise, so 100 cycles give 99
        // crossings.
        for (int i = 1; i < tone.Length; i++)
            if (tone[i - 1] < 0f && tone[i] >= 0f) upCrossings++;
        Assert.InRange(upCrossings, 99, 100);

        // The result is not used, so Decay has to change the array it is given.
        Synth.Decay(tone, 0.1f, 8000);
        Assert.True(MathF.Abs(tone[^20]) < 1e-3f);
        var faded = Synth.Envelope(Synth.Square(50f, 0.1f, 1f, 0.5f, 8000), 0.01f, 0.01f, 8000);
        Assert.Equal(0f, faded[0]);
        Assert.True(MathF.Abs(faded[^1]) < 0.02f);
        Assert.Equal(0.9f, Synth.Normalize(Synth.Gain(Synth.Triangle(10f, 0.5f, 1f, 8000), 0.1f)).Max(), 3);
    }

    [Fact]
    public void Mixing_and_joining_keep_their_lengths()
    {
        var bed = Synth.Silence(1f, 1000);
        // Only 0.5 s of bed is left for a 2 s tone, so the mix must cut the tone off and not
        // lengthen the bed.
        Synth.MixInto(bed, Synth.Sine(50f, 2f, 1f, 1000), 0.5f, 0.5f, 1000);
        Assert.Equal(0f, bed[499]);
        Assert.NotEqual(0f, bed[520]);
        Assert.Equal(1000, bed.Length);
        Assert.Equal(1500, Synth.Concat(bed, Synth.Silence(0.5f, 1000)).Length);
        // Twelve notes make an octave, which doubles the frequency.
        Assert.Equal(440f, Synth.NoteFrequency(69), 3);
        Assert.Equal(880f, Synth.NoteFrequency(81), 2);
    }
}
