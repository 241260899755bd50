/*
 * Plays the first level through clicks and key presses and follows one head shot from the trigger
 * to the payout. The steps depend on their order: the courier must be registered and the rifle
 * loaded before the shot, the bullet's slow motion comes next, then the final camera, then the win
 * screen. Each stage is awaited by stepping the host until its sign appears in the scene.
 */
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>Story one level 1 played as a player does: play, aim at the courier's head, fire, the kill camera, the win.</summary>
public sealed class KillShotSceneTests : StaticStateReset
{
    [Fact]
    public void A_head_shot_on_the_courier_plays_the_kill_camera_and_wins_the_level_with_its_cash()
    {
        // A new player: the first run opened the first level.
        using var rig = new GameplayRig(map: 1, level: 0, () => PlayerPrefsManager.SetLevelsOfStory_One(1));
        rig.Click(rig.Run.playButton);
        int cash = PlayerPrefsManager.GetCash();
        var player = rig.Runtime.FindComponent<FPSController>()!;
        var camera = player.MainView!.GetComponent<Camera>()!;
        var gun = rig.Runtime.FindComponent<GunMecanim>()!;
        var courier = rig.Runtime.FindByName("Courier")!;
        var head = courier.Transform.FindDeep(HumanParts.Head)!;
        // The registry takes the courier two seconds in; the forced first reload is over by then.
        rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        Assert.Contains(courier, EnemyManager.instance!.currentEnemies);
        // The shot needs both: a rifle that is not ready would ignore the trigger.
        Assert.Equal((Gun.Ready, 1), (gun.gunState, gun.AmmoIn));

        rig.Script.Press(Engine.Input.Key.LeftShift); // held breath stills the sway
        rig.Host.Step(30);
        // Aimed after the breath has settled and in the last frame before firing, since the
        // courier may still be walking. The point lies 0.11 above the head's origin, in the head's
        // own space.
        player.AimAt(head.TransformPoint(new(0, 0.11f, 0)), camera.Transform);
        rig.Script.Tap("Fire1");
        rig.Host.Step();
        rig.Script.Release(Engine.Input.Key.LeftShift);

        var bullet = rig.Runtime.FindComponent<LastBulletEffect>();
        Assert.NotNull(bullet);
        // The scale starts at 0.005 and eases upwards, so the test asks for a bound and not an
        // exact value.
        Assert.True(rig.TimeScale < 0.05f, $"no slow motion: time scale {rig.TimeScale}");
        Assert.False(GameplayRig.Shown(rig.Run.gameplayScreen));
        Assert.False(courier.GetComponent<PathFollower>()!.IsMoving);

        // At a scale near 0.005 a frame moves the game by about 1/6000 s, so the flight needs a
        // generous frame limit.
        Assert.True(rig.Host.RunUntil(() => FinalCameraEffect.instance!._cam != null, 3000), "the bullet never reached the courier");
        Assert.Equal(0.4f, rig.TimeScale);
        var damage = courier.GetComponent<DamageManager>()!;
        // The death is read a frame after the final camera appears, not in the same one.
        rig.Host.Step();
        Assert.True(damage.isDead && damage.isHeadShot, $"hp {damage.hp}, dead {damage.isDead}, head {damage.isHeadShot}");

        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(rig.Run.levelCompletedScreen), 600), "the level never completed");
        Assert.Equal(cash + GameDataContent.Shared.levelCash_StoryOne[0], PlayerPrefsManager.GetCash());
        // The store began with level 1 open, so 2 means the win opened the next one.
        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(0, rig.Runtime.FaultCount);
    }
}
