using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (in the object's own units) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>The box's whole size along its local axes.</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    private protected override WorldShape BuildShape(Transform t) =>
        WorldShape.Box(WorldCenter(t), t.Rotation, size * t.LossyScale * 0.5f);
}
