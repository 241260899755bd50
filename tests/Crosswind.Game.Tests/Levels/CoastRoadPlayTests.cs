/*
 * Checks that the coast road level is fair and can be won from the vantage point. One test samples
 * over time which parts of the leader the camera can see, and the other shoots three enemies in
 * turn, each as soon as his head shows. Both take the people from the LevelFourteen script's
 * fields, not by object name.
 */
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Coast Road played from the vantage point: the leader in the helicopter door is in plain view and the level can be won.</summary>
public sealed class CoastRoadPlayTests : StaticStateReset
{
    [Fact]
    public void The_leader_in_the_helicopter_door_shows_his_head_and_chest_to_the_player_while_it_lifts_off()
    {
        using var play = new LevelPlayer(map: 2, level: 6);
        play.Play();
        var leader = play.Level.GetComponent<LevelFourteen>()!.enemy1!;
        var report = new List<string>();
        int headSeen = 0, samples = 0;
        // Twenty samples two seconds apart, taken at 0 to 38 seconds.
        for (int s = 0; s < 20; s++, samples++)
        {
            var seen = play.SeenZones(leader).Select(z => z.SceneObject.Name).ToList();
            // A sample counts only when head and chest are visible together.
            if (seen.Contains(HumanParts.Head) && seen.Contains(HumanParts.Chest)) headSeen++;
            report.Add($"{s * 2}s: {string.Join(",", seen)}");
            play.Rig.Host.StepSeconds(2f);
        }
        // Integer arithmetic gives 20 * 3 / 4 = 15, so he may be covered in up to five samples.
        // The joined report shows at which times.
        Assert.True(headSeen >= samples * 3 / 4, string.Join(" | ", report));
    }

    [Fact]
    public void Head_shots_on_the_leader_and_the_two_hijackers_on_the_bus_win_the_coast_road()
    {
        using var play = new LevelPlayer(map: 2, level: 6);
        play.Play();
        var script = play.Level.GetComponent<LevelFourteen>()!;
        // The order is fixed, and each wait of up to 40 seconds starts only after the man before
        // has fallen, so the game runs on between shots.
        foreach (var man in new[] { script.enemy1!, script.enemy3!, script.enemy4! })
        {
            Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(man).Any(z => z.SceneObject.Name == HumanParts.Head), 40 * 30),
                $"{man.SceneObject.Name} never showed his head");
            Assert.True(play.Shoot(() => LevelPlayer.HeadOf(man)));
            play.Rig.Host.Step(2);
            Assert.True(man.isDead, $"{man.SceneObject.Name} survived the shot");
        }
        Assert.True(play.Won(10));
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
