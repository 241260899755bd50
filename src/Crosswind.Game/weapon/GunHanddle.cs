using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The weapon holder: owns the rifles, selects the stored one and forwards every request to the current rifle.</summary>
public sealed class GunHanddle : Component
{
    public Camera? FPScamera;
    public Gun[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    protected override void OnStart()
    {
        if (Guns.Length == 0) Guns = [.. SceneObject.GetComponentsInChildren<Gun>()];
        foreach (var gun in Guns)
        {
            if (FPScamera == null) continue;
            gun.NormalCamera = FPScamera;
            gun.fovTemp = FPScamera.FieldOfView;
        }
        SwitchGun(PlayerPrefsManager.GetCurrentlySelectedPlayer());
    }

    public void Shoot() => CurrentGun?.Shoot();

    public void Zoom(bool b) => CurrentGun?.Zoom(b);

    public void ZoomAdjust(int delta) => CurrentGun?.ZoomDelta(delta);

    public void Reload() => CurrentGun?.Reload();

    public void ZoomToggle() => CurrentGun?.ZoomToggle();

    /// <summary>Deselects every rifle, then selects the one at <paramref name="index"/> if there is one; only while the view camera is on.</summary>
    public void SwitchGun(int index)
    {
        if (FPScamera is not { Enabled: true }) return;
        foreach (var gun in Guns) gun.SetActive(false);
        if (index < 0 || index >= Guns.Length) return;
        GunIndex = index;
        CurrentGun = Guns[index].SceneObject.GetComponent<Gun>();
        CurrentGun?.SetActive(true);
    }

    /// <summary>The next rifle, wrapping to the first after the last.</summary>
    public void SwitchGun() => SwitchGun(Guns.Length == 0 ? 0 : (GunIndex + 1) % Guns.Length);

    public void HoldBreath(int noiseMult)
    {
        if (CurrentGun?.FPSmotor != null) CurrentGun.FPSmotor.breathHolderValtarget = noiseMult;
    }
}
