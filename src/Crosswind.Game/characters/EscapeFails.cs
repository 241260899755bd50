using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>
/// A way out that none may pass: a prisoner who reaches it fails the level. Sits beside the
/// <see cref="DestroyMe"/> of a level where every escape counts, ahead of it, so it sees him first.
/// </summary>
public sealed class EscapeFails : Component, ITriggerEnterHandler
{
    public const float FailDelay = 1.5f;

    public void OnTriggerEnter(Collider other)
    {
        var top = DestroyMe.TopOf(other);
        if (!top.CompareTag(DestroyMe.PrisonerTag) || !top.ActiveInHierarchy) return;
        GameStateManager.instance?.HideGameplay();
        GameStateManager.instance?.LevelFailed(FailDelay);
    }
}
