using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run.Challenges;

/// <summary>
/// Watches a level's run for its challenges: which kills were head shots, how far each kill was, and whether
/// the target was on the move when the round was fired (a kill camera stops him before the round lands).
/// </summary>
public sealed class ChallengeTracker : ShotListener
{
    /// <summary>Speed above which a target counts as on the move, metres a second.</summary>
    public const float MovingSpeed = 0.5f;

    public static ChallengeTracker? instance;

    static ChallengeTracker() => StaticState.Register(nameof(ChallengeTracker), () => instance = null);

    private readonly Dictionary<SceneObject, Vector3> lastSeen = [];
    private readonly Dictionary<SceneObject, float> speeds = [];
    private readonly Dictionary<SceneObject, float> speedsAtShot = [];
    /// <summary>Targets brought down by a round in the head, and elsewhere.</summary>
    public int HeadKills { get; private set; }

    public int BodyKills { get; private set; }

    /// <summary>Whether a kill took a target who was moving when the round left the rifle.</summary>
    public bool MovingKill { get; private set; }

    /// <summary>The longest kill, metres from the rifle.</summary>
    public float LongestKill { get; private set; }

    // Room for a whole survival run's prisoners, so a wave joining mid-level allocates nothing.
    private const int Tracked = 128;

    protected override void OnCreate()
    {
        instance = this;
        lastSeen.EnsureCapacity(Tracked);
        speeds.EnsureCapacity(Tracked);
        speedsAtShot.EnsureCapacity(Tracked);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        if (EnemyManager.instance is not { } registry || Time.DeltaTime <= 0f) return;
        // The fallen leave the registry: forget them before they outgrow the room kept.
        if (lastSeen.Count > Tracked / 2 && lastSeen.Count > registry.currentEnemies.Count)
        {
            lastSeen.Clear();
            speeds.Clear();
        }
        foreach (var target in registry.currentEnemies)
        {
            if (target is not { ActiveInHierarchy: true }) continue;
            var at = target.Transform.Position;
            if (lastSeen.TryGetValue(target, out var before)) speeds[target] = Vector3.Distance(at, before) / Time.DeltaTime;
            lastSeen[target] = at;
        }
    }

    protected override void OnShot()
    {
        speedsAtShot.Clear();
        foreach (var (target, speed) in speeds) speedsAtShot[target] = speed;
    }

    protected override void OnImpact(BulletImpact impact)
    {
        if (!impact.HitTarget || !impact.Killed || impact.Character is not { } struck) return;
        if (impact.HeadShot) HeadKills++;
        else BodyKills++;
        if (speedsAtShot.TryGetValue(struck.SceneObject, out float speed) && speed > MovingSpeed) MovingKill = true;
        if (GameStateManager.instance?.currentPlayer is { } player)
            LongestKill = MathF.Max(LongestKill, Vector3.Distance(player.Transform.Position, impact.Hit.Point));
    }

    /// <summary>Whether the run so far meets <paramref name="challenge"/>; <paramref name="stopped"/> is the endless runs' tally.</summary>
    public bool Met(Challenge challenge, ShotStats? stats, int stopped) => challenge.Kind switch
    {
        ChallengeKind.HeadShotsOnly => HeadKills > 0 && BodyKills == 0,
        ChallengeKind.NoMiss => stats is { Shots: > 0 } s && s.Hits >= s.Shots,
        ChallengeKind.UnderTime => stats != null && stats.PlayTime <= challenge.Value,
        ChallengeKind.MovingTarget => MovingKill,
        ChallengeKind.LongShot => LongestKill >= challenge.Value,
        ChallengeKind.Tally => stopped >= challenge.Value,
        _ => false,
    };

    /// <summary>The challenges met, one bit each in the order given.</summary>
    public int MetMask(IReadOnlyList<Challenge> challenges, ShotStats? stats, int stopped)
    {
        int mask = 0;
        for (int i = 0; i < challenges.Count; i++)
            if (Met(challenges[i], stats, stopped)) mask |= 1 << i;
        return mask;
    }
}
