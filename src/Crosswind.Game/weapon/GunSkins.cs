using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The skin list of a gun model in the store: one object per skin, the picked one shown and stored.</summary>
public sealed class GunSkins : Component
{
    public SceneObject?[] guns = [];

    protected override void OnEnable() => ActiveGun(0);

    public void ActiveGun(int index)
    {
        foreach (var skin in guns) skin?.SetActive(false);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(index);
        if (index >= 0 && index < guns.Length) guns[index]?.SetActive(true);
    }
}
