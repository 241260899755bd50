/*
 * Feeds scripted keys, mouse axes and stick motion into a LevelOnePlay, steps the host, and checks
 * what the look, the cursor lock and the zoom made of them. Scripted input takes effect only when
 * frames are stepped, so each action is followed by a step before anything is asserted. Settings
 * such as the aim mode and sensitivities go in through prepareStore, so that the level starts with
 * them. The zoom value runs downwards: Max is unzoomed and Min is the rifle's deepest zoom.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>The desktop aim: the captured cursor, Tab, hold-to-aim, the scoped sensitivity, the zoom steps and the guide's hint.</summary>
public sealed class AimAndZoomTests : StaticStateReset
{
    /// <summary>
    /// The horizontal look angle, compared before and after an input to tell whether the view
    /// turned.
    /// </summary>
    private static float Yaw(LevelOnePlay play) => play.Player.TargetAngles.X;

    [Fact]
    public void In_play_the_cursor_is_captured_tab_frees_it_and_a_click_in_the_world_takes_it_back_without_firing()
    {
        using var play = new LevelOnePlay();
        var input = play.Runtime.Input;
        Assert.True(input.CursorLocked);
        float yaw = Yaw(play);
        // This first turn shows that mouse motion does reach the view, which gives the unchanged
        // angle after Tab its meaning.
        play.Script.SetAxis("Mouse X", 5f);
        play.Rig.Host.Step();
        Assert.NotEqual(yaw, Yaw(play));

        play.Script.Tap(Key.Tab);
        play.Rig.Host.Step(2);
        Assert.False(input.CursorLocked);
        yaw = Yaw(play);
        play.Script.SetAxis("Mouse X", 5f);
        play.Rig.Host.Step();
        Assert.Equal(yaw, Yaw(play), 3);

        // This click only takes the cursor back, hence no shot. The second click comes after the
        // rifle is ready and must count as the first shot.
        play.Fire();
        Assert.True(input.CursorLocked);
        Assert.Equal(0, play.Shots);
        play.WaitUntilLoaded();
        play.Fire();
        Assert.Equal(1, play.Shots);
    }

    [Fact]
    public void The_pause_screen_frees_the_cursor_and_pointer_motion_there_does_not_move_the_aim_after_resume()
    {
        using var play = new LevelOnePlay();
        play.Rig.Run.PauseGame();
        play.Rig.Host.Step();
        Assert.False(play.Runtime.Input.CursorLocked);
        float yaw = Yaw(play);
        // The motion lasts exactly as long as the 20 paused frames, so none is left over for play.
        // The five frames after resuming would reveal any movement that had been saved up during
        // the pause.
        play.Script.SetAxis("Mouse X", 8f, frames: 20);
        play.Rig.Host.Step(20);
        play.Rig.Run.ResumeGame();
        play.Rig.Host.Step(5);
        Assert.Equal(yaw, Yaw(play), 3);
        Assert.True(play.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void Hold_to_aim_turns_the_view_only_while_the_right_button_is_held_and_leaves_zoom_to_the_wheel_and_z()
    {
        // The mode is stored before the level starts, and the cursor is therefore free from the
        // outset.
        using var play = new LevelOnePlay(prepareStore: () => PlayerPrefsManager.SetAimMode(AimMode.HoldToAim));
        var input = play.Runtime.Input;
        Assert.False(input.CursorLocked);
        float yaw = Yaw(play);
        play.Script.SetAxis("Mouse X", 5f);
        play.Rig.Host.Step();
        Assert.Equal(yaw, Yaw(play), 3);

        play.Script.Press(Key.MouseRight);
        // Motion covers both frames, so some of it still arrives after the frame in which the
        // button goes down.
        play.Script.SetAxis("Mouse X", 5f, frames: 2);
        play.Rig.Host.Step(2);
        Assert.True(input.CursorLocked);
        Assert.NotEqual(yaw, Yaw(play));
        // In this mode the right button only aims. With the default mode a tap of it zooms, as the
        // scoped sensitivity test relies on.
        Assert.Equal(play.Zoom.Max, play.Zoom.Value);
        play.Script.Release(Key.MouseRight);
        play.Rig.Host.Step();
        Assert.False(input.CursorLocked);

        play.Script.Tap(FPSInputController.QuickZoomKey);
        play.Rig.Host.Step(2);
        Assert.True(play.Zoom.Value < SliderSettings.ScopeThreshold);
    }

    [Theory]
    [InlineData(AimMode.CapturedMouse, true)]  // freed by Tab
    [InlineData(AimMode.HoldToAim, false)]     // right button up
    public void A_stick_turns_the_view_when_the_mouse_does_not(AimMode mode, bool freeByTab)
    {
        using var play = new LevelOnePlay(prepareStore: () => PlayerPrefsManager.SetAimMode(mode));
        // Captured mode starts with the cursor locked and needs Tab to reach the state under test;
        // hold-to-aim is already there while the right button is up.
        if (freeByTab)
        {
            play.Script.Tap(Key.Tab);
            play.Rig.Host.Step(2);
        }
        Assert.False(play.Runtime.Input.CursorLocked);
        float yaw = Yaw(play);
        // The stick has its own axis, separate from "Mouse X", so a free cursor must not silence
        // it.
        play.Script.SetAxis(InputSystem.LookX, 5f, frames: 2);
        play.Rig.Host.Step(2);
        Assert.NotEqual(yaw, Yaw(play));
    }

    [Fact]
    public void While_zoomed_the_look_takes_the_scoped_sensitivity()
    {
        using var play = new LevelOnePlay(prepareStore: () =>
        {
            PlayerPrefsManager.SetSensitivity(5f);
            PlayerPrefsManager.SetScopedSensitivity(2.5f);
        });
        play.Script.SetAxis("Mouse Y", 1f);
        play.Rig.Host.Step();
        // At sensitivity 5 an axis value of 1 comes through as 1. Zoomed, the scoped 2.5 takes
        // over and the same input gives 0.5, half as much.
        Assert.Equal(1f, play.Player.mouseDirection.Y, 4);
        play.Script.Tap(Key.MouseRight);
        play.Rig.Host.Step(3);
        Assert.True(play.Gun.Zooming);
        play.Script.SetAxis("Mouse Y", 1f);
        play.Rig.Host.Step();
        Assert.Equal(0.5f, play.Player.mouseDirection.Y, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_wheel_notch_narrows_the_view_by_the_same_ratio_down_to_the_rifles_deepest_zoom(int gunIndex)
    {
        using var play = new LevelOnePlay(gunIndex);
        var values = new List<float> { play.Zoom.Value };
        // Stops at the deepest zoom, or after 20 notches if that is never reached.
        for (int notch = 0; notch < 20 && values[^1] > play.Zoom.Min; notch++)
        {
            play.Script.SetAxis("Mouse ScrollWheel", 0.1f);
            play.Rig.Host.Step();
            values.Add(play.Zoom.Value);
        }
        // Compared without tolerance: the last notch has to land exactly on the rifle's minimum.
        Assert.Equal(SliderSettings.MinimumByGun[gunIndex], values[^1]);
        // Pairs each value with the next one; going from 50 to 35, for example, would be a ratio
        // of 0.7.
        var ratios = values.Zip(values.Skip(1), (a, b) => b / a).ToList();
        Assert.True(ratios.Count >= 5, $"only {ratios.Count} steps");
        // The last step is included, so a final notch cut short by the minimum would break the
        // equality.
        Assert.All(ratios, r => Assert.Equal(ratios[0], r, 3));
        Assert.InRange(ratios[0], 0.6f, 0.8f);

        // And back out the same way, to unzoomed.
        for (int notch = 0; notch < ratios.Count; notch++)
        {
            play.Script.SetAxis("Mouse ScrollWheel", -0.1f);
            play.Rig.Host.Step();
        }
        Assert.Equal(play.Zoom.Max, play.Zoom.Value);
    }

    [Fact]
    public void On_the_first_level_the_wheel_zooms_from_the_first_frame_of_play_and_the_hint_says_what_the_mouse_does()
    {
        // Skips the usual wait, because the hint and the wheel have to work from the start of
        // play.
        using var play = new LevelOnePlay(waitForRegistry: false);
        var guide = TutorialLevelOne.instance!;
        Assert.True(GameplayRig.Shown(guide.FirstHand));
        var caption = guide.FirstHand!.Transform.Find("Caption")!.SceneObject.GetComponent<Engine.UI.Label>()!;
        play.Rig.Host.Step();
        Assert.Equal("Move the mouse to aim · scroll or right-click to zoom", caption.Text);

        play.Script.SetAxis("Mouse ScrollWheel", 0.1f);
        play.Rig.Host.Step(2);
        Assert.True(play.Zoom.Value < play.Zoom.Max);
        Assert.True(play.Gun.Zooming);
        // The first zoom has done what the hint asks, so the hint gives way and the zoom slider
        // appears.
        Assert.False(GameplayRig.Shown(guide.FirstHand));
        Assert.True(GameplayRig.Shown(play.Zoom.SceneObject));
    }

    [Fact]
    public void The_hold_to_aim_hint_says_to_hold_the_right_button()
    {
        using var play = new LevelOnePlay(waitForRegistry: false, prepareStore: () => PlayerPrefsManager.SetAimMode(AimMode.HoldToAim));
        play.Rig.Host.Step();
        var caption = TutorialLevelOne.instance!.FirstHand!.Transform.Find("Caption")!.SceneObject.GetComponent<Engine.UI.Label>()!;
        Assert.StartsWith("Hold the right button to aim", caption.Text);
    }
}
