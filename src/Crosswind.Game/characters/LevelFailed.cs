using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>The attacker's goal: an enemy that reaches it bites, and the level is lost a few seconds later.</summary>
public sealed class LevelFailed : Component, ITriggerEnterHandler
{
    public const string EnemyTag = "Enemy";
    public const string BiteTrigger = "Bite";
    public const int FailSeconds = 4;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(EnemyTag)) return;
        other.SceneObject.GetComponentInParent<Animator>()?.SetTrigger(BiteTrigger);
        lvlFailed(FailSeconds);
    }

    public void lvlFailed(int time) => GameStateManager.instance?.LevelFailed(time);
}
