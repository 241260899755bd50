/*
 * Tests SurvivalMode, which keeps a number of prisoners in play until a total has come,
 * SurvivalModeM, which refills fixed slots in the night city, and SurvivalMode1, whose switching
 * off shows hidden gangsters. Helpers build a spawner on a Stage with its templates, spawn points
 * and paths. Defeats reach it either through real kills, which pass through the stage's registry,
 * or by calling EnemyDefeated directly. Copies are then counted by their name prefix.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Waves;

/// <summary>The two wave spawners and the alarm's switch, on a bare level run with the registry.</summary>
public sealed class SpawnerTests : StaticStateReset
{
    /// <summary>
    /// One host step at 30 a second, used as the tolerance when times are compared.
    /// </summary>
    private const float Frame = 1f / 30f;

    [Fact]
    public void Survival_fills_three_places_2_s_apart_then_replaces_each_defeat_until_ten_have_come()
    {
        using var stage = new Stage(map: Story.Survival);
        var spawner = Survival(stage, total: 10, max: 3, PlainTemplate);
        stage.Host.Step();
        Assert.Equal(1, Copies(stage));
        stage.Host.StepSeconds(2f);
        Assert.Equal(2, Copies(stage));
        stage.Host.StepSeconds(2f);
        Assert.Equal(3, Copies(stage));
        // A further 2 s bring nobody, because three is the limit in play.
        stage.Host.StepSeconds(2f);
        Assert.Equal(3, Copies(stage));
        for (int defeat = 1; defeat <= 9; defeat++)
        {
            spawner.EnemyDefeated();
            // The first defeat makes 4 copies and the seventh makes 10; the eighth and ninth add
            // none, because the total is spent. Defeated copies still count, since calling
            // EnemyDefeated removes nobody.
            Assert.Equal(Math.Min(3 + defeat, 10), Copies(stage)); // the replacement comes at once
            // Longer than the 2 s spacing, so a timed spawn on top of the replacement would show
            // in the next count.
            stage.Host.StepSeconds(2.1f);
        }
        Assert.Equal(10, spawner.countEnemies);
        Assert.Equal(9, spawner.PrisonerCounter);
        Assert.Equal(3, spawner._spawnedEnemies);
    }

    [Theory]
    [InlineData(DamageManager.DeathType.Animation, 4f)]   // bodies keep their followers: the registry's completion, 4 s on
    [InlineData(DamageManager.DeathType.Ragdoll, 0f)]     // nobody walks any more: the spawner completes at once
    public void The_last_of_four_survival_prisoners_ends_the_run(DamageManager.DeathType death, float seconds)
    {
        using var stage = new Stage(map: Story.Survival);
        var spawner = Survival(stage, total: 4, max: 4, PersonTemplate(death));
        // Four men 2 s apart arrive at about 0, 2, 4 and 6 s, and the last one then needs the
        // registration delay before the registry knows him.
        stage.Host.StepSeconds(6f + DamageManager.RegistrationDelay + 0.1f);
        var prisoners = stage.Runtime.FindComponents<DamageManager>().ToList();
        Assert.Equal(4, prisoners.Count);
        Assert.Equal(4, stage.Registry.currentEnemies.Count);
        foreach (var p in prisoners.Take(3)) Kill(stage, p);
        // Waits longer than the 4 s a completion can take, so three defeats out of four are shown
        // not to end the run.
        Assert.Null(stage.SecondsToResult(limit: 5f));
        Kill(stage, prisoners[3]);
        // The run may already have completed during the step inside Kill, which counts as 0 s. If
        // no result ever comes, the null turns into NaN, and that fails the range check.
        float? result = stage.Completed ? 0f : stage.SecondsToResult();
        Assert.InRange(result ?? float.NaN, seconds - Frame - 0.001f, seconds + Frame + 0.001f);
        Assert.True(stage.Completed);
        Assert.Equal(4, spawner.PrisonerCounter);
    }

    [Fact]
    public void A_defeat_under_the_head_shot_rule_does_not_reach_the_spawner()
    {
        using var stage = new Stage(map: Story.Survival, rule: EnemyManager.CheckHeadshot.Yes);
        var spawner = Survival(stage, total: 5, max: 1, PlainTemplate);
        stage.Host.Step();
        // Reports a kill straight to the registry with an unrelated object. Under this rule the
        // spawner must neither count it nor send a replacement.
        stage.Registry.EnemyKilled(stage.Runtime.CreateObject("Somebody"), true);
        Assert.Equal(0, spawner.PrisonerCounter);
        Assert.Equal(1, spawner._spawnedEnemies);
        Assert.Equal(1, Copies(stage));
    }

    [Theory]
    [InlineData(2, 3, true)]   // budget left: a new man in slot 2
    [InlineData(2, 0, false)]  // budget spent: the slot stays empty
    public void Night_city_replaces_a_dead_gangster_in_his_own_slot(int slot, int budget, bool replaced)
    {
        using var stage = new Stage(map: Story.NightCity);
        var spawner = NightCity(stage, budget);
        var gangster = stage.Person(NPCType.Enemy, name: "First");
        // The number ties the man to his slot. On his death it is what CurrentlyEnemyDead holds,
        // and the spawner chooses the template, door and beat by it.
        gangster.SceneObject.AddComponent<EnemyDetect>().enemyNumber = slot;
        stage.LetRegister();
        stage.Kill(gangster);
        stage.Host.Step();
        Assert.Equal(slot, EnemyManager.CurrentlyEnemyDead);
        var copy = stage.Runtime.FindByName($"Slot {slot}");
        Assert.Equal(replaced, copy != null);
        Assert.Equal(replaced ? 1 : 0, spawner.countEnemies);
        if (copy == null) return;
        // Slot 2 has its door at x = 20. Z is left out because the beat runs along that axis and
        // the man may already have taken a step.
        Assert.Equal(new Vector3(slot * 10f, 0, 0), copy.Transform.Position with { Z = 0 });
        Assert.Equal($"Beat {slot}", copy.GetComponent<PathFollower>()!.pathContainer!.SceneObject.Name);
        Assert.Equal(slot, copy.GetComponent<EnemyDetect>()!.enemyNumber);
        Assert.Equal(0, spawner.PrisonerCounter);
    }

    [Fact]
    public void Night_city_refills_its_slots_until_the_budget_is_spent()
    {
        using var stage = new Stage(map: Story.NightCity);
        var spawner = NightCity(stage, budget: 5);
        for (int kill = 0; kill < 8; kill++)
        {
            // Set by hand because nobody is really killed here; EnemyDefeated reads the slot to
            // refill from it.
            EnemyManager.CurrentlyEnemyDead = kill % 4;
            spawner.EnemyDefeated();
            stage.Host.StepSeconds(2.1f);
        }
        // Eight defeats go twice round slots 0 to 3. The first five, for slots 0, 1, 2, 3 and 0,
        // use up the budget and the last three bring nobody.
        Assert.Equal(5, spawner.countEnemies);
        Assert.Equal(5, stage.Runtime.Objects.Count(o => o.Name.StartsWith("Slot ", StringComparison.Ordinal)));
        Assert.Equal(0, spawner._spawnedEnemies);
    }

    [Fact]
    public void Counting_a_night_city_kill_by_hand_also_brings_a_man_back_into_the_last_slot()
    {
        using var stage = new Stage(map: Story.NightCity);
        // With a budget of 0 EnemyDefeated would leave the slot empty, yet this call still brings
        // a man: counting by hand does not go by the budget.
        var spawner = NightCity(stage, budget: 0);
        EnemyManager.CurrentlyEnemyDead = 3;
        spawner.SetPrisnorKillInfo(0);
        Assert.Equal(1, spawner.PrisonerCounter);
        Assert.NotNull(stage.Runtime.FindByName("Slot 3"));
    }

    [Fact]
    public void Turning_the_alarm_switch_off_shows_its_two_gangsters_each_time()
    {
        using var stage = new Stage();
        SurvivalMode1 alarm = null!;
        var called = new[] { stage.Runtime.CreateObject("Called 0"), stage.Runtime.CreateObject("Called 1") };
        foreach (var c in called) c.SetActive(false);
        stage.Runtime.Build(() =>
        {
            alarm = stage.Runtime.CreateObject("Alarm").AddComponent<SurvivalMode1>();
            alarm.EenemieToActive = called;
        });
        // Building the alarm must leave the two hidden; only switching it off shows them.
        Assert.All(called, c => Assert.False(c.ActiveSelf));
        alarm.Enabled = false;
        Assert.All(called, c => Assert.True(c.ActiveSelf));
        // Hides them again and repeats the switch, to prove that it works more than once.
        foreach (var c in called) c.SetActive(false);
        alarm.Enabled = true;
        alarm.Enabled = false;
        Assert.All(called, c => Assert.True(c.ActiveSelf));
    }

    private static void Kill(Stage stage, DamageManager person)
    {
        person.ApplyDamage(1000, Vector3.Zero, null, 0f);
        // The step lets the death reach the registry and the spawner before the caller looks at
        // the counts.
        stage.Host.Step();
    }

    /// <summary>
    /// Both templates are called "Prisoner", so this works for plain and full copies alike;
    /// inactive objects are left out.
    /// </summary>
    private static int Copies(Stage stage) => stage.Runtime.Objects.Count(o => o.Name.StartsWith("Prisoner", StringComparison.Ordinal) && o.ActiveInHierarchy);

    /// <summary>
    /// Has a path follower but no DamageManager, so such copies cannot be killed and tests report
    /// their defeats to the spawner themselves.
    /// </summary>
    private static readonly ObjectTemplate PlainTemplate = new("Prisoner", o => o.AddComponent<PathFollower>());

    /// <summary>
    /// A fixed seed gives the same looks on each run, so a failure can be repeated.
    /// </summary>
    private static ObjectTemplate PersonTemplate(DamageManager.DeathType death) =>
        People.Template("Prisoner", CharacterLooks.For(CharacterKind.Prisoner, new GameRandom(5)), new CastOptions(NPCType.Enemy, death, Speed: 0.5f));

    /// <summary>
    /// The fields are filled in the same Build call that adds the component. One template serves
    /// for all, and gate and path of the same index share their x, 0 or 10.
    /// </summary>
    private static SurvivalMode Survival(Stage stage, int total, int max, ObjectTemplate template)
    {
        SurvivalMode spawner = null!;
        stage.Runtime.Build(() =>
        {
            spawner = stage.Runtime.CreateObject("Spawner").AddComponent<SurvivalMode>();
            spawner.totalEnemy = total;
            spawner.maxEnemiesInGame = max;
            spawner.enemyPrefab = [template];
            spawner.enemySpawnPoints = [Point(stage, "Gate 0", Vector3.Zero), Point(stage, "Gate 1", new Vector3(10, 0, 0))];
            spawner.EnemyPaths = [Path(stage, "Run 0", 0f), Path(stage, "Run 1", 10f)];
        });
        return spawner;
    }

    /// <summary>
    /// The three arrays run in parallel: index i gives the template "Slot i", the door at x = 10 *
    /// i and the beat starting there. Tests recognise the slot a man came from by these names and
    /// positions, so they have to stay in step.
    /// </summary>
    private static SurvivalModeM NightCity(Stage stage, int budget)
    {
        SurvivalModeM spawner = null!;
        stage.Runtime.Build(() =>
        {
            spawner = stage.Runtime.CreateObject("Spawner").AddComponent<SurvivalModeM>();
            spawner.totalEnemy = budget;
            spawner.maxEnemiesInGame = 4;
            spawner.enemyPrefab = new ObjectTemplate[4];
            spawner.enemySpawnPoints = new SceneObject[4];
            spawner.EnemyPaths = new WaypointPath?[4];
            for (int i = 0; i < 4; i++)
            {
                spawner.enemyPrefab[i] = new ObjectTemplate($"Slot {i}", o => o.AddComponent<PathFollower>());
                spawner.enemySpawnPoints[i] = Point(stage, $"Door {i}", new Vector3(i * 10f, 0, 0));
                spawner.EnemyPaths[i] = Path(stage, $"Beat {i}", i * 10f);
            }
        });
        return spawner;
    }

    private static SceneObject Point(Stage stage, string name, Vector3 at)
    {
        var point = stage.Runtime.CreateObject(name);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>
    /// A straight beat of 40 units along Z, which keeps x constant and so tells the paths apart.
    /// </summary>
    private static WaypointPath Path(Stage stage, string name, float x)
    {
        var path = stage.Runtime.CreateObject(name).AddComponent<WaypointPath>();
        path.SetPoints([new Vector3(x, 0, 0), new Vector3(x, 0, 40f)]);
        return path;
    }
}
