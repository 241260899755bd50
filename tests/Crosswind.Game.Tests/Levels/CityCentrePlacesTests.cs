using Crosswind.Engine.Physics;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>The city centre's places leave the people's floor free: no solid scenery stands inside the area they walk.</summary>
public sealed class CityCentrePlacesTests : StaticStateReset
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void No_solid_scenery_stands_where_the_cast_walks(int level)
    {
        using var rig = new GameplayRig(1, level);
        var design = LevelDesigns.StoryOne[level];
        var area = CastArea.For(design.Setting);
        var patch = rig.Runtime.FindByName($"Patch {level + 1}", includeHidden: true)!;
        var inside = rig.Runtime.FindComponents<Collider>(includeHidden: true)
            .Where(c => !c.IsTrigger && c.Transform.IsChildOf(patch.Transform))
            .Where(c => Overlaps(c.Bounds, area))
            // The fountain stands in the middle of the plaza's keep-out circle, where nobody walks.
            .Where(c => area.KeepOut <= 0f || new System.Numerics.Vector2(c.Bounds.Center.X - area.Centre.X, c.Bounds.Center.Z - area.Centre.Z).Length() > area.KeepOut)
            // The lift the accountant walks to stands at the floor's front edge by design.
            .Where(c => c.SceneObject.Name != "Lift House")
            .Select(c => c.SceneObject.Path)
            .ToList();

        Assert.Empty(inside);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    private static bool Overlaps(Engine.Bounds b, CastArea area)
    {
        var min = b.Center - b.Extents;
        var max = b.Center + b.Extents;
        bool above = max.Y > area.Floor + 0.05f && min.Y < area.Floor + 1.8f;
        return above && max.X > area.Centre.X - area.HalfX && min.X < area.Centre.X + area.HalfX
            && max.Z > area.Centre.Z - area.HalfZ && min.Z < area.Centre.Z + area.HalfZ;
    }
}
