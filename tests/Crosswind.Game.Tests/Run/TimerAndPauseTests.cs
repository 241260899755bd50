/*
 * Checks the level clock and what stops it, using a GameplayRig whose host is stepped by frames or
 * by seconds. The clock is held as separate minutes and seconds, starts when the play button is
 * clicked, and either raises the alarm and times out or is held by the pause screen. Pausing sets
 * the time scale to zero, which also holds a scheduled result. The remaining tests cover the kill
 * messages and the audio switches, whose state is read from the store and written back to it.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Run;

/// <summary>The countdown, its alarm and time-out, pause and resume, and the kill messages.</summary>
public sealed class TimerAndPauseTests : StaticStateReset
{
    /// <summary>
    /// Seconds are cut down, not rounded: 58.96 shows as 58 and 9.5 as 09. A value just below zero
    /// shows 00 and not a negative number.
    /// </summary>
    [Theory]
    [InlineData(2f, 5.7f, "02:05")]
    [InlineData(0f, 58.96f, "00:58")]
    [InlineData(0f, 9.5f, "00:09")]
    [InlineData(12f, 3f, "12:03")]
    [InlineData(0f, -0.02f, "00:00")] // the frame that overshoots zero
    public void The_clock_text_pads_minutes_and_floors_seconds(float minutes, float seconds, string expected) =>
        Assert.Equal(expected, GameStateManager.FormatClock(minutes, seconds));

    [Fact]
    public void A_one_minute_level_rolls_over_keeping_its_text_for_that_frame_then_counts_down()
    {
        using var rig = new GameplayRig(map: 1, level: 1); // 1:00
        var run = rig.Run;
        Assert.Equal((1f, 0f), (run.minutes, run.seconds));
        rig.Click(run.playButton);
        // The release frame was the first counted frame after play: seconds rolled to 59, minutes to 0.
        Assert.Equal(0f, run.minutes);
        // Taken in the frame that rolled 1:00 over, when the text has not yet caught up with the
        // fields. One more frame brings seconds below 59, which floors to 58, so 00:59 is never
        // the expected text here.
        string before = run.timeText!.Text;
        Assert.True(run.seconds is <= 59f and > 58f);

        rig.Host.Step();

        Assert.NotEqual(before, run.timeText.Text);
        Assert.Equal("00:58", run.timeText.Text);
    }

    [Fact]
    public void A_timed_out_level_sounds_the_alarm_once_then_fails_at_time_scale_one_without_touching_progress()
    {
        using var rig = new GameplayRig(map: 1, level: 2, withAnalytics: true); // 0:59
        var run = rig.Run;
        int cash = PlayerPrefsManager.GetCash();
        rig.Click(run.playButton);

        // Frame limits are written as seconds times 30. The clock needs about 49 seconds to fall
        // from 59 to the alarm at ten, so 60 leaves a margin; the remaining ten seconds get 12
        // below.
        Assert.True(rig.Host.RunUntil(() => run.alarmCheck, 60 * 30));
        // The alarm must be raised within a tenth of a second after the clock drops under ten.
        Assert.InRange(run.seconds, 9.9f, 10f);
        Assert.False(GameplayRig.Shown(run.levelFailScreen));

        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelFailScreen), 12 * 30));

        Assert.Equal(1f, rig.TimeScale);
        Assert.Equal(GameStateManager.TargetGotAwayMessage, run.timesUpText!.Text); // no round was fired
        Assert.True(GameplayRig.Shown(run.timesUpText.SceneObject));
        Assert.Equal("00:00", run.timeText!.Text);
        // A time-out differs from LevelFailed: the game still counts as running, time stays at
        // scale one and no fail event is sent.
        Assert.True(GameStateManager.isGameRunning);
        Assert.Equal(cash, PlayerPrefsManager.GetCash());
        Assert.DoesNotContain(rig.Events, e => e.Contains("_Level_Fail_"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_on_the_objective_opens_the_pause_screen_and_closing_it_returns_to_the_briefing_unstarted(bool closeWithEsc)
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var run = rig.Run;

        rig.Script.Tap(Key.Escape);
        rig.Host.Step();

        Assert.True(GameplayRig.Shown(run.gamePauseScreen));
        Assert.Equal(0f, rig.TimeScale);
        Assert.False(GameStateManager.isGameRunning);
        rig.Host.Step(); // the key comes up again

        if (closeWithEsc)
        {
            rig.Script.Tap(Key.Escape);
            rig.Host.Step();
        }
        else
        {
            rig.Click("ResumeButton");
        }

        // Back on the briefing as it was: the scene frozen behind it, the clock not started.
        Assert.False(GameplayRig.Shown(run.gamePauseScreen));
        Assert.True(GameplayRig.Shown(run.gameObjectiveScreen));
        Assert.Equal(0f, rig.TimeScale);
        Assert.False(run.timeCheck);
        Assert.False(GameStateManager.isGameRunning);

        // Closing the pause screen must not use up the briefing: play still has to start the clock
        // and the time scale.
        rig.Click(run.playButton);
        Assert.Equal(1f, rig.TimeScale);
        Assert.True(run.timeCheck);
        Assert.True(GameStateManager.isGameRunning);
    }

    [Fact]
    public void Pausing_in_play_holds_the_clock_and_a_scheduled_result()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var run = rig.Run;
        rig.Click(run.playButton);
        // Schedules the completion one second ahead, so that it is pending when the pause begins.
        run.LevelCompleted(1f);
        rig.Click(run.pauseButton);
        float seconds = run.seconds;

        // Three seconds is well over the one second delay, so a result that ignored the pause
        // would appear here. After resuming, 1.1 seconds covers the whole delay even if none of it
        // had run before.
        rig.Host.StepSeconds(3f);

        Assert.Equal(seconds, run.seconds);
        Assert.False(GameplayRig.Shown(run.levelCompletedScreen));
        rig.Click("ResumeButton");
        rig.Host.StepSeconds(1.1f);
        Assert.True(GameplayRig.Shown(run.levelCompletedScreen));
    }

    [Fact]
    public void A_second_kill_message_replaces_the_first_and_neither_hides_by_itself()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var run = rig.Run;
        rig.Click(run.playButton);

        run.SetKillingInfo();
        Assert.Equal(GameStateManager.InnocentKilledMessage, run.killingInfoText!.Text);
        // Both messages write to the same text object, so the second call overwrites the first.
        run.SetKillingPoliceInfo();
        rig.Host.StepSeconds(5f);

        Assert.True(GameplayRig.Shown(run.killingInfoText.SceneObject));
        Assert.Equal("A Policeman has been killed!", run.killingInfoText.Text);
    }

    /// <summary>
    /// Sound and music start with opposite values in both rows, so wiring one switch to the other's
    /// setting would fail.
    /// </summary>
    [Theory]
    [InlineData(PlayerPrefsManager.True, PlayerPrefsManager.False)]
    [InlineData(PlayerPrefsManager.False, PlayerPrefsManager.True)]
    public void The_audio_switches_follow_the_store_and_write_it_back(int sound, int music)
    {
        using var rig = new GameplayRig(map: 1, level: 7, () =>
        {
            PlayerPrefsManager.SetAmbientSound(sound);
            PlayerPrefsManager.SetAmbientMusic(music);
        });
        var run = rig.Run;
        Assert.Equal(PlayerPrefsManager.IsTrue(sound), run.ambientSound!.IsOn);
        Assert.Equal(PlayerPrefsManager.IsTrue(music), run.ambientMusic!.IsOn);
        Assert.Equal(run.ambientSound.IsOn, GameplayRig.Shown(run.buttonAudioSource!.SceneObject));
        Assert.Equal(run.ambientMusic.IsOn, GameplayRig.Shown(run.bgMusicAudioSource!.SceneObject));

        run.ambientSound.IsOn = !run.ambientSound.IsOn;
        run.ambientMusic.IsOn = !run.ambientMusic.IsOn;

        // Flipping two opposite values swaps them: with sound on and music off, sound ends off,
        // which is the starting value of music.
        Assert.Equal(music, PlayerPrefsManager.GetAmbientSound());
        Assert.Equal(sound, PlayerPrefsManager.GetAmbientMusic());
        Assert.Equal(run.ambientMusic.IsOn, GameplayRig.Shown(run.bgMusicAudioSource.SceneObject));
    }
}
