using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional main texture with an offset and scale per texture
/// property ("_MainTex" is the main one), and whether it is lit and whether it blends.
/// Renderers share materials, so a change shows on every renderer that uses it.
/// </summary>
public sealed class Material
{
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, (Vector2 Offset, Vector2 Scale)> placements = [];
    private readonly Dictionary<string, Texture2D?> textures = [];

    public Material(string name = "material", Color? color = null)
    {
        Name = name;
        Color = color ?? Color.White;
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>Ignores the sun and the ambient light: colour and texture show as they are (muzzle flashes, signs). Fog still applies.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended over what is behind, using the colour's alpha; drawn after solid surfaces.</summary>
    public bool Transparent { get; set; }

    /// <summary>A pattern the surface draws over its colour (windows on a facade, waves on water); none by default.</summary>
    public SurfacePattern Pattern { get; set; }

    /// <summary>
    /// The pattern's cell in metres of the mesh's texture coordinates: for <see cref="SurfacePattern.Windows"/> the bay
    /// width and the storey height. Meshes drawn with a pattern carry metre coordinates on their faces.
    /// </summary>
    public Vector2 PatternCell { get; set; } = new(3f, 3f);

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    public Texture2D? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture2D? texture) => textures[property] = texture;

    public Vector2 GetTextureOffset(string property) => Placement(property).Offset;

    public void SetTextureOffset(string property, Vector2 offset) => placements[property] = (offset, Placement(property).Scale);

    public Vector2 GetTextureScale(string property) => Placement(property).Scale;

    public void SetTextureScale(string property, Vector2 scale) => placements[property] = (Placement(property).Offset, scale);

    /// <summary>A copy with the same settings, for a renderer that needs its own.</summary>
    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name, Color) { Unlit = Unlit, Transparent = Transparent, Pattern = Pattern, PatternCell = PatternCell };
        foreach (var (k, v) in textures) copy.textures[k] = v;
        foreach (var (k, v) in placements) copy.placements[k] = v;
        return copy;
    }

    public override string ToString() => $"Material '{Name}'";

    private (Vector2 Offset, Vector2 Scale) Placement(string property) =>
        placements.TryGetValue(property, out var p) ? p : (Vector2.Zero, Vector2.One);
}
