using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Characters;

/// <summary>The way out of the prison: a prisoner who reaches it has escaped and leaves the scene.</summary>
public sealed class DestroyMe : Component, ITriggerEnterHandler
{
    public const string PrisonerTag = "Prisoner";

    public void OnTriggerEnter(Collider other)
    {
        var top = TopOf(other);
        if (!top.CompareTag(PrisonerTag)) return;
        EnemyManager.instance?.EnemyKilled(top);
        top.SetActive(false);
    }

    // The character is the top of the collider's hierarchy. Our scenes keep their people under a
    // level object, so the character's own root (its damage component) stands for the top.
    internal static SceneObject TopOf(Collider other) =>
        other.SceneObject.GetComponentInParent<DamageManager>()?.SceneObject ?? other.Transform.Root.SceneObject;
}
