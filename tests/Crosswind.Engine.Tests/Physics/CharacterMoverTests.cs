/*
 * Drives a character mover through small scenes of boxes and checks where it ends up, which sides
 * it reports touching and its velocity. Each test builds its scene with the shared rig, places a
 * man by his feet, then moves him either by direct Move calls, which need no frames, or by
 * SimpleMove with the host stepping frames. Expected positions refer to the man's centre, 1 above
 * his feet, and to a body radius of 0.5.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class CharacterMoverTests
{
    private readonly PhysicsRig rig = new();

    private CharacterMover Man(Vector3 feet)
    {
        // The object's origin sits 1 above the feet, so a man standing on y = 0 has position y =
        // 1. The head is a collider of his own that his moves must not be blocked by.
        var man = rig.Place("man", feet + new Vector3(0f, 1f, 0f));
        man.CreateChild("head", new Vector3(0f, 0.8f, 0f)).AddComponent<SphereCollider>().Radius = 0.2f;
        return man.AddComponent<CharacterMover>();
    }

    [Fact]
    public void Falls_onto_the_ground_and_reports_it()
    {
        rig.Ground();
        var mover = Man(new Vector3(0f, 3f, 0f));
        Assert.False(mover.IsGrounded);

        // 100 frames of 0.02 s give 2 s to fall 3 units. The velocity passed is zero, so the
        // descent has to come from the mover itself.
        for (int i = 0; i < 100; i++)
        {
            mover.SimpleMove(Vector3.Zero);
            rig.Host.Step();
        }

        Assert.True(mover.IsGrounded);
        Assert.Equal(CollisionFlags.Below, mover.CollisionFlags);
        Assert.Equal(1f, mover.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    public void Slides_along_a_wall_it_walks_into_at_an_angle(float wallYaw)
    {
        rig.Ground();
        var wall = rig.Box(new Vector3(0f, 1f, 3f), new Vector3(20f, 2f, 0.5f), PhysicsRig.Yaw(wallYaw), name: "wall");
        var mover = Man(Vector3.Zero);
        // Diagonally into the wall: the part along it survives.
        var motion = Vector3.Normalize(new Vector3(1f, 0f, 1f)) * 0.1f + new Vector3(0f, -0.05f, 0f);
        var flags = CollisionFlags.None;

        // About 0.07 along x per move adds up to 5.7 over 80 moves if nothing holds it back. Flags
        // are gathered over the whole walk, so a touch in any move counts.
        for (int i = 0; i < 80; i++) flags |= mover.Move(motion);

        var p = mover.Transform.Position;
        Assert.True((flags & CollisionFlags.Sides) != 0);
        Assert.True(mover.IsGrounded);
        var wallShape = wall.ClosestPoint(p);
        // Takes the height out of the comparison, so the gap is horizontal and should be close to
        // the radius of 0.5.
        float gap = Vector3.Distance(new Vector3(wallShape.X, p.Y, wallShape.Z), p);
        Assert.InRange(gap, 0.45f, 0.52f);
        Assert.True(p.X > 3f, $"slid along the wall to {p}");
    }

    [Fact]
    public void Stops_at_a_wall_met_head_on_and_ignores_its_own_colliders()
    {
        rig.Ground();
        rig.Box(new Vector3(0f, 1f, 3f), new Vector3(20f, 2f, 0.5f));
        var mover = Man(Vector3.Zero);

        // Asks for 10 units forward, far past the wall. Its near face is at 3 - 0.25 = 2.75, so
        // the centre stops at 2.25.
        for (int i = 0; i < 50; i++) mover.Move(new Vector3(0f, -0.01f, 0.2f));

        Assert.Equal(2.75f - 0.5f, mover.Transform.Position.Z, 2);
        Assert.Equal(0f, mover.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.45f, false)]
    public void Climbs_a_low_ledge_but_not_a_high_one(float ledge, bool climbs)
    {
        rig.Ground();
        // The box spans z 3 to 7 with its top at the ledge height. 60 moves ask for 6 units, so a
        // climber passes z = 4, while a blocked man stops near 3 - 0.5 = 2.5.
        rig.Box(new Vector3(0f, ledge * 0.5f, 5f), new Vector3(4f, ledge, 4f), name: "ledge");
        var mover = Man(Vector3.Zero);

        for (int i = 0; i < 60; i++) mover.Move(new Vector3(0f, -0.02f, 0.1f));

        var p = mover.Transform.Position;
        if (climbs)
        {
            Assert.True(p.Z > 4f, $"stuck at {p}");
            Assert.Equal(1f + ledge, p.Y, 1);
        }
        else
        {
            Assert.True(p.Z < 2.6f, $"climbed to {p}");
        }
    }

    [Fact]
    public void Bumps_its_head_on_a_low_ceiling()
    {
        // The underside is at 2.5 - 0.5 = 2, exactly the top of a man standing at 0, so there is
        // no room to rise.
        rig.Box(new Vector3(0f, 2.5f, 0f), new Vector3(4f, 1f, 4f), name: "ceiling");
        var mover = Man(Vector3.Zero);

        var flags = mover.Move(new Vector3(0f, 0.4f, 0f));

        Assert.Equal(CollisionFlags.Above, flags);
        Assert.Equal(1f, mover.Transform.Position.Y, 2);
    }

    [Fact]
    public void Velocity_is_the_distance_moved_over_the_frame()
    {
        rig.Ground();
        var mover = Man(Vector3.Zero);
        var walker = mover.SceneObject.AddComponent<Walker>();
        // Must be set before the first frame, because OnUpdate uses it without a null check.
        walker.Mover = mover;

        rig.Host.Step(10);

        Assert.Equal(3f, mover.Velocity.X, 2);
        Assert.True(mover.IsGrounded);
    }

    private sealed class Walker : Component
    {
        public CharacterMover Mover { get; set; } = null!;

        protected internal override void OnUpdate() => Mover.SimpleMove(new Vector3(3f, 0f, 0f));
    }
}
