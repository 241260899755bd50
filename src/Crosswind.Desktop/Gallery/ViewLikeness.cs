namespace Crosswind.Desktop.Gallery;

/// <summary>
/// How alike two views of the world are, whatever their light. Each picture is shrunk to a small grey
/// grid, and its signature is where that grid changes: the size of the step to the right and below
/// each cell (the outlines of buildings, the horizon, the quay edge), shifted and scaled to zero mean
/// and unit variance. Two signatures are compared by their correlation: 1 for the same layout, near 0
/// for unrelated ones. Plain grey would call a day view and a night view of the same layout unrelated,
/// since the night sky is darker than the ground where the day sky is lighter; the outlines stay put.
/// </summary>
public static class ViewLikeness
{
    /// <summary>Cells across the grey grid.</summary>
    public const int Width = 64;

    /// <summary>Cells down the grey grid.</summary>
    public const int Height = 36;

    /// <summary>
    /// Correlation at and above which two views count as near-duplicates. Measured on the box world's
    /// six reused layouts: the same layout under another light (dawn, day, dusk, night) scores 0.6 and
    /// more in all but one of 124 pairs; views of unrelated layouts score 0.32 in the middle and 0.69 at
    /// the 99th hundredth. Below this a player sees two places.
    /// </summary>
    public const float NearDuplicate = 0.6f;

    /// <summary>Standard deviation of a picture's grey (0..1) below which it shows nothing: one flat colour.</summary>
    public const float BlankDeviation = 0.01f;

    /// <summary>
    /// The signature of an RGBA picture (<paramref name="width"/> × <paramref name="height"/>, rows top
    /// down): box averages of grey over a <see cref="Width"/> × <see cref="Height"/> grid, then the size
    /// of each cell's step to its right and lower neighbours, normalised. A flat picture gives all zeros.
    /// </summary>
    public static float[] Signature(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width < Width || height < Height || rgba.Length < width * height * 4)
            throw new ArgumentException($"a picture of at least {Width}x{Height} with 4 bytes a pixel is needed, not {width}x{height} in {rgba.Length} bytes");
        var grey = Shrink(rgba, width, height);
        var edges = new float[(Width - 1) * (Height - 1)];
        for (int y = 0; y < Height - 1; y++)
        {
            for (int x = 0; x < Width - 1; x++)
            {
                float here = grey[y * Width + x];
                float across = grey[y * Width + x + 1] - here, down = grey[(y + 1) * Width + x] - here;
                edges[y * (Width - 1) + x] = MathF.Sqrt(across * across + down * down);
            }
        }

        return Normalise(edges);
    }

    private static float[] Shrink(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var cells = new float[Width * Height];
        for (int cy = 0; cy < Height; cy++)
        {
            int y0 = cy * height / Height, y1 = (cy + 1) * height / Height;
            for (int cx = 0; cx < Width; cx++)
            {
                int x0 = cx * width / Width, x1 = (cx + 1) * width / Width;
                double sum = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++) sum += Grey(rgba, (y * width + x) * 4);
                cells[cy * Width + cx] = (float)(sum / ((y1 - y0) * (x1 - x0)));
            }
        }
        return cells;
    }

    /// <summary>The correlation of two signatures, −1..1 (0 when either is flat).</summary>
    public static float Likeness(float[] a, float[] b)
    {
        if (a.Length != b.Length) throw new ArgumentException("signatures of different sizes cannot be compared");
        double sum = 0;
        for (int i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return (float)(sum / a.Length);
    }

    /// <summary>Whether two signatures are of the same view to the eye.</summary>
    public static bool Alike(float[] a, float[] b) => Likeness(a, b) >= NearDuplicate;

    /// <summary>The standard deviation of a picture's grey, 0..1 (0 for a single colour).</summary>
    public static float Deviation(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int n = width * height;
        double sum = 0, squares = 0;
        for (int i = 0; i < n; i++)
        {
            double g = Grey(rgba, i * 4);
            sum += g;
            squares += g * g;
        }
        double mean = sum / n;
        return (float)Math.Sqrt(Math.Max(0, squares / n - mean * mean));
    }

    /// <summary>Every pair (i &lt; j) of the signatures that counts as alike, with its likeness, most alike first.</summary>
    public static List<(int First, int Second, float Likeness)> NearDuplicates(IReadOnlyList<float[]> signatures, float threshold = NearDuplicate)
    {
        var pairs = new List<(int, int, float)>();
        for (int i = 0; i < signatures.Count; i++)
        {
            for (int j = i + 1; j < signatures.Count; j++)
            {
                float likeness = Likeness(signatures[i], signatures[j]);
                if (likeness >= threshold) pairs.Add((i, j, likeness));
            }
        }

        pairs.Sort((x, y) => y.Item3.CompareTo(x.Item3));
        return pairs;
    }

    private static double Grey(ReadOnlySpan<byte> rgba, int at) =>
        (0.299 * rgba[at] + 0.587 * rgba[at + 1] + 0.114 * rgba[at + 2]) / 255.0;

    private static float[] Normalise(float[] cells)
    {
        double mean = cells.Average(c => (double)c);
        double variance = cells.Average(c => (c - mean) * (c - mean));
        double scale = variance > 1e-12 ? 1.0 / Math.Sqrt(variance) : 0.0;
        for (int i = 0; i < cells.Length; i++) cells[i] = (float)((cells[i] - mean) * scale);
        return cells;
    }
}
