using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Physics;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>The pier box: a boat that reaches it blows up the van and fails the level.</summary>
public sealed class Boxdamage : Component, ITriggerEnterHandler
{
    public const float FailDelay = 2f;

    public ObjectTemplate? van_Ins;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Boat")) return;
        Log.Info("TRIGGER");
        if (van_Ins != null) Runtime.Instantiate(van_Ins, Transform.Position, Transform.Rotation);
        GameStateManager.instance?.LevelFailed(FailDelay);
        Runtime.Remove(other.SceneObject);
        Runtime.Remove(SceneObject);
    }
}
