/*
 * Checks what goal zones do when a character enters, on a small Stage instead of a real level.
 * Zone builds a trigger box carrying the component under test, Walk puts a character inside it,
 * and stepping the host lets physics notice. SecondsToResult then measures how long the level
 * takes to end, and AssertResult compares that with the expected delay, where NaN stands for no
 * result.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>The three goal zones: the prisoners' way out, the biter's goal and the plain goal, with the delays they ask for.</summary>
public sealed class TriggerZoneTests : StaticStateReset
{
    /// <summary>
    /// One frame at 30 a second, used both to correct measured times and as the unit of tolerance
    /// in AssertResult.
    /// </summary>
    private const float Frame = 1f / 30f;

    [Theory]
    [InlineData(0, 4f)]           // the last listed enemy escapes: completion after 4 s
    [InlineData(6, float.NaN)]    // the jailbreak never completes by escapes
    public void A_prisoner_through_the_way_out_leaves_the_scene_and_the_count(int level, float seconds)
    {
        using var stage = new Stage(level: level);
        Zone<DestroyMe>(stage);
        var prisoner = stage.Person(NPCType.Enemy, name: "Prisoner");
        prisoner.SceneObject.Tag = DestroyMe.PrisonerTag;
        // Registering comes before the walk so that the prisoner is in currentEnemies; otherwise
        // the empty list below would prove nothing about the zone.
        stage.LetRegister();
        Walk(stage, prisoner.SceneObject);
        Assert.False(prisoner.SceneObject.ActiveSelf);
        Assert.Empty(stage.Registry.currentEnemies);
        // The two frames stepped by Walk are not added to the measured time; the tolerance of two
        // frames covers them. The 6 s limit outlasts the 4 s delay, so null means that no
        // completion was on its way.
        AssertResult(seconds, stage.SecondsToResult(limit: 6f));
        if (!float.IsNaN(seconds)) Assert.True(stage.Completed);
    }

    [Fact]
    public void A_way_out_lets_anyone_but_a_prisoner_pass()
    {
        using var stage = new Stage();
        Zone<DestroyMe>(stage);
        var guard = stage.Person(NPCType.Enemy, name: "Guard");
        stage.LetRegister();
        Walk(stage, guard.SceneObject);
        Assert.True(guard.SceneObject.ActiveSelf);
        Assert.Single(stage.Registry.currentEnemies);
    }

    [Fact]
    public void An_enemy_at_the_biters_goal_bites_and_the_level_fails_4_s_later()
    {
        using var stage = new Stage();
        Zone<LevelFailed>(stage);
        var dog = stage.Person(NPCType.Enemy, name: "Dog");
        dog.SceneObject.Tag = "Enemy";
        var animator = Biter(stage, dog.SceneObject);
        Walk(stage, dog.SceneObject, step: false);
        stage.Host.Step();
        Assert.Equal("Bite", animator.GetCurrentStateInfo(0).Name);
        // The frame stepped to see the bite is already part of the 4 s, so it is added back.
        AssertResult(4f, stage.SecondsToResult() + Frame);
        Assert.True(stage.Failed);
    }

    [Theory]
    [InlineData("Enemy", 2f)]
    [InlineData("Untagged", float.NaN)]
    public void Only_an_enemy_at_the_plain_goal_fails_the_level_2_s_later(string tag, float seconds)
    {
        using var stage = new Stage();
        Zone<levelFailed1>(stage);
        var runner = stage.Person(NPCType.Enemy, name: "Runner");
        runner.SceneObject.Tag = tag;
        Walk(stage, runner.SceneObject, step: false);
        // For the untagged runner SecondsToResult gives null, and null plus Frame is still null,
        // which is what the NaN case expects.
        AssertResult(seconds, stage.SecondsToResult(limit: 4f) + Frame);
    }

    [Fact]
    public void Two_enemies_at_the_biters_goal_ask_twice_and_the_first_request_decides()
    {
        using var stage = new Stage();
        Zone<LevelFailed>(stage);
        var a = stage.Person(NPCType.Enemy, name: "A");
        var b = stage.Person(NPCType.Enemy, name: "B", at: new Vector3(3, 0, 0));
        a.SceneObject.Tag = b.SceneObject.Tag = "Enemy";
        Walk(stage, a.SceneObject, step: false);
        // One of the 4 s passes here, leaving 3. Had the second entry restarted the delay, about 4
        // s would be measured and the range check would fail.
        stage.Host.StepSeconds(1f);
        Walk(stage, b.SceneObject, step: false);
        // The first request ends 4 s after the first entry; the second would end a second later.
        AssertResult(3f, stage.SecondsToResult() + Frame);
        Assert.True(stage.Failed);
    }

    private static void Zone<T>(Stage stage) where T : Component, new()
    {
        stage.Runtime.Build(() =>
        {
            var zone = stage.Runtime.CreateObject("Zone");
            zone.Transform.Position = new Vector3(0, 1, 20);
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(4, 2, 2);
            box.IsTrigger = true;
            zone.AddComponent<T>();
        });
    }

    /// <summary>Moves the character into the zone; physics sees it on the next step.</summary>
    private static void Walk(Stage stage, SceneObject who, bool step = true)
    {
        // X is held between -1 and 1, well within a box 4 wide, so a character starting at x 3
        // ends at 1.
        var p = who.Transform.Position;
        who.Transform.Position = new Vector3(Math.Clamp(p.X, -1f, 1f), 0, 20);
        if (step) stage.Host.Step(2);
    }

    private static Animator Biter(Stage stage, SceneObject dog)
    {
        // Bite can be reached only from Idle through its trigger, so finding the animator in Bite
        // proves that the zone fired it. The step at the end lets the animator run before the dog
        // enters.
        var controller = new AnimatorController("Biter");
        var idle = controller.AddState("Idle", 1f, loop: true);
        idle.To(controller.AddState("Bite", 1f)).OnTrigger("Bite");
        var animator = dog.AddComponent<Animator>();
        animator.Controller = controller;
        stage.Host.Step();
        return animator;
    }

    private static void AssertResult(float expected, float? actual)
    {
        // A time of 4 s accepts about 3.932 to 4.068. A missing result becomes NaN, which lies
        // outside every range and so fails too.
        if (float.IsNaN(expected)) Assert.Null(actual);
        else Assert.InRange(actual ?? float.NaN, expected - 2 * Frame - 0.001f, expected + 2 * Frame + 0.001f);
    }
}
