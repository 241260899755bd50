using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// The far city round the places is drawn as pieces whose bounds stay tight. One ring or one ground slab round
/// the place has bounds that hold the place itself: it is never culled, and a street lamp in the place makes
/// all of it draw with the per-pixel point-light program.
/// </summary>
public sealed class FarCityPiecesTests : StaticStateReset
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void No_far_piece_but_the_middle_ground_tile_holds_the_place()
    {
        List<MeshRenderer> renderers = [];
        host.Runtime.Build(() =>
        {
            var environment = host.Runtime.CreateObject("Environment");
            Skyline.Build(environment, seed: 7);
            renderers = [.. environment.GetComponentsInChildren<MeshRenderer>(includeHidden: true)];
        });

        // Where the places stand, with a lamp's reach round it.
        var place = new Bounds(new System.Numerics.Vector3(0, 5, 40), new System.Numerics.Vector3(60, 10, 60));
        var holding = renderers.Where(r => Overlaps(r.Bounds, place)).Select(r => r.SceneObject.Name).ToList();
        Assert.True(renderers.Count > 8, "the far city is drawn in pieces");
        Assert.Equal(["Tile 12"], holding);
    }

    private static bool Overlaps(in Bounds a, in Bounds b) =>
        MathF.Abs(a.Center.X - b.Center.X) <= a.Extents.X + b.Extents.X &&
        MathF.Abs(a.Center.Y - b.Center.Y) <= a.Extents.Y + b.Extents.Y &&
        MathF.Abs(a.Center.Z - b.Center.Z) <= a.Extents.Z + b.Extents.Z;
}
