using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional main texture with an offset and scale per texture
/// property ("_MainTex" is the main one), and whether it is lit and whether it blends.
/// Renderers share materials, so a change shows on every renderer that uses it.
/// </summary>
public sealed class Material
{
    /// <summary>The texture property the renderer draws with.</summary>
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, (Vector2 Offset, Vector2 Scale)> placements = [];
    private readonly Dictionary<string, Texture2D?> textures = [];

    /// <summary>A material named <paramref name="name"/> of <paramref name="color"/> (white when none is given).</summary>
    public Material(string name = "material", Color? color = null)
    {
        Name = name;
        Color = color ?? Color.White;
    }

    /// <summary>The name shown in logs and the scene tree.</summary>
    public string Name { get; set; }

    /// <summary>The surface colour, multiplied with the texture and the vertex colours.</summary>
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

    /// <summary>The texture of <see cref="MainTextureProperty"/>.</summary>
    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    /// <summary>Where the main texture starts, in texture units.</summary>
    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    /// <summary>How often the main texture repeats across the surface.</summary>
    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    /// <summary>The texture set for <paramref name="property"/>, or null.</summary>
    public Texture2D? GetTexture(string property) => textures.GetValueOrDefault(property);

    /// <summary>Sets the texture of <paramref name="property"/>.</summary>
    public void SetTexture(string property, Texture2D? texture) => textures[property] = texture;

    /// <summary>The texture offset of <paramref name="property"/>.</summary>
    public Vector2 GetTextureOffset(string property) => Placement(property).Offset;

    /// <summary>Sets the texture offset of <paramref name="property"/>.</summary>
    public void SetTextureOffset(string property, Vector2 offset) => placements[property] = (offset, Placement(property).Scale);

    /// <summary>The texture scale of <paramref name="property"/>.</summary>
    public Vector2 GetTextureScale(string property) => Placement(property).Scale;

    /// <summary>Sets the texture scale of <paramref name="property"/>.</summary>
    public void SetTextureScale(string property, Vector2 scale) => placements[property] = (Placement(property).Offset, scale);

    /// <summary>A copy with the same settings, for a renderer that needs its own.</summary>
    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name, Color) { Unlit = Unlit, Transparent = Transparent, Pattern = Pattern, PatternCell = PatternCell };
        foreach (var (k, v) in textures) copy.textures[k] = v;
        foreach (var (k, v) in placements) copy.placements[k] = v;
        return copy;
    }

    /// <inheritdoc />
    public override string ToString() => $"Material '{Name}'";

    private (Vector2 Offset, Vector2 Scale) Placement(string property) =>
        placements.TryGetValue(property, out var p) ? p : (Vector2.Zero, Vector2.One);
}
