/*
 * Drives an Animator through the rifle controller built by AnimatorRig and checks which state is
 * current, how far it has played and which pose was applied. Tests set parameters or triggers,
 * step the headless host and read the state info back; one step is 1/30 s of game time. Parameters
 * take effect when a frame is stepped, whereas Play changes state at once. Most expected values
 * are frame counts divided by a state's length, so changing the rig's lengths or the host's frame
 * rate shifts them.
 */
using Crosswind.Engine.Animation;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// xUnit creates a new test class instance for each case, so changes a test makes to the
    /// controller don't leak into others.
    /// </summary>
    private readonly AnimatorRig rig = new();

    [Fact]
    public void Starts_in_the_default_state_before_any_frame()
    {
        // Nothing has been stepped yet: state info has to be available as soon as the controller
        // is assigned. Idle is the first state the rig adds.
        Assert.True(rig.Info.IsName("Idle"));
        Assert.Equal(0f, rig.Info.NormalizedTime);
        Assert.Equal(2f, rig.Info.Length);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_in_the_same_frame_and_is_consumed()
    {
        rig.Animator.SetTrigger("Bolt");
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Bolt"));
        Assert.False(rig.Animator.IsTriggerSet("Bolt"));
        // The frame that takes the transition poses the new state at 0; its time starts to advance
        // on the next step.
        Assert.Equal(("Bolt", 0f), rig.LastPose);
    }

    [Fact]
    public void A_trigger_with_no_transition_from_the_current_state_waits_until_one_takes_it()
    {
        rig.Animator.SetTrigger("Bolt");
        rig.Host.Step();
        rig.Animator.SetTrigger("Shoot");
        // Ten frames are a third of Bolt's 1 s, and Bolt has no transition on Shoot, so the
        // trigger must stay set and not be dropped.
        rig.Host.Step(10);
        Assert.True(rig.Info.IsName("Bolt"));
        Assert.True(rig.Animator.IsTriggerSet("Shoot"));

        // Bolt runs out into Idle, which takes the waiting Shoot on the next frame.
        Assert.True(rig.Host.RunUntil(() => rig.Info.IsName("Shoot"), 40));
        Assert.False(rig.Animator.IsTriggerSet("Shoot"));
    }

    [Fact]
    public void A_reset_trigger_fires_nothing()
    {
        rig.Animator.SetTrigger("Shoot");
        rig.Animator.ResetTrigger("Shoot");
        rig.Host.Step(5);
        Assert.True(rig.Info.IsName("Idle"));
    }

    [Fact]
    public void A_bool_parameter_moves_both_ways()
    {
        rig.Animator.SetBool("Moving", true);
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Walk"));
        // Unlike a trigger, a bool isn't used up by the transition it allows, so Walk holds for as
        // long as "Moving" is true.
        rig.Host.Step(5);
        Assert.True(rig.Info.IsName("Walk"));
        Assert.True(rig.Animator.GetBool("Moving"));

        rig.Animator.SetBool("Moving", false);
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Idle"));
    }

    [Fact]
    public void A_non_looping_state_leaves_on_exit_time_once_its_length_has_played()
    {
        rig.Animator.SetTrigger("Shoot");
        rig.Host.Step();
        rig.Host.Step(13); // 13/30 s of a 0.5 s state
        Assert.True(rig.Info.IsName("Shoot"));
        Assert.InRange(rig.Info.NormalizedTime, 0.85f, 0.9f);
        // 16 frames make 0.533 s, past the 0.5 s length, so the exit transition has fired.
        rig.Host.Step(3);
        Assert.True(rig.Info.IsName("Idle"));
    }

    [Fact]
    public void An_any_state_transition_leaves_whatever_plays_but_does_not_restart_itself()
    {
        rig.Animator.SetBool("Moving", true);
        rig.Host.Step(3);
        rig.Animator.SetTrigger("Reload");
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Reload"));

        // 15 frames plus the one below are 0.533 s of a 2 s state, or 0.267. A restart would bring
        // the time back near 0; instead the second trigger is left waiting.
        rig.Host.Step(15);
        rig.Animator.SetTrigger("Reload");
        rig.Host.Step();
        Assert.InRange(rig.Info.NormalizedTime, 0.25f, 0.3f);
        Assert.True(rig.Animator.IsTriggerSet("Reload"));
    }

    // Idle loops over 2 s: normalized time counts loops and grows past 1.
    [Theory]
    [InlineData(1f, 1f, 30, 0.5f)]
    [InlineData(1f, 1f, 90, 1.5f)]
    [InlineData(0.5f, 1f, 60, 0.5f)]
    [InlineData(1f, 2f, 30, 1f)]
    [InlineData(0f, 1f, 60, 0f)]
    public void Normalized_time_follows_scaled_game_time_and_animator_speed(float timeScale, float speed, int frames, float expected)
    {
        // Time is frames / 30 × scale × speed / 2 s: 60 frames at scale 0.5 give 1 s, or 0.5 of
        // the loop, and 30 frames at speed 2 give a full loop.
        rig.Host.Runtime.Time.TimeScale = timeScale;
        rig.Animator.Speed = speed;
        rig.Host.Step(frames);
        Assert.True(rig.Info.IsName("Idle"));
        Assert.Equal(expected, rig.Info.NormalizedTime, 3);
    }

    [Fact]
    public void The_pose_gets_the_loop_folded_time()
    {
        rig.Host.Step(45); // 0.75 of the 2 s loop
        rig.Host.Step(30); // 1.25
        Assert.Equal("Idle", rig.LastPose.State);
        // State info would read 1.25 here, but pose callbacks receive the position within the
        // loop.
        Assert.Equal(0.25f, rig.LastPose.Time, 3);
    }

    [Fact]
    public void A_disabled_animator_freezes_its_time_and_pose_but_keeps_its_triggers()
    {
        rig.Host.Step(15);
        rig.Animator.Enabled = false;
        // Counting poses shows that a disabled animator stops calling the pose callback
        // altogether, not just that it repeats the same time.
        int poses = rig.Poses.Count;
        rig.Animator.SetTrigger("Shoot");
        rig.Host.Step(30);
        Assert.Equal(0.25f, rig.Info.NormalizedTime, 3);
        Assert.Equal(poses, rig.Poses.Count);
        Assert.True(rig.Info.IsName("Idle"));

        rig.Animator.Enabled = true;
        // The trigger set while disabled is still there and fires on the first frame after
        // enabling.
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Shoot"));
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_given_time_and_refuses_an_unknown_one()
    {
        Assert.True(rig.Animator.Play("Reload", 0, 0.5f));
        Assert.True(rig.Info.IsName("Reload"));
        Assert.Equal(0.5f, rig.Info.NormalizedTime);

        using var log = new LogCapture();
        // An unknown state and a layer that doesn't exist are both refused with false and a
        // warning each, and the current state is left alone.
        Assert.False(rig.Animator.Play("Sprint"));
        Assert.False(rig.Animator.Play("Idle", layer: 3));
        Assert.Equal(2, log.Warnings.Count());
        Assert.True(rig.Info.IsName("Reload"));
    }

    [Fact]
    public void A_timed_transition_keeps_the_source_current_until_the_blend_ends_and_the_heavier_side_shows()
    {
        var walk = rig.Controller.FindState("Walk")!;
        // The transition is added after the animator got its controller and still takes effect.
        walk.To(rig.Controller.FindState("Bolt")!).OnTrigger("Bolt").Over(0.2f);
        // Without this, Walk's own transition to Idle on "Moving" false could fire before the Bolt
        // trigger is taken.
        rig.Animator.SetBool("Moving", true);
        rig.Animator.Play("Walk");
        rig.Animator.SetTrigger("Bolt");
        rig.Host.Step();
        Assert.True(rig.Animator.IsInTransition(0));
        Assert.True(rig.Info.IsName("Walk"));
        Assert.True(rig.Animator.GetNextStateInfo(0).IsName("Bolt"));
        Assert.Equal("Walk", rig.LastPose.State);

        rig.Host.Step(3); // past half the blend
        Assert.Equal("Bolt", rig.LastPose.State);
        rig.Host.Step(3);
        Assert.False(rig.Animator.IsInTransition(0));
        Assert.True(rig.Info.IsName("Bolt"));
        // Bolt's clock runs during the blend: the six frames since it began are 0.2 s of its 1 s,
        // so it doesn't start over when it becomes current.
        Assert.InRange(rig.Info.NormalizedTime, 0.19f, 0.21f);
    }

    [Fact]
    public void Animators_sharing_a_controller_keep_their_own_state_and_layers_run_side_by_side()
    {
        var overlay = rig.Controller.AddLayer("Scope");
        var hidden = overlay.AddState("Hidden", 1f, loop: true);
        var shown = overlay.AddState("Shown", 0.25f);
        hidden.To(shown).OnTrigger("ScopeIn");
        var other = rig.Host.Runtime.CreateObject("second").AddComponent<Animator>();
        other.Controller = rig.Controller;

        // Each trigger is taken by a different layer in the same frame. The second animator shares
        // the states but not the parameters, so it stays in its defaults.
        rig.Animator.SetTrigger("ScopeIn");
        rig.Animator.SetTrigger("Bolt");
        rig.Host.Step();
        Assert.True(rig.Info.IsName("Bolt"));
        Assert.True(rig.Animator.GetCurrentStateInfo(1).IsName("Shown"));
        Assert.True(other.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.True(other.GetCurrentStateInfo(1).IsName("Hidden"));
        // Asking for a layer past the last one yields an info with an empty name and doesn't
        // throw.
        Assert.Equal("", other.GetCurrentStateInfo(2).Name);
    }
}
