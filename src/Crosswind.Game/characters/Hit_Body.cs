namespace Crosswind.Game.Characters;

/// <summary>A body zone; with suffix 0 it is the head, and its hits set the character's head-shot flag.</summary>
public sealed class Hit_Body : DamageZone
{
    protected override DamageManager? FindDamageManager() => SceneObject.GetComponentInParent<DamageManager>();

    public override bool HeadZone => Suffix == 0;

    protected override void AfterDamage(DamageManager target) => target.ShotDetector(Suffix == 0);
}
