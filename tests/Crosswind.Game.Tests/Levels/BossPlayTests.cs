using Crosswind.Game.Levels;

namespace Crosswind.Game.Tests.Levels;

/// <summary>The last level of each story played through: the boss and his four guards shot one after another while they run.</summary>
public sealed class BossPlayTests : StaticStateReset
{
    [Theory]
    [InlineData(1, 19)]
    [InlineData(2, 19)]
    public void Shooting_the_boss_and_his_guards_one_by_one_wins_without_a_fault(int map, int level)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var script = play.Level.GetComponent<LevelFifteen>()!;
        foreach (var man in new[] { script.enemy!, script.enemy1!, script.enemy2!, script.enemy3!, script.enemy4! })
        {
            // The guards run about together: one may cross the line of a shot meant for another, and
            // the player shoots again, as he would.
            for (int shot = 0; shot < 3 && !man.isDead; shot++)
            {
                Assert.True(play.Rig.Host.RunUntil(() => man.isDead || play.SeenZones(man).Count > 0, 20 * 30), $"{man.SceneObject.Name} never came into view");
                if (!man.isDead) Assert.True(play.Shoot(() => LevelPlayer.ChestOf(man)));
                play.Rig.Host.Step(2);
            }
            Assert.True(man.isDead, $"{man.SceneObject.Name} survived three shots");
            // Long enough for a fallen man's body to be taken away before the next shot.
            play.Rig.Host.StepSeconds(1.2f);
            Assert.Equal(0, play.Rig.Runtime.FaultCount);
        }
        Assert.True(play.Won(10));
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
