using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Characters;

/// <summary>
/// On a head-shots-only target: any hit that is not to the head gives the player away, and the
/// level's failure operation is called at once.
/// </summary>
public sealed class BodyHitFails : Component
{
    public Action? fail;

    /// <summary>Told by the damage component of every hit; the hit's zone is already noted there.</summary>
    public void OnHit()
    {
        var damage = SceneObject.GetComponent<DamageManager>();
        if (damage != null && damage.deadsuffix != Gun.HeadSuffix) fail?.Invoke();
    }
}
