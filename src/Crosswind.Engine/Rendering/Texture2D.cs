namespace Crosswind.Engine.Rendering;

/// <summary>
/// A picture made in code: RGBA bytes, row 0 at the top. Write pixels, then <see cref="Apply"/> so
/// the GPU copy is refreshed. Textures repeat outside 0–1.
/// </summary>
public sealed class Texture2D
{
    /// <summary>A texture of <paramref name="width"/> by <paramref name="height"/> clear pixels.</summary>
    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>The texture's name, for the log.</summary>
    public string Name { get; set; }

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>Four bytes a pixel (red, green, blue, alpha), row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Nearest-pixel sampling, for the crisp blocky look; false blends neighbours.</summary>
    public bool PointFilter { get; set; } = true;

    /// <summary>Counts <see cref="Apply"/> calls; the renderer uploads again when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the pixels changed, so the renderer uploads them again.</summary>
    public void Apply() => Version++;

    /// <summary>Sets one pixel; it must lie inside the texture.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>One pixel's colour.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets every pixel to one colour.</summary>
    public void Fill(Color c)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) SetPixel(x, y, c);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
