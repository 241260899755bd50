/*
 * Generates the sounds as sample arrays with Synth and keeps each finished clip behind a Lazy, so
 * later reads return the same clip. Small recipes (Shot, Clack, Slide, Breath) make the raw
 * samples, Mix layers them, and Clip brings the result to a common level and wraps it. The shots
 * have one Lazy per gun, so asking for one doesn't synthesise the others, while the three impacts
 * are made together.
 */
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The rifles' sounds, synthesised once per process when first asked for.</summary>
public static class RifleSounds
{
    private static readonly Lazy<AudioClip>[] shots =
        [.. Enumerable.Range(0, Rifles.Count).Select(i => new Lazy<AudioClip>(() => Clip($"shot {i}", Shot(Rifles.All[i], (uint)(11 + i)))))];

    /// <summary>
    /// A click, a pause, then the slide, 0.21 seconds in all; the end sound runs the other way,
    /// slide first and click last.
    /// </summary>
    private static readonly Lazy<AudioClip> boltStart = new(() => Clip("bolt start",
        Synth.Concat(Clack(2600f, 0.03f, 21), Synth.Silence(0.06f), Slide(0.12f, 22))));

    private static readonly Lazy<AudioClip> boltEnd = new(() => Clip("bolt end",
        Synth.Concat(Slide(0.1f, 23), Clack(1900f, 0.05f, 24))));

    private static readonly Lazy<AudioClip> reloadStart = new(() => Clip("reload start",
        Synth.Concat(Clack(1400f, 0.04f, 25), Synth.Silence(0.05f), Slide(0.18f, 26))));

    private static readonly Lazy<AudioClip> reloadEnd = new(() => Clip("reload end",
        Synth.Concat(Slide(0.08f, 27), Clack(1100f, 0.07f, 28), Synth.Silence(0.04f), Clack(2200f, 0.03f, 29))));

    private static readonly Lazy<AudioClip> breath = new(() => Clip("breath", Breath()));

    private static readonly Lazy<AudioClip> finalCamera = new(() => Clip("final camera",
        Synth.Envelope(Synth.LowPass(Mix(Synth.Noise(1.2f, 0.5f, 31), Synth.Sweep(180f, 60f, 1.2f, 0.5f)), 900f), 0.3f, 0.7f)));

    /// <summary>
    /// The order is what callers index by: 0 body, 1 hard, 2 metal. The one array is handed out
    /// each time, so a change to it reaches every user.
    /// </summary>
    private static readonly Lazy<AudioClip[]> impacts = new(() =>
    [
        Clip("impact body", Synth.Decay(Synth.LowPass(Synth.Noise(0.18f, 1f, 41), 500f), 0.05f)),
        Clip("impact hard", Synth.Decay(Mix(Synth.NoiseBurst(0.2f, 0.03f, 1f, 42), Synth.Sine(900f, 0.2f, 0.4f)), 0.04f)),
        Clip("impact metal", Synth.Decay(Mix(Synth.Sine(1650f, 0.5f, 0.5f), Synth.Sine(2470f, 0.5f, 0.3f), Synth.NoiseBurst(0.05f, 0.01f, 0.6f, 43)), 0.15f)),
    ]);

    public static AudioClip Shot(int gun) => shots[Math.Clamp(gun, 0, Rifles.Count - 1)].Value;
    public static AudioClip BoltStart => boltStart.Value;
    public static AudioClip BoltEnd => boltEnd.Value;
    public static AudioClip ReloadStart => reloadStart.Value;
    public static AudioClip ReloadEnd => reloadEnd.Value;
    public static AudioClip BreathHold => breath.Value;
    public static AudioClip FinalCamera => finalCamera.Value;
    public static AudioClip[] Impacts => impacts.Value;

    /// <summary>
    /// Levels inside a recipe set only the balance between its layers, since the finished mix is
    /// normalised here.
    /// </summary>
    private static AudioClip Clip(string name, float[] samples) => AudioClip.FromSamples(name, Synth.Normalize(samples, 0.85f));

    /// <summary>A crack, a low boom and a ringing tail; the suppressed rifle keeps mostly the thump.</summary>
    private static float[] Shot(RifleTuning t, uint seed)
    {
        float tail = t.ShotTail;
        // A lower pitch stretches the crack and deepens the rest: pitch 0.6 gives a decay of 0.02
        // seconds and a boom sweeping from 84 down to 27 Hz, pitch 1.6 a decay of 0.0075.
        var crack = Synth.NoiseBurst(0.08f, 0.012f / t.ShotPitch, 1f, seed);
        var boom = Synth.Decay(Synth.Sweep(140f * t.ShotPitch, 45f * t.ShotPitch, tail, 0.9f), tail * 0.35f);
        // The longest layer, so it sets the clip's length: a tail of 0.7 makes a shot of 0.9
        // seconds.
        var rumble = Synth.Decay(Synth.LowPass(Synth.Noise(tail + 0.2f, 0.6f, seed + 100), 700f * t.ShotPitch), tail * 0.45f);
        if (t.Suppressor) return Mix(Synth.LowPass(crack, 2500f), Synth.Gain(boom, 0.5f), Synth.Gain(rumble, 0.25f));
        return Mix(crack, boom, rumble);
    }

    /// <summary>
    /// The decay times scale with the length, so a short click keeps the same shape as a long one.
    /// </summary>
    private static float[] Clack(float frequency, float seconds, uint seed) =>
        Synth.Decay(Mix(Synth.NoiseBurst(seconds, seconds * 0.25f, 0.9f, seed), Synth.Sine(frequency, seconds, 0.4f)), seconds * 0.3f);

    private static float[] Slide(float seconds, uint seed) =>
        Synth.Envelope(Synth.LowPass(Synth.Noise(seconds, 0.35f, seed), 3000f), seconds * 0.2f, seconds * 0.3f);

    /// <summary>A slow breath in, held: filtered noise swelling and fading.</summary>
    private static float[] Breath() =>
        Synth.Envelope(Synth.LowPass(Synth.Noise(1.1f, 0.5f, 51), 650f), 0.45f, 0.5f);

    private static float[] Mix(params float[][] parts)
    {
        // As long as the longest part; shorter ones just end early. At least one part is needed,
        // as Max throws on an empty list.
        var result = new float[parts.Max(p => p.Length)];
        foreach (var part in parts) Synth.MixInto(result, part);
        return result;
    }
}
