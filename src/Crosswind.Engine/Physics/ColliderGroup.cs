using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Colliders under this object that move as one in the world's tree: the tree holds a single sphere
/// round them (<see cref="Centre"/>, <see cref="Radius"/> in this object's space), moved when the object
/// moves, and a member's own shape is only worked out when a ray or overlap reaches that sphere. A
/// walking person's dozen hit zones then cost one tree move instead of twelve every step. Triggers and
/// colliders riding a rigid body stay on their own. The sphere must hold the members in any pose.
/// </summary>
public sealed class ColliderGroup : Component
{
    private readonly List<Collider> members = [];

    /// <summary>The centre of the sphere holding the members, in this object's space.</summary>
    public Vector3 Centre { get; set; } = new(0, 0.9f, 0);

    /// <summary>Radius of the sphere holding the members in any pose they take, in metres.</summary>
    public float Radius { get; set; } = 1.3f;

    /// <summary>The live colliders the group holds now.</summary>
    public IReadOnlyList<Collider> Members => members;

    internal List<Collider> MemberList => members;

    internal PhysicsWorld? World { get; set; }

    /// <summary>Node of the group in the world's group tree, or -1 while it takes no part.</summary>
    internal int Proxy { get; set; } = -1;

    internal int TreeVersion { get; set; } = int.MinValue;

    /// <summary>The world box round the group's sphere (the object's largest scale stretches it).</summary>
    public Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            float r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            return new Bounds(Transform.TransformPoint(Centre), new Vector3(r));
        }
    }

    /// <summary>Whether <paramref name="c"/> may join a group: a solid collider that no rigid body carries.</summary>
    internal static bool Takes(Collider c) => !c.IsTrigger && c.AttachedRigidbody == null;

    /// <summary>The nearest live group on <paramref name="c"/>'s object or above it, if any.</summary>
    internal static ColliderGroup? Above(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is ColliderGroup { World: not null } g) return g;
        }
        return null;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World?.Unregister(this);
}
