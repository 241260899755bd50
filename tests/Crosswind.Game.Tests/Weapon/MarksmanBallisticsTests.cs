using System.Numerics;
using Crosswind.Engine.Physics;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// Marksman mode: a round fired by the real rifle at a wall lands where the scope's holds say — below the
/// line of sight by the drop for its range, downwind by the drift — and with the mode off it flies straight
/// whatever the level's wind.
/// </summary>
public sealed class MarksmanBallisticsTests : StaticStateReset
{
    private sealed class Wall : HitReceiver
    {
        public ProjectileHit? Hit;

        public override void OnHit(ProjectileHit hit, Bullet bullet) => Hit = hit;
    }

    [Theory]
    [InlineData(100f, 0f, 0.278f, 0f)]
    [InlineData(200f, 0f, 1.112f, 0f)]
    [InlineData(400f, 0f, 4.449f, 0f)]
    [InlineData(200f, 3f, 1.112f, 1.429f)]
    [InlineData(300f, -2f, 2.503f, -1.429f)]
    public void A_round_lands_below_and_downwind_of_the_crosshair_by_the_table(float range, float crossWind, float drop, float drift)
    {
        Assert.Equal(drop, Ballistics.Drop(range), 2);
        Assert.Equal(drift, Ballistics.Drift(range, crossWind), 2);
        // The same shot (same frames, same sway) with the mode off lands on the line of sight.
        var straight = FireAtWall(range, new Vector3(crossWind, 0f, 0f), marksman: false);
        var hit = FireAtWall(range, new Vector3(crossWind, 0f, 0f), marksman: true);
        Assert.Equal(-drop, hit.Y - straight.Y, 1);
        Assert.Equal(drift, hit.X - straight.X, 1);
        // The scope's holds put the round back on the aim point: mils above and into the wind.
        Assert.Equal(drop / range * 1000f, Ballistics.ElevationHoldMils(range), 2);
        Assert.Equal(drift / range * 1000f, Ballistics.WindHoldMils(crossWind), 2);
    }

    [Fact]
    public void Without_marksman_mode_the_round_flies_straight_through_the_levels_wind()
    {
        var calm = FireAtWall(300f, Vector3.Zero, marksman: false);
        var windy = FireAtWall(300f, new Vector3(4f, 0f, 0f), marksman: false);
        Assert.Equal(calm.X, windy.X, 3);
        Assert.Equal(calm.Y, windy.Y, 3);
    }

    [Fact]
    public void The_wind_is_read_across_and_along_the_view()
    {
        var (across, along) = Ballistics.Relative(new Vector3(3f, 0f, 4f), Vector3.UnitZ);
        Assert.Equal(3f, across, 3);
        Assert.Equal(4f, along, 3);
        (across, along) = Ballistics.Relative(new Vector3(3f, 0f, 0f), -Vector3.UnitZ);
        Assert.Equal(-3f, across, 3);
        Assert.Equal(0f, along, 3);
    }

    private static Vector3 FireAtWall(float range, Vector3 wind, bool marksman)
    {
        using var rig = new WeaponRig(tune: g => g.isGunReloaded = true);
        PlayerPrefsManager.SetMarksmanMode(marksman);
        Wall wall = null!;
        rig.Runtime.Build(() =>
        {
            var obj = rig.Runtime.CreateObject("Wall");
            obj.Transform.Position = new Vector3(0, 0, range);
            obj.AddComponent<BoxCollider>().Size = new Vector3(80f, 80f, 0.2f);
            wall = obj.AddComponent<Wall>();
            rig.Runtime.CreateObject("Environment").AddComponent<AS_Environment>();
            rig.Runtime.CreateObject("Level Wind").AddComponent<LevelWind>().wind = wind;
        });
        rig.Host.Step();
        rig.WaitOutFireRate();
        rig.Gun.Shoot();
        Assert.True(rig.Host.RunUntil(() => wall.Hit != null, 300), "the round never reached the wall");
        return wall.Hit!.Value.Point;
    }
}
