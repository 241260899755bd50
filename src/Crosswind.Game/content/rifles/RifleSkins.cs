using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The body materials of each gun's skins: plain, woodland, arctic and gilded, each a tint over a pattern.</summary>
public static class RifleSkins
{
    public const int Count = 4;

    private static readonly Lazy<Material[][]> materials = new(() =>
        [.. Enumerable.Range(0, Rifles.Count).Select(gun => Enumerable.Range(0, Count).Select(skin => Make(gun, skin)).ToArray())]);

    // The held rifle's twins: the same skins drawn unlit, since the held rifle carries its own light.
    private static readonly Lazy<Material[][]> held = new(() =>
        [.. materials.Value.Select(skins => skins.Select(m => Unlit(m)).ToArray())]);

    public static Material Material(int gun, int skin) => materials.Value[Math.Clamp(gun, 0, Rifles.Count - 1)][Math.Clamp(skin, 0, Count - 1)];

    public static Material[] For(int gun) => materials.Value[Math.Clamp(gun, 0, Rifles.Count - 1)];

    /// <summary>The skins of the rifle in the player's hands (see <see cref="HeldRifleLight"/>).</summary>
    public static Material[] HeldFor(int gun) => held.Value[Math.Clamp(gun, 0, Rifles.Count - 1)];

    private static Material Unlit(Material skin)
    {
        var twin = skin.Clone(skin.Name + " held");
        twin.Unlit = true;
        return twin;
    }

    private static Material Make(int gun, int skin)
    {
        var tint = Rifles.For(gun).Skins[skin % Rifles.For(gun).Skins.Length];
        var material = new Material($"gun {gun} skin {skin}", tint);
        if (skin == 1) material.MainTexture = Textures.Noise(new Color(0.75f, 0.8f, 0.6f), new Color(0.45f, 0.5f, 0.35f), 7 + gun, 64, 8, "woodland");
        if (skin == 2) material.MainTexture = Textures.Noise(Color.White, new Color(0.7f, 0.74f, 0.8f), 17 + gun, 64, 6, "arctic");
        return material;
    }
}
