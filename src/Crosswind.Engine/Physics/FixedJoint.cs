/*
 * Adds a rotation hold to the point hold of Joint: before solving, PrepareAngular measures how far
 * the pair has turned from its first relative rotation, and each Solve ends in SolveAngular, which
 * cancels spin and part of that error with opposite angular impulses.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>A joint that also keeps the two bodies' relative rotation as it was at the first step.</summary>
public sealed class FixedJoint : Joint
{
    private const float Stiffness = 0.2f;
    private bool captured;
    private Quaternion relative;
    private Vector3 angleError;

    private protected override void PrepareAngular()
    {
        var rotA = Transform.Rotation;
        var rotB = ConnectedBody?.Transform.Rotation ?? Quaternion.Identity;
        if (!captured)
        {
            relative = Quaternion.Conjugate(rotB) * rotA;
            captured = true;
        }
        var q = rotA * Quaternion.Conjugate(rotB * relative);
        // q and -q are the same rotation; W at or above zero gives the shorter way round.
        if (q.W < 0f) q = -q;
        // The vector part is about half a small angle: 0.1 rad about X gives 0.05, doubled to 0.1.
        angleError = new Vector3(q.X, q.Y, q.Z) * 2f;
    }

    private protected override void SolveAngular(float stepSeconds)
    {
        var a = A;
        var b = B;
        for (int axis = 0; axis < 3; axis++)
        {
            var e = Vector3.Zero;
            e[axis] = 1f;
            float k = (a == null ? 0f : Vector3.Dot(e, Vector3.TransformNormal(e, a.InvInertia)))
                    + (b == null ? 0f : Vector3.Dot(e, Vector3.TransformNormal(e, b.InvInertia)));
            if (k < 1e-12f) continue;
            // Read again for each axis, since the previous axis's impulse changed both spins.
            var spin = (a?.AngularVelocity ?? Vector3.Zero) - (b?.AngularVelocity ?? Vector3.Zero);
            // With error 0.1 and a 0.02 s step, the relative spin is driven to -1 rad/s.
            float lambda = -(Vector3.Dot(spin, e) + Stiffness * angleError[axis] / stepSeconds) / k;
            var torque = e * lambda;
            if (a != null) a.SetVelocities(a.Velocity, a.AngularVelocity + Vector3.TransformNormal(torque, a.InvInertia));
            if (b != null) b.SetVelocities(b.Velocity, b.AngularVelocity - Vector3.TransformNormal(torque, b.InvInertia));
        }
    }
}
