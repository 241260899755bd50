using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// Plays a real level as a player does: presses play, looks through the camera, asks the engine's ray
/// from the camera what it meets first, holds breath, aims and fires the rifle through its input.
/// </summary>
internal sealed class LevelPlayer : IDisposable
{
    private const int Fps = 30;

    public LevelPlayer(int map, int level, Action? prepareStore = null)
    {
        Rig = new GameplayRig(map, level, prepareStore);
        Level = Rig.Run.currentActiveLevel!.SceneObject;
    }

    public GameplayRig Rig { get; }

    public SceneObject Level { get; }

    public FPSController Player => Rig.Runtime.FindComponent<FPSController>()!;

    public Camera Camera => Player.MainView!.GetComponent<Camera>()!;

    public Gun Gun => Rig.Runtime.FindComponent<GunHanddle>()!.CurrentGun!;

    /// <summary>Presses play on the objective screen and waits out the people's registration.</summary>
    public void Play()
    {
        // A level with a cut scene shows its play button when the fly-in is over, or starts by itself.
        Assert.True(Rig.Host.RunUntil(() => GameplayRig.Shown(Rig.Run.playButton) || Rig.Run.InPlay, 20 * Fps), "play never became possible");
        if (!Rig.Run.InPlay) Rig.Click(Rig.Run.playButton);
        Rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.2f);
    }

    /// <summary>A person of this level by name.</summary>
    public DamageManager Person(string name) =>
        Level.Transform.FindDeep(name)?.SceneObject.GetComponent<DamageManager>() ?? throw new InvalidOperationException($"no '{name}' in {Level.Name}");

    /// <summary>What the engine's ray from the camera toward <paramref name="point"/> meets first.</summary>
    public Collider? FirstMet(Vector3 point)
    {
        var eye = Camera.Transform.Position;
        return Rig.Runtime.Physics.Raycast(new Ray(eye, Vector3.Normalize(point - eye)), out var hit) ? hit.Collider : null;
    }

    /// <summary>The hit zones of <paramref name="who"/> that a ray from the camera meets first: the parts of him the player can see.</summary>
    public List<Hit_Body> SeenZones(DamageManager who)
    {
        var seen = new List<Hit_Body>();
        foreach (var zone in who.SceneObject.GetComponentsInChildren<Hit_Body>())
        {
            var collider = zone.SceneObject.GetComponent<Collider>();
            if (collider == null) continue;
            if (FirstMet(collider.Bounds.Center)?.SceneObject == zone.SceneObject) seen.Add(zone);
        }
        return seen;
    }

    /// <summary>Where to aim for a head shot on <paramref name="who"/>.</summary>
    public static Vector3 HeadOf(DamageManager who) => who.Transform.FindDeep(HumanParts.Head)!.SceneObject.GetComponent<Collider>()!.Bounds.Center;

    /// <summary>Where to aim for a body shot on <paramref name="who"/>.</summary>
    public static Vector3 ChestOf(DamageManager who) => who.Transform.FindDeep(HumanParts.Chest)!.SceneObject.GetComponent<Collider>()!.Bounds.Center;

    /// <summary>
    /// Waits for the rifle to be ready, holds breath, aims at <paramref name="point"/> led for the
    /// target's motion, the bullet's flight and the wind (not for a tyre: the rifle's own ray at the
    /// moment of the shot decides a tyre hit), and fires; then waits for the bullet to land
    /// and a kill camera to end. False when the rifle never came ready.
    /// </summary>
    public bool Shoot(Func<Vector3> point, bool lead = true)
    {
        if (!Rig.Host.RunUntil(() => Gun.gunState == Gun.Ready && Gun.AmmoIn >= 1 && Rig.TimeScale == 1f, 8 * Fps)) return false;
        Rig.Script.Press(Engine.Input.Key.LeftShift);
        Rig.Host.Step(19);
        var before = point();
        Rig.Host.Step();
        var now = point();
        Player.AimAt(lead ? Lead(now, (now - before) / Rig.Runtime.Time.DeltaTime) : now, Camera.Transform);
        Rig.Script.Tap("Fire1");
        Rig.Host.Step();
        KillCamera = Rig.Runtime.FindComponent<LastBulletEffect>() != null;
        Rig.Script.Release(Engine.Input.Key.LeftShift);
        // The bullet flies; a kill camera slows the game down until it lands and the view comes back.
        Rig.Host.RunUntil(() => (Rig.TimeScale == 1f && Rig.Runtime.FindComponent<Bullet>() == null && Rig.Run.InPlay) || Ended, 20 * Fps);
        Rig.Host.Step();
        return true;
    }

    /// <summary>
    /// Where to aim so the bullet meets a point moving at <paramref name="velocity"/>: the rifle's
    /// choice of bullet (the slower kill-camera round on a decisive hit) decides the flight time.
    /// </summary>
    private Vector3 Lead(Vector3 target, Vector3 velocity)
    {
        var eye = Camera.Transform.Position;
        var wind = Rig.Runtime.FindComponent<AS_Environment>()?.WindSpeed ?? Vector3.Zero;
        float speed = Content.Rifles.BulletTemplates.PlainSpeed;
        var aim = target;
        for (int i = 0; i < 4; i++)
        {
            float t = Vector3.Distance(eye, aim) / speed;
            aim = target + (velocity - wind) * t;
            speed = Decisive(aim) ? 160f : Content.Rifles.BulletTemplates.PlainSpeed;
        }
        return aim;
    }

    /// <summary>Whether a shot along this line would get the kill camera: it meets an enemy's head, or the last enemy.</summary>
    private bool Decisive(Vector3 aim)
    {
        var zone = FirstMet(aim)?.SceneObject.GetComponent<Hit_Body>();
        var who = zone?.SceneObject.GetComponentInParent<DamageManager>();
        if (zone == null || who is not { npcType: NPCType.Enemy }) return false;
        return zone.Suffix == Gun.HeadSuffix || EnemyManager.instance?.currentEnemies.Count == 1;
    }

    /// <summary>Whether the last shot got the kill camera's bullet.</summary>
    public bool KillCamera { get; private set; }

    /// <summary>Whether the level's completed or failed screen is up.</summary>
    public bool Ended => GameplayRig.Shown(Rig.Run.levelCompletedScreen) || GameplayRig.Shown(Rig.Run.levelFailScreen);

    public bool Won(int seconds) => Rig.Host.RunUntil(() => GameplayRig.Shown(Rig.Run.levelCompletedScreen), seconds * Fps);

    public bool Lost(int seconds) => Rig.Host.RunUntil(() => GameplayRig.Shown(Rig.Run.levelFailScreen), seconds * Fps);

    public void Dispose() => Rig.Dispose();
}
