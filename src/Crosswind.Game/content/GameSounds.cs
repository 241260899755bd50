/*
 * Builds four short effects and a music loop from plain tones and noise. Each public property
 * reads its own Lazy, so asking for one sound does not build the others, and later reads return
 * the same clip. The recipes work on bare sample arrays; Clip normalises the finished array with
 * one shared setting and wraps it.
 */
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Content;

/// <summary>
/// The game's sounds, synthesised once per process the first time they are asked for, so a scene
/// costs nothing to build twice and the game needs no sound files.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> click = new(() => Clip("click",
        Synth.Decay(Mix(Synth.Sine(1800, 0.05f, 0.6f), Synth.NoiseBurst(0.05f, 0.01f, 0.3f, seed: 3)), 0.012f)));

    /// <summary>
    /// Steps up 4, 3 and 5 semitones, a major chord ending an octave above its start, in 3 * 0.14 +
    /// 0.5 = 0.92 seconds.
    /// </summary>
    private static readonly Lazy<AudioClip> win = new(() => Clip("win", Jingle([72, 76, 79, 84], 0.14f, 0.5f)));

    /// <summary>
    /// Falls through the notes of a minor chord in 3 * 0.2 + 0.7 = 1.3 seconds.
    /// </summary>
    private static readonly Lazy<AudioClip> lose = new(() => Clip("lose", Jingle([67, 63, 60, 55], 0.2f, 0.7f)));

    private static readonly Lazy<AudioClip> alarm = new(() => Clip("alarm",
        Synth.Concat(Beep(988, 0.18f), Synth.Silence(0.07f), Beep(988, 0.18f), Synth.Silence(0.07f), Beep(988, 0.18f))));

    private static readonly Lazy<AudioClip> music = new(() => Clip("music", MusicLoop()));

    public static AudioClip Click => click.Value;
    public static AudioClip Win => win.Value;
    public static AudioClip Lose => lose.Value;
    public static AudioClip Alarm => alarm.Value;
    public static AudioClip Music => music.Value;

    private static AudioClip Clip(string name, float[] samples) => AudioClip.FromSamples(name, Synth.Normalize(samples, 0.8f));

    private static float[] Beep(float frequency, float seconds) =>
        Synth.Envelope(Synth.Square(frequency, seconds, 0.5f), 0.005f, 0.03f);

    private static float[] Jingle(int[] notes, float noteSeconds, float lastSeconds)
    {
        var parts = new float[notes.Length][];
        for (int i = 0; i < notes.Length; i++)
        {
            float length = i == notes.Length - 1 ? lastSeconds : noteSeconds;
            var tone = Mix(Synth.Triangle(Synth.NoteFrequency(notes[i]), length, 0.7f),
                Synth.Sine(Synth.NoteFrequency(notes[i] + 12), length, 0.2f));
            // The last envelope time scales with the note, so short and long notes keep the same
            // shape.
            parts[i] = Synth.Envelope(tone, 0.01f, length * 0.6f);
        }
        return Synth.Concat(parts);
    }

    /// <summary>A calm, tense eight-second loop: a bass pulse under a minor pad.</summary>
    private static float[] MusicLoop()
    {
        const float bar = 2f;
        int[] roots = [45, 41, 43, 40];
        var loop = Synth.Silence(bar * roots.Length);
        for (int b = 0; b < roots.Length; b++)
        {
            float start = b * bar;
            // 12, 15 and 19 semitones above the bass root make a minor chord in each bar.
            var pad = Mix(Synth.Saw(Synth.NoteFrequency(roots[b] + 12), bar, 0.12f),
                Synth.Saw(Synth.NoteFrequency(roots[b] + 15), bar, 0.1f), Synth.Saw(Synth.NoteFrequency(roots[b] + 19), bar, 0.08f));
            Synth.MixInto(loop, Synth.Envelope(Synth.LowPass(pad, 900f), 0.3f, 0.4f), start);
            for (int beat = 0; beat < 4; beat++)
            {
                var pulse = Synth.Decay(Synth.Sine(Synth.NoteFrequency(roots[b]), 0.4f, 0.6f), 0.12f);
                // The fourth pulse starts at 1.5 seconds and lasts 0.4, so it ends inside its
                // two-second bar and none runs past the loop's end.
                Synth.MixInto(loop, pulse, start + beat * 0.5f);
            }
        }
        return loop;
    }

    /// <summary>Sums the parts sample by sample; the result is as long as the longest.</summary>
    private static float[] Mix(params float[][] parts)
    {
        // Summing into a new, silent array leaves the parts unchanged. At least one part is
        // needed, as Max throws on an empty list.
        var result = new float[parts.Max(p => p.Length)];
        foreach (var part in parts) Synth.MixInto(result, part);
        return result;
    }
}
