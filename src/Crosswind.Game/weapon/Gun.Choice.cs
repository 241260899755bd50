using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

// Which bullet a shot gets: the kill camera only for a decisive hit on an enemy — the last one
// left, or any one in the head. A shot tyre stops its car whatever bullet follows; a bomb vest is
// reported at once.
public partial class Gun
{
    public const string BoatTag = "Boat";
    public const int HeadSuffix = 0;
    public const int BombBagSuffix = 2;

    /// <summary>The bullet template for one aiming ray, with the side effects of the choice.</summary>
    protected ObjectTemplate? ChooseBullet(bool struck, in RaycastHit hit)
    {
        if (!struck) return BulletWithNoActionCam;
        var node = hit.SceneObject;
        if (node.GetComponent<Hit_Tyre>() is { } tyre)
        {
            Runtime.Remove(node);
            tyre.StopCar();
        }
        var zone = node.GetComponent<Hit_Body>();
        var character = zone == null ? null : zone.damageManage ?? node.GetComponentInParent<DamageManager>();
        if (zone == null || character is not { npcType: NPCType.Enemy }) return BulletWithNoActionCam;
        if (zone.Suffix == BombBagSuffix)
        {
            EnemyManager.instance?.BombBagDenoted(zone.SceneObject);
            return BulletWithNoActionCam;
        }
        int left = EnemyManager.instance?.currentEnemies.Count ?? 0;
        if (left != 1 && zone.Suffix != HeadSuffix) return BulletWithNoActionCam;
        FreezeForKillCamera(node, character);
        return BulletWithActionCam;
    }

    // The cinematic shows the target where it stood: its animation stops, its walk stops, and the
    // boats hold still so the follow camera frames them as they were.
    private void FreezeForKillCamera(SceneObject node, DamageManager character)
    {
        var animator = node.GetComponentInParent<Animator>();
        if (animator != null) animator.Enabled = false;
        foreach (var boat in Runtime.FindAllWithTag(BoatTag))
        {
            var follower = boat.GetComponent<PathFollower>();
            if (follower != null)
            {
                follower.Stop();
                follower.Enabled = false;
            }
            // Its reaction to the shot would start the boat again.
            if (boat.GetComponent<RunWhenBulletFire>() is { } reaction) reaction.Enabled = false;
        }
        // Switched off, not only stopped: a level script reacting to this same shot (couriers who run
        // at the first shot) must not set the struck man walking out from under his bullet.
        if (character.SceneObject.GetComponent<PathFollower>() is { } walk)
        {
            walk.Stop();
            walk.Enabled = false;
        }
    }
}
