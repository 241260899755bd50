namespace Crosswind.Game.Platform;

// The hand-off to a hit receiver: a kill-camera round first gives the scene's final camera its
// target (once), then the receiver applies the hit. Stopping the struck character is the receiver's.
public sealed partial class Bullet
{
    private void HandOver(ProjectileHit hit, HitReceiver receiver)
    {
        if (ActiveFinalCamera)
        {
            ActiveFinalCamera = false;
            GameSide.KillCamera?.ActiveFinalCamera(hit.Object.Transform);
        }
        receiver.OnHit(hit, this);
    }
}
