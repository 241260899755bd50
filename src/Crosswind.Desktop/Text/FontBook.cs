using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Text;

/// <summary>
/// The interface font, rasterised at a few pixel sizes as they are first asked for; text is drawn from
/// the nearest size at or above the wanted one and scaled down with bilinear filtering, so it stays
/// sharp at every canvas scale. Falls back to the built-in font when no TrueType file was found.
/// </summary>
public sealed unsafe class FontBook : IDisposable
{
    /// <summary>The pixel sizes the atlases are made at.</summary>
    public static readonly int[] AtlasSizes = [14, 20, 28, 40, 56, 80, 112];

    private readonly Font?[] atlases = new Font?[AtlasSizes.Length];
    private readonly Font?[] symbolAtlases = new Font?[AtlasSizes.Length];
    private readonly FontChoice? symbols;
    private readonly GlyphCoverage coverage = new(GlyphSet.Codepoints());
    private Font builtIn;

    /// <param name="choice">The interface font.</param>
    /// <param name="symbols">A font that has the pictographs (emoji) the interface font lacks, when the machine has one.</param>
    public FontBook(FontChoice choice, FontChoice? symbols = null)
    {
        Choice = choice;
        this.symbols = symbols?.Path == null ? null : symbols;
        builtIn = Raylib.GetFontDefault();
        if (choice.Path == null) Log.Warning("No TrueType font found; drawing text with the built-in bitmap font.");
    }

    public FontChoice Choice { get; private set; }

    public bool UsesBuiltIn => Choice.Path == null;

    /// <summary>The font to draw <paramref name="pixelSize"/> text with, and the spacing between letters it wants.</summary>
    public Font For(float pixelSize, out float spacing)
    {
        if (UsesBuiltIn)
        {
            spacing = MathF.Max(1f, pixelSize / 10f);
            return builtIn;
        }
        spacing = 0f;
        int index = AtlasIndex(pixelSize);
        return atlases[index] ??= Load(index);
    }

    /// <summary>The font to draw pictographs with at <paramref name="pixelSize"/>, or null when the machine has none.</summary>
    public Font? ForSymbols(float pixelSize)
    {
        if (symbols == null || UsesBuiltIn) return null;
        int index = AtlasIndex(pixelSize);
        return symbolAtlases[index] ??= LoadSymbols(index);
    }

    /// <summary>
    /// Makes sure the atlases hold every character of <paramref name="text"/> the font has; when new ones
    /// turn up (a name typed in another script) the atlases are made again as they are next asked for.
    /// </summary>
    public void Cover(ReadOnlySpan<char> text)
    {
        if (UsesBuiltIn || !coverage.Take(text)) return;
        // Whatever is batched still uses the old atlases: it is drawn before they go.
        Rlgl.DrawRenderBatchActive();
        UnloadAtlases();
    }

    /// <summary>Loads the sizes most screens use, so the first frames do not stall on rasterising.</summary>
    public void Preload(params float[] pixelSizes)
    {
        foreach (var size in pixelSizes) For(size, out _);
    }

    public static int AtlasIndex(float pixelSize)
    {
        for (int i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= pixelSize - 0.5f) return i;
        return AtlasSizes.Length - 1;
    }

    private Font Load(int index)
    {
        int size = AtlasSizes[index];
        Font font;
        var codepoints = coverage.Codepoints;
        fixed (int* points = codepoints)
        {
            using var path = Choice.Path!.ToUtf8Buffer();
            font = Raylib.LoadFontEx(path.AsPointer(), size, points, codepoints.Length);
        }
        if (!Raylib.IsFontValid(font) || font.Texture.Id == 0 || font.GlyphCount == 0)
        {
            Log.Warning($"Could not load the font {Choice.Path} at {size} px; drawing text with the built-in font.");
            Choice = FontChoice.BuiltIn;
            return builtIn;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Rendering.GpuResourceCount.FontAtlases++;
        return font;
    }

    // The symbols font holds only the pictographs asked for so far; a face that will not load is given up on.
    private Font? LoadSymbols(int index)
    {
        var codepoints = coverage.Codepoints.Where(c => TextRuns.IsPictograph(new System.Text.Rune(c))).ToArray();
        if (codepoints.Length == 0) return null;
        Font font;
        fixed (int* points = codepoints)
        {
            using var path = symbols!.Path!.ToUtf8Buffer();
            font = Raylib.LoadFontEx(path.AsPointer(), AtlasSizes[index], points, codepoints.Length);
        }
        if (!Raylib.IsFontValid(font) || font.Texture.Id == 0 || font.GlyphCount == 0)
        {
            Log.Warning($"Could not load the symbols font {symbols.Path}; pictographs are drawn from the interface font.");
            return null;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Rendering.GpuResourceCount.FontAtlases++;
        return font;
    }

    public void Dispose() => UnloadAtlases();

    private void UnloadAtlases()
    {
        for (int i = 0; i < atlases.Length; i++)
        {
            if (atlases[i] is { } font && font.Texture.Id != builtIn.Texture.Id)
            {
                Raylib.UnloadFont(font);
                Rendering.GpuResourceCount.FontAtlases--;
            }
            atlases[i] = null;
            if (symbolAtlases[i] is { } symbolFont)
            {
                Raylib.UnloadFont(symbolFont);
                Rendering.GpuResourceCount.FontAtlases--;
            }
            symbolAtlases[i] = null;
        }
    }
}
