/*
 * Keeps an in-memory account of audio calls and plays no sound, so tests can check what the engine
 * asked for. StartVoice issues the number that keys a voice in Live, and a voice counts as playing
 * until StopVoice or Dispose takes its entry out.
 */
using Crosswind.Engine.Audio;

namespace Crosswind.Engine.Tests.Audio;

/// <summary>A back-end that remembers what it was told: live voices with their last volume and pitch.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public readonly Dictionary<int, (AudioClip Clip, float Volume, float Pitch)> Live = [];
    public readonly List<AudioClip> Prepared = [];
    public readonly List<(int Voice, float Seconds)> Seeks = [];
    private int next;

    public string Name => "recording";

    public int Updates { get; private set; }

    public void Prepare(AudioClip clip) => Prepared.Add(clip);

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        // The counter goes up before use, so the first voice is 1, and stopping a voice does not
        // free its number.
        Live[++next] = (clip, volume, pitch);
        return next;
    }

    /// <summary>
    /// Reads the old entry to keep its clip, so a voice that is not live throws
    /// KeyNotFoundException.
    /// </summary>
    public void SetVoice(int voice, float volume, float pitch) => Live[voice] = (Live[voice].Clip, volume, pitch);

    public void SeekVoice(int voice, float seconds) => Seeks.Add((voice, seconds));

    public void StopVoice(int voice) => Live.Remove(voice);

    public bool IsVoicePlaying(int voice) => Live.ContainsKey(voice);

    public void Update() => Updates++;

    public void Dispose() => Live.Clear();

    /// <summary>
    /// Single throws unless exactly one live voice has the clip.
    /// </summary>
    public float VolumeOf(AudioClip clip) => Live.Values.Single(v => v.Clip == clip).Volume;
}
