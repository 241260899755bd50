using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Waves;

/// <summary>
/// The spawners hear the enemies' deaths because they are shown in the level, not because of the
/// story number: a hidden spawner hears nothing and holds nothing open, and with two listening the
/// level ends only once both budgets are spent.
/// </summary>
public sealed class WaveListenerTests : StaticStateReset
{
    private const float Frame = 1f / 30f;

    [Fact]
    public void A_hidden_spawner_hears_no_death_and_the_last_enemy_completes_the_level_as_in_the_story()
    {
        using var stage = new Stage();
        var spawner = Spawner(stage, budget: 5, spawned: 1);
        Assert.Equal(1, EnemyManager.WaveListenerCount);
        spawner.SceneObject.SetActive(false);
        Assert.Equal(0, EnemyManager.WaveListenerCount);

        var enemy = stage.Person(NPCType.Enemy);
        stage.LetRegister();
        stage.Kill(enemy);
        stage.Host.Step();
        Assert.Equal(0, spawner.PrisonerCounter);
        Assert.InRange(stage.SecondsToResult() ?? float.NaN, EnemyManager.StoryCompleteDelay - Frame - 0.001f, EnemyManager.StoryCompleteDelay + Frame + 0.001f);
        Assert.True(stage.Completed);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void With_two_spawners_listening_the_level_completes_only_when_both_budgets_are_spent(bool firstSpent, bool secondSpent, bool completes)
    {
        using var stage = new Stage();
        var first = Spawner(stage, budget: firstSpent ? 4 : 9, spawned: 4);
        var second = Spawner(stage, budget: secondSpent ? 2 : 9, spawned: 2);
        var enemy = stage.Person(NPCType.Enemy);
        stage.LetRegister();
        stage.Kill(enemy);
        stage.Host.Step();
        Assert.Equal(1, first.PrisonerCounter);
        Assert.Equal(1, second.PrisonerCounter);
        var result = stage.SecondsToResult(limit: 6f);
        if (completes) Assert.InRange(result ?? float.NaN, EnemyManager.EndlessCompleteDelay - Frame - 0.001f, EnemyManager.EndlessCompleteDelay + Frame + 0.001f);
        else Assert.Null(result);
    }

    [Fact]
    public void A_removed_spawner_stops_listening()
    {
        using var stage = new Stage();
        var spawner = Spawner(stage, budget: 1, spawned: 1);
        Assert.Equal(1, EnemyManager.WaveListenerCount);
        stage.Runtime.Remove(spawner.SceneObject);
        stage.Host.Step();
        Assert.Equal(0, EnemyManager.WaveListenerCount);
    }

    // A survival spawner with nothing to send: its routine finds the budget it is given, and someone
    // still walking keeps its own "nobody walks" completion out of the way. A defeat takes one off
    // the spawned count, so it starts one above what the budget check should see.
    private static SurvivalMode Spawner(Stage stage, int budget, int spawned)
    {
        var spawner = stage.Runtime.CreateObject("Spawner").AddComponent<SurvivalMode>();
        if (stage.Runtime.FindComponent<PathFollower>() == null) stage.Runtime.CreateObject("Still Walking").AddComponent<PathFollower>();
        spawner.totalEnemy = budget;
        spawner.countEnemies = budget;
        spawner.maxEnemiesInGame = 0;
        spawner._spawnedEnemies = spawned + 1;
        return spawner;
    }
}
