using System.Numerics;
using Crosswind.Desktop.Interface;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Tests.Interface;

public sealed class FanPainterTests
{
    private static readonly Rect Wide = new(100, 50, 200, 100); // centre (200, 100)

    [Theory]
    [InlineData(0f, 300f, 100f)]      // right edge
    [InlineData(90f, 200f, 150f)]     // down (screen y grows downwards)
    [InlineData(180f, 100f, 100f)]
    [InlineData(270f, 200f, 50f)]     // up: where a fill from the top starts
    [InlineData(45f, 250f, 150f)]     // a wide box: 45 degrees meets the bottom edge first
    [InlineData(-90f, 200f, 50f)]
    public void A_sweep_ray_leaves_the_box_on_its_edge(float degrees, float x, float y)
    {
        var p = FanPainter.EdgePoint(Wide, degrees);

        Assert.Equal(new Vector2(x, y), new Vector2(MathF.Round(p.X, 3), MathF.Round(p.Y, 3)));
    }
}
