/*
 * Checks when trigger entries and exits are reported, and to which object. Zone and Walker give
 * their objects journals that write to one shared list, so comparing that list also fixes the
 * order in which the two sides hear: the zone's line comes first. Each test sets up a zone, brings
 * a collider in by script, physics or a character mover, and steps the host, during which the
 * events are raised. A new list per test case keeps the lines apart.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class TriggerTests
{
    private readonly PhysicsRig rig = new();
    private readonly List<string> lines = [];

    /// <summary>
    /// The box is 2 m wide, so it reaches 1 m from its centre along each axis. A walker of radius
    /// 0.5 touches it head-on once its centre is within 1.5 m.
    /// </summary>
    private BoxCollider Zone(Vector3 at)
    {
        var zone = rig.Box(at, new Vector3(2f), name: "zone");
        zone.IsTrigger = true;
        zone.SceneObject.AddComponent<TriggerJournal>().Lines = lines;
        return zone;
    }

    private SphereCollider Walker(Vector3 at)
    {
        var walker = rig.Sphere(at, 0.5f, name: "walker");
        walker.SceneObject.AddComponent<TriggerJournal>().Lines = lines;
        return walker;
    }

    [Fact]
    public void Script_moved_collider_enters_once_per_entry_and_again_after_leaving()
    {
        Zone(Vector3.Zero);
        var walker = Walker(new Vector3(-5f, 0f, 0f));
        rig.Host.Step(3);
        Assert.Empty(lines);

        // This position and the next both overlap the zone. Moving between them, and standing
        // still for several steps, must add no line.
        walker.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        rig.Host.Step(5);
        walker.Transform.Position = new Vector3(0.5f, 0f, 0f);
        rig.Host.Step(5);
        Assert.Equal(["zone: enter walker", "walker: enter zone"], lines);

        walker.Transform.Position = new Vector3(5f, 0f, 0f);
        rig.Host.Step(2);
        walker.Transform.Position = Vector3.Zero;
        rig.Host.Step(2);
        Assert.Equal(["zone: enter walker", "walker: enter zone", "zone: exit walker", "walker: exit zone",
            "zone: enter walker", "walker: enter zone"], lines);
    }

    [Fact]
    public void Falling_body_tells_the_object_carrying_the_body_when_its_child_collider_enters()
    {
        Zone(new Vector3(0f, -3f, 0f));
        var body = rig.Place("crate", new Vector3(0f, 2f, 0f));
        body.AddComponent<Rigidbody>();
        body.AddComponent<TriggerJournal>().Lines = lines;
        // The collider sits on a child while the body and journal sit on the parent. The zone is
        // told of the collider, "part", but the moving side's message goes to "crate", which
        // carries the body.
        var part = body.CreateChild("part");
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f);

        rig.Host.RunUntil(() => lines.Count > 0, maxFrames: 200);

        Assert.Equal(["zone: enter part", "crate: enter zone"], lines);
    }

    [Fact]
    public void Hidden_collider_leaves_silently_and_enters_afresh_when_shown()
    {
        Zone(Vector3.Zero);
        var walker = Walker(Vector3.Zero);
        rig.Host.Step(2);
        // Deactivating drops the overlap without an exit line, yet it must be forgotten, or
        // showing the walker again would not count as a new entry.
        walker.SceneObject.SetActive(false);
        rig.Host.Step(2);
        walker.SceneObject.SetActive(true);
        rig.Host.Step(2);

        Assert.Equal(["zone: enter walker", "walker: enter zone", "zone: enter walker", "walker: enter zone"], lines);
    }

    [Fact]
    public void Turned_trigger_box_tests_its_real_shape_not_its_bounds()
    {
        var zone = Zone(Vector3.Zero);
        // Turned by 45 degrees, the zone's world box reaches about 1.41 on X and Z. The walker's
        // centre is 1.84 m out along the diagonal, where the zone's face lies at 1 m, so 0.84 m
        // separates them, more than its 0.5 radius.
        zone.Transform.Rotation = PhysicsRig.Yaw(45f);
        // Inside the world box around the turned zone, but off its corner.
        Walker(new Vector3(1.3f, 0f, 1.3f));
        rig.Host.Step(3);
        Assert.Empty(lines);
    }

    [Fact]
    public void Character_mover_walking_in_sets_off_the_trigger()
    {
        Zone(new Vector3(0f, 1f, 5f));
        var man = rig.Place("man", new Vector3(0f, 1f, 0f));
        var mover = man.AddComponent<CharacterMover>();
        man.AddComponent<TriggerJournal>().Lines = lines;

        // Fifty moves of 0.2 m carry the man from z = 0 to z = 10, right through the zone between
        // 4 and 6, so one entry and one exit are due.
        for (int i = 0; i < 50; i++)
        {
            mover.Move(new Vector3(0f, 0f, 0.2f));
            rig.Host.Step();
        }

        Assert.Equal(["zone: enter man", "man: enter zone", "zone: exit man", "man: exit zone"], lines);
    }

    [Fact]
    public void A_handler_that_throws_is_reported_and_the_other_side_still_hears()
    {
        // The capture has to be open before the step in which the handler throws, or the error
        // would be logged unheard.
        using var log = new Crosswind.Engine.Diagnostics.LogCapture();
        Zone(Vector3.Zero).SceneObject.AddComponent<Thrower>();
        Walker(Vector3.Zero);
        rig.Host.Step(2);

        Assert.Equal(1, rig.Runtime.FaultCount);
        Assert.Contains(log.Errors, e => e.Contains("OnTriggerEnter of Thrower"));
        Assert.Contains("walker: enter zone", lines);
    }

    private sealed class Thrower : Component, ITriggerEnterHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
