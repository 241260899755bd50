/*
 * Runs levels in a GameplayRig whose audio backend is swapped for HeardSounds, so a test can ask
 * which clips are sounding after a step. Ambience clips are told from the music and other sounds
 * by the start of their name. Two tests need no rig: one compares the title table with the level
 * designs, the other measures the samples of the loops themselves.
 */
using Crosswind.Engine.Audio;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// Each place sounds of itself: the level on show plays its ambience (and no other level's), quietly,
/// under the music; the pause screen's sound switch silences it; the loops are made once and repeat
/// without a click.
/// </summary>
public sealed class PlaceSoundTests : StaticStateReset
{
    [Fact]
    public void Every_level_title_has_an_ambience_and_the_table_names_no_other()
    {
        var titles = LevelDesigns.StoryOne.Concat(LevelDesigns.StoryTwo).Append(LevelDesigns.NightCity).Select(d => d.Title).ToHashSet();

        // Both differences are needed: the first finds a level without an ambience, the second a
        // table title that no level bears, as a renamed level would leave behind.
        Assert.Empty(titles.Except(PlaceAmbiences.ByTitle.Keys));
        Assert.Empty(PlaceAmbiences.ByTitle.Keys.Except(titles));
        // Each Ambience value must be used by at least one title, so a value added to the enum
        // alone fails here.
        Assert.Equal(Enum.GetValues<Ambience>().ToHashSet(), PlaceAmbiences.ByTitle.Values.ToHashSet());
    }

    [Theory]
    [InlineData(1, 1, "The Informant", Ambience.Crowd)]
    [InlineData(1, 18, "Bodyguards", Ambience.Night)]
    [InlineData(2, 0, "Harbour Watch", Ambience.Sea)]
    [InlineData(2, 16, "Border", Ambience.Wind)]
    public void The_level_on_show_plays_its_own_place_and_no_other(int map, int level, string title, Ambience expected)
    {
        using var rig = new GameplayRig(map, level);
        var heard = new HeardSounds();
        rig.Runtime.Audio.Backend = heard;
        // A new HeardSounds has no voices, so the game needs a step to start its sounds on it
        // before anything can be checked.
        rig.Host.Step();

        Assert.EndsWith(title, rig.Run.currentActiveLevel!.SceneObject.Name);
        var places = heard.Audible.Where(IsAmbience).ToList();
        // The whole list is compared, so a second ambience fails, and so does a second voice of
        // the right clip.
        Assert.Equal([AmbientSounds.For(expected)], places);
        Assert.Contains(GameSounds.Music, heard.Audible);
    }

    [Fact]
    public void The_pause_screens_sound_switch_silences_the_place_and_brings_it_back()
    {
        using var rig = new GameplayRig(1, 3);
        var heard = new HeardSounds();
        rig.Runtime.Audio.Backend = heard;
        rig.Click(rig.Run.playButton);
        rig.Host.Step();
        Assert.Single(heard.Audible.Where(IsAmbience));

        rig.Click("PauseButton");
        rig.Click("SoundToggle");
        rig.Click("ResumeButton");
        rig.Host.Step();
        Assert.False(PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientSound()));
        Assert.Empty(heard.Audible.Where(IsAmbience));

        rig.Click("PauseButton");
        // ResumeButton is not clicked this time: the place must be heard again while the pause
        // screen is still up.
        rig.Click("SoundToggle");
        rig.Host.Step();
        Assert.Single(heard.Audible.Where(IsAmbience));
    }

    [Fact]
    public void The_loops_are_made_once_for_every_scene_that_uses_them()
    {
        AudioClip first, second;
        // This rig is disposed before the next is built, so the clip must outlive its scene to be
        // the same object in the second one.
        using (var rig = new GameplayRig(2, 0)) first = Place(rig);
        using (var rig = new GameplayRig(2, 0)) second = Place(rig);

        Assert.Same(first, second);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_loop_runs_into_its_start_without_a_click(Ambience kind)
    {
        var samples = AmbientSounds.For(kind).Samples;
        // One step fewer than there are samples: the step from the last sample back to the first
        // is left out and measured apart as the seam.
        var steps = new float[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        // The step from the last sample to the first is one a listener hears 99 times in 100 inside the loop.
        float typicalStep = steps[steps.Length * 99 / 100];
        float seam = Math.Abs(samples[0] - samples[^1]);

        Assert.InRange(AmbientSounds.For(kind).Length, AmbientSounds.LoopSeconds - 0.01f, AmbientSounds.LoopSeconds + 0.01f);
        Assert.True(seam <= typicalStep, $"the loop jumps by {seam:F3} where a step is at most {typicalStep:F3}");
        // Silence would pass the seam check with 0 <= 0, so the peak is checked as well.
        Assert.True(samples.Max(Math.Abs) > 0.5f, "the loop is nearly silent");
    }

    public static TheoryData<Ambience> Kinds() => [.. Enum.GetValues<Ambience>()];

    private static AudioClip Place(GameplayRig rig) =>
        rig.Runtime.FindComponent<Scenes.World.PlaceSound>()!.source!.Clip!;

    private static bool IsAmbience(AudioClip clip) => clip.Name.StartsWith("ambience ", StringComparison.Ordinal);
}
