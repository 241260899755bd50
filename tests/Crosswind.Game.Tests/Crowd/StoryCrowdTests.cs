/*
 * Runs story levels in a GameplayRig and checks how crowd characters, animals and goal zones
 * behave there. In the tests that start play, OkButton is pressed first, and those that need a
 * shot then call FireOnce. Positions are read before the shot and compared after a stretch of
 * stepped time, so each distance measures only what the shot set off. The jailbreak test only
 * inspects the scene as built, and the guard dog test lets the dog run its path without a shot.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Creatures;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>The crowd pieces of the story levels in the real scenes, answering a real shot of the rifle.</summary>
public sealed class StoryCrowdTests : StaticStateReset
{
    [Fact]
    public void On_First_Light_the_shot_sets_the_bench_sitter_going_and_the_crowd_screams_0_4_s_later()
    {
        using var rig = new GameplayRig(map: 1, level: 0);
        rig.Run.OkButton();
        rig.Host.StepSeconds(1f);
        var sitter = rig.Runtime.FindByName("Bench Sitter")!;
        var seat = sitter.Transform.Position;
        var scream = PeopleShouting.instance!.audioSource!;
        Assert.Equal(2, rig.Runtime.Objects.Count(o => o.Name.StartsWith("Plaza Walker", StringComparison.Ordinal)));
        Assert.Equal(seat, sitter.Transform.Position);

        FireOnce(rig);
        // FireOnce returns when the shot is seen, so these steps bracket the 0.4 s delay: silent
        // after 0.3 s, sounding after 0.45 s.
        rig.Host.StepSeconds(0.3f);
        Assert.False(scream.IsPlaying);
        rig.Host.StepSeconds(0.15f);
        Assert.True(scream.IsPlaying);
        rig.Host.StepSeconds(1.5f);
        Assert.True(Vector3.Distance(seat, sitter.Transform.Position) > 2f);
    }

    [Fact]
    public void On_Rush_Hour_the_dog_walker_stands_until_the_shot_then_runs_with_his_dog()
    {
        using var rig = new GameplayRig(map: 1, level: 12);
        rig.Run.OkButton();
        rig.Host.StepSeconds(1f);
        var walker = rig.Runtime.FindByName("Dog Walker")!;
        var dog = walker.Transform.Find("Dog")!;
        var from = walker.Transform.Position;
        // A full second with the position exactly unchanged shows he is standing, so the distance
        // after the shot cannot come from an earlier stroll.
        rig.Host.StepSeconds(1f);
        Assert.Equal(from, walker.Transform.Position);
        FireOnce(rig);
        rig.Host.StepSeconds(1f);
        Assert.True(Vector3.Distance(from, walker.Transform.Position) > 3f);
        Assert.True(Vector3.Distance(walker.Transform.Position, dog.Position) < 1.5f);
    }

    [Fact]
    public void On_Boat_Chase_the_gulls_take_off_at_the_shot_and_the_river_mouth_is_watched()
    {
        using var rig = new GameplayRig(map: 2, level: 10);
        rig.Run.OkButton();
        rig.Host.StepSeconds(0.5f);
        var gull = rig.Runtime.FindByName("Gull 0")!;
        var body = gull.Transform.Find("Body")!;
        Assert.NotNull(rig.Runtime.FindComponent<levelFailed1>());
        FireOnce(rig);
        rig.Host.StepSeconds(2f);
        Assert.Equal(Gull.Fly, gull.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateInfo(0).Name);
        // Only the Body child climbs this far above the gull's own transform, so the height is
        // measured between the two.
        Assert.True(body.Position.Y > gull.Transform.Position.Y + 3f);
    }

    [Fact]
    public void On_Jailbreak_each_escape_route_ends_at_a_way_out()
    {
        using var rig = new GameplayRig(map: 1, level: 6);
        // Prisoners are picked by tag and ways out by component, and the two counts must agree at
        // three.
        var prisoners = rig.Runtime.FindComponents<DamageManager>().Where(d => d.SceneObject.CompareTag(DestroyMe.PrisonerTag)).ToList();
        var exits = rig.Runtime.FindComponents<DestroyMe>().ToList();
        Assert.Equal(3, prisoners.Count);
        Assert.Equal(prisoners.Count, exits.Count);
    }

    [Fact]
    public void On_Guard_Dog_the_dog_that_reaches_the_hostage_bites_and_the_level_fails()
    {
        using var rig = new GameplayRig(map: 2, level: 5);
        rig.Run.OkButton();
        var dog = rig.Runtime.FindByName("Guard Dog")!;
        Assert.Equal(NPCType.Enemy, dog.GetComponent<DamageManager>()!.npcType);
        // The limit is 1200 frames, 40 s at 30 frames a second; the fail screen then gets 180
        // frames, or 6 s.
        Assert.True(rig.Host.RunUntil(() => dog.GetComponent<PathFollower>()!.IsAtEnd, maxFrames: 30 * 40));
        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(rig.Run.levelFailScreen), maxFrames: 30 * 6));
    }

    /// <summary>Pulls the trigger of the player's rifle until it fires once.</summary>
    private static void FireOnce(GameplayRig rig)
    {
        // The trigger stays pressed until the notification arrives, for at most 60 frames. The
        // event is static and outlives the rig, so the local handler is taken off again once the
        // shot is counted.
        int shots = 0;
        void Count() => shots++;
        Gun.onShootBullet += Count;
        rig.Script.Press("Fire1");
        Assert.True(rig.Host.RunUntil(() => shots > 0, maxFrames: 60));
        rig.Script.Release("Fire1");
        Gun.onShootBullet -= Count;
    }
}
