/*
 * Covers the breath meter from scoping in to running dry, with scripted input on a LevelOnePlay.
 * Scoped brings the rifle up to the eye in the wanted breath mode, and each test then holds, taps
 * or presses its way from there. Lungs.startCounting tells whether breath is being held,
 * Lungs.Fill runs from 1 (full) down to 0, and the player's breathHolderValtarget is 0 during a
 * hold and 1 after it.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>Holding breath in the scope with Left Shift or the HUD button, in Hold and Toggle mode, and running out of it.</summary>
public sealed class BreathHoldTests : StaticStateReset
{
    /// <summary>
    /// Checks its own outcome, so a test never goes on to hold breath with the scope down. The
    /// caller disposes the returned play.
    /// </summary>
    private static LevelOnePlay Scoped(BreathMode mode = BreathMode.Hold)
    {
        var play = new LevelOnePlay(prepareStore: () => PlayerPrefsManager.SetBreathMode(mode));
        play.Script.Tap(FPSInputController.QuickZoomKey);
        play.Rig.Host.Step(10);
        Assert.True(play.Gun.Zooming, "the quick zoom did not scope in");
        Assert.True(GameplayRig.Shown(play.Gun.scope));
        return play;
    }

    [Fact]
    public void Breath_is_held_while_left_shift_is_and_lets_go_with_it_keeping_the_scope_up_and_the_lungs_recover()
    {
        using var play = Scoped();
        play.Script.Press(Key.LeftShift);
        play.Rig.Host.StepSeconds(1f);
        Assert.True(play.Lungs.startCounting);
        Assert.Equal(0f, play.Player.breathHolderValtarget);
        float drained = play.Lungs.Fill;
        // One second uses about a quarter of the meter, so full lungs last roughly four seconds.
        Assert.InRange(drained, 0.7f, 0.8f);

        play.Script.Release(Key.LeftShift);
        play.Rig.Host.Step(2);
        Assert.False(play.Lungs.startCounting);
        Assert.Equal(1f, play.Player.breathHolderValtarget);
        Assert.True(play.Gun.Zooming);
        Assert.True(GameplayRig.Shown(play.Gun.scope));
        play.Rig.Host.StepSeconds(0.3f);
        // Bounded on both sides: the meter must have risen, but not jumped straight back to full.
        Assert.True(play.Lungs.Fill > drained && play.Lungs.Fill < 1f, $"the lungs are at {play.Lungs.Fill}: not recovering bit by bit");
    }

    [Fact]
    public void A_tap_of_left_shift_does_not_run_the_meter_down()
    {
        using var play = Scoped();
        play.Script.Tap(Key.LeftShift);
        // Longer than a full meter lasts, so a hold that outlived the tap would have emptied it
        // and dropped the scope.
        play.Rig.Host.StepSeconds(5f);
        Assert.False(play.Lungs.startCounting);
        Assert.True(play.Gun.Zooming);
        Assert.Equal(1f, play.Lungs.Fill);
    }

    [Fact]
    public void Toggle_mode_holds_from_one_press_to_the_next()
    {
        using var play = Scoped(BreathMode.Toggle);
        play.Script.Tap(Key.LeftShift);
        play.Rig.Host.StepSeconds(1f);
        Assert.True(play.Lungs.startCounting);
        play.Script.Tap(Key.LeftShift);
        play.Rig.Host.Step(2);
        Assert.False(play.Lungs.startCounting);
        Assert.True(play.Gun.Zooming);
    }

    [Fact]
    public void The_hud_hold_breath_button_holds_breath_while_it_is_pressed()
    {
        using var play = Scoped();
        var button = play.Runtime.FindByName("BreathButton")!;
        // The layout is run first so that the button's screen rectangle is current when the
        // pointer aims at its centre.
        play.Runtime.UI.Layout();
        play.Script.PressPointer(button.GetComponent<Engine.UI.UIRect>()!.ScreenRect.Center);
        play.Rig.Host.StepSeconds(0.5f);
        Assert.True(play.Lungs.startCounting);
        // The press belongs to the button and must not also fire the rifle.
        Assert.Equal(0, play.Shots);
        play.Script.ReleasePointer();
        play.Rig.Host.Step(2);
        Assert.False(play.Lungs.startCounting);
    }

    [Theory]
    [InlineData(BreathMode.Hold)]
    [InlineData(BreathMode.Toggle)]
    public void Out_of_breath_the_player_leaves_the_scope_cleanly_and_the_next_click_fires(BreathMode mode)
    {
        using var play = Scoped(mode);
        // Hold mode needs the key kept down, while in Toggle mode one tap starts a hold that
        // lasts.
        if (mode == BreathMode.Hold) play.Script.Press(Key.LeftShift);
        else play.Script.Tap(Key.LeftShift);
        Assert.True(play.Rig.Host.RunUntil(() => play.Lungs.Fill == 0f, 30 * 5), "the meter never ran out");
        // Gives the view time to widen again. In Hold mode the key is still down all the while,
        // and that must not start a new hold.
        play.Rig.Host.StepSeconds(2f);

        // The scope picture, the zoom slider, the rifle and the view all agree: unzoomed.
        Assert.Equal(play.Zoom.Max, play.Zoom.Value);
        Assert.False(play.Gun.Zooming);
        Assert.False(GameplayRig.Shown(play.Gun.scope));
        // The view may still be a little short of its unzoomed width, hence the wider margin below
        // than above.
        Assert.InRange(play.Camera.FieldOfView, play.Gun.fovTemp - 0.5f, play.Gun.fovTemp + 0.01f);
        Assert.True(play.Gun.ShowsCrosshair);
        Assert.False(play.Lungs.startCounting);

        // Matters for Hold mode only; after a tap the key is already up.
        play.Script.Release(Key.LeftShift);
        play.WaitUntilLoaded();
        play.Fire();
        Assert.Equal(1, play.Shots);
    }
}
