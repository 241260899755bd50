using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Feedback;

/// <summary>The player in a real level: presses play, waits for the targets to register, then aims and fires as a player does.</summary>
internal sealed class Marksman
{
    private readonly GameplayRig rig;

    public Marksman(GameplayRig rig)
    {
        this.rig = rig;
        rig.Click(rig.Run.playButton);
        // The registry takes the characters two seconds in; the rifle's first reload is over by then.
        rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        Player = rig.Runtime.FindComponent<FPSController>()!;
        View = Player.MainView!.GetComponent<Camera>()!;
        Gun = rig.Runtime.FindComponent<GunMecanim>()!;
        Assert.Equal((Game.Weapon.Gun.Ready, 1), (Gun.gunState, Gun.AmmoIn));
    }

    public FPSController Player { get; }

    public Camera View { get; }

    public GunMecanim Gun { get; }

    public IReadOnlyList<SceneObject> Enemies => EnemyManager.instance!.currentEnemies;

    /// <summary>The objective's targets among the registry's enemies (the bystanders a script watches left out).</summary>
    public static List<SceneObject> Targets(IEnumerable<SceneObject> enemies) => [.. enemies.Where(e => !SparedCharacter.On(e))];

    /// <summary>A point on a character's part: its head top or its chest.</summary>
    public static Vector3 Head(SceneObject character) => character.Transform.FindDeep(HumanParts.Head)!.TransformPoint(new(0, 0.11f, 0));

    public static Vector3 Chest(SceneObject character) => character.Transform.FindDeep(HumanParts.Chest)!.Position;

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

    /// <summary>Waits until the rifle can fire again (the bolt is worked after a shot).</summary>
    public void WaitForRound() =>
        Assert.True(rig.Host.RunUntil(() => Gun.gunState == Game.Weapon.Gun.Ready && Gun.AmmoIn == 1, 600), "the rifle never chambered the next round");
}
