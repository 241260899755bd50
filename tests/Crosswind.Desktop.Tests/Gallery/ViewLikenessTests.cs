/*
 * Draws small synthetic RGBA views in memory and checks how ViewLikeness compares them. Draw
 * paints a layout under a chosen light, Signature reduces the pixels to the float array that
 * Likeness, Alike and NearDuplicates work on, and the tests vary either the light or the layout.
 * Deviation is checked on raw pixels instead, against the blank threshold.
 */
using Crosswind.Desktop.Gallery;

namespace Crosswind.Desktop.Tests.Gallery;

/// <summary>
/// The likeness check on small drawn views: a sky over ground with blocks of buildings. The same
/// layout at day, dusk and night must count as alike; another layout in the same light must not.
/// </summary>
public sealed class ViewLikenessTests
{
    private const int W = 320, H = 180;

    public enum Light { Day, Dusk, Night }

    // Two layouts of blocks standing on the horizon: (left, width, height) in pixels.
    private static readonly (int X, int Width, int Height)[] Plaza = [(20, 40, 50), (70, 30, 80), (120, 60, 40), (200, 30, 90), (250, 50, 60)];
    private static readonly (int X, int Width, int Height)[] Harbour = [(0, 90, 20), (150, 20, 110), (175, 10, 70), (230, 80, 25)];

    [Theory]
    [InlineData(Light.Dusk)]
    [InlineData(Light.Night)]
    public void The_same_layout_under_another_light_is_alike(Light light)
    {
        // The arrays are compared by reference below, which gives Harbour its water in both
        // pictures, so light is the only difference within a pair.
        foreach (var layout in new[] { Plaza, Harbour })
        {
            var day = Signature(layout, Light.Day, water: layout == Harbour);
            var other = Signature(layout, light, water: layout == Harbour);
            Assert.True(ViewLikeness.Alike(day, other), $"likeness {ViewLikeness.Likeness(day, other):F3} under {light}");
        }
    }

    [Theory]
    [InlineData(Light.Day, Light.Day)]
    [InlineData(Light.Day, Light.Night)]
    [InlineData(Light.Dusk, Light.Day)]
    public void Different_layouts_are_not_alike(Light plazaLight, Light harbourLight)
    {
        var plaza = Signature(Plaza, plazaLight, water: false);
        var harbour = Signature(Harbour, harbourLight, water: true);
        Assert.False(ViewLikeness.Alike(plaza, harbour), $"likeness {ViewLikeness.Likeness(plaza, harbour):F3}");
    }

    [Fact]
    public void A_view_is_wholly_like_itself_and_the_pairs_list_names_only_the_alike()
    {
        var plazaDay = Signature(Plaza, Light.Day, water: false);
        Assert.Equal(1f, ViewLikeness.Likeness(plazaDay, plazaDay), 3);
        // Indices follow the list order: 0 is Plaza by day, 1 Harbour by day, 2 Plaza by night.
        // Only (0, 2) share a layout, and the exact match also fixes the lower index as First.
        var pairs = ViewLikeness.NearDuplicates([plazaDay, Signature(Harbour, Light.Day, water: true), Signature(Plaza, Light.Night, water: false)]);
        Assert.Equal([(0, 2)], pairs.Select(p => (p.First, p.Second)));
    }

    [Fact]
    public void A_flat_picture_is_blank_and_a_drawn_view_is_not()
    {
        var flat = new byte[W * H * 4];
        // Every fourth byte is alpha at 255 and the rest are 90, giving an even opaque grey. Its
        // signature must come out as zeros, so a picture without contrast may not produce NaN.
        for (int i = 0; i < flat.Length; i++) flat[i] = (byte)(i % 4 == 3 ? 255 : 90);
        Assert.True(ViewLikeness.Deviation(flat, W, H) < ViewLikeness.BlankDeviation);
        Assert.All(ViewLikeness.Signature(flat, W, H), v => Assert.Equal(0f, v));
        // Night has the darkest palette, so even a dim view has to clear the blank threshold.
        Assert.True(ViewLikeness.Deviation(Draw(Plaza, Light.Night, water: false), W, H) > ViewLikeness.BlankDeviation);
    }

    private static float[] Signature((int X, int Width, int Height)[] layout, Light light, bool water) =>
        ViewLikeness.Signature(Draw(layout, light, water), W, H);

    /// <summary>Sky above the horizon (row 100), ground or water below, blocks standing on the horizon.</summary>
    private static byte[] Draw((int X, int Width, int Height)[] layout, Light light, bool water)
    {
        const int horizon = 100;
        var (sky, ground, block, sea) = light switch
        {
            Light.Day => ((0.55f, 0.7f, 0.95f), (0.35f, 0.35f, 0.38f), (0.75f, 0.72f, 0.68f), (0.2f, 0.4f, 0.7f)),
            Light.Dusk => ((0.95f, 0.6f, 0.4f), (0.25f, 0.2f, 0.2f), (0.55f, 0.42f, 0.38f), (0.3f, 0.25f, 0.35f)),
            _ => ((0.05f, 0.07f, 0.15f), (0.14f, 0.14f, 0.16f), (0.22f, 0.22f, 0.26f), (0.04f, 0.06f, 0.1f)),
        };
        var pixels = new byte[W * H * 4];
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                // The sky darkens downwards, from factor 1 at row 0 to 0.703 at row 99. The
                // product with 0.3f comes first, which keeps the division in floating point.
                var colour = y < horizon ? Shade(sky, 1f - 0.3f * y / horizon) : water ? sea : ground;
                // Left and top edges are inclusive: Plaza's first block covers columns 20 to 59
                // and rows 50 to 99. Harbour's 110-pixel block is taller than the sky, so it
                // simply fills rows 0 to 99.
                foreach (var (left, width, height) in layout)
                    if (x >= left && x < left + width && y < horizon && y >= horizon - height) colour = block;
                // Rows are stored top down, four bytes per pixel: x = 2, y = 1 starts at (320 + 2)
                // * 4 = 1288.
                int at = (y * W + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (Byte(colour.Item1), Byte(colour.Item2), Byte(colour.Item3), 255);
            }
        }

        return pixels;
    }

    private static (float, float, float) Shade((float R, float G, float B) c, float k) => (c.R * k, c.G * k, c.B * k);

    /// <summary>
    /// Rounds before the cast, which would otherwise truncate: 0.55 gives 140.25 and becomes 140.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
