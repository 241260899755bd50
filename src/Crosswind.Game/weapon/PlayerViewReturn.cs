using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Scene wiring of the kill camera's end: when the final camera copy goes (or a kill-camera bullet goes
/// without having struck anyone), the player's view, rifle and HUD come back, as long as the level still
/// runs. A level whose result is on its way keeps the cinematic on screen until the result shows.
/// </summary>
public sealed class PlayerViewReturn : Component
{
    /// <summary>On a kill-camera bullet: give the view back only if its final camera never started.</summary>
    public Bullet? unlessFinalCameraFrom;

    protected override void OnRemove()
    {
        if (unlessFinalCameraFrom is { ActiveFinalCamera: false }) return;
        // A bullet fired with the kill camera off never took the view.
        if (GetComponent<LastBulletEffect>() is { Cinematic: false }) return;
        GameStateManager.instance?.ReturnFromKillCamera();
    }
}
