using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run;

/// <summary>
/// What the player did in one level run, for the result screens and the time-out message: the time
/// in play, rounds fired, rounds that struck a target, head shots among them, and targets brought down.
/// One lives beside the level run controller and ends with the scene.
/// </summary>
public sealed class ShotStats : ShotListener
{
    /// <summary>The figures of the current run; null outside a gameplay scene.</summary>
    public static ShotStats? instance;

    static ShotStats() => StaticState.Register(nameof(ShotStats), () => instance = null);

    /// <summary>Rounds fired.</summary>
    public int Shots { get; private set; }

    /// <summary>Rounds that struck a target the objective names.</summary>
    public int Hits { get; private set; }

    /// <summary>Hits among <see cref="Hits"/> on the head.</summary>
    public int HeadShots { get; private set; }

    /// <summary>Targets the player's rounds brought down.</summary>
    public int Kills { get; private set; }

    /// <summary>Seconds of game time in play: from the play button until the run began to end.</summary>
    public float PlayTime { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    // The clock the player sees runs while the run's timer does; untimed levels count the same span.
    protected override void OnUpdate()
    {
        if (GameStateManager.instance is { timeCheck: true }) PlayTime += Time.DeltaTime;
    }

    protected override void OnShot() => Shots++;

    protected override void OnImpact(BulletImpact impact)
    {
        if (!impact.HitTarget) return;
        Hits++;
        if (impact.HeadShot) HeadShots++;
        if (impact.Killed) Kills++;
    }
}
