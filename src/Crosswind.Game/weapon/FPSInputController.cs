using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Turns the virtual input into look, movement and weapon requests of the player, once a frame in a
/// fixed order. The trigger is read at the start of the frame (see <see cref="ShotTiming"/>); nothing
/// but movement reaches the rifle or the view while the level is not in play (<see cref="PlayInputGate"/>).
/// </summary>
public sealed partial class FPSInputController : Component
{
    /// <summary>Speed multiplier while Left Shift is held.</summary>
    public const float Boost = 1.7f;

    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public SliderSettings? sliderSettings;

    /// <summary>Look factor: the stored sensitivity divided by 5.</summary>
    public float sensitivityVariable;

    /// <summary>Look factor while zoomed: the stored scoped sensitivity divided by 5.</summary>
    public float scopedSensitivityVariable;

    /// <summary>Whether the mouse aims now, and so whether the cursor is captured.</summary>
    public AimCursor Cursor { get; } = new();

    private bool wasInPlay;

    protected override void OnCreate()
    {
        FPSmotor = GetComponent<FPSController>();
        gunHanddle = GetComponent<GunHanddle>();
        LoadSensitivities();
    }

    protected override void OnEnable()
    {
        sliderSettings = PlayerUIManager.instance?.slider?.SceneObject.GetComponent<SliderSettings>();
        ShotTiming.Join(this);
    }

    protected override void OnDisable()
    {
        ShotTiming.Leave(this);
        EndTriggerPull();
        Cursor.Free(Runtime.Input);
    }

    /// <summary>Reads both stored sensitivities again (the settings were changed).</summary>
    public void LoadSensitivities()
    {
        SetSensitivity(PlayerPrefsManager.GetSensitivity());
        SetScopedSensitivity(PlayerPrefsManager.GetScopedSensitivity());
    }

    /// <summary>Takes a stored sensitivity.</summary>
    public void SetSensitivity(float value) => sensitivityVariable = SensitivityFactor(value, "aim");

    /// <summary>Takes a stored scoped sensitivity: the look factor while zoomed.</summary>
    public void SetScopedSensitivity(float value) => scopedSensitivityVariable = SensitivityFactor(value, "scoped aim");

    // One outside what the sliders offer (a hand-edited save: negative turns the look around, huge
    // spins it) is brought into their range, with a warning.
    private static float SensitivityFactor(float value, string what)
    {
        // 0 is what a store without the key reads: the look would freeze, so it takes the default.
        if (value == 0f) return Menus.Settings.DefaultSensitivity / 5f;
        if ((float.IsNaN(value) || value < Menus.Settings.SensitivityMin || value > Menus.Settings.SensitivityMax))
        {
            float fixedValue = float.IsNaN(value) ? 5f : Math.Clamp(value, Menus.Settings.SensitivityMin, Menus.Settings.SensitivityMax);
            Engine.Diagnostics.Log.Warning($"The stored {what} sensitivity {value} is outside {Menus.Settings.SensitivityMin}–{Menus.Settings.SensitivityMax}; using {fixedValue}.");
            value = fixedValue;
        }
        return value / 5f;
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        bool inPlay = PlayInputGate.IsOpen;
        // Back from the pause screen, where the sensitivities may have been changed.
        if (inPlay && !wasInPlay) LoadSensitivities();
        wasInPlay = inPlay;
        bool shift = input.GetKey(Key.LeftShift);
        if (FPSmotor != null)
        {
            FPSmotor.mouseDirection = inPlay ? Look(input, Cursor.Aiming) : Vector2.Zero;
            FPSmotor.Move(new Vector3(input.GetAxis("Horizontal"), 0f, input.GetAxis("Vertical")));
            FPSmotor.motor.inputJump = input.GetButton("Jump");
            if (shift) FPSmotor.motor.boostMults = Boost;
        }
        BreathInput(input, inPlay, shift);
        if (gunHanddle == null) return;
        if (sliderSettings != null) gunHanddle.Zoom(sliderSettings.shouldZoom);
        if (!inPlay) return;
        float wheel = input.GetAxis("Mouse ScrollWheel");
        if (wheel < 0f) gunHanddle.ZoomAdjust(-1);
        else if (wheel > 0f) gunHanddle.ZoomAdjust(1);
        if (input.GetKeyDown(Key.R)) gunHanddle.Reload();
        if (input.GetKeyDown(Key.Q)) gunHanddle.SwitchGun();
        DesktopZoom(input, wheel);
    }

    // A screen that came up during this frame's updates frees the cursor before the frame is shown.
    protected override void OnLateUpdate()
    {
        if (!PlayInputGate.IsOpen) Cursor.Free(Runtime.Input);
    }

    /// <summary>
    /// The look of this frame: horizontal times the factor squared, vertical times the factor. The
    /// mouse counts only while it aims; a stick always does.
    /// </summary>
    private Vector2 Look(InputSystem input, bool mouseAims)
    {
        float f = gunHanddle?.CurrentGun is { Zooming: true } ? scopedSensitivityVariable : sensitivityVariable;
        float x = input.GetAxis(InputSystem.LookX), y = input.GetAxis(InputSystem.LookY);
        if (mouseAims)
        {
            x += input.GetAxis("Mouse X");
            y += input.GetAxis("Mouse Y");
        }
        return new Vector2(x * f * f, y * f);
    }
}
