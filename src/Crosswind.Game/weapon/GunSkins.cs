using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The skin list of a gun model in the store: one object per skin, the picked one shown and stored.</summary>
public sealed class GunSkins : Component
{
    public SceneObject?[] guns = [];

    /// <summary>Stars from mission challenges that open each skin: the factory finish is everyone's.</summary>
    public static readonly int[] StarsToOpen = [0, 10, 25, 50];

    /// <summary>The stars skin <paramref name="index"/> needs; skins past the table need the most.</summary>
    public static int StarsFor(int index) => index <= 0 ? 0 : StarsToOpen[Math.Min(index, StarsToOpen.Length - 1)];

    protected override void OnEnable() => ActiveGun(0);

    public void ActiveGun(int index)
    {
        foreach (var skin in guns) skin?.SetActive(false);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(index);
        if (index >= 0 && index < guns.Length) guns[index]?.SetActive(true);
    }
}
