using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>
/// The registry of one level run: live enemies and the civilians, police, bomb bags and explosives
/// of the scene. Every death is reported here, and the kills alone decide most results.
/// </summary>
public sealed partial class EnemyManager : Component
{
    static EnemyManager() => StaticState.Register(nameof(EnemyManager), () =>
    {
        instance = null;
        onEnemyDead = null;
        waves = [];
        CurrentlyEnemyDead = 0;
    });

    public delegate void OnEnemyDead();

    /// <summary>Whether only head shots may kill.</summary>
    public enum CheckHeadshot
    {
        No = 0,
        Yes = 1,
    }

    public static EnemyManager? instance;

    /// <summary>Raised at the start of every enemy-death report; listeners hear it in the order they subscribed.</summary>
    public static event OnEnemyDead? onEnemyDead;

    /// <summary>Slot of the last night-city enemy whose death was reported.</summary>
    public static int CurrentlyEnemyDead;

    // Replaced, never changed in place, so a report walks the waves of its moment.
    private static IEnemyWave[] waves = [];

    public CheckHeadshot checkHeadshot = CheckHeadshot.No;
    public readonly List<SceneObject> currentEnemies = [];
    public readonly List<SceneObject> currentCivilians = [];
    public readonly List<SceneObject> currentPolice = [];
    public readonly List<SceneObject> currentBombs = [];
    public readonly List<SceneObject> currentExplosive = [];

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public void AddEnemy(SceneObject human) => currentEnemies.Add(human);

    public void AddCivilian(SceneObject human) => currentCivilians.Add(human);

    public void AddPolice(SceneObject human) => currentPolice.Add(human);

    public void AddBombBag(SceneObject bag) => currentBombs.Add(bag);

    public void AddExplosive(SceneObject bomb) => currentExplosive.Add(bomb);

    /// <summary>Starts telling <paramref name="wave"/> of each enemy's death, after the waves already listening.</summary>
    public static void Listen(IEnemyWave wave)
    {
        if (Array.IndexOf(waves, wave) < 0) waves = [.. waves, wave];
    }

    /// <summary>Stops telling <paramref name="wave"/>; a report already under way still reaches it.</summary>
    public static void StopListening(IEnemyWave wave) => waves = [.. waves.Where(w => w != wave)];

    /// <summary>How many waves hear the next enemy's death.</summary>
    internal static int WaveListenerCount => waves.Length;

    /// <summary>How many listeners hear the next death report; the crowd's reactions must unsubscribe when they leave.</summary>
    internal static int DeathListenerCount => onEnemyDead?.GetInvocationList().Length ?? 0;

    // The multicast delegate is replaced on every change, so a raise walks the listeners of its moment.
    private static void RaiseEnemyDead() => onEnemyDead?.Invoke();
}
