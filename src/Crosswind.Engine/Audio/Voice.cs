/*
 * Holds the playback state AudioSystem works from, in objects it recycles through its spare stack
 * once a sound ends.
 */
namespace Crosswind.Engine.Audio;

/// <summary>One sound playing from a source: the source's clip or one of its one-shots.</summary>
internal sealed class Voice
{
    public const int NoHandle = -1;

    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public float Time;
    public float VolumeScale = 1f;
    public bool Loop;
    public bool OneShot;
    public bool Paused;
    /// <summary>
    /// NoHandle while paused; resuming starts a new back-end voice and seeks it to Time.
    /// </summary>
    public int Handle = NoHandle;
    public float SentVolume = -1f;
    public float SentPitch = -1f;

    /// <summary>
    /// Must set every field, because a recycled voice still carries its last sound's values.
    /// </summary>
    public void Reset(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool oneShot)
    {
        Source = source;
        Clip = clip;
        Time = 0f;
        VolumeScale = volumeScale;
        Loop = loop;
        OneShot = oneShot;
        Paused = false;
        Handle = NoHandle;
        SentVolume = -1f;
        SentPitch = -1f;
    }
}
