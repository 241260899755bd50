using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>A rifle hidden by the kill camera in the frame of its shot, before its state machine took the shot.</summary>
public sealed class HiddenAtTheShotTests : StaticStateReset
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_rifle_shown_again_bolts_by_itself_and_ends_ready_with_a_round(int gun)
    {
        using var rig = new WeaponRig(gun, tune: g => g.isGunReloaded = true);
        rig.StepUntilState(Gun.Ready);
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        // The kill camera hides the player's objects in the same frame, so the "Shoot" trigger waits.
        rig.Gun.SceneObject.SetActive(false);
        rig.Host.StepSeconds(3f);
        rig.Gun.SceneObject.SetActive(true);

        Assert.True(rig.Host.RunUntil(() => rig.Gun.gunState == Gun.Ready && rig.Gun.AmmoIn == 1, 300),
            $"the rifle is stuck in state {rig.Gun.gunState} with {rig.Gun.AmmoIn} chambered");
    }
}
