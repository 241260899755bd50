using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Services;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Services;

namespace Crosswind.Game.Tests.Run;

/// <summary>
/// A real gameplay scene on a headless host with a fresh progress store, scripted input and the
/// player's clicks delivered through the pointer, as the window would.
/// </summary>
internal sealed class GameplayRig : IDisposable
{
    private readonly TempStore store = new();

    public GameplayRig(int map, int level, Action? prepareStore = null, bool withAnalytics = false, bool withServices = false)
    {
        PlayerPrefsManager.Store = store.Store;
        Runtime.Preferences = store.Store;
        Runtime.Input.AddSource(Script);
        Runtime.UI.ScreenSize = new Vector2(1280, 720);
        PlayerPrefsManager.SetSMap(map);
        if (map == 2) PlayerPrefsManager.SetCurrentLevelOfStoryTwo(level);
        else PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
        PlayerPrefsManager.SetAmbientSound(PlayerPrefsManager.True);
        PlayerPrefsManager.SetAmbientMusic(PlayerPrefsManager.True);
        prepareStore?.Invoke();
        if (withAnalytics) StartAnalytics();
        if (withServices) Scenes.Services.ServicesBuilder.EnsureBuilt(Runtime);
        GameScenes.RegisterAll(Runtime);
        Assert.True(Runtime.Scenes.LoadNow(GameScenes.GameplaySceneFor(map)));
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The level's store as a restarted game finds it on disk.</summary>
    public Engine.Storage.PreferencesStore Reopen() => store.Reopen();

    public Runtime Runtime => Host.Runtime;

    public ScriptedInput Script { get; } = new();

    public GameStateManager Run => GameStateManager.instance ?? throw new InvalidOperationException("no level run in the scene");

    public float TimeScale => Runtime.Time.TimeScale;

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>Presses and releases the pointer over a button, one frame each.</summary>
    public void Click(SceneObject? button)
    {
        Assert.NotNull(button);
        Assert.True(Shown(button), $"{button!.Path} is not on screen");
        Runtime.UI.Layout();
        var rect = button.GetComponent<UIRect>()!.ScreenRect;
        Script.PressPointer(rect.Center);
        Host.Step();
        Script.ReleasePointer();
        Host.Step();
    }

    public void Click(string objectName) => Click(Runtime.FindByName(objectName));

    public RecordingAnalyticsClient? Analytics { get; private set; }

    /// <summary>Analytics events sent so far, by name.</summary>
    public IEnumerable<string> Events => Analytics?.Events.Select(e => e.Name) ?? [];

    // The reporter lives across scene loads, as in the game, and is ready before the level starts.
    private void StartAnalytics()
    {
        Analytics = new RecordingAnalyticsClient(AnalyticsStatus.Available);
        var services = Runtime.CreateObject("Services");
        var reporter = services.Add(new FirebaseManager { Client = Analytics });
        Runtime.KeepAcrossLoads(services);
        Host.Step();
        reporter.StartupTask.Wait();
        Host.Step();
        Assert.True(reporter.FirebaseInitialized);
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        store.Dispose();
    }
}
