namespace Crosswind.Game.Characters;

/// <summary>A zone on a shootable object (a crate, a barrel) that hurts the damage component of its hierarchy.</summary>
public sealed class Hit_Box : DamageZone
{
    protected override DamageManager? FindDamageManager() => Transform.Root.SceneObject.GetComponentInChildren<DamageManager>();
}
