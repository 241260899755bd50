using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

// Which bullet a shot gets: the kill camera only for a decisive hit on an enemy.
public partial class Gun
{
    /// <summary>The bullet template for one aiming ray, with the side effects of the choice.</summary>
    protected ObjectTemplate? ChooseBullet(bool struck, in RaycastHit hit)
    {
        if (!struck) return BulletWithNoActionCam;
        var zone = hit.SceneObject.GetComponent<HitReceiver>();
        if (zone == null || zone.Suffix != 0) return BulletWithNoActionCam;
        return BulletWithActionCam;
    }
}
