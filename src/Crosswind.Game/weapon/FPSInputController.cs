using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>Turns the virtual input into look, movement and weapon requests of the player, once a frame in a fixed order.</summary>
public sealed partial class FPSInputController : Component
{
    /// <summary>Speed multiplier while Left Shift is held.</summary>
    public const float Boost = 1.7f;

    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public SliderSettings? sliderSettings;

    /// <summary>Look factor: the stored sensitivity divided by 5.</summary>
    public float sensitivityVariable;

    protected override void OnCreate()
    {
        FPSmotor = GetComponent<FPSController>();
        gunHanddle = GetComponent<GunHanddle>();
        SetSensitivity(PlayerPrefsManager.GetSensitivity());
    }

    protected override void OnEnable() => sliderSettings = PlayerUIManager.instance?.slider?.SceneObject.GetComponent<SliderSettings>();

    /// <summary>
    /// Takes a stored sensitivity. One outside what the sliders offer (a hand-edited save: negative
    /// turns the look around, huge spins it) is brought into their range, with a warning.
    /// </summary>
    public void SetSensitivity(float value)
    {
        // 0 is what a store without the key reads; the first run writes 5 before any level.
        if (value != 0f && (float.IsNaN(value) || value < Menus.Settings.SensitivityMin || value > Menus.Settings.SensitivityMax))
        {
            float fixedValue = float.IsNaN(value) ? 5f : Math.Clamp(value, Menus.Settings.SensitivityMin, Menus.Settings.SensitivityMax);
            Engine.Diagnostics.Log.Warning($"The stored aim sensitivity {value} is outside {Menus.Settings.SensitivityMin}–{Menus.Settings.SensitivityMax}; using {fixedValue}.");
            value = fixedValue;
        }
        sensitivityVariable = value / 5f;
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        bool shift = input.GetKey(Key.LeftShift);
        if (FPSmotor != null)
        {
            float f = sensitivityVariable;
            FPSmotor.mouseDirection = new Vector2(input.GetAxis("Mouse X") * f * f, input.GetAxis("Mouse Y") * f);
            FPSmotor.Move(new Vector3(input.GetAxis("Horizontal"), 0f, input.GetAxis("Vertical")));
            FPSmotor.motor.inputJump = input.GetButton("Jump");
            if (shift) FPSmotor.motor.boostMults = Boost;
            FPSmotor.breathHolderValtarget = 1f;
            if (shift) FPSmotor.breathHolderValtarget = 0f;
        }
        if (gunHanddle == null) return;
        if (input.GetButton("Fire1") && !PressesInterface()) gunHanddle.Shoot();
        if (sliderSettings != null) gunHanddle.Zoom(sliderSettings.shouldZoom);
        float wheel = input.GetAxis("Mouse ScrollWheel");
        if (wheel < 0f) gunHanddle.ZoomAdjust(-1);
        else if (wheel > 0f) gunHanddle.ZoomAdjust(1);
        if (input.GetKeyDown(Key.R)) gunHanddle.Reload();
        if (input.GetKeyDown(Key.Q)) gunHanddle.SwitchGun();
        DesktopControls(input, wheel);
    }

    // A click on a HUD control (pause, the zoom slider) is not a shot; the on-screen fire button is.
    private bool PressesInterface() => Runtime.UI.Pressed is { } pressed && pressed is not Engine.UI.OnScreenControl;
}
