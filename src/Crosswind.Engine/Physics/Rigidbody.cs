using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Lets the physics step move an object: gravity, forces, torques and contacts with solid
/// colliders change its velocities, which move its transform. The body takes its shape (for
/// contacts and for how hard it is to turn) from the colliders on its object and below.
/// A kinematic body is moved only by scripts and only pushes others.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Colliders that move with this body, kept by the world.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The body's mass; above zero.</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(value, 1e-4f);
    }

    /// <summary>The body's velocity in metres a second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set { velocity = value; WakeUp(); }
    }

    /// <summary>Turn rate in radians per second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set { angularVelocity = value; WakeUp(); }
    }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>Whether the body is moved by code alone, not by forces.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Air drag on the velocity, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast the body's spin dies away.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The fastest the body may spin, in radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 50f;

    /// <summary>Whether the body has come to rest and is left out of the steps.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Where the body's mass centre is now: the centre of its first collider, else its position.</summary>
    public Vector3 WorldCenterOfMass
    {
        get
        {
            Runtime.Physics.EnsureBodyLists();
            return Colliders.Count > 0 ? Colliders[0].Shape.Center : Transform.Position;
        }
    }

    /// <summary>Force and acceleration waiting for the next step (as acceleration).</summary>
    internal Vector3 PendingAcceleration { get; set; }

    /// <summary>Torque waiting for the next step, in newton-metres, and angular acceleration.</summary>
    internal Vector3 PendingTorque { get; set; }

    internal Vector3 PendingAngularAcceleration { get; set; }

    internal float SleepTimer { get; set; }

    // Step state, filled by the solver at the start of each step.
    internal Vector3 Com;
    internal float InvMass;
    internal Matrix4x4 InvInertia;

    /// <summary>Pushes the body; <paramref name="mode"/> says how the force is read.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / mass; break;
            default: velocity += force; break;
        }
        WakeUp();
    }

    /// <summary>Turns the body: torque about a world axis (newton-metres for <see cref="ForceMode.Force"/>).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: angularVelocity += Vector3.TransformNormal(torque, BodyInertia.Inverse(this)); break;
            default: angularVelocity += torque; break;
        }
        WakeUp();
    }

    /// <summary>A force applied at a world point: it pushes the body and turns it about its mass centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var arm = position - WorldCenterOfMass;
        AddForce(force, mode);
        var torque = Vector3.Cross(arm, force);
        switch (mode)
        {
            case ForceMode.Acceleration: AddTorque(torque * mass, ForceMode.Force); break;
            case ForceMode.VelocityChange: AddTorque(torque * mass, ForceMode.Impulse); break;
            default: AddTorque(torque, mode); break;
        }
    }

    /// <summary>Stops the body until something pushes it.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
        PendingAcceleration = PendingTorque = PendingAngularAcceleration = Vector3.Zero;
    }

    /// <summary>Puts a resting body back into the steps.</summary>
    public void WakeUp()
    {
        IsSleeping = false;
        SleepTimer = 0f;
    }

    internal void SetVelocities(Vector3 linear, Vector3 angular)
    {
        velocity = linear;
        angularVelocity = angular;
    }

    /// <summary>Pushes at a point <paramref name="arm"/> from the mass centre, during the solve.</summary>
    internal void ApplyImpulse(Vector3 impulse, Vector3 arm)
    {
        velocity += impulse * InvMass;
        angularVelocity += Vector3.TransformNormal(Vector3.Cross(arm, impulse), InvInertia);
    }

    internal Vector3 PointVelocity(Vector3 arm) => velocity + Vector3.Cross(angularVelocity, arm);

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.Physics.Unregister(this);
}
