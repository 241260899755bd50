/*
 * Checks that scheduled calls, routine waits and physics steps follow scaled game time, and that
 * calls can be cancelled and seeded random numbers repeat. Tests set the time scale, step the host
 * and read counters that small components or routines keep. A frame lasts 1/30 s unless a test
 * sets FrameDelta, so 30 steps at scale 1 make one second.
 */
using Crosswind.Engine;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Core;

public class TimeAndCallsTests
{
    private readonly HeadlessHost host = new();

    private sealed class Caller : Component
    {
        public int Fired;

        /// <summary>
        /// Scheduled by its name, so it has to stay a method that the runtime can find that way.
        /// </summary>
        public void Fire() => Fired++;
    }

    private Caller NewCaller() => host.Runtime.CreateObject("caller").AddComponent<Caller>();

    /// <summary>
    /// At 1e-7, ten seconds of frames add only 1e-6 s of game time, far short of the 2 s delay.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1e-7f, false)]
    [InlineData(1f, true)]
    public void A_scheduled_call_stalls_at_scale_0_crawls_at_1e7_and_fires_at_1(float scale, bool firesWithinTenSeconds)
    {
        var caller = NewCaller();
        host.Runtime.Time.TimeScale = scale;
        caller.ScheduleCall(nameof(Caller.Fire), 2f);
        host.StepSeconds(10f);
        Assert.Equal(firesWithinTenSeconds ? 1 : 0, caller.Fired);
        Assert.Equal(!firesWithinTenSeconds, caller.IsCallPending(nameof(Caller.Fire)));

        host.Runtime.Time.TimeScale = 1f;
        host.StepSeconds(2.1f);
        // In the last row the call had already fired before these 2.1 s, so a count of 1 also
        // shows that it does not repeat.
        Assert.Equal(1, caller.Fired);
    }

    [Fact]
    public void A_crawl_still_adds_up_in_game_time()
    {
        host.Runtime.Time.TimeScale = 1e-7f;
        double start = host.Runtime.Time.TimeAsDouble;
        host.Step(300);
        // Each frame adds about 3.3e-9 s, which a float clock standing at one second or more would
        // round away, so the sum is read as a double.
        Assert.Equal(300 * (1 / 30.0) * 1e-7, host.Runtime.Time.TimeAsDouble - start, 12);
    }

    [Fact]
    public void Cancel_by_name_removes_only_that_operation()
    {
        var caller = NewCaller();
        var other = host.Runtime.CreateObject("other").AddComponent<Caller>();
        caller.ScheduleCall(nameof(Caller.Fire), 0.5f);
        // Same operation name on another component: cancelling must match the owner as well as the
        // name.
        other.ScheduleCall(nameof(Caller.Fire), 0.5f);
        caller.CancelCall(nameof(Caller.Fire));
        Assert.False(caller.IsCallPending(nameof(Caller.Fire)));
        host.StepSeconds(1f);
        Assert.Equal(0, caller.Fired);
        Assert.Equal(1, other.Fired);
    }

    [Fact]
    public void An_unknown_operation_is_refused_with_a_clear_error()
    {
        using var log = new Crosswind.Engine.Diagnostics.LogCapture();
        var caller = NewCaller();
        caller.ScheduleCall("NoSuchThing", 1f);
        // The name is checked when the call is scheduled, not when it falls due, so nothing is
        // left pending.
        Assert.False(caller.IsAnyCallPending());
        Assert.Contains("NoSuchThing", Assert.Single(log.Errors));
    }

    [Fact]
    public void Routine_waits_stall_at_scale_0_and_resume_at_1()
    {
        var caller = NewCaller();
        var marks = new List<string>();
        caller.StartRoutine(Steps());
        // StartRoutine runs the routine up to its first yield before it returns.
        Assert.Equal(["begin"], marks);
        host.Runtime.Time.TimeScale = 0f;
        host.StepSeconds(5f);
        Assert.Equal(["begin"], marks);
        host.Runtime.Time.TimeScale = 1e-7f;
        host.StepSeconds(5f);
        Assert.Equal(["begin"], marks);
        host.Runtime.Time.TimeScale = 1f;
        // After 29 frames the wait stands at about 0.967 s, and the 30th frame completes the
        // second.
        host.Step(29);
        Assert.Equal(["begin"], marks);
        host.Step();
        Assert.Equal(["begin", "after 1 s"], marks);
        host.Step();
        Assert.Equal(["begin", "after 1 s", "next frame"], marks);

        IEnumerator<object?> Steps()
        {
            marks.Add("begin");
            yield return Wait.Seconds(1f);
            marks.Add("after 1 s");
            yield return null;
            marks.Add("next frame");
        }
    }

    [Fact]
    public void Hiding_the_object_stops_its_routines()
    {
        var caller = NewCaller();
        int steps = 0;
        var routine = caller.StartRoutine(Forever());
        caller.SceneObject.SetActive(false);
        host.Step(5);
        caller.SceneObject.SetActive(true);
        host.Step(5);
        // The one step was made inside StartRoutine. Hiding ends the routine for good, so showing
        // the object again does not resume it.
        Assert.Equal(1, steps);
        Assert.False(routine.IsRunning);

        IEnumerator<object?> Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_and_a_long_stall_is_capped()
    {
        var counter = host.Runtime.CreateObject("physics").AddComponent<StepCounter>();
        host.FrameDelta = 0.1f;
        host.Step();
        Assert.Equal(5, counter.Steps); // 0.1 s of 0.02 s steps
        host.Runtime.Time.TimeScale = 0.5f;
        // Two frames of 0.1 s at half speed give 0.1 s of game time, which is 5 more steps.
        host.Step(2);
        Assert.Equal(10, counter.Steps);
        host.Runtime.Time.TimeScale = 1f;
        host.FrameDelta = 30f; // the process was stopped for half a minute
        host.Step();
        // Without the cap, 30 s would need 1500 steps of 0.02 s in one frame.
        Assert.True(counter.Steps - 10 <= host.Runtime.Time.MaximumPhysicsStepsPerFrame);
    }

    private sealed class StepCounter : Component
    {
        public int Steps;

        protected internal override void OnPhysicsStep()
        {
            // Inside a physics step DeltaTime is the fixed step, not the frame time. The check
            // comes before the count, so a failure also leaves Steps short if the runtime catches
            // the exception.
            Assert.Equal(0.02f, Time.DeltaTime);
            Steps++;
        }
    }

    [Fact]
    public void The_seeded_source_repeats_and_stays_in_range()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        // Each draw moves a source on, so both must be asked for the same things in the same
        // order.
        for (int i = 0; i < 1000; i++)
        {
            int x = a.Range(3, 9);
            Assert.Equal(x, b.Range(3, 9));
            // The upper bound of the int range is excluded, so Range(3, 9) gives 3 to 8.
            Assert.InRange(x, 3, 8);
            float f = a.Range(-1f, 1f);
            Assert.Equal(f, b.Range(-1f, 1f));
            Assert.InRange(f, -1f, 1f);
        }
    }
}
