using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    /// <summary>Where the particle is, in the world.</summary>
    public Vector3 Position;
    /// <summary>How fast and where the particle moves, in metres a second.</summary>
    public Vector3 Velocity;
    /// <summary>Seconds since the particle was emitted.</summary>
    public float Age;
    /// <summary>Seconds the particle lives.</summary>
    public float Lifetime;

    /// <summary>Size and colour for this frame, from the emitter's over-life settings.</summary>
    public float Size;
    /// <summary>The particle's colour now.</summary>
    public Color Color;

    /// <summary>0 when born, 1 at the end of its life.</summary>
    public readonly float LifeFraction => Lifetime > 0f ? Age / Lifetime : 1f;
}
