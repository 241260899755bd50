using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes;

/// <summary>Starts the game on a runtime: the progress store, the scenes in build order, the services and the first scene.</summary>
public static class GameApp
{
    /// <summary>
    /// Boots (again, if asked: the scenes and services are made once) into the start-up scene, or straight into one level when <paramref name="testLevel"/>
    /// is given (story, 1-based level). Returns false with a reason when the level does not exist.
    /// </summary>
    public static bool Boot(Runtime runtime, (int Map, int Level)? testLevel, out string? error)
    {
        error = null;
        if (runtime.Preferences == null) throw new InvalidOperationException("The runtime needs its preferences store before the game boots.");
        PlayerPrefsManager.Store = runtime.Preferences;
        if (!runtime.Scenes.Exists(GameScenes.Startup)) GameScenes.RegisterAll(runtime);
        ServicesBuilder.EnsureBuilt(runtime);
        // The start-up screen writes these too, but a start into a level or a scene never shows it.
        if (PlayerPrefsManager.GetFirstRun() == 0) Splash.WriteFirstRunValues();
        if (testLevel is not { } level) return runtime.Scenes.Load(GameScenes.Startup);
        var scene = GameScenes.PrepareTestLevel(level.Map, level.Level, out error);
        if (scene == null) return false;
        Log.Info($"Starting story {level.Map} level {level.Level} directly ({scene}).");
        return runtime.Scenes.Load(scene);
    }
}
