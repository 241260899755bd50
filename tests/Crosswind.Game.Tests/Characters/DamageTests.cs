/*
 * Follows a bullet hit from the struck zone to the damage component and on to the death. A zone
 * multiplies the bullet's damage and passes it to its character's DamageManager, which lowers hp,
 * records the hit and notifies its own object. The death, its report to the registry and the kill
 * count wait for the next frame, so tests step the host between a hit and those checks. Stage
 * supplies the people, zones and shots, and the people it makes have 100 hp unless told otherwise.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Characters;

/// <summary>Hit zones and the damage component: damage per zone, the hit's record, the death a frame later and the head-shot flag.</summary>
public sealed class DamageTests : StaticStateReset
{
    public enum ZoneKind { Body, Head, Box }

    /// <summary>
    /// Expected values rest on a bullet damage of 10: 1.5 gives 15, and 0.25 gives 2.5, cut to 2. A
    /// multiplier of -1 is a marker for leaving the zone's default alone, which gives 30 for the
    /// head zone and 10 for the box.
    /// </summary>
    [Theory]
    [InlineData(ZoneKind.Body, 1.5f, 15)]
    [InlineData(ZoneKind.Body, 0.25f, 2)]   // 2.5 truncates toward zero
    [InlineData(ZoneKind.Head, -1f, 30)]    // the head zone's own default of 3
    [InlineData(ZoneKind.Box, -1f, 10)]
    public void A_zone_deals_its_multiplier_times_the_bullet_damage_truncated(ZoneKind kind, float mult, int expected)
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        DamageZone zone = null!;
        stage.Runtime.Build(() => zone = kind switch
        {
            ZoneKind.Body => Stage.Zone<Hit_Body>(person.SceneObject, "Zone", new Vector3(0, 1, 0), suffix: 1),
            ZoneKind.Head => Stage.Zone<Hit_Head>(person.SceneObject, "Zone", new Vector3(0, 1, 0)),
            _ => Stage.Zone<Hit_Box>(person.SceneObject, "Zone", new Vector3(0, 1, 0)),
        });
        if (mult > 0f) zone.DamageMult = mult;
        // Lets the zone start, since that is when it finds its character; a shot before this would
        // reach nobody.
        stage.Host.Step();

        stage.Shoot(zone);

        Assert.Equal(100 - expected, person.hp);
        Assert.Equal(zone.SceneObject, person.hitobject);
        Assert.Equal(new Vector3(0, 0, 3000), person.hitvelocity);
    }

    [Fact]
    public void A_zone_resolves_its_character_when_it_starts_and_its_root_when_it_wakes()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        stage.Host.Step();
        var zone = stage.ZoneOf<Hit_Body>(person, "Head");
        Assert.Same(person, zone.damageManage);
        Assert.Equal(person.SceneObject, zone.RootObject);
    }

    /// <summary>
    /// Dead means hp at or below zero after the hit: 30 - 30 = 0 is already dead, and 1 - 5 stays
    /// at -4.
    /// </summary>
    [Theory]
    [InlineData(100, 30, false, 70)]
    [InlineData(30, 30, true, 0)]
    [InlineData(1, 5, true, -4)]    // no clamping
    public void ApplyDamage_returns_whether_the_target_is_dead_after_the_hit(int hp, int damage, bool dead, int hpAfter)
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy, hp: hp);
        Assert.Equal(dead, person.ApplyDamage(damage, Vector3.UnitX, null, 5f, 1));
        Assert.Equal(hpAfter, person.hp);
    }

    [Fact]
    public void A_dead_target_keeps_its_last_hit_and_hears_no_more_hits()
    {
        using var stage = new Stage();
        // With hp 0 from the start, each call reports dead but returns before it records anything:
        // limb, velocity and suffix keep their initial values and the probe hears nothing.
        var person = stage.Person(NPCType.Enemy, hp: 0);
        var probe = person.SceneObject.AddComponent<HitProbe>();
        var limb = stage.Runtime.CreateObject("Limb");

        Assert.True(person.ApplyDamage(50, Vector3.UnitY, limb, 3f, 2));
        Assert.True(person.ApplyDamage(50, Vector3.UnitY, limb, 3f));

        Assert.Equal(0, person.hp);
        Assert.Null(person.hitobject);
        Assert.Equal(Vector3.Zero, person.hitvelocity);
        Assert.Equal(0, person.deadsuffix);
        Assert.Equal(0, probe.Hits);
    }

    [Fact]
    public void A_living_target_tells_its_object_of_each_hit()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        var probe = person.SceneObject.AddComponent<HitProbe>();
        stage.Shoot(stage.ZoneOf<Hit_Body>(person, "Body"));
        stage.Shoot(stage.ZoneOf<Hit_Body>(person, "Body"));
        Assert.Equal(2, probe.Hits);
        Assert.Equal(1, person.deadsuffix);
    }

    [Fact]
    public void The_death_and_its_report_follow_at_the_next_frame_not_during_the_hit()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        stage.LetRegister();
        Assert.Single(stage.Registry.currentEnemies);

        // The hit only lowers hp. Until the next step the enemy is still listed, unmarked and
        // uncounted.
        stage.Kill(person);
        Assert.False(person.deadAnimation);
        Assert.Single(stage.Registry.currentEnemies);
        Assert.Equal(0, PlayerPrefsManager.GetEnemyKilled());

        stage.Host.Step();
        Assert.True(person.deadAnimation);
        Assert.True(person.isDead);
        Assert.Empty(stage.Registry.currentEnemies);
        // One death moves the stored kill count from 0 to 2, so the counter is not a plain number
        // of bodies.
        Assert.Equal(2, PlayerPrefsManager.GetEnemyKilled());
    }

    /// <summary>
    /// Each row lists the zones struck in order and the flag expected at the end. Only the Hit_Body
    /// zones named Head and Body write the flag, so the last of those two decides.
    /// </summary>
    public static TheoryData<string[], bool> HeadShotSequences => new()
    {
        { ["Head"], true },
        { ["Head", "Body"], false },
        { ["Body", "Head"], true },
        { ["Head", "HeadZone"], true },   // a Hit_Head zone never touches the flag
        { ["Body", "BoxZone"], false },
    };

    [Theory]
    [MemberData(nameof(HeadShotSequences))]
    public void The_last_body_zone_hit_decides_the_head_shot_flag(string[] zones, bool headShot)
    {
        using var stage = new Stage();
        // Enough hp to survive every hit in a row, because a dead target ignores further hits and
        // the flag would stop changing.
        var person = stage.Person(NPCType.Enemy, hp: 10_000);
        stage.Runtime.Build(() =>
        {
            Stage.Zone<Hit_Head>(person.SceneObject, "HeadZone", new Vector3(0, 1.7f, 0.1f));
            Stage.Zone<Hit_Box>(person.SceneObject, "BoxZone", new Vector3(0, 1, 0.1f));
        });
        stage.Host.Step();
        foreach (var zone in zones) stage.Shoot(stage.ZoneOf<HitReceiver>(person, zone));
        Assert.Equal(headShot, person.isHeadShot);
        // The head-shot count grows per hit on the Head zone, not per kill, and a later body shot
        // does not take it back: Head then Body leaves the flag false but the count at 1.
        Assert.Equal(zones.Count(z => z == "Head"), PlayerPrefsManager.GetHeadshot());
    }

    [Fact]
    public void A_zone_without_a_character_only_plays_its_effects()
    {
        using var stage = new Stage();
        var wall = stage.Runtime.CreateObject("Wall");
        Hit_Body zone = null!;
        stage.Runtime.Build(() => zone = Stage.Zone<Hit_Body>(wall, "Zone", Vector3.Zero));
        zone.HitEffect = new ObjectTemplate("Spark", _ => { });
        // A sticky effect stays attached to the zone, where it is found as a child named FX rather
        // than by its template's name.
        zone.StickyEffect = true;
        stage.Host.Step();
        stage.Shoot(zone);
        Assert.Null(zone.damageManage);
        Assert.NotNull(zone.Transform.Find("FX"));
    }

    [Fact]
    public void An_animation_death_plays_the_death_trigger_and_removes_the_body_after_its_lifetime()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        person.deathType = DamageManager.DeathType.Animation;
        person.DeadBodyLifeTime = 3f;
        var animator = person.SceneObject.AddComponent<Animator>();
        var controller = new AnimatorController();
        var idle = controller.AddState("Idle", loop: true);
        idle.To(controller.AddState("Death")).OnTrigger("Death");
        animator.Controller = controller;
        stage.LetRegister();
        animator.Enabled = false; // as a shot that strikes the character leaves it

        stage.Kill(person);
        // The first step handles the death, which must switch the animator back on and set the
        // trigger; the second lets the state change show.
        stage.Host.Step(2);

        Assert.True(animator.Enabled);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Death"));
        stage.Host.StepSeconds(3.1f);
        Assert.True(person.SceneObject.IsRemoved);
    }

    /// <summary>
    /// Counts hit notifications. OnHit implements no interface and overrides nothing, so it is
    /// reached by its name; renaming it would leave Hits at 0.
    /// </summary>
    private sealed class HitProbe : Component
    {
        public int Hits;

        public void OnHit() => Hits++;
    }
}
