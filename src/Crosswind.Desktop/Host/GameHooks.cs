using Crosswind.Desktop.Audio;
using Crosswind.Desktop.Rendering;
using Crosswind.Desktop.Showcase;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Platform;
using Crosswind.Game.Scenes;
using Crosswind.Game.Services;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Where the desktop meets the parts it draws and plays but does not make: which scenes exist and which
/// comes first, the scene renderer under the interface, and which sound back-end plays. Create it once
/// the window is open: the renderer needs the GL context.
/// </summary>
public sealed class GameHooks(Runtime runtime, string dataDirectory) : IDisposable
{
    /// <summary>The showcase's place in the build order: far past the game's own, so neither takes the other's number.</summary>
    public const int ShowcaseBuildIndex = 1001;

    private readonly SceneRenderer renderer = new();

    /// <summary>The scene renderer, for its statistics.</summary>
    public SceneRenderer Renderer => renderer;

    /// <summary>Registers the desktop's own scenes next to the game's.</summary>
    public void RegisterScenes()
    {
        if (!runtime.Scenes.Exists(ShowcaseScene.Name))
            runtime.Scenes.Register(ShowcaseScene.Name, ShowcaseBuildIndex, ShowcaseScene.Build);
    }

    /// <summary>
    /// Boots the game into its title screen, into one level, or into <paramref name="scene"/>; the reason
    /// when it cannot.
    /// </summary>
    public string? StartGame(string? scene = null, (int Map, int Level)? level = null)
    {
        // Analytics stay on this machine: events go to a file in the data directory, stamped with game time.
        FirebaseManager.ClientFactory ??= () => new LocalAnalyticsClient(dataDirectory, () => runtime.Time.TimeAsDouble);
        // The last wins are kept beside the progress, for "Best shots".
        Game.Replay.ShotLibrary.Folder = Path.Combine(dataDirectory, Game.Replay.ShotLibrary.FolderName);
        if (!GameApp.Boot(runtime, level, out var error)) return $"the game could not start: {error ?? "its first scene did not load"}";
        if (scene != null && !runtime.Scenes.Exists(scene))
            return $"there is no scene named '{scene}' (there are: {string.Join(", ", runtime.Scenes.Scenes.Select(s => s.Name))})";
        if (scene != null) runtime.Scenes.Load(scene); // the last load asked for in a frame wins
        return null;
    }

    /// <summary>Opens the sound device, or plays silently without one; returns the back-end's name for the log.</summary>
    public string StartAudio(bool mute)
    {
        IAudioBackend? device = RaylibAudioBackend.TryOpen();
        if (device == null)
        {
            Log.Warning("No sound device could be opened; the game plays silently.");
            device = new NullAudioBackend();
        }
        runtime.Audio.Backend = device;
        runtime.Audio.Muted = mute;
        return device.Name;
    }

    private int pendingCrowd;

    /// <summary>Adds <paramref name="count"/> walking civilians to the first level that shows (for measuring crowds).</summary>
    public void AddCrowdWhenLevelShows(int count) => pendingCrowd = count;

    /// <summary>Draws every camera's view of the world, under the interface.</summary>
    public void DrawWorld(int width, int height)
    {
        if (pendingCrowd > 0 && Game.Run.GameStateManager.instance?.currentActiveLevel is { } level)
        {
            Log.Info($"{Game.Scenes.World.MeasuringCrowd.Add(runtime, level.SceneObject, pendingCrowd)} walkers added to the level.");
            pendingCrowd = 0;
        }
        var quality = Game.Content.QualityPresets.For(runtime.Device.QualityLevel);
        renderer.FogDistanceScale = quality.FogDistanceScale;
        renderer.DrawDistanceScale = quality.DrawDistanceScale;
        renderer.DetailDistanceScale = quality.DetailDistanceScale;
        renderer.RenderScale = RenderScalePercent() / 100f;
        renderer.SunShadows = quality.SunShadows;
        renderer.ColorGrade = ColourBoost();
        renderer.Render(runtime, width, height);
    }

    /// <summary>The stored render scale, in range; 100 % for a store without one.</summary>
    private int RenderScalePercent() => runtime.Preferences is { } prefs
        ? Game.Store.PlayerPrefsManager.RenderScaleFrom(prefs.GetInt(Game.Store.PlayerPrefsManager.RenderScalePref, Game.Store.PlayerPrefsManager.RenderScaleMax))
        : Game.Store.PlayerPrefsManager.RenderScaleMax;

    /// <summary>The stored "Colour boost" switch; off for a store without one.</summary>
    private bool ColourBoost() => runtime.Preferences is { } prefs &&
        Game.Store.PlayerPrefsManager.IsTrue(prefs.GetInt(Game.Store.PlayerPrefsManager.AmbientColorPref, Game.Store.PlayerPrefsManager.False));

    public void Dispose()
    {
        renderer.Dispose();
        runtime.Audio.Dispose();
    }
}
