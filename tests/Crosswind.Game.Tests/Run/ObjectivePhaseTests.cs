/*
 * Follows a level from scene load to the start of play, along each way play can begin: the play
 * button on a frozen objective screen, a timed start during a cut scene, or the end of a cut scene
 * that must be watched. Each test loads a level of the wanted kind through GameplayRig, moves the
 * clock to just before and just after a moment, and reads the run's screens, time scale and
 * running flag. The last two tests cover play being started more than once.
 */
using Crosswind.Game.Content;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Run;

/// <summary>From scene load to play: the two objective phases and the start of play.</summary>
public sealed class ObjectivePhaseTests : StaticStateReset
{
    [Fact]
    public void A_level_without_cut_scene_waits_frozen_behind_its_objective_until_play()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var run = rig.Run;
        var data = GameDataContent.Shared;

        // With no cut scene to run, time stands still from the load, and only the play button sets
        // it going.
        Assert.Equal(0f, rig.TimeScale);
        Assert.True(GameplayRig.Shown(run.gameObjectiveScreen));
        Assert.True(GameplayRig.Shown(run.playButton));
        Assert.False(GameplayRig.Shown(run.skipButton));
        Assert.Equal(data.levelObjectives_StoryOne[7], run.objectiveTextTyperwithOutCutScene!.Text);
        Assert.Equal(data.levelHints_StoryOne[7], run.hintText!.Text);
        Assert.Equal(data.levelFailText_StoryOne[7], run.levelFailText!.Text);

        float secondsBefore = run.seconds;
        // Ninety frames pass with the time scale at 0, so neither the level clock nor a timed
        // start may move.
        rig.Host.Step(90);
        Assert.Equal(0f, rig.TimeScale);
        Assert.False(run.timeCheck);
        Assert.Equal(secondsBefore, run.seconds);

        rig.Click(run.playButton);

        Assert.Equal(1f, rig.TimeScale);
        Assert.True(run.timeCheck);
        Assert.True(GameStateManager.isGameRunning);
        Assert.False(GameplayRig.Shown(run.gameObjectiveScreen));
        Assert.True(GameplayRig.Shown(run.timeBar));
        Assert.True(GameplayRig.Shown(run.pauseButton));
        Assert.True(GameplayRig.Shown(run.gameplayScreen));
        Assert.Equal(data.levelHints_StoryOne[7], run.hintTextGameplay!.Text);
        Assert.True(GameplayRig.Shown(run.currentPlayer));
        // Starting play also registers the player: its object and its cameras must be in the run's
        // lists.
        Assert.Contains(run.currentPlayer!, run.currentPlayerObjects);
        Assert.NotEmpty(run.currentPlayerCameras);
    }

    [Fact]
    public void A_cut_scene_level_shows_play_at_its_skip_time_and_starts_by_itself_at_its_play_time()
    {
        var design = LevelDesigns.StoryOne[19];
        // Guards the choice of level: the timed start below applies only to a cut scene that need
        // not be watched.
        Assert.True(design.CutScene && !design.MustWatch);
        using var rig = new GameplayRig(map: 1, level: 19);
        var run = rig.Run;

        // Time runs during a cut scene, unlike behind a plain objective, because the scheduled
        // calls count on it.
        Assert.Equal(1f, rig.TimeScale);
        // The waits add up to 3.9, 4.1, 5.9 and 6.1 seconds, which bracket the button's appearance
        // at 4 and the automatic start at 6 with a tenth of a second on either side.
        rig.Host.StepSeconds(3.9f);
        Assert.False(GameplayRig.Shown(run.playButton));
        rig.Host.StepSeconds(0.2f);
        Assert.True(GameplayRig.Shown(run.playButton));
        rig.Host.StepSeconds(1.8f);
        Assert.False(GameStateManager.isGameRunning);
        rig.Host.StepSeconds(0.2f);
        Assert.True(GameStateManager.isGameRunning);
        Assert.False(GameplayRig.Shown(run.gameObjectiveScreen));
    }

    [Fact]
    public void A_must_watch_cut_scene_schedules_nothing_and_its_flight_starts_play_when_it_ends()
    {
        Assert.True(LevelDesigns.StoryTwo[19].MustWatch);
        using var rig = new GameplayRig(map: 2, level: 19);
        var run = rig.Run;
        var flight = run.currentActiveLevel!.cutSceneCam!.GetComponent<Scenes.World.CutSceneFlyIn>()!;
        // No timer may be waiting here: the flight's own end is what starts play.
        Assert.False(run.IsAnyCallPending());

        // Stops 0.2 seconds short of the flight's length; the 0.4 seconds further down carry it
        // 0.2 seconds past.
        rig.Host.StepSeconds(flight.seconds - 0.2f);
        Assert.False(GameplayRig.Shown(run.playButton));
        Assert.False(GameStateManager.isGameRunning);
        Assert.True(GameplayRig.Shown(run.gameObjectiveScreen));

        rig.Host.StepSeconds(0.4f);
        Assert.True(GameStateManager.isGameRunning);
        Assert.False(GameplayRig.Shown(run.currentActiveLevel.cutSceneCam));
    }

    [Fact]
    public void Pressing_play_early_does_not_cancel_the_scheduled_start_which_runs_play_a_second_time()
    {
        using var rig = new GameplayRig(map: 1, level: 19);
        var run = rig.Run;
        // The button has to be on screen for Click to accept it, and that happens at 4 seconds;
        // the scheduled start at 6 is still ahead.
        rig.Host.StepSeconds(4.2f);
        rig.Click(run.playButton);
        int afterFirst = run.currentPlayerObjects.Count;
        Assert.True(afterFirst > 0);

        // Brings the total past 6 seconds, so the scheduled start runs although play has already
        // begun.
        rig.Host.StepSeconds(2f);

        // Each start adds the player's objects to the list again, so the count doubles; had the
        // press cancelled the schedule, it would have stayed at the first figure.
        Assert.Equal(2 * afterFirst, run.currentPlayerObjects.Count);
    }

    [Fact]
    public void The_first_level_guide_is_prepared_on_the_first_start_of_play_only()
    {
        using var rig = new GameplayRig(map: 1, level: 0);
        var run = rig.Run;
        var guide = TutorialLevelOne.instance;
        Assert.NotNull(guide);
        // The hands exist from the load but stay hidden until play starts.
        Assert.False(GameplayRig.Shown(guide!.FirstHand));

        rig.Click(run.playButton);

        Assert.True(GameplayRig.Shown(guide.FirstHand));
        Assert.True(GameplayRig.Shown(guide.SecondHand));
        Assert.False(GameplayRig.Shown(guide.fireButton));
        Assert.False(GameplayRig.Shown(PlayerUIManager.instance?.slider?.SceneObject));

        // Hidden by hand so that a second preparation would give itself away by showing it again.
        guide.FirstHand!.SetActive(false);
        run.OkButton(); // isGameRunning is now true: nothing is prepared again
        Assert.False(GameplayRig.Shown(guide.FirstHand));
    }
}
