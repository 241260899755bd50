using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Store;

namespace Crosswind.Game.Characters;

// The death: once only, shown by animation or a ragdoll copy, reported by kind.
public partial class DamageManager
{
    public void Dead(int suffix)
    {
        if (deadAnimation) return;
        deadAnimation = true;
        for (int i = 0; i < OnDeath.Count; i++) OnDeath[i]();
        var registry = EnemyManager.instance;
        switch (npcType)
        {
            case NPCType.bombBlast:
                registry?.BombBagDenoted(SceneObject);
                break;
            case NPCType.Civilian:
                ShowDeath();
                registry?.CivilianKilled(SceneObject);
                break;
            case NPCType.Enemy:
                ShowDeath();
                if (deathType == DeathType.Animation) Runtime.Remove(SceneObject, DeadBodyLifeTime);
                AfterDead(suffix);
                registry?.EnemyKilled(SceneObject, isHeadShot);
                PlayerPrefsManager.SetEnemyKilled(1);
                break;
        }
    }

    public virtual void AfterDead(int suffix)
    {
        isDead = true;
        PlayerPrefsManager.SetEnemyKilled(1);
        // A shot that strikes a character stops its animation; the fall needs it running again.
        if (deathType == DeathType.Animation && SceneObject.GetComponent<Engine.Animation.Animator>() is { } animator) animator.Enabled = true;
    }

    private void ShowDeath()
    {
        if (deathType == DeathType.Animation)
        {
            _animator?.SetTrigger(DeathTrigger);
            return;
        }
        if (deadbody.Length > 0)
        {
            var template = deadbody[Random.Range(0, deadbody.Length)];
            var copy = Runtime.Instantiate(template, Transform.Position, Transform.Rotation);
            CopyTransformsRecurse(Transform, copy);
            Runtime.Remove(copy, DeadBodyLifeTime);
        }
        SceneObject.SetActive(false);
        Runtime.Remove(SceneObject, 1f);
    }

    /// <summary>Puts the copy into the character's pose, node by node by name; the limb that took the last hit gets its push.</summary>
    public void CopyTransformsRecurse(Transform src, SceneObject dst)
    {
        var target = dst.Transform;
        target.Rotation = src.Rotation;
        target.Position = src.Position;
        int count = target.ChildCount;
        for (int i = 0; i < count; i++)
        {
            var child = target.GetChild(i);
            var match = ChildNamed(src, child.SceneObject.Name);
            if (match == null) continue;
            // A sticky hit effect stays with the body that fell.
            ChildNamed(src, "FX")?.SetParent(target);
            CopyTransformsRecurse(match, child.SceneObject);
        }
        if (hitobject == null || dst.Name != hitobject.Name) return;
        onHitLimbCopied?.Invoke(target);
        // The hit's velocity pushes the limb for one physics step: an impulse of velocity × step.
        dst.GetComponent<Rigidbody>()?.AddForce(hitvelocity, ForceMode.Force);
    }

    private static Transform? ChildNamed(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var c = parent.GetChild(i);
            if (c.SceneObject.Name == name) return c;
        }
        return null;
    }
}
