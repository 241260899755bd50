namespace Crosswind.Game.Characters;

/// <summary>A head zone of triple damage by default; it never touches the head-shot flag.</summary>
public sealed class Hit_Head : DamageZone
{
    public Hit_Head() => DamageMult = 3f;

    protected override DamageManager? FindDamageManager() => Transform.Root.SceneObject.GetComponentInChildren<DamageManager>();
}
