/*
 * Checks ClipPlayer's playback by name: starting, looping, ending, cross-fading, queueing and
 * stopping. Each clip's pose callback appends to one shared list, so the tests see what was shown
 * as well as what ClipState reports. Calls such as Play and Stop act at once, while time, weights
 * and the queue move on with host steps of 1/30 s.
 */
using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Times are fractions of the clip's length, so Bolt's end is recorded as 1 although it lasts
    /// 0.5 s. The last entry is the pose on show.
    /// </summary>
    private readonly List<(string Clip, float Time)> poses = [];
    private readonly ClipPlayer player;

    // Idle loops over 1 s, Bolt plays once over 0.5 s, Run loops over 0.6 s, Aim holds its end.
    public ClipPlayerTests()
    {
        player = host.Runtime.CreateObject("walker").AddComponent<ClipPlayer>();
        player.AddClip(Clip("Idle", 1f, WrapMode.Loop));
        player.AddClip(Clip("Bolt", 0.5f, WrapMode.Once));
        player.AddClip(Clip("Run", 0.6f, WrapMode.Loop));
        player.AddClip(Clip("Aim", 0.5f, WrapMode.ClampForever));
        player.Clip = player.GetClip("Idle");
    }

    private AnimationClip Clip(string name, float length, WrapMode wrap) =>
        new(name, length, wrap, (_, t) => poses.Add((name, t)));

    /// <summary>
    /// The indexer can return null, so the name must be one of the clips added in the constructor.
    /// </summary>
    private ClipState State(string name) => player[name]!;

    [Fact]
    public void The_default_clip_plays_automatically_and_loops_with_growing_normalized_time()
    {
        host.Step(45);
        Assert.True(player.IsPlaying("Idle"));
        Assert.Equal(1.5f, State("Idle").NormalizedTime, 3);
        // Rounding is needed because tuples compare floats exactly. State time grows to 1.5 while
        // the pose gets the folded 0.5.
        Assert.Equal(("Idle", 0.5f), (poses[^1].Clip, MathF.Round(poses[^1].Time, 3)));
    }

    [Fact]
    public void Play_stops_the_others_and_does_not_rewind_a_clip_already_playing()
    {
        Assert.True(player.Play("Run"));
        Assert.False(player.IsPlaying("Idle"));
        host.Step(9);
        // Run is at 0.3 s after nine frames. A repeated Play succeeds but leaves the time alone,
        // so game code may call it each frame.
        Assert.True(player.Play("Run"));
        Assert.Equal(0.3f, State("Run").Time, 3);
        // An unknown name is refused before anything is stopped, which is why Run goes on.
        Assert.False(player.Play("Sprint"));
        Assert.True(player.IsPlaying("Run"));
    }

    [Fact]
    public void A_once_clip_shows_its_last_pose_then_stops_and_rewinds_while_clamp_forever_holds()
    {
        player.Play("Bolt");
        host.Step(14);
        Assert.True(player.IsPlaying("Bolt"));
        // 14 frames are 0.467 s and 16 are 0.533 s, so the 0.5 s clip ends between them. The final
        // pose is applied at 1 before the state rewinds to 0.
        host.Step(2);
        Assert.False(player.IsPlayingAny);
        Assert.Equal(("Bolt", 1f), poses[^1]);
        Assert.Equal(0f, State("Bolt").Time);

        player.Play("Aim");
        // One second is twice Aim's length: it still counts as playing and keeps its end pose.
        host.Step(30);
        Assert.True(player.IsPlaying("Aim"));
        Assert.Equal(("Aim", 1f), poses[^1]);
    }

    [Fact]
    public void Cross_fade_moves_weights_linearly_to_one_and_zero_even_when_asked_every_frame()
    {
        host.Step();
        for (int frame = 1; frame <= 3; frame++)
        {
            // Asking again for the same target must carry on the running fade; restarting it would
            // stretch the fade and break the ninths below.
            player.CrossFade("Run", 0.3f);
            host.Step();
            // Each frame is a ninth of the 0.3 s fade.
            Assert.Equal(frame / 9f, State("Run").Weight, 3);
            Assert.Equal(1f - frame / 9f, State("Idle").Weight, 3);
        }
        // The heavier clip supplies the pose: Idle leads 6/9 to 3/9 here, and two frames later Run
        // leads 5/9 to 4/9.
        Assert.Equal("Idle", poses[^1].Clip);
        player.CrossFade("Run", 0.3f);
        host.Step(2);
        Assert.Equal("Run", poses[^1].Clip);
        // This makes ten frames, one more than the fade needs, so the weights must land exactly on
        // 1 and 0 and the faded-out clip must stop.
        host.Step(5);
        Assert.Equal(1f, State("Run").Weight);
        Assert.False(player.IsPlaying("Idle"));
        Assert.Equal(0f, State("Idle").Weight);
    }

    [Fact]
    public void Cross_fade_to_a_stopped_clip_starts_it_from_the_beginning()
    {
        player.Play("Run");
        host.Step(10);
        player.CrossFade("Idle");
        host.Step(3);
        Assert.Equal(0.1f, State("Idle").Time, 3);
        // Run still plays after three frames, so the default fade lasts longer than 0.1 s.
        Assert.True(player.IsPlaying("Run"));
    }

    [Fact]
    public void A_queued_clip_waits_for_the_playing_one_to_end_and_plays_at_once_when_nothing_plays()
    {
        player.Play("Bolt");
        Assert.True(player.PlayQueued("Aim"));
        host.Step(10);
        Assert.False(player.IsPlaying("Aim"));
        Assert.True(host.RunUntil(() => player.IsPlaying("Aim"), 10));
        Assert.False(player.IsPlaying("Bolt"));

        player.Stop();
        Assert.False(player.IsPlayingAny);
        Assert.True(player.PlayQueued("Run"));
        // No step comes between queueing and this check: with nothing to wait for, the clip starts
        // inside the call.
        Assert.True(player.IsPlaying("Run"));
    }

    [Fact]
    public void Stop_forgets_the_queue_and_stop_by_name_leaves_the_rest()
    {
        host.Step();
        player.Play("Bolt");
        player.PlayQueued("Run");
        player.Stop();
        // A second is ample for a remembered Run to start, so silence shows the queue was cleared
        // along with Bolt.
        host.Step(30);
        Assert.False(player.IsPlayingAny);

        player.Play("Idle");
        player.CrossFade("Run", 1f);
        host.Step();
        player.Stop("Idle");
        Assert.True(player.IsPlaying("Run"));
        Assert.False(player.IsPlaying("Idle"));
    }

    [Fact]
    public void Time_scale_zero_and_a_disabled_player_freeze_clip_time()
    {
        host.Step(6);
        host.Runtime.Time.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(0.2f, State("Idle").Time, 3);
        // The scale is restored first, so that the disabled player alone accounts for the frozen
        // time below.
        host.Runtime.Time.TimeScale = 1f;
        player.Enabled = false;
        host.Step(30);
        Assert.Equal(0.2f, State("Idle").Time, 3);
    }
}
