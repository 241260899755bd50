namespace Crosswind.Desktop.Identity;

/// <summary>Signed distances (negative inside) of the few shapes the icon is made of, in unit-square units.</summary>
internal static class Shapes
{
    /// <summary>How much of a pixel a shape covers, from its signed distance: a one-pixel soft edge.</summary>
    public static float Cover(float distance, float pixel) => Math.Clamp(0.5f - distance / pixel, 0f, 1f);

    /// <summary>A square inset from the unit square's edges with rounded corners.</summary>
    public static float RoundedSquare(float x, float y, float inset, float radius)
    {
        float half = 0.5f - inset - radius;
        float dx = MathF.Abs(x - 0.5f) - half;
        float dy = MathF.Abs(y - 0.5f) - half;
        float outside = MathF.Sqrt(MathF.Max(dx, 0f) * MathF.Max(dx, 0f) + MathF.Max(dy, 0f) * MathF.Max(dy, 0f));
        return outside + MathF.Min(MathF.Max(dx, dy), 0f) - radius;
    }

    /// <summary>Four bars of a reticle around the centre (x, y from it), leaving a gap in the middle.</summary>
    public static float Crosshair(float x, float y, float halfWidth, float gap, float reach)
    {
        float horizontal = Bar(MathF.Abs(x), MathF.Abs(y), halfWidth, gap, reach);
        float vertical = Bar(MathF.Abs(y), MathF.Abs(x), halfWidth, gap, reach);
        return MathF.Min(horizontal, vertical);
    }

    private static float Bar(float along, float across, float halfWidth, float gap, float reach)
    {
        float middle = (gap + reach) / 2f;
        float dx = MathF.Abs(along - middle) - (reach - gap) / 2f;
        float dy = across - halfWidth;
        float outside = MathF.Sqrt(MathF.Max(dx, 0f) * MathF.Max(dx, 0f) + MathF.Max(dy, 0f) * MathF.Max(dy, 0f));
        return outside + MathF.Min(MathF.Max(dx, dy), 0f);
    }
}
