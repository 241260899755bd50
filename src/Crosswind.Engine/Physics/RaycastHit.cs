using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>What a ray or sphere cast struck: the point, the surface normal there and the collider.</summary>
public struct RaycastHit
{
    /// <summary>Where the ray struck, in the world.</summary>
    public Vector3 Point;

    /// <summary>Unit normal of the struck surface, facing back towards the ray.</summary>
    public Vector3 Normal;

    /// <summary>Distance from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance;

    /// <summary>The collider struck.</summary>
    public Collider Collider;

    /// <summary>The object of the collider struck.</summary>
    public readonly SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The transform of the collider struck.</summary>
    public readonly Transform Transform => Collider.Transform;

    /// <summary>The rigid body the struck collider belongs to, if any.</summary>
    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
