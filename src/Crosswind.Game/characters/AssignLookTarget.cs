using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>A trigger that turns whoever enters it, if it has nobody to face yet, toward the player.</summary>
public sealed class AssignLookTarget : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        var look = other.SceneObject.GetComponent<LookAt>();
        if (look == null || look.lookObject != null) return;
        look.lookObject = GameStateManager.instance?.currentPlayer?.Transform;
    }
}
