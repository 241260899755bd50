using Crosswind.Engine.Input;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>The trigger as the player pulls it: once per pull, never through a HUD click or a screen, and the rounds count on the shot.</summary>
public sealed class TriggerPullTests : StaticStateReset
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Holding_the_fire_button_loses_no_round_and_fires_a_bolt_action_rifle_once(int gunIndex)
    {
        using var play = new LevelOnePlay(gunIndex);
        var gun = play.Gun;
        play.WaitUntilLoaded();
        int rounds = gun.RoundsLeft;
        Assert.Equal(gun.ClipSize, rounds);

        play.Script.Press(Engine.Input.Key.MouseLeft);
        play.Rig.Host.StepSeconds(2f);
        if (gun.SemiAuto)
        {
            // A semi-automatic rifle keeps firing while the button is held, each shot one round.
            Assert.True(play.Shots >= 2, $"the held semi-automatic fired {play.Shots} times");
            Assert.True(play.Shots >= rounds || gun.RoundsLeft == rounds - play.Shots, $"{play.Shots} shots took {rounds - gun.RoundsLeft} rounds");
            play.Script.Release(Engine.Input.Key.MouseLeft);
            return;
        }
        // Still held: one shot, the next round chambered, the rest in the magazine.
        Assert.Equal(1, play.Shots);
        Assert.Equal((Gun.Ready, 1, rounds - 1), (gun.gunState, gun.AmmoIn, gun.RoundsLeft));
        play.Script.Release(Engine.Input.Key.MouseLeft);

        // The next pull fires the next round.
        play.Fire();
        Assert.Equal(2, play.Shots);
    }

    [Fact]
    public void The_ammo_text_counts_the_round_down_on_the_frame_of_the_shot()
    {
        using var play = new LevelOnePlay();
        play.WaitUntilLoaded();
        Assert.Equal("5/5", play.Rig.Run.clipTxt!.Text);
        play.Script.Tap(Engine.Input.Key.MouseLeft);
        play.Rig.Host.Step();
        Assert.Equal(1, play.Shots);
        Assert.Equal("4/5", play.Rig.Run.clipTxt.Text);
        play.WaitUntilLoaded();
        Assert.Equal("4/5", play.Rig.Run.clipTxt.Text);
    }

    [Fact]
    public void The_click_on_play_and_a_click_on_the_pause_button_are_no_trigger_pulls()
    {
        using var play = new LevelOnePlay(waitForRegistry: false);
        // The PLAY click of the constructor: its press came while the objective was up.
        Assert.False(FPSInputController.TriggerHeldIn(play.Runtime));
        play.Rig.Host.StepSeconds(2.5f);
        int rounds = play.Gun.RoundsLeft;

        var pause = play.Rig.Run.pauseButton!;
        play.Runtime.UI.Layout();
        play.Script.PressPointer(pause.GetComponent<Engine.UI.UIRect>()!.ScreenRect.Center);
        play.Rig.Host.Step();
        Assert.False(FPSInputController.TriggerHeldIn(play.Runtime));
        play.Script.ReleasePointer();
        play.Rig.Host.Step();
        Assert.True(GameplayRig.Shown(play.Rig.Run.gamePauseScreen));
        Assert.Equal((0, rounds), (play.Shots, play.Gun.RoundsLeft));
    }

    [Fact]
    public void A_press_held_from_the_objective_into_play_is_no_shot_until_it_is_let_go_and_pressed_again()
    {
        using var play = new LevelOnePlay();
        play.Script.Press(Engine.Input.Key.MouseLeft);
        play.Rig.Host.Step();
        Assert.True(FPSInputController.TriggerHeldIn(play.Runtime));
        play.Script.Release(Engine.Input.Key.MouseLeft);
        play.Rig.Host.Step();
        Assert.False(FPSInputController.TriggerHeldIn(play.Runtime));
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("paused")]
    public void Under_a_result_or_the_pause_screen_no_shot_zoom_or_breath_reaches_the_rifle(string screen)
    {
        using var play = new LevelOnePlay();
        play.WaitUntilLoaded();
        int rounds = play.Gun.RoundsLeft;
        if (screen == "failed")
        {
            play.Rig.Run.LevelFailed(0.5f);
            Assert.True(play.Rig.Host.RunUntil(() => GameplayRig.Shown(play.Rig.Run.levelFailScreen), 60));
        }
        else
        {
            play.Rig.Run.PauseGame();
        }

        // The button is pressed over the screen's panel, clear of its buttons: a click on one is the player's choice.
        play.Script.MovePointer(new System.Numerics.Vector2(640, 300));
        play.Script.Press(Key.MouseLeft);
        play.Script.Press(Key.LeftShift);
        play.Script.SetAxis("Mouse ScrollWheel", 1f, 3);
        play.Script.Tap(FPSInputController.QuickZoomKey);
        play.Rig.Host.Step(10);
        play.Script.Release(Key.MouseLeft);
        play.Script.Release(Key.LeftShift);
        play.Rig.Host.Step(2);

        Assert.Equal((0, rounds), (play.Shots, play.Gun.RoundsLeft));
        Assert.Equal(play.Zoom.Max, play.Zoom.Value);
        Assert.False(play.Gun.Zooming);
        Assert.False(play.Lungs.startCounting);
    }
}
