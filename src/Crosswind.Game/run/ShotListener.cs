using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run;

/// <summary>A component that hears every shot the rifle fires and every round that lands, while it is enabled.</summary>
public abstract class ShotListener : Component
{
    private readonly Action onShot;
    private readonly Action<BulletImpact> onImpact;

    protected ShotListener()
    {
        onShot = OnShot;
        onImpact = OnImpact;
    }

    protected override void OnEnable()
    {
        Gun.onShootBullet += onShot;
        Bullet.onImpact += onImpact;
    }

    protected override void OnDisable()
    {
        Gun.onShootBullet -= onShot;
        Bullet.onImpact -= onImpact;
    }

    /// <summary>A round has left the rifle.</summary>
    protected abstract void OnShot();

    /// <summary>A round has landed.</summary>
    protected abstract void OnImpact(BulletImpact impact);
}
