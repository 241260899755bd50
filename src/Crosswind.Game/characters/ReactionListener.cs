using Crosswind.Game.Weapon;

namespace Crosswind.Game.Characters;

/// <summary>
/// One reaction's handler on the shot or the death notification. The death notification has its
/// own delegate type, so the handler is wrapped once and the same wrapper is removed again.
/// </summary>
internal sealed class ReactionListener
{
    private readonly Action onShot;
    private readonly EnemyManager.OnEnemyDead onDeath;

    public ReactionListener(Action handler)
    {
        onShot = handler;
        onDeath = handler.Invoke;
    }

    public void Subscribe(PerformActionOn on)
    {
        if (on == PerformActionOn.WhenBulletFires) Gun.onShootBullet += onShot;
        else EnemyManager.onEnemyDead += onDeath;
    }

    public void Unsubscribe(PerformActionOn on)
    {
        if (on == PerformActionOn.WhenBulletFires) Gun.onShootBullet -= onShot;
        else EnemyManager.onEnemyDead -= onDeath;
    }
}
