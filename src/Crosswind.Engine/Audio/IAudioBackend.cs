namespace Crosswind.Engine.Audio;

/// <summary>
/// Where sound really plays. Handle-based and small: the engine keeps every voice's state and time
/// itself and only tells the back-end to start, change and stop voices, so the game behaves the
/// same with a sound device or with <see cref="NullAudioBackend"/>.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>The back-end's name, for the log.</summary>
    string Name { get; }

    /// <summary>Called once per clip before its first voice starts, so the back-end can convert it.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts a voice from the clip's beginning; returns its handle.</summary>
    int StartVoice(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Changes a playing voice's volume and pitch.</summary>
    void SetVoice(int voice, float volume, float pitch);

    /// <summary>Moves a started voice to <paramref name="seconds"/> into its clip (resume and seek).</summary>
    void SeekVoice(int voice, float seconds) { }

    /// <summary>Stops a voice; a handle that already ended is ignored.</summary>
    void StopVoice(int voice);

    /// <summary>Whether a voice is still playing.</summary>
    bool IsVoicePlaying(int voice);

    /// <summary>Once a frame, after the engine has sent that frame's changes.</summary>
    void Update();
}
