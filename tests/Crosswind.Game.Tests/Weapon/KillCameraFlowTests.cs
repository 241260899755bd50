/*
 * Plays whole levels with a scripted marksman and checks how the kill camera takes the view away
 * and gives it back. Each test starts a GameplayRig, clicks play, waits for the registry and the
 * rifle, and shoots a courier in the head. It then steps the host until the screens, camera, rifle
 * and time scale show the next stage. The kill camera setting is written in the rig's store
 * callback, so it is in place before play is clicked.
 */
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Run;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// The kill camera inside a played level, under each comfort setting: the moment play comes back
/// after a kill that leaves the level running, and a level won the same way whatever the setting.
/// </summary>
public sealed class KillCameraFlowTests : StaticStateReset
{
    private const int SplitUp = 14; // story one: two couriers who run for two gates at the first shot

    [Theory]
    [InlineData(KillCameraMode.Full)]
    [InlineData(KillCameraMode.Short)]
    [InlineData(KillCameraMode.Off)]
    public void After_a_kill_that_leaves_a_courier_the_view_rifle_and_HUD_return_together_and_the_rifle_fires_again(KillCameraMode mode)
    {
        using var rig = new GameplayRig(map: 1, level: SplitUp, () => PlayerPrefsManager.SetKillCamera(mode));
        var run = rig.Run;
        rig.Click(run.playButton);
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        var first = rig.Runtime.FindByName("Target 0")!;
        var second = rig.Runtime.FindByName("Target 1")!;
        var firstDamage = first.GetComponent<DamageManager>()!;

        // Read before the shot, because the modes differ afterwards: Off leaves the volume as it
        // was, while the other two end at 1.
        float music = run.bgMusicAudioSource!.Volume;
        hands.ShootHead(first);
        Assert.NotNull(rig.Runtime.FindComponent<LastBulletEffect>());

        // These three read the scene anew on each call, so one predicate compares the HUD, view
        // and rifle within the same frame.
        bool hud() => GameplayRig.Shown(run.gameplayScreen);
        bool view() => hands.View.IsActiveAndEnabled;
        bool rifle() => GameplayRig.Shown(hands.Gun.SceneObject);
        if (mode == KillCameraMode.Off)
        {
            // Nothing is taken from the player: the bullet flies in real time and the hit lands at once.
            Assert.True(rig.Host.RunUntil(() =>
            {
                // Asserting inside the predicate checks each frame up to the death, so even a
                // single frame without the HUD, view or rifle fails.
                Assert.True(hud() && view() && rifle(), $"the view, rifle or HUD went away: {hud()} {view()} {rifle()}");
                return firstDamage.isDead;
            }, 30), "the hit did not land within a second");
            Assert.Equal(1f, rig.TimeScale);
        }
        else
        {
            Assert.True(rig.Host.RunUntil(() => !hud() && !view() && !rifle(), 300), "the kill camera did not take the view");
            // This wait ends as soon as any one of the three is back, and the next line demands
            // all three. A return spread over several frames therefore fails.
            Assert.True(rig.Host.RunUntil(() => hud() || view() || rifle(), 3000), "play never came back");
            Assert.True(hud() && view() && rifle(), $"play came back piecemeal: HUD {hud()}, view {view()}, rifle {rifle()}");
            Assert.True(firstDamage.isDead);
        }

        // Everything agrees that play is on again.
        Assert.Equal(1f, rig.TimeScale);
        Assert.True(GameStateManager.isGameRunning);
        Assert.True(run.timeCheck);
        Assert.Equal(mode == KillCameraMode.Off ? music : 1f, run.bgMusicAudioSource.Volume);
        Assert.All(run.currentPlayerObjects, o => Assert.True(o.ActiveSelf, $"{o.Name} is still hidden"));
        Assert.True(hands.Player.GunView!.IsActiveAndEnabled, "the rifle's own camera is still off");
        // Null covers a final camera that was never made, and IsRemoved one that has done its work
        // and gone.
        Assert.True(FinalCameraEffect.instance!._cam is null or { IsRemoved: true }, "the final camera still covers the view");
        // Ten more frames give a late hand-over the chance to hide the view again.
        rig.Host.Step(10);
        Assert.True(hud() && view() && rifle(), "the view went away again");

        // The second courier is still on his way, and the rifle takes him.
        Assert.False(GameplayRig.Shown(run.levelFailScreen), "the second courier got away meanwhile");
        // The rifle still has to bolt after the first shot, and a request made before it is ready
        // would not fire.
        hands.WaitUntilReady();
        hands.ShootHead(second);
        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelCompletedScreen), 3000), "the second courier's death did not win the level");
        Assert.False(GameplayRig.Shown(run.levelFailScreen));
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_pause_during_the_kill_camera_resumes_into_the_cinematic_and_play_still_comes_back_whole()
    {
        using var rig = new GameplayRig(map: 1, level: SplitUp);
        var run = rig.Run;
        rig.Click(run.playButton);
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        hands.ShootHead(rig.Runtime.FindByName("Target 0")!);
        // Waits for the final camera and not just the bullet's flight, so the pause below
        // interrupts a known time scale.
        Assert.True(rig.Host.RunUntil(() => FinalCameraEffect.instance!._cam != null, 3000), "the bullet never reached the courier");
        rig.Host.Step(5);

        rig.Click(run.pauseButton);
        Assert.Equal(0f, rig.TimeScale);
        // Resuming has to bring back the scale that was running before the pause. Returning to 1
        // would play the rest of the cinematic at full speed.
        rig.Click("ResumeButton");

        // Still the final camera's slow motion, and still not the player's turn.
        Assert.Equal(FinalCameraEffect.SlowMotion, rig.TimeScale);
        Assert.False(GameStateManager.isGameRunning);
        Assert.False(hands.View.IsActiveAndEnabled);
        Assert.True(rig.Host.RunUntil(() => hands.View.IsActiveAndEnabled, 600), "play never came back");
        Assert.True(GameplayRig.Shown(run.gameplayScreen) && GameplayRig.Shown(hands.Gun.SceneObject));
        Assert.Equal(1f, rig.TimeScale);
        Assert.True(GameStateManager.isGameRunning);
        Assert.True(run.timeCheck);
    }

    /// <summary>
    /// The three time bands do not overlap (4.0 to 4.6, 6 to 8, 9 to 11), so passing all of them
    /// also proves the order of the modes.
    /// </summary>
    [Theory]
    [InlineData(KillCameraMode.Full, 9.0, 11.0)]
    [InlineData(KillCameraMode.Short, 6.0, 8.0)]
    [InlineData(KillCameraMode.Off, 4.0, 4.6)]
    public void The_first_level_is_won_alike_in_every_kill_camera_mode_and_the_shorter_modes_get_there_sooner(
        KillCameraMode mode, double fromSeconds, double toSeconds)
    {
        using var rig = new GameplayRig(map: 1, level: 0, () =>
        {
            PlayerPrefsManager.SetLevelsOfStory_One(1);
            PlayerPrefsManager.SetKillCamera(mode);
        }, withAnalytics: true);
        var run = rig.Run;
        rig.Click(run.playButton);
        // Taken before the shot, so the check at the end measures just the level's pay.
        int cash = PlayerPrefsManager.GetCash();
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        var courier = rig.Runtime.FindByName("Courier")!;
        var damage = courier.GetComponent<DamageManager>()!;

        int deaths = 0;
        EnemyManager.onEnemyDead += () => deaths++;
        // Unscaled time counts the slow motion at its real length. The clock starts before
        // ShootHead, so the span includes the 30 frames, about a second, of held breath.
        double fired = rig.Runtime.Time.UnscaledTime;
        hands.ShootHead(courier);
        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelCompletedScreen), 3000), "the level never completed");
        double took = rig.Runtime.Time.UnscaledTime - fired;

        // The same rules in every mode: a head-shot kill, the registry empty, the same pay, progress and report.
        Assert.True(damage.isDead && damage.isHeadShot);
        Assert.Empty(EnemyManager.instance!.currentEnemies);
        Assert.Equal(1, deaths);
        Assert.False(GameplayRig.Shown(run.killingInfoText!.SceneObject));
        Assert.False(GameplayRig.Shown(run.levelFailScreen));
        // The pay table counts levels from 0 while the event names and the stored progress count
        // from 1, so level 0 pays entry 0, reports as 1 and raises the progress to 2.
        Assert.Equal(cash + GameDataContent.Shared.levelCash_StoryOne[0], PlayerPrefsManager.GetCash());
        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(["Map_1_Level_Start_1", "Map_1_Level_Complete_1"], rig.Events);
        Assert.True(took >= fromSeconds && took <= toSeconds, $"fire to result took {took:0.00} s");
        Assert.Equal(0, rig.Runtime.FaultCount);
    }
}
