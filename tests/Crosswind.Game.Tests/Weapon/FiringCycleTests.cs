/*
 * Drives a rifle through WeaponRig and follows gunState from shot to cooldown, bolt, reload and
 * back to ready. Each test tunes the rifle, lets the fire rate run out, then mixes Shoot and
 * Reload requests with host steps. Shots are counted through the static Gun.onShootBullet event,
 * apart from the state, because a request can change the state without firing.
 */
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>The rifle's fire requests and its cycle of cooldown, bolting and reloading, on the real rifle and its state machine.</summary>
public sealed class FiringCycleTests : StaticStateReset
{
    private int shots;

    public FiringCycleTests() => Gun.onShootBullet += CountShot;

    /// <summary>
    /// The event is static and outlives this instance. A handler left on it would keep the finished
    /// test alive and be called by later shots.
    /// </summary>
    public override void Dispose()
    {
        Gun.onShootBullet -= CountShot;
        base.Dispose();
    }

    private void CountShot() => shots++;

    /// <summary>
    /// Setting isGunReloaded keeps the forced first reload out of the way. The two times leave a
    /// window between 0.2 s and 0.8 s in which the fire rate has passed but the cooldown has not.
    /// </summary>
    private static void Loaded(GunMecanim gun)
    {
        gun.isGunReloaded = true;
        gun.FireRate = 0.2f;
        gun.CooldownTime = 0.8f;
    }

    [Fact]
    public void Two_requests_closer_than_the_fire_rate_fire_once_and_the_second_changes_nothing()
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        // Three frames of 1/30 s are 0.1 s, still inside the fire rate of 0.2 s.
        rig.Host.Step(3);
        rig.Gun.Shoot();

        Assert.Equal(1, shots);
        Assert.Equal(Gun.Cooldown, rig.Gun.gunState);
    }

    [Fact]
    public void A_request_during_cooldown_only_makes_the_cycle_ready_and_the_bolt_starts_next_frame()
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        // 0.3 s falls in that window, so the next request gets past the fire rate and meets the
        // cooldown.
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(Gun.Cooldown, rig.Gun.gunState);

        rig.Gun.Shoot();
        Assert.Equal(1, shots);
        Assert.Equal(Gun.Ready, rig.Gun.gunState);

        rig.Host.Step();
        Assert.Equal(Gun.Bolting, rig.Gun.gunState);
    }

    [Fact]
    public void With_one_cartridge_left_the_shot_cools_down_bolts_and_the_next_shot_goes_straight_to_reload()
    {
        using var rig = new WeaponRig(tune: g => { Loaded(g); g.Clip = 1; });
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        Assert.Equal(Gun.Cooldown, rig.Gun.gunState);

        rig.StepUntilState(Gun.Bolting);
        // The cartridge leaves the magazine by the time the bolt starts and counts as chambered
        // once the rifle is ready again.
        Assert.Equal(0, rig.Gun.Clip);
        rig.StepUntilState(Gun.Ready);
        Assert.Equal(1, rig.Gun.AmmoIn);

        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        Assert.Equal(2, shots);
        Assert.Equal(Gun.ReloadStart, rig.Gun.gunState);
    }

    [Fact]
    public void A_limited_reserve_of_7_refills_a_5_round_magazine_to_5_then_2_then_not_at_all()
    {
        using var rig = new WeaponRig(tune: g =>
        {
            Loaded(g);
            g.InfinityAmmo = false;
            g.ClipSize = 5;
            g.AmmoPack = 7;
            g.Clip = 0;
            g.AmmoIn = 0;
        });
        // With magazine and chamber empty the rifle reloads without being asked: 5 of the 7 go in
        // and 2 stay in reserve.
        rig.StepUntilState(Gun.Reloading);
        rig.StepUntilState(Gun.Ready);
        Assert.Equal((5, 2), (rig.Gun.Clip, rig.Gun.AmmoPack));

        rig.StepUntilState(Gun.Bolting);
        rig.StepUntilState(Gun.Ready);
        rig.Gun.Reload();
        rig.StepUntilState(Gun.Reloading);
        rig.StepUntilState(Gun.Ready);
        // The reload sets the magazine to what the reserve gives and does not add to the
        // cartridges still in it, so the last 2 make it 2.
        Assert.Equal((2, 0), (rig.Gun.Clip, rig.Gun.AmmoPack));

        rig.StepUntilState(Gun.Bolting);
        rig.StepUntilState(Gun.Ready);
        rig.Gun.Reload();
        Assert.Equal(Gun.ReloadStart, rig.Gun.gunState);
        // With nothing in reserve the cycle skips Reloading and is ready a frame later, with
        // magazine and chamber both empty.
        rig.Host.Step();
        Assert.Equal(Gun.Ready, rig.Gun.gunState);
        Assert.Equal((0, 0, 0), (rig.Gun.Clip, rig.Gun.AmmoPack, rig.Gun.AmmoIn));
    }

    [Theory]
    [InlineData(1, Gun.Reloading)] // a full rifle still reloads once at the start
    [InlineData(0, Gun.Bolting)]   // an empty chamber over a full magazine bolts instead
    public void The_first_frame_in_ready_forces_a_reload_unless_a_bolt_replaces_it(int chambered, int expected)
    {
        using var rig = new WeaponRig(tune: g => g.AmmoIn = chambered);
        rig.Host.Step();
        Assert.Equal(expected, rig.Gun.gunState);
        // The bolt settles the flag too, so no forced reload is left pending behind it.
        Assert.True(rig.Gun.isGunReloaded);
    }

    [Fact]
    public void A_rifle_without_a_state_machine_fires_once_and_never_again()
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Gun.animator = null;
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        // Two seconds outlast both the fire rate and the cooldown, so neither timer explains why
        // the later requests do not fire.
        rig.Host.StepSeconds(2f);
        rig.Gun.Shoot();
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        Assert.Equal(1, shots);
    }
}
