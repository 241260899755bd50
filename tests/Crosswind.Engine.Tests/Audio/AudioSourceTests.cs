/*
 * Checks AudioSource and the AudioSystem behind it: when voices start and end, how volumes
 * combine, and how playback time moves. The host's default null back end is enough for timing and
 * voice counts; tests that look at volumes, seeks or prepared clips swap in a
 * RecordingAudioBackend. A step is 1/30 s, so the 1 s clip lasts 30 frames and the 0.1 s click
 * three. Volume changes are read from the back end after a step, while Play, Stop and Pause show
 * at once.
 */
using System.Numerics;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost host = new();
    private readonly AudioSource source;

    // One second of silence at a low rate keeps the buffers small; only lengths matter here.
    private static readonly AudioClip Second = AudioClip.FromSamples("second", new float[1000], 1000);
    /// <summary>
    /// 100 samples at 1000 per second last 0.1 s, short enough to end while Second is still
    /// playing.
    /// </summary>
    private static readonly AudioClip Click = AudioClip.FromSamples("click", new float[100], 1000);

    public AudioSourceTests()
    {
        source = host.Runtime.CreateObject("speaker").AddComponent<AudioSource>();
        source.Clip = Second;
    }

    private AudioSystem Audio => host.Runtime.Audio;

    /// <summary>
    /// The cast holds just until a test replaces the back end, so take this reference before a
    /// swap.
    /// </summary>
    private NullAudioBackend NullBackend => (NullAudioBackend)Audio.Backend;

    [Fact]
    public void Play_runs_the_clip_in_real_time_and_stop_ends_it_on_the_null_back_end()
    {
        Assert.Equal("null", Audio.Backend.Name);
        source.Play();
        Assert.True(source.IsPlaying);
        host.Step(15);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.Equal(1, NullBackend.LiveVoiceCount);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0, NullBackend.LiveVoiceCount);
    }

    /// <summary>
    /// The clip is 30 frames long, so 29 and 31 fall on either side of its end. After 300 frames a
    /// looping clip must still report a time within its length.
    /// </summary>
    [Theory]
    [InlineData(false, 29, true)]
    [InlineData(false, 31, false)]
    [InlineData(true, 31, true)]
    [InlineData(true, 300, true)]
    public void A_clip_ends_after_its_length_unless_it_loops(bool loop, int frames, bool playing)
    {
        source.Loop = loop;
        source.Play();
        host.Step(frames);
        Assert.Equal(playing, source.IsPlaying);
        Assert.InRange(source.Time, 0f, Second.Length);
        Assert.Equal(playing ? 1 : 0, Audio.VoiceCount);
    }

    [Fact]
    public void Pitch_speeds_the_voice_and_the_time_scale_does_not()
    {
        // Nine frames are 0.3 s and double pitch makes that 0.6 s of clip, although game time
        // stands still at scale 0.
        source.Pitch = 2f;
        host.Runtime.Time.TimeScale = 0f;
        source.Play();
        host.Step(9);
        Assert.Equal(0.6f, source.Time, 3);
    }

    [Fact]
    public void One_shots_sound_over_the_clip_and_end_on_their_own()
    {
        var backend = new RecordingAudioBackend();
        Audio.Backend = backend;
        source.Volume = 0.5f;
        source.PlayOneShot(Click, 0.5f);
        Assert.True(source.IsPlaying);
        // The one-shot's scale multiplies the source's volume: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, backend.VolumeOf(Click), 5);
        source.Play();
        source.PlayOneShot(Click);
        // Two clicks and the main clip each have a voice; a new sound on the same source doesn't
        // cut off an earlier one.
        Assert.Equal(3, backend.Live.Count);

        // Four frames are 0.133 s, so both clicks have run out and the main clip's voice is left.
        host.Step(4);
        Assert.Single(backend.Live);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.Empty(backend.Live);
    }

    [Fact]
    public void A_one_shot_alone_keeps_the_source_playing_until_it_ends()
    {
        source.PlayOneShot(Click);
        host.Step(2);
        Assert.True(source.IsPlaying);
        // Time follows the main clip, which never started, even though the click makes the source
        // count as playing.
        Assert.Equal(0f, source.Time);
        host.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Hiding_the_object_stops_the_source_and_a_hidden_source_plays_nothing()
    {
        source.Play();
        host.Step(3);
        // Hiding ends the voice at once, with no step needed, and later play calls on the hidden
        // source are ignored.
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Audio.VoiceCount);

        source.Play();
        source.PlayOneShot(Click);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, NullBackend.LiveVoiceCount);
    }

    [Fact]
    public void Disabling_the_component_silences_it_until_enabled_again()
    {
        var backend = new RecordingAudioBackend();
        Audio.Backend = backend;
        source.Play();
        host.Step();
        source.Enabled = false;
        host.Step();
        // Disabling differs from hiding: the voice stays alive at volume 0 and the source still
        // counts as playing, so enabling it brings the sound back.
        Assert.Equal(0f, backend.VolumeOf(Second));
        Assert.True(source.IsPlaying);

        source.Enabled = true;
        host.Step();
        Assert.Equal(1f, backend.VolumeOf(Second));
    }

    [Fact]
    public void Removing_the_object_ends_its_voices()
    {
        source.Play();
        host.Runtime.Remove(source.SceneObject);
        host.Step();
        Assert.Equal(0, Audio.VoiceCount);
        Assert.Equal(0, NullBackend.LiveVoiceCount);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_a_built_source_comes_alive()
    {
        AudioSource music = null!;
        // PlayOnAwake is set after AddComponent, yet it still counts, because objects made inside
        // Build come alive when the whole callback has run.
        host.Runtime.Build(() =>
        {
            music = host.Runtime.CreateObject("music").AddComponent<AudioSource>();
            music.Clip = Second;
            music.Loop = true;
            music.PlayOnAwake = true;
        });
        Assert.True(music.IsPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_time_and_resumes_from_it()
    {
        var backend = new RecordingAudioBackend();
        Audio.Backend = backend;
        source.Play();
        host.Step(6);
        source.Pause();
        Assert.False(source.IsPlaying);
        // Pausing gives up the back end's voice and doesn't just mute it, so the source has to
        // remember the position itself.
        Assert.Empty(backend.Live);
        // A full clip length passes while paused; if the clock kept running, the clip would be
        // over.
        host.Step(30);
        source.UnPause();
        Assert.Equal(0.2f, source.Time, 3);
        // Resuming seeks to the stored position, six frames or 0.2 s in.
        Assert.Equal(0.2f, backend.Seeks[^1].Seconds, 3);
        Assert.Single(backend.Live);
    }

    [Fact]
    public void A_clip_at_a_point_plays_from_its_own_object_which_goes_when_the_sound_ends()
    {
        var temp = Audio.PlayClipAtPoint(Second, new Vector3(4f, 0f, 2f), 0.7f)!;
        Assert.True(temp.IsPlaying);
        Assert.Equal(new Vector3(4f, 0f, 2f), temp.Transform.Position);
        Assert.Equal(0.7f, temp.Volume);
        // The sound lasts 30 frames; the limit of 40 leaves room for the clean-up that removes the
        // temporary object.
        Assert.True(host.RunUntil(() => temp.SceneObject.IsRemoved, 40));
        Assert.DoesNotContain(temp.SceneObject, host.Runtime.Objects);
        // With no clip there is nothing to play, and null comes back in place of a source.
        Assert.Null(Audio.PlayClipAtPoint(null, Vector3.Zero));
    }

    [Fact]
    public void Global_mute_and_volume_sit_above_every_source_and_clips_are_prepared_once()
    {
        var backend = new RecordingAudioBackend();
        Audio.Backend = backend;
        var other = host.Runtime.CreateObject("other").AddComponent<AudioSource>();
        source.Play();
        other.PlayOneShot(Click);
        other.PlayOneShot(Click);
        Audio.Muted = true;
        host.Step();
        // One frame is too short for the clicks to end, so all three voices are still there to be
        // checked. Muting brings volume to 0 without stopping anything.
        Assert.All(backend.Live.Values, v => Assert.Equal(0f, v.Volume));
        Assert.True(source.IsPlaying);

        Audio.Muted = false;
        Audio.Volume = 0.5f;
        host.Step();
        Assert.Equal(0.5f, backend.VolumeOf(Second));
        // Three voices were started but Click appears once: preparation is per clip, in order of
        // first use.
        Assert.Equal([Second, Click], backend.Prepared);
    }

    [Fact]
    public void Volume_clamps_and_a_new_back_end_takes_over_the_playing_voices()
    {
        source.Volume = 3f;
        Assert.Equal(1f, source.Volume);
        // Volume stays at 0 from here on, so what follows also shows that a silent source still
        // holds a voice.
        source.Volume = -1f;
        Assert.Equal(0f, source.Volume);

        source.Play();
        host.Step(3);
        var old = NullBackend;
        var backend = new RecordingAudioBackend();
        Audio.Backend = backend;
        Assert.Equal(0, old.LiveVoiceCount);
        Assert.Single(backend.Live);
        // The new back end gets the running voice by a seek to where the old one had got, three
        // frames or 0.1 s, not from the start.
        Assert.Equal(0.1f, backend.Seeks[^1].Seconds, 3);
    }
}
