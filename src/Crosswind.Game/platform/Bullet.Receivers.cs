using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Platform;

// The hand-off to a hit receiver: the final camera (once, when marked), the struck character stops
// moving and animating, then the receiver applies the hit.
public sealed partial class Bullet
{
    private void HandOver(ProjectileHit hit, HitReceiver receiver)
    {
        if (ActiveFinalCamera)
        {
            ActiveFinalCamera = false;
            FinalCameraEffect.instance?.ActiveFinalCamera(hit.Object.Transform);
        }
        StopCharacter(receiver);
        receiver.OnHit(hit, this);
    }

    private static void StopCharacter(HitReceiver receiver)
    {
        var character = receiver.RootObject;
        if (character == null) return;
        var animator = character.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }
}
