using System.Numerics;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Feedback;

/// <summary>The time-out says what happened: no round fired, rounds fired with no target down, or targets still standing.</summary>
public sealed class TimeOutMessageTests : StaticStateReset
{
    public enum Play { NoShot, Miss, OneOfTwoDown }

    [Theory]
    [InlineData(Play.NoShot, GameStateManager.TargetGotAwayMessage, "0")]
    [InlineData(Play.Miss, GameStateManager.TimesUpMessage, "1")]
    [InlineData(Play.OneOfTwoDown, "Time's up! 1 target is still out there.", "1")]
    public void The_time_out_message_and_figures_follow_what_the_player_did(Play play, string message, string shots)
    {
        using var rig = new GameplayRig(map: 1, level: 3); // Twin Shadows: two dealers, a minute on the clock
        var shooter = Marksman.StartPlay(rig);
        if (play == Play.Miss) shooter.Fire(() => Scenery.TargetArea + new Vector3(0, 0.05f, -30f));
        if (play == Play.OneOfTwoDown) Assert.True(shooter.Fire(() => Marksman.Chest(Marksman.Targets(shooter.Enemies)[0])).Killed);
        rig.Host.StepSeconds(1f);
        // Run the rest of the minute down to its last seconds.
        rig.Run.seconds = 2f;

        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(rig.Run.levelFailScreen), 5 * 30), "the clock never ran out");
        Assert.Equal(message, rig.Run.timesUpText!.Text);
        Assert.Equal(shots, rig.Run.failedFigures!.shotsText!.Text);
        Assert.Equal("0", rig.Run.failedFigures.cashText!.Text);
    }
}
