using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// The projectile of the action camera: what a hit receiver learns about the shot that struck it.
/// Its flight, hit detection and kill-camera hand-off live in Bullet.Flight.cs.
/// </summary>
public sealed partial class Bullet : Component
{
    /// <summary>Damage before a zone's multiplier.</summary>
    public int Damage = 10;

    /// <summary>Impulse a hit hands to the struck body, along the bullet's forward direction.</summary>
    public float HitForce = 3000f;

    /// <summary>Where the shot began (the aiming ray's origin).</summary>
    public Vector3 StartPoint;

    /// <summary>The direction the bullet flies.</summary>
    public Vector3 Forward => Transform.Forward;
}
