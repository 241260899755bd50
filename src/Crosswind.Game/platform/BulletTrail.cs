using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>The streak behind a flying bullet: a thin stretched piece from the bullet back along its flight.</summary>
public sealed class BulletTrail : Component
{
    public Bullet? bullet;
    public float MaxLength = 9f;
    public float Width = 0.012f;

    protected override void OnLateUpdate()
    {
        if (bullet == null) return;
        float length = MathF.Max(0.01f, MathF.Min(Vector3.Distance(bullet.StartPoint, bullet.Transform.Position), MaxLength));
        Transform.LocalPosition = new Vector3(0f, 0f, -length * 0.5f);
        Transform.LocalScale = new Vector3(Width, Width, length);
    }
}
