/*
 * Pins down the rifle's aiming pixel, zoom, sound pitch and scope behaviour with exact values.
 * Most tests take a WeaponRig with a loaded gun, change one input such as screen size, time scale
 * or slider value, and read the result either at once or after a counted number of frames. That
 * count is part of what is tested, because some effects follow an assignment directly and others
 * need a step.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>Where the shot starts, the zoom's look multiplier, the sound's pitch, the zoom slider's range and the scope's triggers.</summary>
public sealed class ZoomAndViewTests : StaticStateReset
{
    private static void Loaded(GunMecanim gun) => gun.isGunReloaded = true;

    /// <summary>
    /// Half of each side with the fraction dropped: 1081 x 721 gives 540.5 and 360.5, hence (540,
    /// 360), and a height of 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1081, 721, 540, 360)]
    [InlineData(1280, 720, 640, 360)]
    [InlineData(3, 1, 1, 0)]
    public void The_shot_starts_under_the_screen_centre_in_whole_pixels(int width, int height, int x, int y)
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Runtime.UI.ScreenSize = new Vector2(width, height);
        Assert.Equal(new Vector2(x, y), rig.Gun.AimPixel());
    }

    /// <summary>
    /// The camera reaches 6 in the first frame while the multiplier is still 0.5; the multiplier
    /// follows one frame later.
    /// </summary>
    [Fact]
    public void At_slider_6_the_look_multiplier_is_the_old_one_in_the_first_zoomed_frame_and_0_096_from_the_second()
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Zoom.Value = 6f;
        rig.Gun.Zoom(true);
        rig.Host.Step();
        Assert.Equal(0.5f, rig.Controller.sensitivityXMult, 5);
        Assert.Equal(6f, rig.Camera.FieldOfView, 3);

        rig.Host.Step();
        Assert.Equal(0.096f, rig.Controller.sensitivityXMult, 5);
        Assert.Equal(0.096f, rig.Controller.sensitivityYMult, 5);
    }

    /// <summary>
    /// The pitch equals the time scale until that falls below 0.5, then stays there: 0.7 gives 0.7,
    /// but 0.4 and 0.005 both give 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.7f, 0.7f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.005f, 0.5f)]
    public void The_rifles_sounds_follow_slow_motion_down_to_half_pitch(float timeScale, float pitch)
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Runtime.Time.TimeScale = timeScale;
        rig.Host.Step();
        Assert.Equal(pitch, rig.Gun.audiosource!.Pitch, 5);
    }

    [Theory]
    [InlineData(0, 6f)]
    [InlineData(1, 2f)]
    [InlineData(2, 8f)]
    [InlineData(3, 1f)]
    [InlineData(4, 3f)] // an unknown gun keeps the scene's minimum
    public void The_zoom_slider_reaches_down_to_the_selected_guns_strongest_zoom(int gun, float minimum)
    {
        var host = new Engine.Hosting.HeadlessHost();
        using var store = new TempStore();
        PlayerPrefsManager.Store = store.Store;
        PlayerPrefsManager.SetCurrentlySelectedPlayer(gun);
        var obj = host.Runtime.CreateObject("Zoom");
        // Kept inactive until the slider has its range, so SliderSettings wakes to a finished
        // slider and a stored gun selection. The minimum is read right after activation, without a
        // frame.
        obj.SetActive(false);
        var slider = obj.AddComponent<Slider>();
        // Differs from the minimums of guns 0 to 3, so a match there must come from
        // SliderSettings; gun 2 even raises it to 8.
        slider.Min = 3f;
        slider.Max = 60f;
        obj.AddComponent<SliderSettings>();
        obj.SetActive(true);
        Assert.Equal(minimum, slider.Min);
    }

    /// <summary>
    /// Both comparisons are strict, so exactly 15 sets neither trigger. No frame is stepped:
    /// assigning Value runs the rig's listener straight away.
    /// </summary>
    [Theory]
    [InlineData(14.9f, true, false)]
    [InlineData(15f, false, false)]
    [InlineData(15.1f, false, true)]
    public void The_scope_comes_in_below_15_and_goes_above_it(float value, bool scopeIn, bool scopeOut)
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Scope.Enabled = false; // hold the triggers where the test can see them
        rig.Zoom.Value = value;
        Assert.Equal(scopeIn, rig.Scope.IsTriggerSet("ScopeIn"));
        Assert.Equal(scopeOut, rig.Scope.IsTriggerSet("ScopeOut"));
        Assert.True(rig.ZoomSettings.shouldZoom);
    }

    [Fact]
    public void Back_at_its_maximum_the_slider_ends_zooming_and_a_reload_pushes_it_there()
    {
        using var rig = new WeaponRig(tune: Loaded);
        // Just short of the maximum still counts as zooming; only reaching 60 ends it.
        rig.Zoom.Value = 59.99f;
        Assert.True(rig.ZoomSettings.shouldZoom);
        rig.Zoom.Value = 60f;
        Assert.False(rig.ZoomSettings.shouldZoom);

        // Starts well away from 60, so the slider can only be back there if the reload moved it.
        rig.Zoom.Value = 10f;
        rig.Gun.Reload();
        rig.Host.Step(2);
        Assert.Equal(Gun.Reloading, rig.Gun.gunState);
        Assert.Equal(60f, rig.Zoom.Value);
        Assert.False(rig.Gun.Zooming);
    }

    [Fact]
    public void Selecting_a_rifle_resets_zoom_and_lowers_the_model_one_unit()
    {
        using var rig = new WeaponRig(tune: Loaded);
        rig.Gun.Zoom(true);
        // Set by hand to a zoomed value, so the return to fovTemp is visible without stepping a
        // frame.
        rig.Camera.FieldOfView = 8f;
        rig.Gun.SetActive(true);
        Assert.False(rig.Gun.Zooming);
        Assert.Equal(rig.Gun.fovTemp, rig.Camera.FieldOfView);
        Assert.Equal(rig.Gun.positionTemp.Y - 1f, rig.Gun.Transform.LocalPosition.Y, 4);
    }
}
