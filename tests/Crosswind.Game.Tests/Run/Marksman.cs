using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Run;

/// <summary>
/// The scripted player's hands on a real level: wait for the rifle, still the breath, aim the view,
/// fire through "Fire1". Found once: the kill camera hides the rig, and a hidden rig is not found again.
/// </summary>
internal sealed class Marksman(GameplayRig rig)
{
    private FPSController? player;
    private GunHanddle? holder;

    /// <summary>Presses PLAY, plays past the registry's start and the rifle's first reload, and hands over the player's hands.</summary>
    public static Marksman StartPlay(GameplayRig rig)
    {
        rig.Click(rig.Run.playButton);
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        Assert.Equal((Game.Weapon.Gun.Ready, 1), (hands.Gun.gunState, hands.Gun.AmmoIn));
        return hands;
    }

    public FPSController Player => player ??= rig.Runtime.FindComponent<FPSController>()!;

    public Camera View => Player.MainView!.GetComponent<Camera>()!;

    public GunMecanim Gun => (GunMecanim)(holder ??= Player.GetComponent<GunHanddle>()!).CurrentGun!;

    public IReadOnlyList<SceneObject> Enemies => EnemyManager.instance!.currentEnemies;

    /// <summary>The objective's targets among the registry's enemies (the bystanders a script watches left out).</summary>
    public static List<SceneObject> Targets(IEnumerable<SceneObject> enemies) => [.. enemies];

    /// <summary>A point on a character's part: its head top or its chest.</summary>
    public static Vector3 Head(SceneObject character) => character.Transform.FindDeep(HumanParts.Head)!.TransformPoint(new(0, 0.11f, 0));

    public static Vector3 Chest(SceneObject character) => character.Transform.FindDeep(HumanParts.Chest)!.Position;

    /// <summary>Plays past the registry's start and the rifle's forced first reload.</summary>
    public void WaitForRegistry()
    {
        rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        WaitUntilReady();
    }

    /// <summary>Waits until the rifle can fire again (the bolt is worked after a shot).</summary>
    public void WaitUntilReady() =>
        Assert.True(rig.Host.RunUntil(() => Gun.gunState == Game.Weapon.Gun.Ready && Gun.AmmoIn >= 1, 600), $"the rifle never got ready (state {Gun.gunState})");

    /// <summary>Holds breath for a second to still the sway, aims just above the head's centre (leading a walker) and fires.</summary>
    public void ShootHead(SceneObject character)
    {
        var head = character.Transform.FindDeep(HumanParts.Head)!;
        rig.Script.Press(Key.LeftShift);
        rig.Host.Step(30);
        var point = head.TransformPoint(new Vector3(0, 0.11f, 0));
        if (character.GetComponent<PathFollower>() is { IsMoving: true } walk)
            point += character.Transform.Forward * (walk.speed * rig.Host.FrameDelta * rig.TimeScale * 0.5f);
        Player.AimAt(point, View.Transform);
        rig.Script.Tap("Fire1");
        rig.Host.Step();
        rig.Script.Release(Key.LeftShift);
    }

    /// <summary>Holds breath, aims at <paramref name="point"/> and fires through "Fire1"; returns once the round has landed.</summary>
    public BulletImpact Fire(Func<Vector3> point)
    {
        BulletImpact? landed = null;
        void Heard(BulletImpact impact) => landed = impact;
        Bullet.onImpact += Heard;
        try
        {
            rig.Script.Press(Key.LeftShift);
            rig.Host.Step(30);
            Player.AimAt(point(), View.Transform);
            rig.Script.Tap("Fire1");
            rig.Host.Step();
            rig.Script.Release(Key.LeftShift);
            Assert.True(rig.Host.RunUntil(() => landed != null, 3000), "the round never landed");
        }
        finally
        {
            Bullet.onImpact -= Heard;
        }
        return landed!.Value;
    }
}
