using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>One point where a body touches (or is about to touch) a solid collider, with its solver state.</summary>
internal struct ContactPoint
{
    public Rigidbody Body;
    public Vector3 Arm;
    public Vector3 Normal;
    public Vector3 Tangent1;
    public Vector3 Tangent2;
    public float Separation;
    public float Bounciness;
    public float Friction;
    public float NormalMass;
    public float Tangent1Mass;
    public float Tangent2Mass;
    public float TargetSpeed;
    public float NormalImpulse;
    public float Tangent1Impulse;
    public float Tangent2Impulse;
}
