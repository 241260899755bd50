using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Characters;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Platform;

// The hand-off to a hit receiver: the final camera (once, when marked), the struck character stops
// walking and animating, then the receiver applies the hit.
public sealed partial class Bullet
{
    private void HandOver(ProjectileHit hit, HitReceiver receiver)
    {
        if (ActiveFinalCamera)
        {
            ActiveFinalCamera = false;
            FinalCameraEffect.instance?.ActiveFinalCamera(hit.Object.Transform);
        }
        StopCharacter(hit);
        receiver.OnHit(hit, this);
    }

    // Only a body zone stops its character: the walk and the state machine on the object of the
    // zone's damage component, so the body falls where it was struck.
    private static void StopCharacter(ProjectileHit hit)
    {
        var zone = hit.Object.GetComponentInParent<Hit_Body>();
        if (zone == null) return;
        var character = zone.damageManage ?? zone.SceneObject.GetComponentInParent<DamageManager>();
        if (character == null) return;
        var follower = character.SceneObject.GetComponent<PathFollower>();
        if (follower != null) follower.Enabled = false;
        var animator = character.SceneObject.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }
}
