using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Desktop.Showcase;

/// <summary>Walks its person along the sidewalk, swinging legs and arms, and wraps round at the avenue's ends.</summary>
internal sealed class ShowcaseWalker : Component
{
    public const float Extent = 135f;

    private float phase;

    public float Speed { get; set; } = 1.4f;

    /// <summary>Left leg, right leg, left arm, right arm.</summary>
    public Transform[] Limbs { get; set; } = [];

    protected override void OnStart() => phase = Transform.Position.Z;

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        var p = Transform.Position;
        p.Z += Speed * dt;
        if (p.Z > Extent) p.Z -= Extent * 2f;
        if (p.Z < -Extent) p.Z += Extent * 2f;
        Transform.Position = p;
        phase += MathF.Abs(Speed) * dt * 2.6f;
        float swing = MathF.Sin(phase) * 28f;
        if (Limbs.Length < 4) return;
        Limbs[0].LocalRotation = MathUtil.Euler(swing, 0, 0);
        Limbs[1].LocalRotation = MathUtil.Euler(-swing, 0, 0);
        Limbs[2].LocalRotation = MathUtil.Euler(-swing * 0.8f, 0, 0);
        Limbs[3].LocalRotation = MathUtil.Euler(swing * 0.8f, 0, 0);
    }
}
