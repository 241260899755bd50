/*
 * Assembles a gameplay scene from a layout in one pass: Build calls the helpers below it for the
 * sun, the run controller and each level, and wires their results together. The level index ties
 * the parts together: patch i, level i, its cash, its challenges and its seed come from the same
 * turn of the loop. The two arrays filled there must stay parallel, because LevelLoader indexes
 * both when it picks what to show. Patches and levels are left inactive, and LevelLoader's start
 * activates the one to play.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Gameplay;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Game.Scenes;

/// <summary>
/// Builds a gameplay scene: the level run controller with its screens first (it must exist before
/// the level loader), then the shared environment with one patch per level, then the level objects.
/// </summary>
public static class GameplaySceneBuilder
{
    public static void Build(Runtime runtime, GameplaySceneLayout layout)
    {
        // Before anything draws a random number: a replay sets the run's seed, a new run is recorded from here.
        Replay.ShotReplay.SceneBuilding(runtime, layout.Name);
        var sun = Sun(runtime);
        var run = Controller(runtime, layout);
        // Looked up by name, so the canvas must exist by now under exactly this name; a missing
        // object or Canvas fails here with a null reference.
        var hud = runtime.FindByName("HUD Canvas")!.GetComponent<Engine.UI.Canvas>()!;
        PlayerHudBuilder.Build(hud, run);
        // Null for layouts without the guide; the loop below hands it the first level's view once
        // that level exists.
        var guide = layout.HasFirstLevelGuide ? PlayerHudBuilder.BuildGuide(hud, run) : null;

        var environment = runtime.CreateObject("Environment");
        run.environment = environment;
        Skyline.Build(environment, layout.Seed, layout.Name);
        var patches = environment.AddComponent<EnvPatchLoader>();
        patches.patches = new SceneObject?[layout.Levels.Length];

        var loaderObject = runtime.CreateObject("LevelLoader");
        var loader = loaderObject.AddComponent<LevelLoader>();
        loader.environment = environment;
        loader.levels = new SceneObject?[layout.Levels.Length];
        var data = GameDataContent.Shared;
        for (int i = 0; i < layout.Levels.Length; i++)
        {
            var design = layout.Levels[i];
            var patch = environment.CreateChild($"Patch {i + 1}");
            // A local of this turn, because the build callback runs only when
            // PatchContent.EnsureBuilt calls it. The loop variable is shared by all turns, so a
            // callback reading i would see its final value. With layout seed 101, the third patch
            // (i = 2) keeps 103.
            int seed = layout.Seed + i;
            patch.AddComponent<PatchContent>().build = p => Scenery.Build(p, design, seed);
            PlaceSound.Add(patch, design);
            var lighting = patch.AddComponent<LevelLighting>();
            lighting.light = design.Light;
            lighting.sun = sun;
            patch.AddComponent<Weapon.LevelWind>().wind = LevelWinds.For(design, layout.Seed + i);
            patches.patches[i] = patch;
            // Hidden until the loader picks it: showing it then sets the scene's light for its level.
            patch.SetActive(false);
            var level = Level(loaderObject, design, i, CashFor(layout, data, i));
            var (story, number) = LevelKey(layout, i);
            level.GetComponent<LevelManager>()!.challenges = LevelChallenges.For(story, number);
            LevelCast.Populate(level, design, i, layout);
            loader.levels[i] = level;
            // The first-level guide watches the first level's view turn.
            if (i == 0 && guide != null) guide.PlayerFpsLvl1 = level.GetComponent<LevelManager>()?.player?.GetComponent<Platform.FPSController>()?.MainView;
        }
        HealthBarBuilder.Build(runtime, run);
        ApplyTestSwitch(loader);
    }

    /// <summary>
    /// Makes the scene's one directional light, registered with the renderer and shared by the
    /// LevelLighting of all patches.
    /// </summary>
    private static Light Sun(Runtime runtime)
    {
        var sun = runtime.CreateObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        runtime.Rendering.Environment.Sun = sun;
        return sun;
    }

    private static GameStateManager Controller(Runtime runtime, GameplaySceneLayout layout)
    {
        var obj = runtime.CreateObject("GameStateManager");
        var run = obj.AddComponent<GameStateManager>();
        run.gameplaySceneOneName = layout.SceneOneName;
        run.gameplaySceneTwoName = layout.SceneTwoName;
        run.gameData = GameDataContent.Shared;
        obj.AddComponent<AudioSource>();
        run.winEffect = GameSounds.Win;
        run.loseEffect = GameSounds.Lose;
        run.alarm = GameSounds.Alarm;

        var buttons = obj.CreateChild("Button Sound").AddComponent<AudioSource>();
        buttons.Clip = GameSounds.Click;
        run.buttonAudioSource = buttons;
        // Clicks and music play from sources on child objects, apart from the controller's own, so
        // the loop and the 0.6 volume touch the music alone.
        var music = obj.CreateChild("Music").AddComponent<AudioSource>();
        music.Clip = GameSounds.Music;
        music.Loop = true;
        music.PlayOnAwake = true;
        music.Volume = 0.6f;
        run.bgMusicAudioSource = music;

        // Comes last so that the screens receive a controller whose data and sounds are already
        // assigned.
        GameplayScreens.Build(runtime, run);
        return run;
    }

    /// <summary>
    /// Copies the design into a LevelManager, which passes these settings to the run controller
    /// when the level starts. The index is zero-based and the object name one-based: index 0 gives
    /// "Level 1".
    /// </summary>
    private static SceneObject Level(SceneObject loader, LevelDesign design, int index, int cash)
    {
        var level = loader.CreateChild($"Level {index + 1} {design.Title}");
        var settings = level.AddComponent<LevelManager>();
        settings.useTime = design.Timed;
        settings.minutes = design.Minutes;
        settings.seconds = design.Seconds;
        settings.haveCutScene = design.CutScene;
        settings.mustWatchCutScene = design.MustWatch;
        settings.onLevelCompleteCash = cash;

        var standAt = Scenery.StandAt(design.Setting);
        // The point the player and cameras are aimed at: 29 above the target area for a rooftop, 1
        // above it elsewhere.
        var target = Scenery.TargetArea + new Vector3(0, design.Setting == Setting.Rooftop ? 29f : 1f, 0);
        settings.player = PlayerRigBuilder.Build(level, standAt, target, design.Light);
        PlayerRigBuilder.Preview(level, standAt, target);
        // Without a cut scene the camera stays null, which LevelManager tolerates.
        if (design.CutScene) settings.cutSceneCam = CutSceneCamera(level, design, standAt, target);
        level.SetActive(false);
        return level;
    }

    private static SceneObject CutSceneCamera(SceneObject level, LevelDesign design, Vector3 standAt, Vector3 target)
    {
        var obj = level.CreateChild("CutSceneCam");
        var camera = obj.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.FarClip = 900f;
        var fly = obj.AddComponent<CutSceneFlyIn>();
        // Offset from the raised target: on a rooftop the flight begins 29 + 60 = 89 above the
        // target area, and it ends at the player's eye height.
        fly.from = target + new Vector3(70, 60, 90);
        fly.to = standAt + new Vector3(0, PlayerRigBuilder.EyeHeight, 0);
        fly.lookAt = target;
        fly.seconds = 6f;
        fly.startsPlay = design.MustWatch;
        return obj;
    }

    // The story and number the stars of a level are kept under: the survival scene's last level is the survival run.
    private static (int Story, int Number) LevelKey(GameplaySceneLayout layout, int index)
    {
        if (layout.Name == GameScenes.StoryOne) return (Store.Story.One, index + 1);
        if (layout.Name == GameScenes.NightCity) return (Store.Story.NightCity, 1);
        // Index 19 gives story two, number 20; index 20 gives survival, number 1. The limit must
        // match the index 20 that LevelLoader shows for survival.
        return index >= 20 ? (Store.Story.Survival, 1) : (Store.Story.Two, index + 1);
    }

    /// <summary>
    /// Layouts other than story one read the story two table; a level beyond the table's end pays
    /// 0.
    /// </summary>
    private static int CashFor(GameplaySceneLayout layout, GameData data, int index)
    {
        var cash = layout.Name == GameScenes.StoryOne ? data.levelCash_StoryOne : data.levelCash_StoryTwo;
        return index < cash.Length ? cash[index] : 0;
    }

    /// <summary>The development switch: play a fixed level once, for review from the command line.</summary>
    private static void ApplyTestSwitch(LevelLoader loader)
    {
        if (GameScenes.TestLevel is not { } test) return;
        loader.testingGame = true;
        loader.SetMap = test.Map;
        loader.levelNumber = test.Level;
        // Cleared once used, so the next gameplay scene plays the stored level again.
        GameScenes.TestLevel = null;
    }
}
