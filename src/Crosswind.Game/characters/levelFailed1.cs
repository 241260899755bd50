using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>A goal the enemies must not reach: the first of them there loses the level two seconds later.</summary>
public sealed class levelFailed1 : Component, ITriggerEnterHandler
{
    public const float FailDelay = 2f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(LevelFailed.EnemyTag)) GameStateManager.instance?.LevelFailed(FailDelay);
    }
}
