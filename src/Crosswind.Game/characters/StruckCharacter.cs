using Crosswind.Engine.Animation;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>What a hit does to the character around the struck receiver before the damage lands.</summary>
internal static class StruckCharacter
{
    // Only a body zone stops its character: the walk and the state machine on the object of the
    // zone's damage component, so the body falls where it was struck.
    public static void Stop(ProjectileHit hit)
    {
        var zone = hit.Object.GetComponentInParent<Hit_Body>();
        if (zone == null) return;
        var character = zone.damageManage ?? zone.SceneObject.GetComponentInParent<DamageManager>();
        if (character == null) return;
        var follower = character.SceneObject.GetComponent<PathFollower>();
        if (follower != null) follower.Enabled = false;
        var animator = character.SceneObject.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }
}
