/*
 * Runs rigidbodies through a small simulated scene and compares the result with values worked out
 * by hand: rest heights, bounce, pushes, gravity, spin, kinematic bodies and joints. A test places
 * colliders with the rig, gives them bodies through Body or FreeBall, steps the rig and then reads
 * velocity, position or bounds. Fifty steps make one second, so the step counts stand for time.
 * xUnit creates the class anew for each test case, so no body in the rig carries over to the next
 * one.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class RigidbodyTests
{
    private readonly PhysicsRig rig = new();

    /// <summary>
    /// Puts the body on the collider's own scene object, so the shape moves with it. Only the mass
    /// is set; gravity stays on unless the caller turns it off.
    /// </summary>
    private Rigidbody Body(Collider shape, float mass = 1f)
    {
        var body = shape.SceneObject.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// With gravity off and nothing to collide with, a push is the only thing that changes this
    /// ball's velocity.
    /// </summary>
    private Rigidbody FreeBall(float mass)
    {
        var body = Body(rig.Sphere(Vector3.Zero, 0.5f), mass);
        body.UseGravity = false;
        return body;
    }

    [Theory]
    [InlineData("cartridge box", 0.04f)]
    [InlineData("ball", 0.25f)]
    [InlineData("limb lying", 0.12f)]
    [InlineData("limb upright", 0.5f)]
    [InlineData("tumbling box", 0.1f)]
    public void Dropped_body_comes_to_rest_on_the_ground(string what, float restHeight)
    {
        rig.Ground();
        var start = new Vector3(0f, 2f, 0f);
        Collider shape = what switch
        {
            "cartridge box" => rig.Box(start, new Vector3(0.02f, 0.08f, 0.02f), scale: new Vector3(1f)),
            "ball" => rig.Sphere(start, 0.25f),
            "limb lying" => rig.Capsule(start, 0.12f, 0.8f, 2),
            "limb upright" => rig.Capsule(start, 0.12f, 1f, 1),
            _ => rig.Box(start, new Vector3(0.2f), MathUtil.Euler(30f, 20f, 40f)),
        };
        var body = Body(shape, 0.5f);
        // The small box is shoved and spun before it falls, so it may come to rest on any face.
        // That is why its centre height is left out of the last check.
        if (what == "cartridge box")
        {
            body.AddForce(new Vector3(2f, 0f, 0f));
            body.AddTorque(new Vector3(10f, 200f, 50f) * 0.0001f, ForceMode.Impulse);
        }

        // Ten seconds, while the two metre fall itself takes well under one, so the rest is time
        // for rolling and rocking to die out.
        rig.Steps(500);

        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        // The lowest point of the world bounds works for every final orientation: a body at rest
        // has it within 2 cm of the ground, neither sunk in nor hovering.
        var bottom = shape.Bounds.Min.Y;
        Assert.InRange(bottom, -0.02f, 0.02f);
        // Precision 1 rounds both sides to one decimal, so the lying limb's 0.12 is compared as
        // 0.1. A lying capsule rests at its radius, an upright one at half its height.
        if (what != "cartridge box" && what != "tumbling box") Assert.Equal(restHeight, shape.Bounds.Center.Y, 1);
    }

    [Fact]
    public void Bouncy_box_leaves_the_ground_again_before_it_settles()
    {
        rig.Ground();
        var box = rig.Box(new Vector3(0f, 1f, 0f), new Vector3(0.1f));
        box.Bounciness = 0.5f;
        var body = Body(box, 0.05f);
        // Upward speed counts as a bounce only after a real fall. The box's underside starts 0.95
        // m up and reaches about 4.3 m/s, so the -3 mark is passed before it lands.
        bool falling = false, bounced = false;
        for (int i = 0; i < 300; i++)
        {
            rig.Steps(1);
            if (body.Velocity.Y < -3f) falling = true;
            if (falling && body.Velocity.Y > 1f) bounced = true;
        }

        Assert.True(bounced);
        Assert.True(body.IsSleeping);
        Assert.InRange(box.Bounds.Min.Y, -0.01f, 0.01f);
    }

    /// <summary>
    /// An impulse is divided by mass, a velocity change is not: 10 / 2 = 5, plain 10, and 10 / 0.5
    /// = 20. Velocity is read without a step in between, so the push has to act inside AddForce.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    [InlineData(ForceMode.Impulse, 0.5f, 20f)]
    public void Instant_pushes_change_velocity_at_once(ForceMode mode, float mass, float expectedSpeed)
    {
        var body = FreeBall(mass);

        body.AddForce(new Vector3(10f, 0f, 0f), mode);

        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
    }

    [Theory]
    [InlineData(ForceMode.Force, 2f, 5f)]
    [InlineData(ForceMode.Acceleration, 2f, 10f)]
    public void Force_held_for_a_second_adds_its_share_of_speed_and_moves_the_body(ForceMode mode, float mass, float expectedSpeed)
    {
        var body = FreeBall(mass);

        // The first push comes before the loop to show that a held force leaves velocity alone
        // until a step runs. The loop then skips its push at i = 0, so every step gets exactly
        // one: 50 steps of 0.02 s at 10 / 2 give 5.
        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(0f, body.Velocity.X);
        for (int i = 0; i < 50; i++)
        {
            if (i > 0) body.AddForce(new Vector3(10f, 0f, 0f), mode);
            rig.Steps(1);
        }

        Assert.Equal(expectedSpeed, body.Velocity.X, 3);
        // Uniform acceleration from rest covers v·t/2, give or take one step's rounding.
        Assert.Equal(expectedSpeed * 0.5f, body.Transform.Position.X, expectedSpeed * 0.03f);
    }

    [Fact]
    public void Gravity_accelerates_a_free_body()
    {
        var body = Body(rig.Sphere(new Vector3(0f, 100f, 0f), 0.5f));
        // One second of falling from rest gives 9.81 m/s. Matching to three decimals also means
        // that a new body has no noticeable linear drag.
        rig.Steps(50);
        Assert.Equal(-9.81f, body.Velocity.Y, 3);
    }

    [Fact]
    public void Torque_impulse_spins_a_ball_by_torque_over_its_inertia_and_turns_it()
    {
        var ball = rig.Sphere(Vector3.Zero, 0.5f);
        var body = Body(ball, 2f);
        body.UseGravity = false;
        // Drag would slow the spin during the second that follows and leave the ball short of the
        // expected angle.
        body.AngularDrag = 0f;
        // A solid sphere has inertia 0.4·m·r², here 0.4 · 2 · 0.25 = 0.2. The 0.2 impulse
        // therefore gives 1 rad/s, which is about 57 degrees after fifty steps.
        float inertia = 0.4f * 2f * 0.25f;

        body.AddTorque(new Vector3(0f, 0.2f, 0f), ForceMode.Impulse);
        Assert.Equal(0.2f / inertia, body.AngularVelocity.Y, 4);

        rig.Steps(50);
        float turned = MathUtil.Wrap360(body.Transform.EulerAngles.Y);
        Assert.Equal(MathUtil.Wrap360(0.2f / inertia * MathUtil.Rad2Deg), turned, 0);
    }

    [Fact]
    public void Off_centre_push_both_moves_and_spins_the_body()
    {
        var body = Body(rig.Box(Vector3.Zero, Vector3.One));
        body.UseGravity = false;

        // The offset crossed with the impulse is (0, -0.5, 0), and dividing by the inertia gives
        // -3 about Y. The centre still gains the full 1 m/s, as if it had been pushed there.
        body.AddForceAtPosition(new Vector3(0f, 0f, 1f), new Vector3(0.5f, 0f, 0f), ForceMode.Impulse);

        Assert.Equal(1f, body.Velocity.Z, 4);
        // Inertia of a unit cube of mass 1 is 1/6: ω = (r × J) · 6.
        Assert.Equal(-3f, body.AngularVelocity.Y, 3);
    }

    [Fact]
    public void Kinematic_body_stays_where_scripts_put_it_and_others_land_on_it()
    {
        var platform = rig.Box(new Vector3(0f, 1f, 0f), new Vector3(4f, 0.2f, 4f));
        // Nothing supports the platform, so it stays at exactly 1 only if neither gravity nor the
        // landing ball can move it. The ball should rest at 1 + 0.1 + 0.25 = 1.35.
        Body(platform).IsKinematic = true;
        var ball = rig.Sphere(new Vector3(0f, 3f, 0f), 0.25f);
        Body(ball);

        rig.Steps(300);

        Assert.Equal(1f, platform.Transform.Position.Y);
        Assert.Equal(1.35f, ball.Transform.Position.Y, 1);
    }

    [Fact]
    public void Joint_keeps_a_limb_hanging_from_its_anchor()
    {
        var torso = rig.Box(new Vector3(0f, 5f, 0f), new Vector3(0.4f));
        // A kinematic torso keeps the anchor point fixed in the world, so any drift measured below
        // comes from the joint.
        Body(torso, 5f).IsKinematic = true;
        var arm = rig.Capsule(new Vector3(0.6f, 5f, 0f), 0.1f, 0.8f, 0);
        Body(arm, 1f);
        var joint = arm.SceneObject.AddComponent<CharacterJoint>();
        joint.ConnectedBody = torso.SceneObject.GetComponent<Rigidbody>();
        // The anchor is in the arm's own space. From the arm's centre at 0.6 it lands at x = 0.2,
        // which is the side face of the 0.4 wide torso.
        joint.Anchor = new Vector3(-0.4f, 0f, 0f);

        // Both extremes are gathered after each step, because a joint that stretches in mid-swing
        // and recovers would look fine at the end.
        float worst = 0f, lowest = float.MaxValue;
        for (int i = 0; i < 300; i++)
        {
            rig.Steps(1);
            var shoulder = arm.Transform.TransformPoint(joint.Anchor);
            worst = MathF.Max(worst, Vector3.Distance(shoulder, new Vector3(0.2f, 5f, 0f)));
            lowest = MathF.Min(lowest, arm.Bounds.Center.Y);
        }

        Assert.True(worst < 0.05f, $"the shoulder drifted {worst} from its anchor");
        // Swinging down from level, the arm's middle passes 0.4 below the shoulder.
        Assert.InRange(lowest, 4.55f, 4.65f);
    }

    [Fact]
    public void Fixed_joint_holds_position_and_rotation_to_its_partner()
    {
        var a = Body(rig.Sphere(new Vector3(0f, 5f, 0f), 0.2f));
        var b = Body(rig.Box(new Vector3(1f, 5f, 0f), new Vector3(0.2f)));
        a.UseGravity = b.UseGravity = false;
        var joint = b.SceneObject.AddComponent<FixedJoint>();
        joint.ConnectedBody = a;
        // Only the ball is set moving, so whatever the box does has to reach it through the joint.
        a.Velocity = new Vector3(0f, 0f, 1f);
        a.AngularVelocity = new Vector3(0f, 0f, 2f);

        rig.Steps(100);

        // The pair turns as one: b stays one unit along a's own x axis and keeps a's rotation.
        var offset = b.Transform.Position - a.Transform.Position;
        var expected = Vector3.Transform(Vector3.UnitX, a.Transform.Rotation);
        Assert.True(Vector3.Distance(offset, expected) < 0.05f, $"offset {offset}, expected {expected}");
        Assert.True(MathUtil.Angle(a.Transform.Rotation, b.Transform.Rotation) < 3f);
        // Without this check a pair that never turned would pass the two checks above, as both
        // rotations would still be the identity.
        Assert.True(MathUtil.Angle(Quaternion.Identity, a.Transform.Rotation) > 20f, "the pair has turned");
    }
}
