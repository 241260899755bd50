/*
 * Drives the three reaction components with shots and enemy deaths and reads what they did to the
 * voice, the follower, the animator or a callback counter. Each test opens a Stage, has a builder
 * add the component inside Runtime.Build, and raises the notification once a frame has started the
 * component. Crowd and Walker step that frame themselves, while Actor and Reaction leave it to the
 * caller, because their tests also look at the state before the start. The listener counts are
 * static and shared, so they are compared with a baseline and not with a fixed number.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>The three reactions: what each does at the shot or the death it waits for, and when it listens.</summary>
public sealed class ReactionTests : StaticStateReset
{
    /// <summary>
    /// Picks the component that Reaction builds. It is public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Kind { Shouting, Runner, Action }

    [Theory]
    [InlineData(Kind.Shouting, PerformActionOn.WhenBulletFires)]
    [InlineData(Kind.Shouting, PerformActionOn.AfterEnemyDies)]
    [InlineData(Kind.Runner, PerformActionOn.WhenBulletFires)]
    [InlineData(Kind.Runner, PerformActionOn.AfterEnemyDies)]
    [InlineData(Kind.Action, PerformActionOn.WhenBulletFires)]
    [InlineData(Kind.Action, PerformActionOn.AfterEnemyDies)]
    public void A_reaction_listens_from_its_start_to_its_disabling_and_not_again_after(Kind kind, PerformActionOn on)
    {
        using var stage = new Stage();
        // Raised by the callback of the runner and of the action; the shouting component never
        // touches it, which is why Calls reads isPlayed for that kind.
        int heard = 0;
        var reaction = Reaction(stage, kind, on, () => heard++);
        // The scream has no callback list: it has heard once it has played.
        int Calls() => reaction is PeopleShouting s ? (s.isPlayed ? 1 : 0) : heard;
        // Read after the component is built but before its first frame, so it does not yet include
        // the component's own subscription.
        int before = Listeners(on);
        var other = on == PerformActionOn.WhenBulletFires ? PerformActionOn.AfterEnemyDies : PerformActionOn.WhenBulletFires;
        Raise(stage, on);
        Assert.Equal(0, Calls()); // not yet started
        stage.Host.Step();
        Raise(stage, other);
        Assert.Equal(0, Calls()); // the other notification is not its own
        Assert.Equal(before + 1, Listeners(on));
        Raise(stage, on);
        Assert.Equal(1, Calls());

        // Disabling must take the listener off the static list at once, with no frame in between.
        // Enabling again does not put it back, since subscribing belongs to the start, which comes
        // only once; the count therefore stays at the baseline even after another step.
        reaction.Enabled = false;
        Assert.Equal(before, Listeners(on));
        reaction.Enabled = true;
        stage.Host.Step();
        Raise(stage, on);
        Assert.Equal(1, Calls());
        Assert.Equal(before, Listeners(on));
    }

    [Fact]
    public void The_crowd_screams_once_0_4_s_after_the_first_shot()
    {
        using var stage = new Stage();
        var (shouting, voice) = Crowd(stage);
        Shots.Fire();
        // The two steps stand on either side of the delay: 0.3 s is short of 0.4 s, and 0.3 + 0.15
        // = 0.45 s is past it.
        stage.Host.StepSeconds(0.3f);
        Assert.False(voice.IsPlaying);
        stage.Host.StepSeconds(0.15f);
        Assert.True(voice.IsPlaying);
        Assert.True(shouting.isPlayed);
        // Silences the first scream, so that a playing voice after the second shot could only mean
        // a second scream.
        voice.Stop();
        Shots.Fire();
        stage.Host.StepSeconds(1f);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_before_the_scream_cancels_it(bool completed)
    {
        using var stage = new Stage();
        var (_, voice) = Crowd(stage);
        Shots.Fire();
        // At 0.1 s the scream is still 0.3 s away, so the result arrives while the call is
        // pending.
        stage.Host.StepSeconds(0.1f);
        if (completed) stage.Run.LevelCompleted();
        else stage.Run.LevelFailed();
        stage.Runtime.Time.TimeScale = 1f; // let the pending call come due, if it still were
        stage.Host.StepSeconds(1f);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData(0, true, 5f, true)]   // the first level resumes the stopped walker
    [InlineData(3, true, 5f, true)]   // elsewhere the start alone sets him going
    [InlineData(0, false, 5f, true)]
    public void A_stopped_walker_starts_at_the_first_shot_at_his_new_speed(int level, bool canResume, float speed, bool moving)
    {
        using var stage = new Stage(level: level);
        var (runner, follower) = Walker(stage, r => { r.isStopped = true; r.canResume = canResume; });
        Assert.False(follower.IsMoving);
        Shots.Fire();
        Assert.False(runner.isStopped);
        Assert.Equal(speed, follower.speed);
        Assert.Equal(moving, follower.IsMoving);
        var from = follower.Transform.Position;
        stage.Host.StepSeconds(1f);
        // At 5 units a second, one second should cover 5 units, and the range allows 4 to 6 for
        // frame rounding. The path is 40 units long, so its end does not cut the walk short.
        Assert.InRange(Vector3.Distance(from, follower.Transform.Position), speed * 0.8f, speed * 1.2f);
    }

    [Theory]
    [InlineData(0, true, true)]   // the first level with canResume: a stopped runner goes on
    [InlineData(0, false, false)]
    [InlineData(5, true, false)]  // other levels only change his speed
    public void A_walker_who_was_stopped_later_is_resumed_only_on_the_first_level(int level, bool canResume, bool resumed)
    {
        using var stage = new Stage(level: level);
        var (runner, follower) = Walker(stage, r => r.canResume = canResume);
        // The follower is stopped directly and the test leaves the runner's isStopped alone, so
        // the shot cannot take the route of a walker who was stopped from the beginning. Only the
        // level and canResume are left to decide whether he moves; the speed becomes 5 in every
        // row.
        follower.StartMove();
        follower.Stop();
        Shots.Fire();
        Assert.Equal(5f, follower.speed);
        Assert.Equal(resumed, follower.IsMoving);
    }

    [Fact]
    public void Each_shot_shows_the_caution_and_runs_the_scene_callbacks_again()
    {
        using var stage = new Stage();
        var sign = stage.Runtime.CreateObject("Caution");
        sign.SetActive(false);
        int callbacks = 0;
        var (runner, follower) = Walker(stage, r =>
        {
            r.isStopped = true;
            r.caution = sign;
            r.showCaution = true;
            r.speedAfterBullet = 3f;
            r.whenBulletFireEvent.Add(() => callbacks++);
        });
        Shots.Fire();
        Assert.True(sign.ActiveSelf);
        // The sign is hidden and the speed put back to 1 between the shots; otherwise the checks
        // below would pass on what the first shot left behind.
        sign.SetActive(false);
        follower.ChangeSpeed(1f);
        Shots.Fire();
        Assert.True(sign.ActiveSelf);
        Assert.Equal(3f, follower.speed);
        Assert.Equal(2, callbacks);
    }

    /// <summary>
    /// The follower begins at 1.4, so the speed increase doubles it to 2.8, while the other two
    /// types leave the speed as it was.
    /// </summary>
    [Theory]
    [InlineData(ActionAfterBullet.ActionType.AnimatorTrigger, true, 1.4f, false, 1)]
    [InlineData(ActionAfterBullet.ActionType.StartRunning, false, 1.4f, true, 0)]
    [InlineData(ActionAfterBullet.ActionType.IncreaseMovingSpeed, true, 2.8f, true, 0)]
    public void An_action_does_its_one_thing_and_only_the_trigger_runs_the_callbacks(ActionAfterBullet.ActionType type,
        bool enabledAtWake, float speedAfter, bool enabledAfter, int callbacks)
    {
        using var stage = new Stage();
        int called = 0;
        var action = Actor(stage, type, a => a.actionAfterBulletFire.Add(() => called++));
        var follower = action.pathMove!;
        // Checked before any step: a StartRunning actor already has his follower switched off when
        // Build returns, and the animator has been found on the same object.
        Assert.Equal(enabledAtWake, follower.Enabled);
        Assert.Same(action.SceneObject.GetComponent<Animator>(), action.animator);
        stage.Host.Step();
        Shots.Fire();
        Assert.Equal(speedAfter, follower.speed);
        // True in all three rows: the follower was either on from the beginning or switched on by
        // the action.
        Assert.Equal(enabledAfter || enabledAtWake, follower.Enabled);
        Assert.Equal(callbacks, called);
        // Read straight after the shot, before another frame in which the transition could use the
        // trigger up.
        Assert.Equal(type == ActionAfterBullet.ActionType.AnimatorTrigger, action.animator!.IsTriggerSet("Action"));
    }

    [Fact]
    public void A_startled_runner_stands_until_the_first_enemy_death_then_walks_his_path()
    {
        using var stage = new Stage();
        var action = Actor(stage, ActionAfterBullet.ActionType.StartRunning, a => a.performActionOn = PerformActionOn.AfterEnemyDies);
        var body = action.SceneObject;
        // The move is ordered while the follower is disabled, so it has no effect on his position
        // until the death enables the follower.
        body.GetComponent<PathFollower>()!.StartMove();
        var from = body.Transform.Position;
        stage.Host.StepSeconds(1f);
        Assert.Equal(from, body.Transform.Position);
        var enemy = stage.Person(NPCType.Enemy, at: new Vector3(10, 0, 0));
        // Kill deals 1000 damage against 100 hit points, so one hit raises the death through the
        // registry as in play.
        stage.Kill(enemy);
        stage.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(from, body.Transform.Position) > 1f);
    }

    [Fact]
    public void An_action_without_a_state_machine_or_follower_still_runs_its_callbacks()
    {
        using var stage = new Stage();
        int called = 0;
        ActionAfterBullet action = null!;
        stage.Runtime.Build(() =>
        {
            action = stage.Runtime.CreateObject("Bare").AddComponent<ActionAfterBullet>();
            action.actionAfterBulletFire.Add(() => called++);
        });
        stage.Host.Step();
        Shots.Fire();
        Shots.Fire();
        Assert.Equal(2, called);
        // With no follower to act on, the two movement types must pass without an exception and
        // without running the callbacks, so the count stays at 2. PerformAction is called
        // directly, which needs no further shot.
        action.actionType = ActionAfterBullet.ActionType.StartRunning;
        action.PerformAction();
        action.actionType = ActionAfterBullet.ActionType.IncreaseMovingSpeed;
        action.PerformAction();
        Assert.Equal(2, called);
    }

    private static (PeopleShouting, AudioSource) Crowd(Stage stage)
    {
        PeopleShouting shouting = null!;
        AudioSource voice = null!;
        stage.Runtime.Build(() =>
        {
            var crowd = stage.Runtime.CreateObject("Crowd");
            voice = crowd.AddComponent<AudioSource>();
            voice.Clip = AudioClip.FromSamples("scream", new float[4800]);
            shouting = crowd.AddComponent<PeopleShouting>();
            shouting.audioSource = voice;
        });
        // Starts the component, so it is already listening when the caller fires.
        stage.Host.Step();
        Assert.Same(shouting, PeopleShouting.instance);
        return (shouting, voice);
    }

    private static (RunWhenBulletFire, PathFollower) Walker(Stage stage, Action<RunWhenBulletFire> tune)
    {
        RunWhenBulletFire runner = null!;
        PathFollower follower = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Walker");
            follower = obj.AddComponent<PathFollower>();
            follower.SetPath(StraightPath(stage));
            runner = obj.AddComponent<RunWhenBulletFire>();
            runner.spline = follower;
            // Tuning comes last and still inside Build, so a test can override the settings above
            // and the runner starts with its final flags.
            tune(runner);
        });
        stage.Host.Step();
        return (runner, follower);
    }

    private static ActionAfterBullet Actor(Stage stage, ActionAfterBullet.ActionType type, Action<ActionAfterBullet> tune)
    {
        ActionAfterBullet action = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Actor");
            var controller = new AnimatorController("Actor");
            var idle = controller.AddState("Idle", 1f, loop: true);
            // The transition's trigger name must match the "Action" that the component sets and
            // the test asks for.
            idle.To(controller.AddState("Run", 1f, loop: true)).OnTrigger("Action");
            obj.AddComponent<Animator>().Controller = controller;
            var follower = obj.AddComponent<PathFollower>();
            follower.speed = 1.4f;
            follower.SetPath(StraightPath(stage));
            action = obj.AddComponent<ActionAfterBullet>();
            // The type is set after AddComponent and still decides whether the follower is on when
            // Build returns, so this setup has to stay inside the callback.
            action.actionType = type;
            tune(action);
        });
        return action;
    }

    private static WaypointPath StraightPath(Stage stage)
    {
        var path = stage.Runtime.CreateObject("Path").AddComponent<WaypointPath>();
        // A straight 40 units along x, which takes 8 seconds at 5 units a second, far longer than
        // the one-second walks measured here.
        path.SetPoints([new Vector3(-20, 0, 20), new Vector3(20, 0, 20)]);
        return path;
    }

    /// <summary>
    /// Returns the component before its first frame, so the caller can show that a notification
    /// raised too early goes unheard.
    /// </summary>
    private static Component Reaction(Stage stage, Kind kind, PerformActionOn on, Action heard)
    {
        Component reaction = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Reaction");
            switch (kind)
            {
                case Kind.Shouting:
                    var shouting = obj.AddComponent<PeopleShouting>();
                    shouting.performActionOn = on;
                    reaction = shouting;
                    break;
                case Kind.Runner:
                    var runner = obj.AddComponent<RunWhenBulletFire>();
                    runner.performActionOn = on;
                    runner.whenBulletFireEvent.Add(heard);
                    reaction = runner;
                    break;
                default:
                    var action = obj.AddComponent<ActionAfterBullet>();
                    action.performActionOn = on;
                    action.actionAfterBulletFire.Add(heard);
                    reaction = action;
                    break;
            }
        });
        return reaction;
    }

    private static int Listeners(PerformActionOn on) => on == PerformActionOn.WhenBulletFires
        ? Shots.ListenerCount
        : EnemyManager.DeathListenerCount;

    /// <summary>
    /// A death is announced to the registry directly with a bare object, so no person has to be
    /// built and shot, and no frame is stepped on the way.
    /// </summary>
    private static void Raise(Stage stage, PerformActionOn on)
    {
        if (on == PerformActionOn.WhenBulletFires) Shots.Fire();
        else stage.Registry.EnemyKilled(stage.Runtime.CreateObject("Somebody"), true);
    }
}
