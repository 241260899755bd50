/*
 * Draws the crosshair into one 33 by 33 texture on the first read of Shared, then hands that same
 * texture to later callers.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The crosshair shown when not zooming: four short ticks around a centre dot, white (the rifle tints it).</summary>
public static class CrosshairTexture
{
    private static readonly Lazy<Texture2D> texture = new(Build);

    public static Texture2D Shared => texture.Value;

    private static Texture2D Build()
    {
        const int size = 33, c = size / 2;
        var t = new Texture2D(size, size, "crosshair");
        t.Fill(Color.Clear);
        // With c = 16 the arms cover pixels 21 to 28 and 4 to 11, which leaves a gap around the
        // dot; w picks rows or columns 15 and 16, so a tick is two pixels thick.
        for (int i = 5; i < 13; i++)
        {
            for (int w = -1; w <= 0; w++)
            {
                t.SetPixel(c + i, c + w, Color.White);
                t.SetPixel(c - i, c + w, Color.White);
                t.SetPixel(c + w, c + i, Color.White);
                t.SetPixel(c + w, c - i, Color.White);
            }
        }
        for (int y = -1; y <= 0; y++)
            for (int x = -1; x <= 0; x++) t.SetPixel(c + x, c + y, Color.White);
        t.Apply();
        return t;
    }
}
