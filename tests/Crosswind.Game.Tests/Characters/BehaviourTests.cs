/*
 * Steps a headless stage through timed behaviour: gunfire, an officer's draining bar, the player's
 * death and a falling walker. Components whose fields must be set before they start are made
 * inside Runtime.Build, then the clock is moved by Step or StepSeconds and the fields are read
 * back. Flashes are counted by templates whose spawn callback raises a local counter. Several
 * results come one step after their cause, so the steps between an action and its check matter.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Run;

namespace Crosswind.Game.Tests.Characters;

/// <summary>Enemies that shoot, the police officer's draining bar, the wandering walker and the player's health.</summary>
public sealed class BehaviourTests : StaticStateReset
{
    /// <summary>
    /// Builds a tagged player with a hidden blood overlay and makes it the run's current player.
    /// The fields are set inside Build, and the null! start value is replaced before Build returns,
    /// as the next statement already uses it.
    /// </summary>
    private static PlayerHealth Player(Stage stage, float health = 100f)
    {
        PlayerHealth player = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Player");
            obj.Tag = "Player";
            player = obj.AddComponent<PlayerHealth>();
            player.health = health;
            player.isPlayer = true;
            player.blood = stage.Runtime.CreateObject("Blood");
            player.blood.SetActive(false);
        });
        stage.Run.currentPlayer = player.SceneObject;
        return player;
    }

    [Fact]
    public void EnemyFire_flashes_every_interval_hurts_the_player_only_from_4_s_on_and_never_once_its_owner_is_dead()
    {
        using var stage = new Stage();
        var player = Player(stage);
        var shooter = stage.Person(NPCType.Enemy, hp: 100);
        int flashes = 0;
        EnemyFire fire = null!;
        stage.Runtime.Build(() =>
        {
            fire = shooter.SceneObject.CreateChild("Gun").AddComponent<EnemyFire>();
            fire.timeToShoot = 1.5f;
            fire.damage = 10f;
            fire.isFiring = true;
            fire.ShootFX = new ObjectTemplate("Flash", _ => flashes++);
        });
        Assert.Equal(1.5f, fire.orignalTime);

        // With an interval of 1.5 s the flashes fall at 1.5, 3.0 and 4.5 s. At 4.2 s two have
        // shown and neither has hurt, being earlier than 4 s.
        stage.Host.StepSeconds(4.2f);
        Assert.Equal(2, flashes);
        Assert.Equal(100f, player.health);

        // At 4.6 s the third flash, due at 4.5 s, is the first past the 4 s mark and takes 10
        // health.
        stage.Host.StepSeconds(0.4f);
        Assert.Equal(3, flashes);
        Assert.Equal(90f, player.health);
        Assert.True(player.blood!.ActiveSelf);
        stage.Host.StepSeconds(PlayerHealth.BloodSeconds + 0.1f);
        Assert.False(player.blood.ActiveSelf);

        stage.Kill(shooter);
        // Four seconds would hold at least two more intervals, so an unchanged count shows that
        // the shooter's death silenced the gun, which sits on a child object.
        stage.Host.StepSeconds(4f);
        Assert.Equal(3, flashes);
        Assert.Equal(90f, player.health);
    }

    [Fact]
    public void EnemyFire_switched_on_after_a_long_idle_shoots_at_the_next_physics_step()
    {
        using var stage = new Stage();
        var player = Player(stage);
        EnemyFire fire = null!;
        stage.Runtime.Build(() =>
        {
            fire = stage.Runtime.CreateObject("Gunman").AddComponent<EnemyFire>();
            fire.timeToShoot = 1f;
            fire.damage = 5f;
        });
        stage.Host.StepSeconds(10f);
        Assert.Equal(100f, player.health);
        // The gun has been idle for 10 s. One step after this call 5 health is gone, so switching
        // on restarts neither the 1 s interval nor the 4 s without harm.
        fire.ShouldFire1(true);
        stage.Host.Step();
        Assert.Equal(95f, player.health);
        fire.StopFire();
        stage.Host.StepSeconds(3f);
        Assert.Equal(95f, player.health);
    }

    [Fact]
    public void A_police_officer_with_defaults_falls_at_the_26th_shot_of_his_bar()
    {
        using var stage = new Stage();
        var officer = stage.Person(NPCType.Civilian, name: "Officer");
        var bar = stage.Runtime.CreateObject("Bar").AddComponent<Slider>();
        int shots = 0;
        stage.Runtime.Build(() =>
        {
            var shoot = officer.SceneObject.AddComponent<EnemyShoot>();
            shoot.isPolice = true;
            shoot.myHealth = bar;
            shoot.ShootFX = new ObjectTemplate("Flash", _ => shots++);
        });
        // -1 means not yet recorded; the loop stores the bar's value once, in the first step that
        // ends with 25 flashes counted.
        float restAfter25 = -1f;
        while (officer.hp > 0 && shots < 40)
        {
            stage.Host.Step();
            if (shots == 25 && restAfter25 < 0f) restAfter25 = bar.Value;
        }
        Assert.Equal(26, shots);
        Assert.True(restAfter25 > 0f);
        Assert.Equal(0f, bar.Value);
        // Health reaches zero inside the loop, but the fall is handled in the following step.
        stage.Host.Step();
        Assert.True(officer.deadAnimation);
    }

    [Fact]
    public void Player_health_from_half_to_minus_half_fails_the_level_after_2_s_with_You_Died()
    {
        using var stage = new Stage();
        var player = Player(stage, health: 0.5f);
        stage.Host.Step();

        player.TakeDamage(1f);
        // Health is not clamped: 0.5 - 1 = -0.5. The death itself is handled by the next step.
        Assert.Equal(-0.5f, player.health);
        stage.Host.Step();

        Assert.False(player.SceneObject.ActiveSelf);
        Assert.False(stage.Run.gameplayScreen!.ActiveSelf);
        Assert.Equal(GameStateManager.PlayerDeathMessage, stage.KillMessage);
        // A missing result becomes 0, which lies outside the range and fails the check.
        Assert.InRange(stage.SecondsToResult() ?? 0f, 1.96f, 2.04f);
        Assert.True(stage.Failed);
    }

    [Fact]
    public void A_dying_owner_of_player_health_sets_its_damage_component_to_zero()
    {
        using var stage = new Stage();
        var owner = stage.Person(NPCType.Player);
        // isPlayer keeps its default here, and the owner also carries a damage component. Losing 2
        // of 1 health therefore ends in hp 0 on that component, with the object still active,
        // unlike the player in the test above.
        var health = owner.SceneObject.AddComponent<PlayerHealth>();
        health.health = 1f;
        stage.Host.Step();
        health.TakeDamage(2f);
        stage.Host.Step();
        Assert.Equal(0, owner.hp);
        Assert.True(owner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_wandering_walker_picks_targets_in_the_square_around_the_origin_and_falls_ever_faster()
    {
        using var stage = new Stage();
        Enemy walker = null!;
        stage.Runtime.Build(() =>
        {
            var obj = stage.Runtime.CreateObject("Walker");
            // Far outside the square of 200 around the origin, so a target picked relative to the
            // walker would fail the range checks. No ground is built, so the walker keeps falling.
            obj.Transform.Position = new Vector3(1000, 50, 1000);
            obj.AddComponent<Engine.Physics.CapsuleCollider>();
            walker = obj.AddComponent<Enemy>();
            walker.AiDelayMin = 0.01f;
            walker.AiDelayMax = 0.02f;
        });
        var falls = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            stage.Host.Step();
            Assert.InRange(walker.targetPosition.X, -200f, 200f);
            Assert.InRange(walker.targetPosition.Z, -200f, 200f);
            falls.Add(walker.fallvelocity);
        }
        Assert.False(walker.isGrounded);
        // Fall velocity is negative downwards, so falling faster means each value is strictly
        // below the one before.
        for (int i = 1; i < falls.Count; i++) Assert.True(falls[i] < falls[i - 1]);
    }
}
