using Crosswind.Game.Run;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// The levels, once under way, allocates nothing in a steady frame of the game's
/// logic, so a long level never stalls on a garbage collection. A steady frame is one that makes or
/// removes no object (a muzzle flash or a survival wave's newcomer changes the scene and may allocate). The
/// headless host runs no renderer: the window's own drawing is measured by --perf.
/// </summary>
public sealed class SteadyFrameAllocationTests : StaticStateReset
{
    private const int Frames = 90;

    public static TheoryData<int, int> AllLevels()
    {
        var levels = new TheoryData<int, int>();
        for (int i = 0; i < 20; i++) levels.Add(1, i);
        // Story two's 21st is survival. Guard Dog (2, 5) is lost within the measure: its dog reaches
        // the hostage, so the frame the loss begins (a first trigger pair, a bite, a scheduled result) counts too.
        for (int i = 0; i <= 20; i++) levels.Add(2, i);
        levels.Add(200, 0);
        return levels;
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void A_level_under_way_allocates_nothing_in_a_steady_frame(int map, int level)
    {
        using var rig = new GameplayRig(map, level);
        rig.Run.OkButton();
        // Past the opening (and a cut scene's own start of play): walks started, one-off caches made.
        rig.Host.StepSeconds(7f);

        var (steady, allocating) = Measure(rig);
        Assert.True(GameStateManager.isGameRunning, $"story {map} level {level} stopped before it was measured");
        Assert.True(steady > Frames / 2, $"only {steady} of {Frames} frames made or removed no object before the level's end began");
        // A first use somewhere (a cache filled once, a lazily made helper) may land in the window; a
        // steady allocation shows again in the next one.
        if (allocating.Count > 0 && rig.Run.timeCheck)
        {
            var (again, stillAllocating) = Measure(rig);
            if (again > Frames / 2) allocating = stillAllocating.Count == 0 ? [] : [.. allocating, "then", .. stillAllocating];
        }
        Assert.Equal(0, rig.Runtime.FaultCount);
        Assert.True(allocating.Count == 0, $"story {map} level {level} allocates in steady frames: {string.Join(", ", allocating)}");
    }

    /// <summary>Steps a window of frames until the level's outcome is on its way (its ending is no steady play).</summary>
    private static (int Steady, List<string> Allocating) Measure(GameplayRig rig)
    {
        int steady = 0;
        var allocating = new List<string>();
        for (int i = 0; i < Frames && rig.Run.timeCheck; i++)
        {
            long made = rig.Runtime.ObjectsCreated + rig.Runtime.ObjectsRemoved;
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (rig.Runtime.ObjectsCreated + rig.Runtime.ObjectsRemoved != made) continue;
            steady++;
            if (bytes > 0) allocating.Add($"frame {i}: {bytes} B");
        }
        return (steady, allocating);
    }
}
