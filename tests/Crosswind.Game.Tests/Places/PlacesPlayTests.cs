using Crosswind.Game.Checker;
using Crosswind.Game.Run;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// Every one of the 42 levels builds its place and plays its first two seconds without a fault caught
/// in any component, and shows its own patch (and only that one).
/// </summary>
public sealed class PlacesPlayTests : StaticStateReset
{
    [Theory]
    [MemberData(nameof(PlaceLevels.All), MemberType = typeof(PlaceLevels))]
    public void Every_level_builds_and_plays_two_seconds_without_a_fault(int map, int number)
    {
        using var rig = new PlaceRig(new CheckedLevel(map, number));
        Assert.Equal(0, rig.Runtime.FaultCount);

        rig.Play();
        rig.Host.StepSeconds(2f);

        Assert.Equal(0, rig.Runtime.FaultCount);
        Assert.True(rig.Run.InPlay, $"{rig.Level}: play ended within two seconds");
        var loader = rig.Runtime.FindComponent<LevelLoader>(includeHidden: true)!;
        int index = Array.IndexOf(loader.levels, rig.Run.currentActiveLevel!.SceneObject);
        var shown = rig.Patches().Select((p, i) => (p, i)).Where(x => x.p.ActiveInHierarchy).Select(x => x.i).ToList();
        Assert.Equal([index], shown);
    }
}
