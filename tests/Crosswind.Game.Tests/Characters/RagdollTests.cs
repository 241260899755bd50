/*
 * Checks what replaces a character that dies by ragdoll. A shot leaves the character standing
 * until the next step, which hides it and creates an object named after it with " Ragdoll" added.
 * The tests compare that copy with the pose held just before the step, watch the struck limb fly,
 * and wait for the old body to be removed.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Tests.Characters;

/// <summary>A ragdoll death: the copy takes the dying pose part for part, the hit limb flies with the bullet, the body goes.</summary>
public sealed class RagdollTests : StaticStateReset
{
    [Fact]
    public void The_copy_takes_the_dying_pose_and_the_hit_limb_moves_along_the_bullet()
    {
        using var stage = new Stage();
        // A fixed seed gives the same look on each run, so the measured positions do not vary.
        var look = CharacterLooks.For(CharacterKind.Enemy, new GameRandom(4));
        SceneObject person = null!;
        stage.Runtime.Build(() => person = People.Create(stage.Runtime.CreateObject("Level"), "Target", look,
            new CastOptions(NPCType.Enemy, Opening: HumanAnimations.Idle), new Vector3(5, 0, 40), 30f));
        stage.Host.Step(10);
        var damage = person.GetComponent<DamageManager>()!;
        var rig = person.GetComponent<HumanRig>()!;
        // Bends the arm away from the idle pose, so a copy left in its default pose would not
        // match the snapshot.
        rig.UpperArmR.LocalRotation = HumanPoses.Pitch(70f);
        var arm = rig.UpperArmR.SceneObject.GetComponent<Hit_Body>()!;

        stage.Shoot(arm, damage: 1000);
        var before = Snapshot(person.Transform); // the pose the death will copy
        stage.Host.Step();

        var copy = stage.Runtime.FindByName("Target Ragdoll")!;
        Assert.NotNull(copy);
        Assert.False(person.ActiveSelf);
        var limb = copy.Transform.FindDeep(HumanParts.UpperArmR)!;
        foreach (var (name, at) in before)
        {
            var part = copy.Transform.FindDeep(name);
            // The copy need not have every part of the living body; only the parts it does have
            // are compared.
            if (part == null) continue;
            Assert.True(Vector3.Distance(at, part.Position) < 0.02f, $"{name} is at {part.Position}, not {at}");
        }
        // Measured from the copy's own first position, so only the flight after the death counts.
        // The shot travels along +Z, and that must outweigh any sideways movement.
        var start = limb.Position;
        stage.Host.StepSeconds(0.2f);
        var moved = limb.Position - start;
        Assert.True(moved.Z > 0.3f, $"the arm moved {moved}");
        Assert.True(moved.Z > MathF.Abs(moved.X));
        Assert.True(damage.isDead);
        // The old body is hidden at once but removed about a second later, while the copy stays.
        stage.Host.StepSeconds(1f);
        Assert.True(person.IsRemoved);
        Assert.False(copy.IsRemoved);
    }

    [Fact]
    public void A_ragdoll_death_without_templates_simply_disappears()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        // No ragdoll template is set, so the death has nothing to spawn: the person is hidden in
        // the next step and removed after about 1 s.
        person.deathType = DamageManager.DeathType.Ragdoll;
        stage.Kill(person);
        stage.Host.Step();
        Assert.False(person.SceneObject.ActiveSelf);
        stage.Host.StepSeconds(1.05f);
        Assert.True(person.SceneObject.IsRemoved);
    }

    [Fact]
    public void A_sticky_hit_effect_moves_over_to_the_copy()
    {
        using var stage = new Stage();
        var look = CharacterLooks.For(CharacterKind.Civilian, new GameRandom(9));
        SceneObject person = null!;
        stage.Runtime.Build(() => person = People.Create(stage.Runtime.CreateObject("Level"), "Walker", look,
            new CastOptions(NPCType.Enemy), Vector3.Zero, 0f));
        stage.Host.Step();
        var head = person.Transform.FindDeep(HumanParts.Head)!.SceneObject.GetComponent<Hit_Body>()!;
        head.HitEffect = new ObjectTemplate("Blood", _ => { });
        head.StickyEffect = true;
        stage.Shoot(head, damage: 1000);
        stage.Host.Step();
        var copy = stage.Runtime.FindByName("Walker Ragdoll")!;
        var fx = copy.Transform.FindDeep("FX");
        // The effect was attached to the living head, which is now hidden; finding FX below the
        // copy shows that it was moved or made there.
        Assert.NotNull(fx);
    }

    private static List<(string Name, Vector3 At)> Snapshot(Transform root)
    {
        var parts = new List<(string, Vector3)>();
        // A sample of parts from trunk, arm and leg. Each must exist on the living body, since a
        // missing one would throw here.
        foreach (var name in new[] { HumanParts.Hips, HumanParts.Chest, HumanParts.Head, HumanParts.UpperArmR, HumanParts.LowerArmR, HumanParts.LowerLegL })
            parts.Add((name, root.FindDeep(name)!.Position));
        return parts;
    }
}
