using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Checker;

/// <summary>
/// One place on a target the checker may shoot at: a hit zone of a person (not a bomb vest) or a tyre,
/// with the collider a round must meet there. Its point and size come from the collider's own settings,
/// as drawn, never from the physics world's cached shape.
/// </summary>
internal sealed record Mark(SceneObject Zone, Collider Collider, int Suffix)
{
    /// <summary>The middle of the zone in the world now.</summary>
    public Vector3 Point => Zone.Transform.TransformPoint(Collider.Center);

    /// <summary>How far from its middle a round still meets the zone, seen from the front, metres.</summary>
    public float Radius => Collider switch
    {
        SphereCollider s => s.Radius,
        CapsuleCollider c => c.Radius,
        BoxCollider b => MathF.Min(b.Size.X, b.Size.Y) * 0.5f,
        _ => 0.1f,
    };

    public bool IsHead => Suffix == Weapon.Gun.HeadSuffix;

    public static Mark? Of(SceneObject zone, int suffix) =>
        zone.GetComponent<Collider>() is { Enabled: true, IsTrigger: false } collider ? new Mark(zone, collider, suffix) : null;
}

/// <summary>
/// Someone or something the objective names, as the player can see it now: where it stands and where it
/// may be hit. A tyre is <paramref name="Instant"/>: the rifle's aiming ray itself stops the car, so it is
/// shot where it is, not where it will be when the round arrives.
/// </summary>
internal sealed record Target(SceneObject Root, DamageManager? Character, IReadOnlyList<Mark> Marks, bool Instant = false);
