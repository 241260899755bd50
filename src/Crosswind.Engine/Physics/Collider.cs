using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// A shape on a scene object that ray casts, overlaps, triggers and rigid bodies see. It follows
/// the object's world position, rotation and scale. Only live colliders (enabled, on a shown
/// object) take part; a trigger reports overlaps instead of blocking.
/// </summary>
public abstract class Collider : Component
{
    private static int nextId;
    private Vector3 center;
    private bool isTrigger;
    private WorldShape shape;
    private int shapeVersion = int.MinValue;
    private int treeVersion = int.MinValue;
    private int bodyStamp = -1;
    private Rigidbody? body;

    internal int Id { get; } = Interlocked.Increment(ref nextId);

    /// <summary>Node of this collider in the world's tree, or -1 while it takes no part.</summary>
    internal int Proxy { get; set; } = -1;

    internal PhysicsWorld? World { get; set; }

    /// <summary>The group the tree reaches this collider through, or null when it holds it alone.</summary>
    internal ColliderGroup? Group { get; set; }

    /// <summary>Centre of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    /// <summary>Whether the collider only reports what enters it, instead of stopping it.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            // Triggers keep a place of their own in the tree; a solid one may join its group.
            if (World is { } world && (Group != null || ColliderGroup.Above(this) != null))
            {
                world.Unregister(this);
                world.Register(this);
            }
        }
    }

    /// <summary>Bounciness of the surface, 0 (dead) to 1; a contact takes the larger of the two.</summary>
    public float Bounciness { get; set; } = 0.2f;

    /// <summary>Friction of the surface; a contact takes the mean of the two.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The world box around the shape.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The rigid body this collider moves with: the nearest live one on its object or above.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            int stamp = World?.BodyStamp ?? 0;
            if (stamp != bodyStamp)
            {
                body = FindBody();
                bodyStamp = stamp;
            }
            return body;
        }
    }

    /// <summary>The point of the shape nearest <paramref name="point"/>; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeDistance.ClosestPoint(Shape, point);

    /// <summary>This collider alone against a ray; a ray starting inside it does not hit it.</summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!ShapeRay.Intersect(Shape, ray, maxDistance, out float distance, out var normal)) return false;
        hit = new RaycastHit { Point = ray.GetPoint(distance), Normal = normal, Distance = distance, Collider = this };
        return true;
    }

    /// <summary>The shape in the world, rebuilt when the transform or a size changed.</summary>
    internal ref readonly WorldShape Shape
    {
        get
        {
            int version = Transform.Version;
            if (version != shapeVersion)
            {
                shape = BuildShape(Transform);
                shapeVersion = version;
            }
            return ref shape;
        }
    }

    /// <summary>
    /// Whether this collider's leaf in the world's tree was fitted to its present pose and size. Kept
    /// apart from the shape's own cache: reading the shape (bounds, closest point, a ray of its own)
    /// rebuilds it, and the tree must still be told of the move.
    /// </summary>
    internal bool TreeIsCurrent => treeVersion == Transform.Version;

    /// <summary>The world's tree now holds this collider at its present shape.</summary>
    internal void TreeFitted() => treeVersion = Transform.Version;

    private protected abstract WorldShape BuildShape(Transform t);

    /// <summary>Subclasses call this when a size changes, so the shape and the tree catch up.</summary>
    private protected void ShapeChanged()
    {
        shapeVersion = int.MinValue;
        treeVersion = int.MinValue;
        World?.MarkShapesDirty();
    }

    private protected Vector3 WorldCenter(Transform t) => t.TransformPoint(center);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        Runtime.Physics.Register(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        World?.Unregister(this);
    }

    private Rigidbody? FindBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody rb && rb.IsActiveAndEnabled) return rb;
        }
        return null;
    }
}
