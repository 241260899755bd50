using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>The scripted player's hands on a real level: wait for the rifle, still the breath, aim the view, fire through "Fire1".</summary>
internal sealed class Marksman(GameplayRig rig)
{
    // Found once: the kill camera hides the rig, and a hidden rig is not found again.
    private FPSController? player;
    private GunHanddle? holder;

    public FPSController Player => player ??= rig.Runtime.FindComponent<FPSController>()!;

    public Camera View => Player.MainView!.GetComponent<Camera>()!;

    public GunMecanim Gun => (GunMecanim)(holder ??= Player.GetComponent<GunHanddle>()!).CurrentGun!;

    /// <summary>Plays past the registry's start and the rifle's forced first reload.</summary>
    public void WaitForRegistry()
    {
        rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        WaitUntilReady();
    }

    public void WaitUntilReady() =>
        Assert.True(rig.Host.RunUntil(() => Gun.gunState == Crosswind.Game.Weapon.Gun.Ready && Gun.AmmoIn >= 1, 600), $"the rifle never got ready (state {Gun.gunState})");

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
}
