/*
 * Plays two levels of the second story against their armed enemies, once with an idle player and
 * once with one who shoots back. LevelPlayer starts the level and supplies aiming, shooting and
 * the won or lost checks, while PlayerHealth on the current player is the measure of harm. The
 * idle run goes through warning, first hit, health bar, death message and loss in that order. The
 * other run shoots the targets one by one and must end with health left.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Run;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>The levels whose gunmen shoot at the player: warned shots, a health bar that moves, death for the idle, life for the quick.</summary>
public sealed class ShotAtPlayTests : StaticStateReset
{
    /// <summary>Lighthouse (one spotter on the gallery) and Warehouse Fire (three gunmen).</summary>
    public static TheoryData<int, int> Levels => new() { { 3, 1 }, { 11, 3 } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_does_nothing_is_warned_hit_and_dies_before_the_clock_runs_out(int level, int gunmen)
    {
        using var play = new LevelPlayer(map: 2, level);
        play.Play();
        var shooters = play.Level.GetComponentsInChildren<EnemyFire>(includeHidden: true);
        Assert.Equal(gunmen, shooters.Count);
        var health = play.Rig.Run.currentPlayer!.GetComponent<PlayerHealth>()!;
        var bar = play.Rig.Runtime.FindByName("HealthBar")!.Transform.Find("Fill")!.SceneObject.GetComponent<UIImage>()!;
        var warnings = play.Level.GetComponentsInChildren<ShotWarning>(includeHidden: true);

        // The first hit comes only after a beam has shown who is about to fire.
        bool warned = false;
        // The warning is latched with |= because a beam may be off again when the hit lands. It
        // has to stay on the left of &&: with the health test first, the beams would not be looked
        // at until the player was already hurt.
        Assert.True(play.Rig.Host.RunUntil(() => (warned |= warnings.Any(w => w.beam!.ActiveInHierarchy)) && health.health < health.maxHealth, 20 * 30),
            "no shot reached the player");
        Assert.True(warned, "the player was hit without a warning");
        // One more frame lets the bar catch up with the health that has just changed.
        play.Rig.Host.Step();
        Assert.True(bar.FillAmount < 1f && bar.FillAmount > 0f, $"the health bar shows {bar.FillAmount}");
        // Half or more must be left after the first hit, so an idle player has time to react
        // before a second one.
        Assert.True(health.health >= health.maxHealth * 0.5f, "one shot took half the player's health or more");

        // The limit is in frames: 50 * 30 gives the gunmen fifty seconds to finish the job.
        Assert.True(play.Rig.Host.RunUntil(() => health.health <= 0f, 50 * 30), "the player never died");
        play.Rig.Host.Step();
        var message = play.Rig.Run.killingInfoText!;
        Assert.True(message.SceneObject.ActiveInHierarchy && message.Text == GameStateManager.PlayerDeathMessage, $"{message.SceneObject.Path} self {message.SceneObject.ActiveSelf} shown {message.SceneObject.ActiveInHierarchy} \"{message.Text}\"");
        Assert.True(play.Lost(4));
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_shoots_the_gunmen_lives_and_wins(int level, int gunmen)
    {
        using var play = new LevelPlayer(map: 2, level);
        play.Play();
        var health = play.Rig.Run.currentPlayer!.GetComponent<PlayerHealth>()!;
        for (int i = 0; i < gunmen; i++)
        {
            // Targets are looked up by name from Target 0 up to one less than the gunman count, so
            // the cast must keep that numbering.
            var man = play.Person($"Target {i}");
            // The shot waits until some part of the man can be seen, for at most ten seconds,
            // since a shot at a hidden man would prove nothing about winning.
            Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(man).Count > 0, 10 * 30), $"{man.SceneObject.Name} cannot be seen");
            // The aim point is passed as a function, so it can be worked out from where the man is
            // when it is called.
            Assert.True(play.Shoot(() => LevelPlayer.ChestOf(man)));
            play.Rig.Host.Step(2);
            Assert.True(man.isDead, $"{man.SceneObject.Name} survived the shot");
        }
        Assert.True(play.Won(10));
        Assert.True(health.health > 0f);
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
