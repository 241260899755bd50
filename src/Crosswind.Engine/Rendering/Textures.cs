namespace Crosswind.Engine.Rendering;

/// <summary>Makers of the procedural textures that skins, walls and ground use.</summary>
public static class Textures
{
    /// <summary>A one-pixel texture of one colour.</summary>
    public static Texture2D Solid(Color color, string name = "solid")
    {
        var t = new Texture2D(2, 2, name);
        t.Fill(color);
        t.Apply();
        return t;
    }

    /// <summary>Squares of <paramref name="cell"/> pixels in two colours.</summary>
    public static Texture2D Checker(Color a, Color b, int size = 64, int cell = 8, string name = "checker")
    {
        var t = new Texture2D(size, size, name);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, ((x / cell) + (y / cell)) % 2 == 0 ? a : b);
        }

        t.Apply();
        return t;
    }

    /// <summary>Bands of <paramref name="width"/> pixels; vertical bands when <paramref name="vertical"/>.</summary>
    public static Texture2D Stripes(Color a, Color b, int size = 64, int width = 8, bool vertical = false, string name = "stripes")
    {
        var t = new Texture2D(size, size, name);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, ((vertical ? x : y) / width) % 2 == 0 ? a : b);
        }

        t.Apply();
        return t;
    }

    /// <summary>Blocky value noise between two colours, the same for the same seed.</summary>
    public static Texture2D Noise(Color a, Color b, int seed, int size = 64, int cell = 4, string name = "noise")
    {
        var random = new GameRandom(seed);
        var t = new Texture2D(size, size, name);
        int cells = (size + cell - 1) / cell;
        var values = new float[cells * cells];
        for (int i = 0; i < values.Length; i++) values[i] = random.Value;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, Color.Lerp(a, b, values[(y / cell) * cells + x / cell]));
        }

        t.Apply();
        return t;
    }

    /// <summary>A wall of windows: <paramref name="wall"/> with a lit or dark pane in each cell.</summary>
    public static Texture2D Windows(Color wall, Color pane, Color litPane, int seed, int size = 64, int cell = 16, string name = "windows")
    {
        var random = new GameRandom(seed);
        var t = new Texture2D(size, size, name);
        t.Fill(wall);
        int margin = Math.Max(1, cell / 4);
        for (int cy = 0; cy < size / cell; cy++)
        {
            for (int cx = 0; cx < size / cell; cx++)
            {
                var c = random.Value < 0.25f ? litPane : pane;
                for (int y = cy * cell + margin; y < (cy + 1) * cell - margin; y++)
                    for (int x = cx * cell + margin; x < (cx + 1) * cell - margin; x++) t.SetPixel(x, y, c);
            }
        }

        t.Apply();
        return t;
    }
}
