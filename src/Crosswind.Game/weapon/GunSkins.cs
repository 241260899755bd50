using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The skins of one gun model in the store: one object per skin, one shown at a time.</summary>
public sealed class GunSkins : Component
{
    public SceneObject?[] guns = [];

    protected override void OnEnable() => ActiveGun(0);

    /// <summary>Shows skin <paramref name="index"/> alone and stores it as the selected skin.</summary>
    public void ActiveGun(int index)
    {
        foreach (var skin in guns) skin?.SetActive(false);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(index);
        guns[index]?.SetActive(true);
    }
}
