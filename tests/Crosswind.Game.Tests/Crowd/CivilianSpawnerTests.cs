/*
 * Builds a spawner on a headless stage, steps it one frame at a time and counts the civilians
 * standing after each step. Spawner ties prefab, spawn point and path together by one index, and
 * Copies finds the results by object name, so the names given in the first are a contract with the
 * second. The stage has to come first: its constructor steps a frame of its own, and the waves are
 * counted from the frame after.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>The civilian spawner: waves of one civilian per path in the first frames, and nothing after.</summary>
public sealed class CivilianSpawnerTests : StaticStateReset
{
    [Theory]
    [InlineData(3, 5, 4, new[] { 4, 8, 12, 12, 12, 12 }, 5)]  // three waves, then two empty passes
    [InlineData(0, 0, 3, new[] { 0, 0 }, 0)]                   // no passes at all
    [InlineData(4, 2, 2, new[] { 2, 4, 4, 4 }, 2)]             // the pass limit stops it before the count
    public void Waves_come_one_a_frame_right_after_the_start(int total, int max, int paths, int[] perFrame, int passes)
    {
        using var stage = new Stage();
        // Taken before the spawner exists, so routines that belong to the stage itself do not
        // upset the comparison at the end.
        int otherRoutines = stage.Runtime.RunningRoutineCount;
        var spawner = Spawner(stage, total, max, paths);
        foreach (int expected in perFrame)
        {
            stage.Host.Step();
            Assert.Equal(expected, Copies(stage).Count);
        }
        Assert.Equal(passes, spawner._spawnedCivilians);
        // This counts waves, not people: the first row ends at 3 with 12 copies standing, and the
        // last stops at 2 because the pass limit is the lower number.
        Assert.Equal(Math.Min(total, max), spawner.countCivilians);
        stage.Host.Step(2);
        Assert.Equal(otherRoutines, stage.Runtime.RunningRoutineCount); // the routine has finished
    }

    [Fact]
    public void Each_copy_stands_at_its_point_and_walks_its_own_path()
    {
        using var stage = new Stage();
        Spawner(stage, total: 1, max: 1, paths: 3);
        stage.Host.Step();
        var copies = Copies(stage);
        Assert.Equal(3, copies.Count);
        for (int i = 0; i < 3; i++)
        {
            var follower = copies[i].GetComponent<PathFollower>()!;
            Assert.Equal($"Path {i}", follower.pathContainer!.SceneObject.Name);
            Assert.True(follower.IsMoving);
            Assert.Equal($"Civilian {i}", copies[i].Name);
        }
        Assert.Same(CiviliansSpawns.instance, stage.Runtime.FindComponent<CiviliansSpawns>());
    }

    private static CiviliansSpawns Spawner(Stage stage, int total, int max, int paths)
    {
        CiviliansSpawns spawner = null!;
        // The arrays are filled inside the Build call, so they are complete before the first frame
        // in which the spawner works.
        stage.Runtime.Build(() =>
        {
            spawner = stage.Runtime.CreateObject("Spawner").AddComponent<CiviliansSpawns>();
            spawner.totalCivilians = total;
            spawner.maxCiviliansInGame = max;
            spawner.civiliansPrefab = new ObjectTemplate[paths];
            spawner.civiliansSpawnPoints = new SceneObject[paths];
            spawner.civilianPaths = new WaypointPath?[paths];
            for (int i = 0; i < paths; i++)
            {
                spawner.civiliansPrefab[i] = new ObjectTemplate($"Civilian {i}", o => o.AddComponent<PathFollower>());
                spawner.civiliansSpawnPoints[i] = stage.Runtime.CreateObject($"Point {i}");
                spawner.civiliansSpawnPoints[i].Transform.Position = new Vector3(i * 5f, 0, 0);
                var path = stage.Runtime.CreateObject($"Path {i}").AddComponent<WaypointPath>();
                path.SetPoints([new Vector3(i * 5f, 0, 0), new Vector3(i * 5f, 0, 30f)]);
                spawner.civilianPaths[i] = path;
            }
        });
        return spawner;
    }

    /// <summary>
    /// The prefix ends in a space and matches only the template names; the spawner, its points and
    /// its paths are named differently and stay out of the count.
    /// </summary>
    private static List<SceneObject> Copies(Stage stage) =>
        stage.Runtime.Objects.Where(o => o.Name.StartsWith("Civilian ", StringComparison.Ordinal) && !o.IsRemoved).ToList();
}
