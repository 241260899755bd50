/*
 * Flies bullets from the origin along Z in a headless host and checks what they strike. Each test
 * builds its own small scene, adds a Bullet, and steps the host until the bullet reports a hit or
 * is removed. Wall and Plate build the thin targets, and CountingReceiver on each target records
 * the hits it gets. The assertions then compare that record, or the state of the struck character,
 * with values worked out from distance, speed and time scale.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// The projectile finds the first collider on its way at any speed and time scale, starts the final
/// camera once, and stops the character a body zone belongs to.
/// </summary>
public sealed class BulletFlightTests : StaticStateReset
{
    /// <summary>
    /// Keeps a count beside the last hit, so a bullet that reports the same plate twice shows up as
    /// 2 and not as a harmless overwrite.
    /// </summary>
    private sealed class CountingReceiver : HitReceiver
    {
        public int Hits;
        public ProjectileHit Last;

        public override void OnHit(ProjectileHit hit, Bullet bullet)
        {
            Hits++;
            Last = hit;
        }
    }

    /// <summary>
    /// The far plate stands 0.2 behind the near one with a receiver of its own that is not
    /// returned. A bullet that tunnels through the near plate therefore leaves near.Hits at 0.
    /// </summary>
    private static (HeadlessHost Host, CountingReceiver Near) Wall(float distance)
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        CountingReceiver near = null!;
        runtime.Build(() =>
        {
            near = Plate(runtime, "Near", distance);
            Plate(runtime, "Far", distance + 0.2f);
        });
        return (host, near);
    }

    /// <summary>
    /// The box is 0.02 thick and centred on z, so the face the bullet meets lies at z - 0.01: a
    /// plate at 30 is struck at 29.99.
    /// </summary>
    private static CountingReceiver Plate(Runtime runtime, string name, float z)
    {
        var plate = runtime.CreateObject(name);
        plate.Transform.Position = new Vector3(0, 0, z);
        plate.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.02f);
        return plate.AddComponent<CountingReceiver>();
    }

    /// <summary>
    /// The extremes matter here. At 20000 a frame of 1/30 s covers about 667 units, far beyond the
    /// plate at 30. At 160 and a time scale of 0.005 the flight takes 0.1875 s of game time, which
    /// is 37.5 s or 1125 frames, hence the high frame limit below.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(900f, 1f)]
    [InlineData(20000f, 1f)]
    [InlineData(160f, 0.005f)]
    [InlineData(20000f, 3f)]
    public void A_bullet_strikes_the_first_thin_plate_on_its_way_whatever_its_speed_and_the_time_scale(float speed, float timeScale)
    {
        var (host, near) = Wall(30f);
        host.Runtime.Time.TimeScale = timeScale;
        var bullet = host.Runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.Speed = speed;

        // Waits for the bullet's removal rather than its first hit, so the count covers its whole
        // life.
        Assert.True(host.RunUntil(() => bullet.SceneObject.IsRemoved, 200_000));

        Assert.Equal(1, near.Hits);
        Assert.Equal(29.99f, near.Last.Point.Z, 3);
        Assert.Equal(near.SceneObject, near.Last.Object);
    }

    [Fact]
    public void Between_physics_steps_the_drawn_bullet_runs_ahead_but_never_past_the_plate()
    {
        var (host, _) = Wall(3f);
        host.Runtime.Time.TimeScale = 0.05f;
        var bullet = host.Runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.Speed = 100f;
        float last = 0f;
        // The position is checked after each step, the frame of the hit included. Standing still
        // passes, going back fails, and 2.99 is the near face of the plate at 3 with a millimetre
        // of tolerance.
        while (!bullet.HasHit)
        {
            host.Step();
            float z = bullet.Transform.Position.Z;
            Assert.True(z >= last && z <= 2.99f + 1e-3f, $"the bullet was drawn at {z}");
            last = z;
        }
    }

    [Fact]
    public void The_kill_camera_bullet_starts_the_final_camera_once_at_its_hit()
    {
        // A store of its own: the kill camera reads its setting, which another test may have left off.
        using var store = new TempStore();
        Game.Store.PlayerPrefsManager.Store = store.Store;
        var (host, near) = Wall(20f);
        var effect = KillCameraTemplates.Build(host.Runtime.CreateObject("Scene"));
        var bullet = host.Runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.ActiveFinalCamera = true;
        bullet.Speed = 300f;

        Assert.True(host.RunUntil(() => bullet.HasHit, 300));
        // The bullet drops its own flag at the hit, so it holds no further request for the camera.
        Assert.False(bullet.ActiveFinalCamera);
        Assert.NotNull(effect._cam);
        // The contact lies on the near face at 19.99 while the camera takes the Z of the plate's
        // centre, 20. The 0.01 is half the plate's thickness.
        Assert.Equal(near.Last.Point.Z, effect._cam!.Transform.Position.Z - 0.01f, 2);
        Assert.Equal(FinalCameraEffect.SlowMotion, host.Runtime.Time.TimeScale);
        Assert.Single(host.Runtime.FindComponents<SmoothFollow>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a head zone of the older kind carries damage but no hold on its character
    public void A_hit_on_a_body_zone_stops_its_characters_walk_and_state_machine(bool bodyZone)
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        DamageManager person = null!;
        runtime.Build(() =>
        {
            var root = runtime.CreateObject("Person");
            root.Transform.Position = new Vector3(0, 0, 20);
            person = root.AddComponent<DamageManager>();
            root.AddComponent<Animator>();
            root.AddComponent<PathFollower>();
            // The collider and the zone sit on a child, while the health, walk and state machine
            // sit on the root, so the hit has to find its way up to the character.
            var zone = root.CreateChild("Chest", Vector3.Zero);
            zone.AddComponent<SphereCollider>().Radius = 0.3f;
            if (bodyZone) zone.AddComponent<Hit_Body>().Suffix = 1;
            else zone.AddComponent<Hit_Head>();
        });
        host.Step();
        var bullet = runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.Damage = 1;

        Assert.True(host.RunUntil(() => bullet.HasHit, 300));

        // The same Damage of 1 leaves 99 through the body zone and 97 through the head zone, so
        // the zone decides what a hit costs.
        Assert.Equal(bodyZone ? 99 : 97, person.hp);
        Assert.Equal(!bodyZone, person.GetComponent<PathFollower>()!.Enabled);
        Assert.Equal(!bodyZone, person.GetComponent<Animator>()!.Enabled);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 1f)]     // 0.2 s of flight to the wall in a 5 m/s crosswind
    [InlineData(-10f, -2f)]
    public void The_scenes_wind_carries_the_bullet_along_with_it(float wind, float drift)
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        var wall = runtime.CreateObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, 20);
        // The wall is 20 wide, reaching 10 to either side, so a drifting bullet still lands on it.
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 2f, 0.02f);
        var receiver = wall.AddComponent<CountingReceiver>();
        runtime.CreateObject("Environment").AddComponent<AS_Environment>().WindSpeed = new Vector3(wind, 0, 0);
        var bullet = runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.Speed = 100f;

        Assert.True(host.RunUntil(() => bullet.HasHit, 300));

        Assert.Equal(1, receiver.Hits);
        // Wind acts as a velocity added to the flight: -10 over 0.2 s gives -2. Taken as an
        // acceleration, it would give only -0.2.
        Assert.Equal(drift, receiver.Last.Point.X, 2);
    }
}
