/*
 * Checks how deaths turn into a level result. A DamageManager reports its death to the
 * EnemyManager registry, which drops the person from its lists, raises the static death event and
 * starts a delayed completion or failure. Most tests call LetRegister first, as people join the
 * lists only about two seconds after they start, then kill, step once so that the report is made,
 * and measure the delay with SecondsToResult. That call runs the clock itself and gives null if
 * nothing was decided within its limit.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Characters;

/// <summary>What each kind's death reports, and what the registry decides from the reports, with its delays.</summary>
public sealed class RegistryTests : StaticStateReset
{
    private const float Frame = 1f / 30f;

    /// <summary>
    /// Allows one frame either way plus a small rounding margin: 3 s accepts about 2.966 to 3.034.
    /// A missing result becomes NaN, which sorts below every number and so fails the check.
    /// </summary>
    private static void AssertAbout(float expected, float? actual) =>
        Assert.InRange(actual ?? float.NaN, expected - Frame - 0.001f, expected + Frame + 0.001f);

    [Fact]
    public void With_the_rule_off_the_last_enemy_completes_the_story_level_3_s_after_his_death()
    {
        using var stage = new Stage();
        var a = stage.Person(NPCType.Enemy, name: "A");
        var b = stage.Person(NPCType.Enemy, name: "B");
        stage.LetRegister();
        stage.Kill(a);
        // Five seconds outlast the 3 s delay, so null proves that the first death started nothing
        // while B was alive.
        Assert.Null(stage.SecondsToResult(limit: 5f));
        stage.Kill(b);
        // The report is made in this step, so the delay is measured from here.
        stage.Host.Step();
        AssertAbout(3f, stage.SecondsToResult());
        Assert.True(stage.Completed);
    }

    [Fact]
    public void With_the_rule_on_a_body_shot_fails_after_1_s_even_with_enemies_left()
    {
        using var stage = new Stage(rule: EnemyManager.CheckHeadshot.Yes);
        var a = stage.Person(NPCType.Enemy, name: "A");
        stage.Person(NPCType.Enemy, name: "B");
        stage.LetRegister();
        stage.Kill(a, "Body");
        stage.Host.Step();
        // The HUD goes at once, in the step that reports the body shot; the failed result follows
        // a second later, although B still lives.
        Assert.False(stage.Run.gameplayScreen!.ActiveSelf);
        AssertAbout(1f, stage.SecondsToResult());
        Assert.True(stage.Failed);
    }

    [Fact]
    public void With_the_rule_on_a_head_shot_of_the_last_enemy_completes_after_4_s()
    {
        using var stage = new Stage(rule: EnemyManager.CheckHeadshot.Yes);
        var a = stage.Person(NPCType.Enemy, name: "A");
        var b = stage.Person(NPCType.Enemy, name: "B");
        stage.LetRegister();
        stage.Kill(a, "Head");
        // The limit is longer than the 4 s delay of this rule, so a completion started too early
        // would be seen.
        Assert.Null(stage.SecondsToResult(limit: 5f));
        stage.Kill(b, "Head");
        stage.Host.Step();
        AssertAbout(4f, stage.SecondsToResult());
        Assert.True(stage.Completed);
    }

    [Fact]
    public void A_civilian_killed_after_the_last_enemy_loses_to_the_earlier_completion()
    {
        using var stage = new Stage();
        var enemy = stage.Person(NPCType.Enemy, name: "Enemy");
        var civilian = stage.Person(NPCType.Civilian, name: "Civilian");
        stage.LetRegister();
        stage.Kill(enemy);
        stage.Host.Step();
        // The civilian dies one frame after the enemy was reported. Both delays are 3 s, so the
        // completion is due a frame earlier and wins, even though the innocent-killed message is
        // already showing.
        stage.Kill(civilian);
        stage.Host.Step();
        Assert.Equal(GameStateManager.InnocentKilledMessage, stage.KillMessage);
        // Called only to run the clock until a result comes.
        stage.SecondsToResult();
        Assert.True(stage.Completed);
        Assert.False(stage.Failed);
    }

    [Fact]
    public void An_enemy_killed_before_registering_still_completes_an_empty_story_level()
    {
        using var stage = new Stage();
        var enemy = stage.Person(NPCType.Enemy);
        // LetRegister is left out on purpose: the registry's list is still empty when the death is
        // reported, and an empty list is enough to complete the level.
        stage.Kill(enemy);
        stage.Host.Step();
        AssertAbout(3f, stage.SecondsToResult());
        Assert.True(stage.Completed);
        // Its registration still comes, two seconds after its start, for a body that is gone.
        Assert.Single(stage.Registry.currentEnemies);
    }

    /// <summary>
    /// NaN marks a level on which no result is expected.
    /// </summary>
    [Theory]
    [InlineData(3, 4f)]
    [InlineData(EnemyManager.NoEscapeLevel, float.NaN)]
    public void The_last_prisoner_out_completes_after_4_s_except_on_the_jailbreak(int level, float seconds)
    {
        using var stage = new Stage(level: level);
        var prisoner = stage.Person(NPCType.Enemy, name: "Prisoner");
        stage.LetRegister();
        int heard = 0;
        EnemyManager.onEnemyDead += () => heard++;
        // Tells the registry directly, without a shot or a death, so the delay starts here.
        stage.Registry.EnemyKilled(prisoner.SceneObject);
        Assert.Equal(1, heard);
        Assert.Empty(stage.Registry.currentEnemies);
        var result = stage.SecondsToResult();
        if (float.IsNaN(seconds)) Assert.Null(result);
        else AssertAbout(seconds, result);
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(6, 5, false)]
    public void A_survival_run_completes_4_s_after_its_list_empties_only_when_the_budget_is_spent(int totalEnemy, int spawned, bool completes)
    {
        using var stage = new Stage(map: Story.Survival);
        var spawner = stage.Runtime.CreateObject("Spawner").AddComponent<SurvivalMode>();
        stage.Runtime.CreateObject("Still Walking").AddComponent<PathFollower>(); // keeps the spawner's own completion out of it
        // The budget is spent when the spawned count, after the defeat takes one off, equals the
        // total. Row one goes from 6 to 5 against 5 and completes; row two goes from 6 to 5
        // against 6, so one is still to come and nothing happens.
        spawner.totalEnemy = totalEnemy;
        spawner._spawnedEnemies = spawned + 1; // the defeat takes one off
        var enemy = stage.Person(NPCType.Enemy);
        stage.LetRegister();
        stage.Kill(enemy);
        stage.Host.Step();
        Assert.Equal(1, spawner.PrisonerCounter);
        // Two seconds longer than the completion delay, so null means that no completion was
        // started.
        var result = stage.SecondsToResult(limit: 6f);
        if (completes) AssertAbout(4f, result);
        else Assert.Null(result);
    }

    [Fact]
    public void A_night_city_death_names_its_slot_tells_the_spawner_and_completes_when_the_budget_is_spent()
    {
        using var stage = new Stage(map: Story.NightCity);
        var spawner = stage.Runtime.CreateObject("Spawner").AddComponent<SurvivalModeM>();
        stage.Runtime.CreateObject("Still Walking").AddComponent<PathFollower>(); // keeps the spawner's own completion out of it
        // The death lowers the spawned count from 1 to 0, which meets a total of 0 and so spends
        // the budget.
        spawner.totalEnemy = 0;
        spawner._spawnedEnemies = 1;
        var enemy = stage.Person(NPCType.Enemy);
        enemy.SceneObject.AddComponent<EnemyDetect>().enemyNumber = 3;
        stage.LetRegister();
        stage.Kill(enemy);
        stage.Host.Step();
        // The slot number is read from the dead enemy's EnemyDetect and kept in a static field.
        Assert.Equal(3, EnemyManager.CurrentlyEnemyDead);
        Assert.Equal(0, spawner._spawnedEnemies);
        AssertAbout(4f, stage.SecondsToResult());
    }

    [Fact]
    public void The_death_event_calls_listeners_in_subscription_order_and_changes_during_a_raise_wait_for_the_next()
    {
        using var stage = new Stage();
        var calls = new List<string>();
        EnemyManager.OnEnemyDead? late = () => calls.Add("late");
        EnemyManager.OnEnemyDead second = () => calls.Add("second");
        // Changes the list while it is being called. In the first raise second still runs and late
        // does not, because the raise works on the list as it stood at its start.
        EnemyManager.onEnemyDead += () =>
        {
            calls.Add("first");
            EnemyManager.onEnemyDead -= second;
            EnemyManager.onEnemyDead += late;
        };
        EnemyManager.onEnemyDead += second;
        EnemyManager.onEnemyDead += () => calls.Add("third");

        // These objects were never registered; the event is raised for them all the same.
        stage.Registry.EnemyKilled(stage.Runtime.CreateObject("X"), true);
        Assert.Equal(["first", "second", "third"], calls);
        calls.Clear();
        stage.Registry.EnemyKilled(stage.Runtime.CreateObject("Y"), true);
        // This raise also adds late again, but that copy waits for the next one, so late appears
        // just once here.
        Assert.Equal(["first", "third", "late"], calls);
    }

    public enum Kind { Civilian, Bomb, Police }

    [Theory]
    [InlineData(Kind.Civilian, GameStateManager.InnocentKilledMessage)]
    [InlineData(Kind.Bomb, GameStateManager.BomberHitMessage)]
    [InlineData(Kind.Police, GameStateManager.PoliceKilledMessage)]
    public void A_forbidden_kill_hides_the_hud_shows_its_message_and_fails_after_3_s(Kind kind, string message)
    {
        using var stage = new Stage();
        var victim = stage.Runtime.CreateObject("Victim");
        switch (kind)
        {
            case Kind.Civilian: stage.Registry.CivilianKilled(victim); break;
            case Kind.Bomb: stage.Registry.BombBagDenoted(victim); break;
            default: stage.Registry.CivilianPolice(victim); break;
        }
        Assert.Equal(message, stage.KillMessage);
        Assert.False(stage.Run.gameplayScreen!.ActiveSelf);
        // The report is made between steps, so the measured time can hold an extra frame; taking
        // one off accepts about 3.0 to 3.07 s. Null minus a number stays null and still fails.
        AssertAbout(3f, stage.SecondsToResult() - Frame);
        Assert.True(stage.Failed);
    }

    [Fact]
    public void A_civilian_falls_and_fails_the_level_but_is_never_marked_dead()
    {
        using var stage = new Stage();
        var civilian = stage.Person(NPCType.Civilian);
        stage.LetRegister();
        Assert.Single(stage.Registry.currentCivilians);
        stage.Kill(civilian);
        stage.Host.Step(3);
        Assert.True(civilian.deadAnimation);
        // A civilian's fall shows only in deadAnimation; code that looks for dead civilians
        // through isDead would miss this one.
        Assert.False(civilian.isDead);
        // The three steps have used up a few frames of the 3 s delay, hence the wider lower bound.
        // A null result does not match the pattern and fails.
        Assert.True(stage.SecondsToResult() is > 2.8f and < 3.01f);
        Assert.True(stage.Failed);
    }

    [Fact]
    public void A_bomb_bag_registers_as_one_and_its_death_reports_the_vest_without_an_animation()
    {
        using var stage = new Stage();
        var bag = stage.Person(NPCType.bombBlast);
        // Added only to show that the death leaves its trigger unset.
        var animator = bag.SceneObject.AddComponent<Engine.Animation.Animator>();
        stage.LetRegister();
        Assert.Single(stage.Registry.currentBombs);
        stage.Kill(bag);
        stage.Host.Step();
        Assert.False(animator.IsTriggerSet(DamageManager.DeathTrigger));
        Assert.Equal(GameStateManager.BomberHitMessage, stage.KillMessage);
        Assert.False(bag.SceneObject.IsRemoved);
    }

    [Fact]
    public void A_player_kind_death_only_runs_its_callbacks()
    {
        using var stage = new Stage();
        var owner = stage.Person(NPCType.Player);
        int called = 0;
        // This callback is the only effect expected: no dead mark, and no level result within 4 s.
        owner.OnDeath.Add(() => called++);
        stage.LetRegister();
        stage.Kill(owner);
        stage.Host.Step(3);
        Assert.Equal(1, called);
        Assert.False(owner.isDead);
        Assert.Null(stage.SecondsToResult(limit: 4f));
    }

    [Fact]
    public void A_barrel_blast_kills_a_civilian_in_range_and_fails_the_level_3_s_later()
    {
        using var stage = new Stage();
        // At 3 units this civilian is inside the range of 5; the other, at 30, is well outside it.
        var civilian = stage.Person(NPCType.Civilian, at: new Vector3(3, 0, 0));
        var far = stage.Person(NPCType.Civilian, at: new Vector3(30, 0, 0), name: "Far");
        Barrel barrel = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Barrel");
            barrel = obj.AddComponent<Barrel>();
            barrel.barrel = obj.CreateChild("Intact");
            barrel.explosion = obj.CreateChild("Explosion");
            barrel.range = 5f;
        });
        // The explosion child was created active, so the barrel itself must have hidden it while
        // being built.
        Assert.False(barrel.explosion!.ActiveSelf);
        stage.LetRegister();

        barrel.Explode();
        // Unlike a bullet's victim, the civilian falls during the call, with no step between. The
        // blast triggers the death directly, which is why hp is still 100.
        Assert.True(civilian.deadAnimation);
        Assert.Equal(100, civilian.hp);
        Assert.False(far.deadAnimation);
        Assert.True(barrel.explosion.ActiveSelf);
        Assert.False(barrel.barrel!.ActiveSelf);
        AssertAbout(3f, stage.SecondsToResult());
        Assert.True(stage.Failed);
    }
}
