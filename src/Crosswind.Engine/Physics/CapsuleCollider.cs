using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// A capsule along one of the object's axes (<see cref="Direction"/> 0 = X, 1 = Y, 2 = Z).
/// <see cref="Height"/> runs tip to tip, caps included.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    public int Direction
    {
        get => direction;
        set { direction = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    private protected override WorldShape BuildShape(Transform t) =>
        CapsuleShape.Build(WorldCenter(t), t.Rotation, Vector3.Abs(t.LossyScale), direction, radius, height);
}
