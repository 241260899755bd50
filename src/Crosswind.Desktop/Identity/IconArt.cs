namespace Crosswind.Desktop.Identity;

/// <summary>
/// Paints the game's icon: a rifle scope's amber ring and reticle over a dusk sky on a rounded
/// tile. Plain pixels with no window or file behind them, so the build can write the same picture
/// to disk that the running game puts on its window.
/// </summary>
public static class IconArt
{
    private static readonly Rgba SkyTop = new(0.95f, 0.55f, 0.29f);
    private static readonly Rgba SkyLow = new(0.48f, 0.22f, 0.24f);
    private static readonly Rgba Ground = new(0.07f, 0.10f, 0.15f);
    private static readonly Rgba Lens = new(0.05f, 0.08f, 0.12f, 0.55f);
    private static readonly Rgba Ring = new(0.95f, 0.66f, 0.23f);
    private static readonly Rgba Rim = new(0.04f, 0.05f, 0.07f);
    private static readonly Rgba Reticle = new(0.04f, 0.05f, 0.07f, 0.92f);
    private static readonly Rgba Dot = new(0.88f, 0.28f, 0.24f);

    /// <summary>The icon as rows of 8-bit RGBA pixels, top row first.</summary>
    public static byte[] Paint(int size)
    {
        if (size < 8) throw new ArgumentOutOfRangeException(nameof(size), size, "an icon needs at least 8 pixels a side");
        var pixels = new byte[size * size * 4];
        float pixel = 1f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var colour = Shade((x + 0.5f) * pixel, (y + 0.5f) * pixel, pixel);
                colour.WriteTo(pixels, (y * size + x) * 4);
            }
        }

        return pixels;
    }

    /// <summary>The colour at a point of the unit square (y downwards), with edges softened over one pixel.</summary>
    private static Rgba Shade(float x, float y, float pixel)
    {
        float tile = Shapes.RoundedSquare(x, y, 0.03f, 0.2f);
        var colour = Rgba.Clear.Over(Sky(y), Shapes.Cover(tile, pixel));

        float fromCentre = MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f));
        colour = colour.Over(Lens, Shapes.Cover(fromCentre - 0.31f, pixel));
        colour = colour.Over(Rim, Shapes.Cover(MathF.Abs(fromCentre - 0.345f) - 0.045f, pixel));
        colour = colour.Over(Ring, Shapes.Cover(MathF.Abs(fromCentre - 0.345f) - 0.028f, pixel));
        // The thin parts keep at least a pixel's worth, so a 16-pixel icon still shows them.
        float bar = MathF.Max(0.012f, 0.6f * pixel);
        colour = colour.Over(Reticle, Shapes.Cover(Shapes.Crosshair(x - 0.5f, y - 0.5f, bar, 0.07f, 0.31f), pixel));
        colour = colour.Over(Dot, Shapes.Cover(fromCentre - MathF.Max(0.03f, 1.2f * pixel), pixel));
        // The tile's own edge cuts everything, so nothing spills past the rounded corners.
        return colour.WithAlpha(colour.A * Shapes.Cover(tile, pixel));
    }

    private static Rgba Sky(float y) =>
        y < 0.62f ? Rgba.Lerp(SkyTop, SkyLow, y / 0.62f) : Rgba.Lerp(SkyLow, Ground, MathF.Min(1f, (y - 0.62f) / 0.08f));
}
