using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Rifles;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The rifles of the gun store: the same models the player holds, without hands, one child per skin.</summary>
public static class StoreRifles
{
    public static readonly string[] Names = [.. Rifles.All.Select(r => r.Name.ToUpperInvariant())];

    public const int SkinCount = RifleSkins.Count;

    /// <summary>The store shows the rifles larger than life so they fill the turntable.</summary>
    private const float DisplayScale = 1.6f;

    /// <summary>Builds gun <paramref name="index"/> under <paramref name="parent"/> and returns its skin objects.</summary>
    public static SceneObject?[] Build(SceneObject parent, int index)
    {
        var skins = new SceneObject?[SkinCount];
        for (int s = 0; s < SkinCount; s++)
        {
            var skin = parent.CreateChild($"Skin {s + 1}");
            skin.Transform.LocalScale = new Vector3(DisplayScale);
            RifleModel.Build(skin, Rifles.For(index), RifleSkins.Material(index, s), withHands: false, layer: 0);
            skin.SetActive(s == 0);
            skins[s] = skin;
        }
        return skins;
    }
}
