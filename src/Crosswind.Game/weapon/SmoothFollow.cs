using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>On the final camera copy: keeps the player's view hidden, turns towards the follow point and removes itself after 5 s.</summary>
public sealed class SmoothFollow : Component
{
    public Transform? target;

    /// <summary>Seconds of game time the camera lives.</summary>
    public const float LifeTime = 5f;

    protected override void OnEnable()
    {
        Runtime.Remove(SceneObject, LifeTime);
        GameStateManager.instance?.HidePlayerCameras();
        GameStateManager.instance?.HidePlayerObjects();
    }

    protected override void OnLateUpdate()
    {
        if (target != null && !target.SceneObject.IsRemoved) Transform.LookAt(target);
    }
}
