/*
 * Checks from two sides that bystanders do not count as targets. The first test starts every
 * scripted level and reads the enemy registry, which is filled only after the registration delay
 * that Play waits out. The second shoots a shopper in the head and follows the result from the
 * missing kill camera to the message and the fail screen.
 */
using Crosswind.Game.Characters;
using Crosswind.Game.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Bystanders are bystanders to every part of the game: never on the registry's list of targets, never worth a kill camera.</summary>
public sealed class BystanderPlayTests : StaticStateReset
{
    [Theory]
    [MemberData(nameof(LevelWiringTests.ScriptedLevels), MemberType = typeof(LevelWiringTests))]
    public void Only_the_people_the_objective_names_are_on_the_registrys_list_of_targets(int map, int level, string script)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var listed = EnemyManager.instance!.currentEnemies.Select(e => e.Name).ToList();
        Assert.DoesNotContain(listed, name => name.StartsWith("Civilian") || name.StartsWith("Officer") || name.StartsWith("Hostage"));
        Assert.NotEmpty(script);
    }

    [Fact]
    public void A_head_shot_on_a_shopper_beside_the_dealers_gets_no_kill_camera_and_fails_as_an_innocent_killed()
    {
        using var play = new LevelPlayer(map: 1, level: 3);
        play.Play();
        var shopper = play.Person("Civilian 0");
        Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(shopper).Any(z => z.Suffix == 0), 10 * 30));
        Assert.True(play.Shoot(() => LevelPlayer.HeadOf(shopper)));
        // Shoot sets KillCamera one step after firing. A miss would leave it false as well, so the
        // next assertion proves that the shopper was really hit.
        Assert.False(play.KillCamera, "a shopper's head shot got the kill camera");
        Assert.True(shopper.deadAnimation, "the shot missed the shopper");
        Assert.Equal(GameStateManager.InnocentKilledMessage, play.Rig.Run.killingInfoText!.Text);
        Assert.True(play.Lost(5));
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
