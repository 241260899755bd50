/*
 * Checks when Esc and a lost window focus may bring up the pause screen, and that pausing stops
 * the level clock and resuming restarts it. Focus is changed through the rig's recording device,
 * and a frame must then be stepped for the game to react. Reach brings a level to one of the
 * moments outside play, where a focus loss must not pause; Marksman fires the shots that start the
 * kill camera. A loss during the kill camera is held over until play returns.
 */
using Crosswind.Engine.Device;
using Crosswind.Engine.Input;
using Crosswind.Game.Run;
using Crosswind.Game.Tests.Weapon;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Run;

/// <summary>Esc opening and closing the pause screen, and a window that loses the focus pausing a level in play.</summary>
public sealed class PauseKeyAndFocusTests : StaticStateReset
{
    private const int TimedLevel = 7;      // one minute on the clock
    private const int ShortClockLevel = 2; // 59 seconds

    /// <summary>
    /// The moments outside play that Reach can bring a level to: the briefing, the fail screen
    /// after the time ran out, and the camera following a deadly shot.
    /// </summary>
    public enum Phase { Objective, TimedOut, KillCamera }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_opens_the_pause_screen_in_play_and_Esc_or_resume_closes_it_with_the_clock_running(bool closeWithEsc)
    {
        using var rig = new GameplayRig(map: 1, level: TimedLevel);
        var run = rig.Run;
        rig.Click(run.playButton);
        rig.Host.StepSeconds(1f);

        // The second round shows that the first resume left the level able to be paused again.
        for (int round = 0; round < 2; round++)
        {
            rig.Script.Tap(Key.Escape);
            rig.Host.Step();
            Assert.True(GameplayRig.Shown(run.gamePauseScreen));
            Assert.Equal(0f, rig.TimeScale);
            Assert.False(GameStateManager.isGameRunning);
            // Read once paused, so the exact comparison after two seconds proves the clock did not
            // move at all.
            float held = run.seconds;
            rig.Host.StepSeconds(2f);
            Assert.Equal(held, run.seconds);

            if (closeWithEsc)
            {
                rig.Script.Tap(Key.Escape);
                rig.Host.Step();
            }
            else
            {
                rig.Click("ResumeButton");
            }

            Assert.False(GameplayRig.Shown(run.gamePauseScreen));
            Assert.Equal(1f, rig.TimeScale);
            Assert.True(run.timeCheck);
            Assert.True(GameStateManager.isGameRunning);
            rig.Host.StepSeconds(1f);
            // The clock counts down. One second of play should take about 1 off it, and the tenth
            // to spare covers frame rounding: held at 58.5, it must now be below 57.6.
            Assert.True(run.seconds < held - 0.9f, $"the clock stands at {run.seconds} after resuming from {held}");
        }
    }

    [Theory]
    [InlineData(Phase.Objective)]
    [InlineData(Phase.TimedOut)]
    [InlineData(Phase.KillCamera)]
    public void Outside_play_a_focus_loss_does_not_pause_nor_does_Esc_on_a_result_or_the_kill_camera(Phase phase)
    {
        // The kill camera needs the level with the courier that Reach shoots; the other phases use
        // the short clock so that timing out takes fewer frames.
        using var rig = new GameplayRig(map: 1, level: phase == Phase.KillCamera ? 0 : ShortClockLevel);
        var run = rig.Run;
        Reach(rig, phase);
        // Taken after Reach because each phase has its own time scale; what matters is that focus
        // and Esc leave it as it was.
        float scale = rig.TimeScale;

        Device(rig).HasFocus = false;
        rig.Host.Step(3);
        Assert.False(GameplayRig.Shown(run.gamePauseScreen), $"{phase}: a focus loss brought the pause screen up");
        // Esc on the briefing opens the pause screen, its only way out (TimerAndPauseTests).
        if (phase != Phase.Objective)
        {
            rig.Script.Tap(Key.Escape);
            rig.Host.Step();
            Assert.False(GameplayRig.Shown(run.gamePauseScreen), $"{phase}: Esc brought the pause screen up");
        }

        // The time scale is not compared under the kill camera; there the effect still being
        // present shows that it was not broken off.
        if (phase != Phase.KillCamera) Assert.Equal(scale, rig.TimeScale);
        else Assert.NotNull(rig.Runtime.FindComponent<LastBulletEffect>());
    }

    [Fact]
    public void Losing_the_focus_in_play_pauses_once_and_again_after_the_focus_came_back()
    {
        using var rig = new GameplayRig(map: 1, level: TimedLevel);
        var run = rig.Run;
        rig.Click(run.playButton);
        rig.Host.StepSeconds(1f);
        var device = Device(rig);

        // The focus stays lost through the five seconds below and through the resume, so a single
        // loss is seen to pause only once.
        device.HasFocus = false;
        rig.Host.Step();
        Assert.True(GameplayRig.Shown(run.gamePauseScreen));
        Assert.Equal(0f, rig.TimeScale);
        float held = run.seconds;
        rig.Host.StepSeconds(5f);
        Assert.Equal(held, run.seconds);

        // Resumed while the focus is still elsewhere: the loss has had its one pause.
        rig.Click("ResumeButton");
        rig.Host.StepSeconds(1f);
        Assert.False(GameplayRig.Shown(run.gamePauseScreen));
        Assert.Equal(1f, rig.TimeScale);

        // A frame with the focus back separates the two losses, making the next one a new loss
        // with a pause of its own.
        device.HasFocus = true;
        rig.Host.Step();
        device.HasFocus = false;
        rig.Host.Step();
        Assert.True(GameplayRig.Shown(run.gamePauseScreen));
    }

    [Fact]
    public void A_focus_lost_during_the_kill_camera_pauses_once_play_is_back()
    {
        using var rig = new GameplayRig(map: 1, level: 14); // two couriers: the first kill leaves the level running
        var run = rig.Run;
        rig.Click(run.playButton);
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        hands.ShootHead(rig.Runtime.FindByName("Target 0")!);
        // The effect is already there one frame after the trigger, so the focus below is lost
        // while the kill camera is running.
        Assert.NotNull(rig.Runtime.FindComponent<LastBulletEffect>());

        Device(rig).HasFocus = false;
        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.gamePauseScreen), 3000), "the level never paused");

        // Checked at the moment the pause screen appears: the gameplay screen and the player's own
        // view, hidden by the kill camera, must be back by then. The view is still reachable
        // because Marksman keeps the player it found earlier.
        Assert.True(GameplayRig.Shown(run.gameplayScreen) && hands.View.IsActiveAndEnabled, "it paused before play came back");
        Assert.Equal(0f, rig.TimeScale);
    }

    /// <summary>
    /// The headless host's device is a RecordingDevice, whose focus flag a test can set in place of
    /// a real window.
    /// </summary>
    private static RecordingDevice Device(GameplayRig rig) => (RecordingDevice)rig.Runtime.Device;

    /// <summary>
    /// Leaves the level in the given phase and asserts that it got there, so a failure in the test
    /// itself is about pausing and not about the setup.
    /// </summary>
    private static void Reach(GameplayRig rig, Phase phase)
    {
        var run = rig.Run;
        switch (phase)
        {
            case Phase.Objective:
                Assert.True(GameplayRig.Shown(run.gameObjectiveScreen));
                break;
            case Phase.TimedOut:
                rig.Click(run.playButton);
                // At 30 frames a second the limit is 65 seconds, six more than the level's 59
                // second clock.
                Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelFailScreen), 65 * 30));
                // The time-out leaves the level flagged as running; it still is not play.
                Assert.True(GameStateManager.isGameRunning);
                break;
            case Phase.KillCamera:
                rig.Click(run.playButton);
                var hands = new Marksman(rig);
                // The shot must wait for the enemies to be registered and for the rifle's first
                // reload to finish.
                hands.WaitForRegistry();
                hands.ShootHead(rig.Runtime.FindByName("Courier")!);
                Assert.NotNull(rig.Runtime.FindComponent<LastBulletEffect>());
                break;
        }
    }
}
