using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// A kinematic character: an upright capsule moved by <see cref="Move"/>, which slides along solid
/// colliders instead of passing through them, climbs ledges up to <see cref="StepOffset"/> (below
/// the radius) and slopes up to <see cref="SlopeLimit"/>, and reports where it touched. It is a
/// collider itself, so rays, overlaps and triggers see it; it ignores its own object and children.
/// </summary>
public sealed class CharacterMover : Collider
{
    private const int MaxPushes = 4;
    private readonly List<Collider> nearby = [];
    private float radius = 0.5f;
    private float height = 2f;
    private Vector3 fallVelocity;

    /// <summary>The radius of the mover's capsule.</summary>
    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    /// <summary>Tip to tip, caps included.</summary>
    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest step the mover climbs without being stopped.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Distance within which a surface counts as touched.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Touching walkable ground after the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move got, per second of the frame (or step) it ran in.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Which sides the last move touched something on.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> in world space, sliding along what it meets.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var world = Runtime.Physics;
        world.SyncTransforms();
        var start = Transform.Position;
        var pos = start;
        var flags = CollisionFlags.None;
        int steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(Shape.Radius * 0.5f, 1e-3f)), 1, 32);
        var part = motion / steps;
        for (int s = 0; s < steps; s++)
        {
            pos += part;
            flags |= Resolve(world, start, ref pos);
        }
        Transform.Position = pos;
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        float dt = Time.DeltaTime;
        Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        return flags;
    }

    /// <summary>Walks at <paramref name="speed"/> (its height is ignored) while gravity pulls; true when grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = Time.DeltaTime;
        fallVelocity = IsGrounded ? Vector3.Zero : fallVelocity;
        fallVelocity += Runtime.Physics.Gravity * dt;
        Move((new Vector3(speed.X, 0f, speed.Z) + fallVelocity) * dt);
        return IsGrounded;
    }

    private protected override WorldShape BuildShape(Transform t) =>
        CapsuleShape.Build(WorldCenter(t), Quaternion.Identity, Vector3.Abs(t.LossyScale), 1, radius, height);

    /// <summary>Pushes the capsule placed at <paramref name="pos"/> out of everything it overlaps.</summary>
    private CollisionFlags Resolve(PhysicsWorld world, Vector3 start, ref Vector3 pos)
    {
        var flags = CollisionFlags.None;
        var shift = pos - start;
        var a = Shape.A + shift;
        var b = Shape.B + shift;
        float r = Shape.Radius;
        for (int pass = 0; pass < MaxPushes; pass++)
        {
            var reach = new Vector3(r + SkinWidth);
            world.Candidates(Vector3.Min(a, b) - reach, Vector3.Max(a, b) + reach, nearby);
            bool pushed = false;
            foreach (var other in nearby)
            {
                if (other.IsTrigger || other.Transform.IsChildOf(Transform)) continue;
                float d = ShapeDistance.ToSegment(other.Shape, a, b, out _, out var n, out var surface) - r;
                if (d >= SkinWidth) continue;
                var push = Classify(n, surface, a.Y - r, d, ref flags);
                if (d >= 0f) continue;
                pos += push;
                a += push;
                b += push;
                pushed = true;
            }
            if (!pushed) break;
        }
        nearby.Clear();
        return flags;
    }

    /// <summary>How to leave a surface <paramref name="d"/> deep (negative inside) with normal <paramref name="n"/>.</summary>
    private Vector3 Classify(Vector3 n, Vector3 surface, float bottom, float d, ref CollisionFlags flags)
    {
        float depth = -d;
        if (n.Y >= MathF.Cos(SlopeLimit * MathUtil.Deg2Rad))
        {
            // Walkable ground lifts straight up, so standing on a slope does not slide down it.
            flags |= CollisionFlags.Below;
            return Vector3.UnitY * (depth / n.Y);
        }
        if (n.Y < -0.1f)
        {
            flags |= CollisionFlags.Above;
            return n * depth;
        }
        flags |= CollisionFlags.Sides;
        if (n.Y > 0.05f && surface.Y - bottom <= StepOffset)
            return Vector3.UnitY * MathF.Min(depth / n.Y, StepOffset);
        var flat = new Vector3(n.X, 0f, n.Z);
        float len = flat.Length();
        return len > 1e-4f ? flat / len * (depth / MathF.Max(len, 0.3f)) : n * depth;
    }
}
