/*
 * Holds the materials that the city and car builders share, created once per palette so that many
 * objects point at the same instance. Property initialisers run first, then the constructor fills
 * Walls. The two helpers set texture scales in repeats per metre, which relies on the city's
 * meshes carrying texture coordinates in metres.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Showcase;

/// <summary>The showcase's shared materials: few materials, so the static city merges into few draws.</summary>
internal sealed class ShowcasePalette
{
    public ShowcasePalette()
    {
        Walls =
        [
            WallMaterial("wall sand", "#D8C8A8", 1),
            WallMaterial("wall brick", "#B8684E", 2),
            WallMaterial("wall grey", "#9AA3AD", 3),
            WallMaterial("wall cream", "#E8E0CC", 4),
            WallMaterial("wall teal", "#6FA3A0", 5),
            WallMaterial("wall slate", "#6C7687", 6),
        ];
    }

    /// <summary>
    /// The city picks by index modulo the length, so adding or reordering entries recolours the
    /// buildings.
    /// </summary>
    public Material[] Walls { get; }

    public Material Roof { get; } = new("roof", Color.FromHex("#4A4E57"));

    /// <summary>
    /// One repeat every 8 m; the texture has 64 / 8 = 8 cells across, so a noise cell covers one
    /// metre.
    /// </summary>
    public Material Ground { get; } = Textured("ground", "#7FA468", Textures.Noise(Color.FromHex("#8DB374"), Color.FromHex("#76995F"), seed: 7, size: 64, cell: 8), 1f / 8f);

    public Material Road { get; } = Textured("road", "#FFFFFF", Textures.Noise(Color.FromHex("#4C5057"), Color.FromHex("#43464C"), seed: 9, size: 32, cell: 4), 1f / 6f);

    public Material Sidewalk { get; } = Textured("sidewalk", "#FFFFFF", Textures.Checker(Color.FromHex("#B9B6AE"), Color.FromHex("#ABA8A0"), 32, 16), 1f / 2f);

    public Material Marking { get; } = new("marking", Color.FromHex("#F2E9C9"));

    public Material Tower { get; } = new("landmark", Color.FromHex("#C8402E"));

    public Material Skin { get; } = new("skin", Color.White);

    /// <summary>
    /// White only until ShowcaseCars.Build sets the colour; the same goes for Glass.
    /// </summary>
    public Material Tyre { get; } = new("tyre", Color.White);

    public Material Glass { get; } = new("glass", Color.White);

    private static Material WallMaterial(string name, string hex, int seed)
    {
        // Size 64 with cell 16 gives the four cells that the scale below counts on, so change
        // these numbers together.
        var tex = Textures.Windows(Color.FromHex(hex), Color.FromHex("#3B4A5C"), Color.FromHex("#F3DE8A"), seed, size: 64, cell: 16);
        var m = new Material(name) { MainTexture = tex };
        // One window cell every three metres: the texture spans four cells.
        m.MainTextureScale = new System.Numerics.Vector2(1f / 12f, 1f / 12f);
        return m;
    }

    /// <summary>
    /// The last argument is repeats per metre, not metres per repeat: 1/6 stretches one texture
    /// over 6 m.
    /// </summary>
    private static Material Textured(string name, string hex, Texture2D tex, float perMetre)
    {
        var m = new Material(name, Color.FromHex(hex)) { MainTexture = tex };
        m.MainTextureScale = new System.Numerics.Vector2(perMetre, perMetre);
        return m;
    }
}
