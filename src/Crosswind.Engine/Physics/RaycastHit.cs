using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>What a ray or sphere cast struck: the point, the surface normal there and the collider.</summary>
public struct RaycastHit
{
    public Vector3 Point;

    /// <summary>Unit normal of the struck surface, facing back towards the ray.</summary>
    public Vector3 Normal;

    /// <summary>Distance from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance;

    public Collider Collider;

    public readonly SceneObject SceneObject => Collider.SceneObject;

    public readonly Transform Transform => Collider.Transform;

    /// <summary>The rigid body the struck collider belongs to, if any.</summary>
    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
