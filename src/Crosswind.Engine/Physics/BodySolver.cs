/*
 * Advances the awake, non-kinematic bodies by dt in a fixed order: new velocities, contact
 * gathering, one preparation of contacts and joints, ten sweeps over both, then the poses. The
 * stages share one contact list whose entries carry impulses that each sweep corrects further, so
 * the list must not grow or shrink once preparation has begun. Poses are written here only in
 * Finish, so the arms and normals measured while gathering serve all the sweeps.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Moves the rigid bodies through one step: gravity and pending forces change their velocities,
/// contacts with solid colliders and joints are solved by repeated small impulses (restitution
/// above a bounce threshold, friction within the friction cone), then the bodies move. Bodies meet
/// solid colliders that are not on another moving body; moving bodies pass through each other.
/// </summary>
internal sealed class BodySolver(PhysicsWorld world)
{
    private const int Iterations = 10;
    private const float BounceThreshold = 1f;
    private const float Slop = 0.005f;
    private const float PushBack = 0.2f;
    private const float SleepLinear = 0.05f;
    private const float SleepAngular = 0.1f;
    private const float SleepDelay = 0.5f;

    private readonly List<ContactPoint> contacts = [];
    private readonly List<Collider> obstacles = [];
    private readonly List<Rigidbody> moving = [];

    public void Step(float dt)
    {
        world.EnsureBodyLists();
        contacts.Clear();
        moving.Clear();
        foreach (var body in world.Bodies)
        {
            if (body.IsKinematic || body.IsSleeping) continue;
            // Begin must come first, because the search margin for contacts depends on the
            // velocity it sets.
            Begin(body, dt);
            moving.Add(body);
            int start = contacts.Count;
            GatherContacts(body, dt);
            // Contacts are appended, so those from start onwards belong to this body; the surplus
            // is cut from the end.
            if (contacts.Count - start > ContactBuilder.MaxPerBody)
                contacts.RemoveRange(start + ContactBuilder.MaxPerBody, contacts.Count - start - ContactBuilder.MaxPerBody);
        }
        obstacles.Clear();
        PrepareContacts(dt);
        foreach (var joint in world.Joints) joint.Prepare(dt);
        // Solving one contact or joint disturbs the others, so the sweeps repeat to let the errors
        // shrink.
        for (int it = 0; it < Iterations; it++)
        {
            SolveContacts();
            foreach (var joint in world.Joints) joint.Solve();
        }
        foreach (var body in moving) Finish(body, dt);
    }

    /// <summary>Reads the body's pose and applies gravity, pending pushes and drag to its velocities.</summary>
    private void Begin(Rigidbody body, float dt)
    {
        body.Com = body.Colliders.Count > 0 ? body.Colliders[0].Shape.Center : body.Transform.Position;
        body.InvMass = 1f / body.Mass;
        body.InvInertia = BodyInertia.Inverse(body);
        var v = body.Velocity + body.PendingAcceleration * dt;
        if (body.UseGravity) v += world.Gravity * dt;
        // Torque goes through the inverse inertia, while angular acceleration is added as it
        // stands, whatever the body's shape.
        var w = body.AngularVelocity + (Vector3.TransformNormal(body.PendingTorque, body.InvInertia) + body.PendingAngularAcceleration) * dt;
        // Dividing keeps strong drag from reversing the motion: drag 100 at dt 0.02 divides by 3,
        // where multiplying by 1 - 2 would flip the sign.
        v /= 1f + body.Drag * dt;
        w /= 1f + body.AngularDrag * dt;
        float wMax = body.MaxAngularVelocity;
        if (w.LengthSquared() > wMax * wMax) w = Vector3.Normalize(w) * wMax;
        body.SetVelocities(v, w);
        // Pushes last one step, so they are cleared once they are in the velocities.
        body.PendingAcceleration = body.PendingTorque = body.PendingAngularAcceleration = Vector3.Zero;
    }

    private void GatherContacts(Rigidbody body, float dt)
    {
        // The margin grows with speed so that a fast body meets obstacles before it reaches them:
        // 10 units/s at dt 0.02 gives 0.02 + 0.3 = 0.32.
        float margin = 0.02f + body.Velocity.Length() * dt * 1.5f;
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger) continue;
            var b = own.Bounds;
            world.Candidates(b.Min - new Vector3(margin), b.Max + new Vector3(margin), obstacles);
            foreach (var other in obstacles)
            {
                if (other.IsTrigger || other == own) continue;
                var otherBody = other.AttachedRigidbody;
                // Colliders without a body count as fixed and stay; of those with one, only
                // kinematic bodies that are not this body or jointed to it remain.
                if (otherBody != null && (otherBody == body || !otherBody.IsKinematic || Jointed(body, otherBody))) continue;
                ContactBuilder.Add(body, own, other, margin, contacts);
            }
        }
    }

    /// <summary>Jointed limbs overlap at their joints by design, so they do not collide with each other.</summary>
    private bool Jointed(Rigidbody a, Rigidbody b)
    {
        foreach (var j in world.Joints)
        {
            var own = j.Body;
            if ((own == a && j.ConnectedBody == b) || (own == b && j.ConnectedBody == a)) return true;
        }
        return false;
    }

    private void PrepareContacts(float dt)
    {
        // The span refers to the list's own storage, so what is written here is still there for
        // the sweeps.
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(contacts);
        for (int i = 0; i < span.Length; i++)
        {
            ref var c = ref span[i];
            var body = c.Body;
            Tangents(c.Normal, out c.Tangent1, out c.Tangent2);
            c.NormalMass = EffectiveMass(body, c.Arm, c.Normal);
            c.Tangent1Mass = EffectiveMass(body, c.Arm, c.Tangent1);
            c.Tangent2Mass = EffectiveMass(body, c.Arm, c.Tangent2);
            float approach = Vector3.Dot(body.PointVelocity(c.Arm), c.Normal);
            // Approach is negative when closing: -3 with bounciness 0.5 asks for 1.5 outwards,
            // while -0.8 is under the threshold and gives no bounce.
            float bounce = approach < -BounceThreshold ? -c.Bounciness * approach : 0f;
            if (c.Separation > 0f)
            {
                // Still apart: let it close the gap this step, and bounce only if it would cross it.
                float closing = -c.Separation / dt;
                // A gap of 0.01 at dt 0.02 allows a closing speed of 0.5. An approach of -3 would
                // cross it and bounces if it can; one of -0.3 needs no impulse.
                c.TargetSpeed = approach < closing && bounce > 0f ? bounce : closing;
            }
            else
            {
                // The larger speed wins rather than the sum. At a depth of 0.055 and dt 0.02,
                // push-out asks for 0.2 × 0.05 / 0.02 = 0.5; overlaps within Slop ask for none.
                c.TargetSpeed = MathF.Max(bounce, PushBack * MathF.Max(-c.Separation - Slop, 0f) / dt);
            }
        }
    }

    private void SolveContacts()
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(contacts);
        for (int i = 0; i < span.Length; i++)
        {
            ref var c = ref span[i];
            var body = c.Body;
            float vn = Vector3.Dot(body.PointVelocity(c.Arm), c.Normal);
            // The running total is clamped, not the single correction, so a later sweep can take
            // back earlier push without the contact ever pulling. From a total of 5, a correction
            // of -7 ends at 0 and applies -5.
            float total = MathF.Max(c.NormalImpulse + (c.TargetSpeed - vn) * c.NormalMass, 0f);
            float dn = total - c.NormalImpulse;
            c.NormalImpulse = total;
            body.ApplyImpulse(c.Normal * dn, c.Arm);
            // The limit follows the normal impulse just updated, so when that falls to zero the
            // friction gathered so far is withdrawn too.
            float limit = c.Friction * c.NormalImpulse;
            Friction(body, c.Arm, c.Tangent1, c.Tangent1Mass, limit, ref c.Tangent1Impulse);
            Friction(body, c.Arm, c.Tangent2, c.Tangent2Mass, limit, ref c.Tangent2Impulse);
        }
    }

    private static void Friction(Rigidbody body, Vector3 arm, Vector3 tangent, float mass, float limit, ref float accumulated)
    {
        float vt = Vector3.Dot(body.PointVelocity(arm), tangent);
        float total = Math.Clamp(accumulated - vt * mass, -limit, limit);
        float d = total - accumulated;
        accumulated = total;
        body.ApplyImpulse(tangent * d, arm);
    }

    /// <summary>Moves and turns the body by its velocities, writes the pose back and lets a still body sleep.</summary>
    private static void Finish(Rigidbody body, float dt)
    {
        var t = body.Transform;
        var rotation = t.Rotation;
        // The mass centre is kept in the body's own frame, so that the turn pivots about it and
        // not about the transform's origin.
        var offset = Vector3.Transform(body.Com - t.Position, Quaternion.Conjugate(rotation));
        var w = body.AngularVelocity;
        // One Euler step of the rotation, q + dt/2 · (w, 0) · q; the sum is no longer of unit
        // length, hence the normalizing.
        var spin = new Quaternion(w * (0.5f * dt), 0f) * rotation;
        var turned = Quaternion.Normalize(new Quaternion(rotation.X + spin.X, rotation.Y + spin.Y, rotation.Z + spin.Z, rotation.W + spin.W));
        var com = body.Com + body.Velocity * dt;
        t.SetPositionAndRotation(com - Vector3.Transform(offset, turned), turned);
        bool still = body.Velocity.LengthSquared() < SleepLinear * SleepLinear && w.LengthSquared() < SleepAngular * SleepAngular;
        // Both speeds must stay low without a break for SleepDelay; one faster step starts the
        // count again.
        body.SleepTimer = still ? body.SleepTimer + dt : 0f;
        if (body.SleepTimer >= SleepDelay) body.Sleep();
    }

    /// <summary>
    /// The impulse along dir that changes the speed of the point at arm by one. With a zero arm and
    /// mass 2, k is 0.5 and the result 2; a vanishing k gives 0, so no impulse results.
    /// </summary>
    internal static float EffectiveMass(Rigidbody body, Vector3 arm, Vector3 dir)
    {
        var rn = Vector3.Cross(arm, dir);
        float k = body.InvMass + Vector3.Dot(rn, Vector3.TransformNormal(rn, body.InvInertia));
        return k > 1e-12f ? 1f / k : 0f;
    }

    internal static void Tangents(Vector3 n, out Vector3 t1, out Vector3 t2)
    {
        // The helper axis must not be nearly parallel to n, or the cross product would vanish and
        // normalizing would give NaN; n = X therefore uses Y.
        t1 = Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        t2 = Vector3.Cross(n, t1);
    }
}
