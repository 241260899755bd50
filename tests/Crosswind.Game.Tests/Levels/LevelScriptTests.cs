/*
 * Runs one story script at a time in a bare ScriptStage and checks which result request wins when
 * several compete. A test makes people, wires them into the script's public fields, lets the stage
 * register them, then kills or moves some and steps the host. Pending shows which delayed calls
 * are waiting on the run, while SecondsToResult measures the wait for a result. Completed and
 * Failed are read only after that measurement, and Pending before it. Tests about gunfire call
 * Play first, because the fire button needs a running game and an input controller in the scene.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>The story scripts' rules where requests compete: order within a frame, one-shot flags, and delays as priorities.</summary>
public sealed class LevelScriptTests : StaticStateReset
{
    /// <summary>
    /// These strings are the keys Pending hands to IsCallPending. Taking them with nameof keeps
    /// them in step with the methods if those are renamed.
    /// </summary>
    private const string Completed = nameof(GameStateManager.LevelCompleted);
    private const string Failed = nameof(GameStateManager.LevelFailed);

    [Fact]
    public void LevelThree_both_dealers_dying_in_the_frame_a_shopper_dies_completes_and_never_asks_for_failure()
    {
        using var s = new ScriptStage();
        var (one, two, shopper) = (s.Person("Dealer 1"), s.Person("Dealer 2"), s.Person("Shopper 1"));
        // The second shopper is created inside the wiring callback, so the Build in Person runs
        // nested within the Build in Script.
        var script = s.Script<LevelThree>(l => (l.enemyOne, l.enemyTwo, l.civialianOne, l.civialianTwo) = (one, two, shopper, s.Person("Shopper 2")));
        s.Stage.LetRegister();

        // No step separates the three deaths, so the script first meets them together. A step
        // between them would turn this into a test of which death came first.
        s.Stage.Kill(one);
        s.Stage.Kill(two);
        s.Stage.Kill(shopper);
        s.Stage.Host.Step(2);
        Assert.True(script.check);
        Assert.True(s.Pending(Completed));
        Assert.False(s.Pending(Failed));
        // Two frames have already gone from a delay of about 2 s, which is why the window reaches
        // down to 1.8.
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.8f, 2.1f);
        Assert.True(s.Stage.Completed);
    }

    [Theory]
    [InlineData("Head", true)]
    [InlineData("Body", false)]
    public void LevelFour_the_target_dying_by_a_body_shot_fails_after_2_s_and_by_a_head_shot_completes(string zone, bool completes)
    {
        using var s = new ScriptStage();
        var target = s.Person("Accountant");
        s.Script<LevelFour>(l => (l.civilianOne, l.civilianTwo, l.civilianThree, l.enemy) = (s.Person("C1"), s.Person("C2"), s.Person("C3"), target));
        s.Stage.LetRegister();

        s.Stage.Kill(target, zone);
        // The wait is measured straight from the kill with no step between, so both outcomes must
        // show the whole delay of about 2 s. The zone alone decides which result it is.
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.9f, 2.2f);
        Assert.Equal(completes, s.Stage.Completed);
        Assert.Equal(!completes, s.Stage.Failed);
    }

    [Fact]
    public void LevelFourA_the_officer_dying_a_second_after_the_gunman_asks_for_failure_too_but_the_completion_ends_first()
    {
        using var s = new ScriptStage();
        var (gunman, officer, hostage) = (s.Person("Gunman"), s.Person("Officer"), s.Person("Hostage"));
        var script = s.Script<LevelFourA>(l => (l.enemy, l.police, l.hostage) = (gunman, officer, hostage));
        s.Stage.LetRegister();

        s.Stage.Kill(gunman);
        s.Stage.Host.Step();
        // The hostage's state machine learns of the gunman's death one frame later through this
        // bool. It can be read because Person gives everybody an Animator.
        Assert.True(hostage.SceneObject.GetComponent<Animator>()!.GetBool(LevelScript.FinishedBool));
        s.Stage.Host.StepSeconds(1f);
        s.Stage.Kill(officer);
        s.Stage.Host.Step(2);
        Assert.True(script.policeCheck);
        // Both requests wait side by side here: the later failure has not cancelled the
        // completion, so the shorter remaining time decides.
        Assert.True(s.Pending(Completed) && s.Pending(Failed));
        // A little over a second of the completion's delay is spent by now, so 1.3 to 1.6 s left
        // puts the full delay near 2.5 s.
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.3f, 1.6f);
        Assert.True(s.Stage.Completed);
        Assert.False(s.Stage.Failed);
    }

    [Fact]
    public void LevelSeven_a_passer_by_dying_first_fails_once_and_the_gunmen_dying_later_request_nothing()
    {
        using var s = new ScriptStage();
        var gunmen = new[] { s.Person("G1"), s.Person("G2"), s.Person("G3") };
        var passerBy = s.Person("P1");
        var script = s.Script<LevelSeven>(l =>
        {
            (l.enemy1, l.enemy2, l.enemy3) = (gunmen[0], gunmen[1], gunmen[2]);
            (l.civilian1, l.civilian2) = (passerBy, s.Person("P2"));
        });
        s.Stage.LetRegister();

        s.Stage.Kill(passerBy);
        s.Stage.Host.Step(2);
        // The flag must be up before the gunmen die. With it raised, three dead gunmen leave no
        // completion pending, and the failure already asked for is the one that arrives.
        Assert.True(script.check2);
        Assert.True(s.Pending(Failed));
        foreach (var g in gunmen) s.Stage.Kill(g);
        s.Stage.Host.Step(2);
        Assert.False(s.Pending(Completed));
        Assert.True(s.Stage.SecondsToResult() is not null);
        Assert.True(s.Stage.Failed);
    }

    [Fact]
    public void LevelTen_a_head_shot_then_a_body_shot_fails_after_2_s_with_one_clean_kill_counted()
    {
        using var s = new ScriptStage();
        var (first, second) = (s.Person("L1"), s.Person("L2"));
        var script = s.Script<LevelTen>(l => (l.enemy1, l.enemy2, l.enemy3) = (first, second, s.Person("L3")));
        s.Stage.LetRegister();

        s.Stage.Kill(first, "Head");
        // These two frames let the clean kill be counted on its own before the second death.
        s.Stage.Host.Step(2);
        s.Stage.Kill(second, "Body");
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.9f, 2.2f);
        Assert.True(s.Stage.Failed);
        // The counter stays at 1, so the body shot added nothing to it. L3 is still alive, which
        // shows that the failure does not wait for the last enemy.
        Assert.Equal(1, script.counter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LevelFive_a_runner_reaching_the_exit_has_1_5_s_left_then_vanishes_and_the_level_fails_at_once(bool killedInTime)
    {
        using var s = new ScriptStage();
        var runner = s.Person("Runner");
        s.Script<LevelFive>(l =>
        {
            (l.enemy, l.civialianOne, l.civialianTwo) = (runner, s.Person("C1"), s.Person("C2"));
            // The exit is a trigger on the level object, which also carries the script. Centre
            // (20, 1, 0) with size 3 spans x 18.5 to 21.5 and y -0.5 to 2.5, so a runner placed at
            // (20, 0, 0) is inside it.
            var exit = l.SceneObject.AddComponent<BoxCollider>();
            exit.IsTrigger = true;
            exit.Center = new Vector3(20, 1, 0);
            exit.Size = new Vector3(3, 3, 3);
        });
        s.Stage.LetRegister();

        runner.Transform.Position = new Vector3(20, 0, 0);
        s.Stage.Host.Step(2);
        if (killedInTime)
        {
            // One second is inside the 1.5 s of grace, so the kill still counts, and the
            // completion then takes its own delay of about 2 s from the shot.
            s.Stage.Host.StepSeconds(1f);
            s.Stage.Kill(runner);
            Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.9f, 2.2f);
            Assert.True(s.Stage.Completed);
            return;
        }
        // Two frames of the 1.5 s are spent, leaving about 1.43 s. A further delay after the
        // runner vanishes would push the result out of this window.
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 1.35f, 1.6f);
        Assert.True(s.Stage.Failed);
        Assert.False(runner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void LevelFifteen_every_shot_once_heard_sets_every_follower_running_at_speed_3()
    {
        using var s = new ScriptStage();
        var guards = new[] { s.Person("Boss"), s.Person("G1"), s.Person("G2"), s.Person("G3"), s.Person("G4") };
        s.Script<LevelFifteen>(l => (l.enemy, l.enemy1, l.enemy2, l.enemy3, l.enemy4) = (guards[0], guards[1], guards[2], guards[3], guards[4]));
        var followers = guards.Select(g => g.SceneObject.GetComponent<PathFollower>()!).ToArray();
        float walking = followers[0].speed;

        // Play has to come before the tap: it marks the game as running, adds the input controller
        // and steps once.
        s.Play();
        s.Input.Tap(LevelScript.FireButton);
        s.Stage.Host.Step();
        // The shot's first moment: nobody has taken it in yet, so an aimed shot can land.
        Assert.All(followers, f => Assert.Equal(walking, f.speed));
        s.Stage.Host.StepSeconds(LevelScript.ReactionSeconds);
        Assert.All(followers, f => Assert.Equal(3f, f.speed));

        // The odd speed of 7 is a marker. It survives a second without shots, so the script does
        // not rewrite speeds each frame, and the next shot brings it back to 3.
        followers[2].speed = 7f;
        s.Stage.Host.StepSeconds(1f);
        Assert.Equal(7f, followers[2].speed);
        s.Input.Tap(LevelScript.FireButton);
        s.Stage.Host.StepSeconds(LevelScript.ReactionSeconds + 0.05f);
        Assert.Equal(3f, followers[2].speed);
    }

    [Fact]
    public void A_watched_bystander_of_the_civilian_kind_is_never_seen_dying_by_the_script_and_the_registry_fails_after_3_s()
    {
        using var s = new ScriptStage();
        var guest = s.Person("Guest", NPCType.Civilian);
        var script = s.Script<LevelFiveA>(l => (l.enemy, l.civilian) = (s.Person("Cousin"), guest));
        s.Stage.LetRegister();

        s.Stage.Kill(guest);
        s.Stage.Host.Step(2);
        // The script has only isDead to go by here, and it stays false for this kind of person, so
        // check2 stays down. The result and its message therefore come from the run's own handling
        // of a killed innocent.
        Assert.False(guest.isDead);
        Assert.False(script.check2);
        Assert.InRange(s.Stage.SecondsToResult()!.Value, 2.8f, 3.1f);
        Assert.True(s.Stage.Failed);
        Assert.Equal(GameStateManager.InnocentKilledMessage, s.Stage.KillMessage);
    }

    [Fact]
    public void LevelSix_the_first_shot_makes_driver_and_car_race_and_the_car_parking_stops_its_wheels_and_lets_him_out_a_second_later()
    {
        using var s = new ScriptStage();
        var driver = s.Person("Driver");
        SceneObject car = null!;
        TyreRotation wheels = null!;
        // The car is built before the script because the wiring reads its PathFollower. It starts
        // at x -30, well away from the parking trigger around x 30.
        s.Stage.Runtime.Build(() =>
        {
            car = s.Stage.Runtime.CreateObject("Car");
            car.Transform.Position = new Vector3(-30, 0, 0);
            car.AddComponent<BoxCollider>().Size = new Vector3(2, 1.4f, 4);
            car.AddComponent<PathFollower>();
            wheels = car.AddComponent<TyreRotation>();
            wheels.speed = 20f;
        });
        // The driver is hidden before the script is wired, as if already in the car. His follower
        // can still be reached and given its running speed while he is inactive.
        driver.SceneObject.SetActive(false);
        s.Script<LevelSix>(l =>
        {
            (l.enemy, l.enemyCar, l.tyres) = (driver, car.GetComponent<PathFollower>(), [wheels]);
            var parking = l.SceneObject.AddComponent<BoxCollider>();
            parking.IsTrigger = true;
            parking.Center = new Vector3(30, 0.5f, 0);
            parking.Size = new Vector3(3, 3, 3);
        });

        s.Play();
        s.Input.Tap(LevelScript.FireButton);
        s.Stage.Host.StepSeconds(LevelScript.ReactionSeconds + 0.05f);
        Assert.Equal(LevelSix.DriverRunSpeed, driver.SceneObject.GetComponent<PathFollower>()!.speed);
        Assert.Equal(LevelSix.CarRaceSpeed, car.GetComponent<PathFollower>()!.speed);

        // Moving the car to x 30 puts it inside the trigger, which spans x 28.5 to 31.5. The steps
        // that follow let the contact be noticed.
        car.Transform.Position = new Vector3(30, 0, 0);
        s.Stage.Host.Step(2);
        Assert.Equal(0f, wheels.speed);
        Assert.False(driver.SceneObject.ActiveSelf);
        // The two frames above count towards the driver's one-second wait, and the extra 0.05 s
        // keeps rounding of frames from deciding the result.
        s.Stage.Host.StepSeconds(1.05f);
        Assert.True(driver.SceneObject.ActiveSelf);
    }
}
