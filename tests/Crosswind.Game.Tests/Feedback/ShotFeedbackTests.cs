/*
 * Fires aimed rounds in real levels and checks the feedback that follows: surface effects, hit
 * marker, head-shot banner and result figures. Each test opens a GameplayRig, starts play through
 * Marksman and calls Fire, which returns the BulletImpact once the round has landed. Assertions
 * directly after Fire therefore see the state at impact, while later ones step the host to watch
 * that feedback fade or appear. A fault count of zero closes each test.
 */
using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Feedback;

/// <summary>Rounds fired in real levels: what a miss leaves, the hit marker, the head-shot banner and the figures of the result screen.</summary>
public sealed class ShotFeedbackTests : StaticStateReset
{
    private static void FirstLevelOpen() => Game.Store.PlayerPrefsManager.SetLevelsOfStory_One(1);

    [Theory]
    [InlineData(8f, 0.05f, 0f, SurfaceKind.Dust)]   // the plaza's ground beside the fountain
    [InlineData(0f, 0.8f, -3f, SurfaceKind.Water)]  // the fountain's water
    public void A_miss_leaves_the_effect_of_the_surface_it_lands_on_and_no_hit_marker(float x, float y, float z, SurfaceKind surface)
    {
        using var rig = new GameplayRig(map: 1, level: 0, FirstLevelOpen);
        var shooter = Marksman.StartPlay(rig);
        var effects = ImpactEffects.instance!;
        var marker = rig.Runtime.FindComponent<HitMarker>()!;
        // Hidden objects are counted as well, so something the shot left behind but merely hid
        // would still show in the comparison at the end.
        int objects = rig.Runtime.FindComponents<Engine.Transform>(includeHidden: true).Count;

        var impact = shooter.Fire(() => Scenery.TargetArea + new Vector3(x, y, z));

        Assert.False(impact.HitCharacter);
        Assert.Equal(1, effects.Played);
        Assert.Equal(surface, effects.LastSurface);
        // Every surface but water is looked up in the dust emitter, so a further case with another
        // surface needs its own branch here.
        var emitter = surface == SurfaceKind.Water ? effects.splash! : effects.dust!;
        Assert.True(emitter.ParticleCount > 0, "no puff where the round landed");
        Assert.True(Vector3.Distance(emitter.Transform.Position, impact.Hit.Point) < 0.5f);
        // This works both ways: a round in the dust must leave an enabled mark, and a round in the
        // water must leave none.
        Assert.Equal(surface != SurfaceKind.Water, effects.marks.Any(m => m.Enabled));
        Assert.False(marker.Showing);
        Assert.Equal((1, 0), (rig.Run.shotStats!.Shots, rig.Run.shotStats.Hits));

        // The puff fades; the shot added no objects that stay (the round itself is gone).
        rig.Host.StepSeconds(3f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(rig.Runtime.FindComponents<Engine.Transform>(includeHidden: true).Count <= objects + 1);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_body_shot_on_one_of_two_dealers_marks_a_kill_and_a_head_shot_on_the_other_shows_in_the_figures()
    {
        using var rig = new GameplayRig(map: 1, level: 3); // Twin Shadows: two dealers
        var shooter = Marksman.StartPlay(rig);
        var marker = rig.Runtime.FindComponent<HitMarker>()!;
        var banner = rig.Runtime.FindComponent<HeadshotBanner>()!;
        var dealers = Marksman.Targets(shooter.Enemies);
        Assert.Equal(2, dealers.Count);
        var (first, second) = (dealers[0], dealers[1]);

        // The aim point is passed as a function because Fire reads it only after 30 frames of held
        // breath, when the dealer may have moved.
        var body = shooter.Fire(() => Marksman.Chest(first));

        Assert.True(body.HitTarget && body.Killed && !body.HeadShot, $"{body}");
        Assert.True(marker.Showing && marker.IsKill && marker.Visible);
        // A body shot must not even queue the banner, so both states are checked.
        Assert.False(banner.Pending || banner.Showing);
        rig.Host.StepSeconds(1f);
        Assert.False(marker.Showing);

        // The bolt is worked after a shot, so the second Fire has to wait for a chambered round.
        shooter.WaitUntilReady();
        var head = shooter.Fire(() => Marksman.Head(second));
        Assert.True(head.HitTarget && head.Killed && head.HeadShot, $"{head}");

        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(rig.Run.levelCompletedScreen), 3000), "the level never completed");
        var figures = rig.Run.completedFigures!;
        Assert.Equal("2", figures.shotsText!.Text);
        Assert.Equal("2", figures.hitsText!.Text);
        Assert.Equal("1", figures.headShotsText!.Text);
        // The table index is the level number given to the rig above; change both together.
        Assert.Equal("+" + GameDataContent.Shared.levelExperience_StoryOne[3], figures.experienceText!.Text);
        // The pattern allows only times under a minute but would also accept 0:00, which the next
        // assertion rules out.
        Assert.Matches(@"^0:\d\d$", figures.timeText!.Text);
        Assert.NotEqual("0:00", figures.timeText.Text);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_head_shot_that_leaves_a_target_standing_shows_the_banner_once_the_kill_camera_hands_the_view_back()
    {
        using var rig = new GameplayRig(map: 1, level: 3);
        var shooter = Marksman.StartPlay(rig);
        var banner = rig.Runtime.FindComponent<HeadshotBanner>()!;

        // Only one of the two dealers is shot. The other keeps the level from completing, so play
        // resumes after the kill camera and the banner has a view to appear in.
        var head = shooter.Fire(() => Marksman.Head(Marksman.Targets(shooter.Enemies)[0]));

        Assert.True(head.HeadShot && head.Killed);
        // The kill camera is still on: the banner waits for it.
        Assert.True(banner.Pending);
        Assert.False(banner.Showing);
        Assert.True(rig.Host.RunUntil(() => banner.Showing, 30 * 30), "the banner never showed after the kill camera");
        // RunUntil stops as soon as the banner shows, so these two checks prove that play was
        // running at normal speed by then.
        Assert.True(GameStateManager.isGameRunning);
        Assert.Equal(1f, rig.TimeScale);
        // The extra 0.2 s is slack past the banner's display time.
        rig.Host.StepSeconds(HeadshotBanner.ShowSeconds + 0.2f);
        Assert.False(banner.Showing);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }
}
