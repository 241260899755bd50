using Crosswind.Engine;
using Crosswind.Engine.Animation;

namespace Crosswind.Game.Characters;

/// <summary>The village after the raid: every civilian of the scene lies dead from the start. Nothing is reported.</summary>
public sealed class CivilliansKilled : Component
{
    public DamageManager[] damageManagers = [];

    protected override void OnStart()
    {
        damageManagers = [.. Runtime.FindComponents<DamageManager>()];
        foreach (var manager in damageManagers)
        {
            if (manager.npcType != NPCType.Civilian) continue;
            manager.SceneObject.GetComponent<Animator>()?.SetTrigger(DamageManager.DeathTrigger);
        }
    }
}
