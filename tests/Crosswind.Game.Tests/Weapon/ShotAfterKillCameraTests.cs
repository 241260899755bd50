using System.Numerics;
using Crosswind.Engine.Input;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Tests.Characters;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>A shot at a moving head lands where it was drawn, and the rifle works again after a kill camera that does not end the level.</summary>
public sealed class ShotAfterKillCameraTests : StaticStateReset
{
    [Fact]
    public void A_head_drawn_on_a_fast_mover_is_hit_where_the_player_saw_it()
    {
        using var play = new LevelOnePlay();
        var walk = play.Courier.GetComponent<PathFollower>()!;
        // A pilot on a fast boat: 0.16 m a frame, more than the head's radius.
        walk.ChangeSpeed(4.8f);
        play.Script.Press(Key.LeftShift);
        play.Rig.Host.Step(30);
        Assert.True(walk.IsMoving);

        play.AimAt(play.CourierHead);
        play.Script.Tap(Key.MouseLeft);
        play.Rig.Host.Step();
        Assert.Equal(1, play.Shots);
        var damage = play.Courier.GetComponent<DamageManager>()!;
        Assert.True(play.Rig.Host.RunUntil(() => damage.isDead, 3000), "the bullet never struck the courier");
        Assert.True(damage.isHeadShot, "the shot at the drawn head struck elsewhere");
    }

    [Fact]
    public void After_a_kill_camera_that_leaves_an_enemy_the_rifle_bolts_by_itself_and_fires_again()
    {
        using var play = new LevelOnePlay(waitForRegistry: false);
        var stage = new SceneBuilder(play);
        stage.Enemy("Lookout", new Vector3(0f, -30f, 0f));
        play.Rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        Assert.Equal(2, EnemyManager.instance!.currentEnemies.Count);
        play.WaitUntilLoaded();

        play.Script.Press(Key.LeftShift);
        play.Rig.Host.Step(30);
        play.AimAt(play.CourierHead);
        play.Script.Tap(Key.MouseLeft);
        play.Rig.Host.Step();
        play.Script.Release(Key.LeftShift);
        Assert.NotNull(play.Runtime.FindComponent<LastBulletEffect>());

        // The kill camera plays out and gives the view back: the level goes on.
        Assert.True(play.Rig.Host.RunUntil(() => GameStateManager.isGameRunning && play.Gun.SceneObject.ActiveInHierarchy, 30 * 30),
            "the view never came back");
        Assert.True(play.Rig.Run.timeCheck);
        play.WaitUntilLoaded();
        play.AimAway();
        play.Fire();
        Assert.Equal(2, play.Shots);
    }

    /// <summary>Adds plain standing characters to the level, out of the line of fire.</summary>
    private sealed class SceneBuilder(LevelOnePlay play)
    {
        public void Enemy(string name, Vector3 at)
        {
            var runtime = play.Runtime;
            runtime.Build(() =>
            {
                var root = runtime.CreateObject(name);
                root.Transform.Position = play.Camera.Transform.Position + at;
                root.Tag = "Enemy";
                var damage = root.AddComponent<DamageManager>();
                damage.npcType = NPCType.Enemy;
                damage.hp = 100;
                root.AddComponent<CapsuleCollider>().Center = new Vector3(0, 0.9f, 0);
                Stage.Zone<Hit_Body>(root, "Body", new Vector3(0, 1.2f, 0), suffix: 1);
                Stage.Zone<Hit_Body>(root, "Head", new Vector3(0, 1.7f, 0), suffix: 0);
            });
        }
    }
}
