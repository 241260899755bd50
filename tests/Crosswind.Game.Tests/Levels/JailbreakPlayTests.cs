/*
 * Plays the prison break with all three prisoners shot, or with one left to run. The prisoners are
 * shot in name order, each once he can be seen, and the level must then be won, or lost soon after
 * the last man gets out.
 */
using Crosswind.Game.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Jailbreak played from the vantage point: none may escape.</summary>
public sealed class JailbreakPlayTests : StaticStateReset
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Stopping_every_prisoner_wins_and_letting_one_reach_the_breach_fails(int stopped, bool wins)
    {
        using var play = new LevelPlayer(map: 1, level: 6);
        play.Play();
        var prisoners = Enumerable.Range(0, 3).Select(i => play.Person($"Prisoner {i}")).ToList();
        // Take(2) shoots prisoners 0 and 1 and leaves index 2, the one the losing branch watches.
        // A case with another count would need that index changed.
        foreach (var man in prisoners.Take(stopped))
        {
            Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(man).Count > 0, 10 * 30), $"{man.SceneObject.Name} cannot be seen");
            Assert.True(play.Shoot(() => LevelPlayer.ChestOf(man)));
            play.Rig.Host.Step(2);
            Assert.True(man.isDead, $"{man.SceneObject.Name} survived the shot");
        }
        if (wins)
        {
            Assert.True(play.Won(10));
        }
        else
        {
            // His object being switched off is taken as the sign that he got out, so the three
            // seconds allowed for the loss start from there.
            Assert.True(play.Rig.Host.RunUntil(() => !prisoners[2].SceneObject.ActiveSelf, 30 * 30), "the last prisoner never got out");
            Assert.True(play.Lost(3), "an escape did not fail the level");
            Assert.True(play.Rig.Run.minutes * 60 + play.Rig.Run.seconds > 0f, "only the clock failed the level");
        }
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
