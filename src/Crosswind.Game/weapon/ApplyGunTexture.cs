using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>On a gun model in play: puts the stored skin's material on the model's renderer.</summary>
public sealed class ApplyGunTexture : Component
{
    public Material?[] mats = [];

    protected override void OnEnable()
    {
        int skin = PlayerPrefsManager.GetCurrentlySelectedSkinPref();
        Renderer? renderer = GetComponent<MeshRenderer>();
        renderer ??= GetComponent<SkinnedMeshRenderer>();
        if (renderer != null && skin >= 0 && skin < mats.Length) renderer.Material = mats[skin];
    }
}
