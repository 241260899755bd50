using Crosswind.Game.Content;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Game.Tests.Run;

/// <summary>Each level is lit as its design says, whichever level of the scene was built last.</summary>
public sealed class LevelLightTests : StaticStateReset
{
    [Theory]
    [InlineData(1, 0)]   // First Light: dawn
    [InlineData(1, 6)]   // Jailbreak: night
    [InlineData(1, 19)]  // The Boss: dusk
    [InlineData(2, 19)]  // Admiral: night
    [InlineData(2, 0)]   // Harbour Watch: day
    public void The_scene_takes_the_light_of_the_level_being_played(int map, int level)
    {
        using var rig = new GameplayRig(map, level);
        var design = (map == 2 ? LevelDesigns.StoryTwo : LevelDesigns.StoryOne)[level];

        Assert.Equal(LevelLighting.SkyTop(design.Light), rig.Runtime.Rendering.Environment.SkyTopColor);
    }
}
