using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Holds a point of this object's rigid body (<see cref="Anchor"/>, in its own space) to a point of
/// <see cref="ConnectedBody"/> (or to a fixed point in the world when there is none). The second
/// point is taken where the first one is at the first step, so the body keeps the offset it starts
/// with. Solved with the contacts, by impulses on both bodies.
/// </summary>
public abstract class Joint : Component
{
    private const float Stiffness = 0.2f;
    private bool anchored;
    private Vector3 armA;
    private Vector3 armB;
    private Vector3 error;
    private float dt;

    /// <summary>The body the joint holds this one to; null holds it to the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>Where the joint sits, in this body's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The held point in the connected body's space (world space without one); set at the first step.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>The body the joint moves: the one on its own object.</summary>
    public Rigidbody? Body => SceneObject.GetComponent<Rigidbody>();

    /// <summary>How far apart the two held points were at the start of the last step.</summary>
    public float Error => error.Length();

    internal Rigidbody? A { get; private set; }

    internal Rigidbody? B { get; private set; }

    internal void Prepare(float stepSeconds)
    {
        dt = stepSeconds;
        A = Live(Body);
        B = Live(ConnectedBody);
        if (A == null && B == null) return;
        var worldA = Transform.TransformPoint(Anchor);
        if (!anchored)
        {
            ConnectedAnchor = ConnectedBody != null ? ConnectedBody.Transform.InverseTransformPoint(worldA) : worldA;
            anchored = true;
        }
        var worldB = ConnectedBody != null ? ConnectedBody.Transform.TransformPoint(ConnectedAnchor) : ConnectedAnchor;
        armA = worldA - (A?.Com ?? worldA);
        armB = worldB - (B?.Com ?? worldB);
        error = worldA - worldB;
        PrepareAngular();
        // A moving end wakes a sleeping one for the next step; till then the sleeper holds still.
        if (error.LengthSquared() > 1e-4f || Moving(A) || Moving(B))
        {
            Body?.WakeUp();
            ConnectedBody?.WakeUp();
        }
    }

    internal void Solve()
    {
        if (A == null && B == null) return;
        var relative = PointVelocity(A, armA) - PointVelocity(B, armB);
        SolveAxis(Vector3.UnitX, ref relative);
        SolveAxis(Vector3.UnitY, ref relative);
        SolveAxis(Vector3.UnitZ, ref relative);
        SolveAngular(dt);
    }

    private protected virtual void PrepareAngular() { }

    private protected virtual void SolveAngular(float stepSeconds) { }

    private void SolveAxis(Vector3 axis, ref Vector3 relative)
    {
        float k = Softness(A, armA, axis) + Softness(B, armB, axis);
        if (k < 1e-12f) return;
        float lambda = -(Vector3.Dot(relative, axis) + Stiffness * Vector3.Dot(error, axis) / dt) / k;
        var impulse = axis * lambda;
        A?.ApplyImpulse(impulse, armA);
        B?.ApplyImpulse(-impulse, armB);
        relative = PointVelocity(A, armA) - PointVelocity(B, armB);
    }

    private static float Softness(Rigidbody? body, Vector3 arm, Vector3 axis)
    {
        if (body == null) return 0f;
        var rn = Vector3.Cross(arm, axis);
        return body.InvMass + Vector3.Dot(rn, Vector3.TransformNormal(rn, body.InvInertia));
    }

    private static bool Moving(Rigidbody? body) => body != null && body.Velocity.LengthSquared() > 0.0025f;

    private static Vector3 PointVelocity(Rigidbody? body, Vector3 arm) => body?.PointVelocity(arm) ?? Vector3.Zero;

    /// <summary>A body the solver moves this step, or null for a missing, sleeping, kinematic or switched-off one.</summary>
    private static Rigidbody? Live(Rigidbody? body) =>
        body != null && body.IsActiveAndEnabled && !body.IsKinematic && !body.IsSleeping ? body : null;

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.Physics.Unregister(this);
}
