using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Physics;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Characters;

/// <summary>
/// A bare level run for the characters: the run controller with its two result screens, a kill
/// message and a HUD, the registry, and helpers that put people in and shoot them as the
/// projectile does. Results are read from which screen shows and when.
/// </summary>
internal sealed class Stage : IDisposable
{
    private readonly TempStore store = new();
    private int shots;

    public Stage(int map = 1, int level = 0, EnemyManager.CheckHeadshot rule = EnemyManager.CheckHeadshot.No)
    {
        PlayerPrefsManager.Store = store.Store;
        Runtime.Preferences = store.Store;
        PlayerPrefsManager.SetSMap(map);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
        Runtime.Build(() =>
        {
            var runObject = Runtime.CreateObject("GameStateManager");
            Run = runObject.AddComponent<GameStateManager>();
            Run.levelCompletedScreen = Hidden("LevelCompleted");
            Run.levelFailScreen = Hidden("LevelFailed");
            Run.gameplayScreen = Runtime.CreateObject("GameplayScreen");
            Run.killingInfoText = Runtime.CreateObject("KillingInfoText").AddComponent<Label>();
            Registry = Runtime.CreateObject("EnemyManager").AddComponent<EnemyManager>();
            Registry.checkHeadshot = rule;
        });
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public GameStateManager Run { get; private set; } = null!;

    public EnemyManager Registry { get; private set; } = null!;

    public bool Completed => Run.levelCompletedScreen!.ActiveSelf;

    public bool Failed => Run.levelFailScreen!.ActiveSelf;

    public string? KillMessage => Run.killingInfoText is { SceneObject.ActiveSelf: true } label ? label.Text : null;

    /// <summary>A person, after its first frame: a root with its damage component, a body zone (suffix 1) and a head zone (a body zone of suffix 0).</summary>
    public DamageManager Person(NPCType type, Vector3 at = default, string name = "Person", int hp = 100)
    {
        DamageManager damage = null!;
        Runtime.Build(() =>
        {
            var root = Runtime.CreateObject(name);
            root.Transform.Position = at;
            damage = root.AddComponent<DamageManager>();
            damage.npcType = type;
            damage.hp = hp;
            root.AddComponent<CapsuleCollider>().Center = new Vector3(0, 0.9f, 0);
            Zone<Hit_Body>(root, "Body", new Vector3(0, 1.2f, 0), suffix: 1);
            Zone<Hit_Body>(root, "Head", new Vector3(0, 1.7f, 0), suffix: 0);
        });
        // One frame, so the zones have started and found their character.
        Host.Step();
        return damage;
    }

    public static T Zone<T>(SceneObject parent, string name, Vector3 at, int suffix = 0) where T : HitReceiver, new()
    {
        var obj = parent.CreateChild(name, at);
        obj.AddComponent<SphereCollider>().Radius = 0.2f;
        var zone = obj.AddComponent<T>();
        zone.Suffix = suffix;
        return zone;
    }

    public T ZoneOf<T>(DamageManager person, string name) where T : HitReceiver => person.Transform.Find(name)!.SceneObject.GetComponent<T>()!;

    /// <summary>Hands a hit to the zone as the projectile would: a bullet fired from 100 units south, flying north.</summary>
    public void Shoot(HitReceiver zone, int damage = 10)
    {
        var point = zone.Transform.Position;
        var bulletObject = Runtime.CreateObject($"Bullet {++shots}");
        bulletObject.Transform.Position = point - new Vector3(0, 0, 1);
        var bullet = bulletObject.AddComponent<Bullet>();
        bullet.Damage = damage;
        bullet.StartPoint = point - new Vector3(0, 0, 100);
        zone.OnHit(new ProjectileHit(point, -Vector3.UnitZ, zone.SceneObject.GetComponent<Collider>(), zone.SceneObject), bullet);
        Runtime.Remove(bulletObject);
    }

    /// <summary>Kills with one hit on the named zone of the person.</summary>
    public void Kill(DamageManager person, string zone = "Body") => Shoot(ZoneOf<Hit_Body>(person, zone), damage: 1000);

    /// <summary>Steps until a result screen shows; the game seconds that took, or null within <paramref name="limit"/>.</summary>
    public float? SecondsToResult(float limit = 8f)
    {
        double start = Runtime.Time.TimeAsDouble;
        while (Runtime.Time.TimeAsDouble - start < limit)
        {
            Host.Step();
            if (Completed || Failed) return (float)(Runtime.Time.TimeAsDouble - start);
        }
        return null;
    }

    /// <summary>Steps past the two seconds after which people register.</summary>
    public void LetRegister() => Host.StepSeconds(DamageManager.RegistrationDelay + 0.1f);

    private SceneObject Hidden(string name)
    {
        var obj = Runtime.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        store.Dispose();
    }
}
