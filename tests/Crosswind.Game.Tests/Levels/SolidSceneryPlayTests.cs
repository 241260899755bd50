using System.Numerics;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Rounds fired from the vantage point stop at the scenery they meet and throw up that surface's effect there.</summary>
public sealed class SolidSceneryPlayTests : StaticStateReset
{
    [Theory]
    [InlineData(1, 1, null, "Cafe", SurfaceKind.Dust)]                       // the café's front behind the terrace
    [InlineData(1, 6, null, "Block House", SurfaceKind.Dust)]                // the prison block behind the yard
    [InlineData(1, 7, "Harbour Road", "Metal Solids", SurfaceKind.Metal)]    // a container on the quay
    [InlineData(1, 3, null, "Market", SurfaceKind.Dust)]                     // a market stall
    [InlineData(1, 9, null, "Police Car 0", SurfaceKind.Metal)]              // a car parked at the kerb
    public void A_round_aimed_through_a_solid_piece_lands_on_its_near_face_with_its_effect(int map, int level, string? holder, string piece, SurfaceKind surface)
    {
        using var rig = new GameplayRig(map, level);
        var shooter = Marksman.StartPlay(rig);
        var target = rig.Runtime.FindComponents<Engine.Physics.Collider>()
            .Where(c => c.SceneObject.Name == piece && (holder == null || c.Transform.Parent?.SceneObject.Name == holder))
            .OrderBy(c => Vector3.Distance(c.Transform.Position, shooter.View.Transform.Position))
            .First();
        var scenery = target.Transform;
        // Through the middle of the piece: without a solid face the round would land on the ground beyond it.
        var impact = shooter.Fire(() => target.Bounds.Center);

        Assert.False(impact.HitCharacter);
        Assert.True(impact.Hit.Object.Transform.IsChildOf(scenery) || impact.Hit.Object == scenery.SceneObject,
            $"the round landed on {impact.Hit.Object.Path}");
        Assert.True(Vector3.Distance(impact.Hit.Point, target.Bounds.Center) > 0.1f, "the round went into the piece");
        Assert.Equal(surface, ImpactEffects.instance!.LastSurface);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }
}
