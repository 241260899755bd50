using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Device;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Platform;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.Services;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>
/// The real menu scene (or the start-up before it) on a headless host, with a temporary store, a
/// recording device, scripted input, the kept services on a simulated ad network, and clicks
/// delivered through the pointer as the window would.
/// </summary>
internal sealed class MenuRig : IDisposable
{
    private readonly TempStore store;
    private readonly bool ownsStore;

    /// <param name="prepareStore">Writes the store before the first scene; null leaves a fresh install.</param>
    /// <param name="boot">Starts at the start-up scene and runs it into the menu; otherwise the menu is loaded directly.</param>
    /// <param name="systems">Host systems registered before the scene is built (the desktop's controls, window).</param>
    public MenuRig(Action? prepareStore = null, bool boot = false, TempStore? reuse = null, params IRuntimeSystem[] systems)
    {
        ownsStore = reuse == null;
        store = reuse ?? new TempStore();
        PlayerPrefsManager.Store = store.Store;
        Runtime.Preferences = store.Store;
        Runtime.Input.AddSource(Script);
        Runtime.UI.ScreenSize = new Vector2(1280, 720);
        foreach (var system in systems) Runtime.AddSystem(system);
        AdsManager.AdNetworkFactory = network => Network = new SimulatedAdNetwork(network) { LoadSeconds = 0.2f, VideoSeconds = 1f };
        ServicesBuilder.EnsureBuilt(Runtime);
        prepareStore?.Invoke();
        GameScenes.RegisterAll(Runtime);
        if (boot)
        {
            Assert.True(Runtime.Scenes.LoadNow(GameScenes.Startup));
            Assert.True(Host.RunUntil(() => Runtime.Scenes.ActiveSceneName == GameScenes.Menus, 200));
        }
        else
        {
            Assert.True(Runtime.Scenes.LoadNow(GameScenes.Menus));
        }

        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public ScriptedInput Script { get; } = new();

    public RecordingDevice Device => (RecordingDevice)Runtime.Device;

    public SimulatedAdNetwork? Network { get; private set; }

    public TempStore Store => store;

    public T Find<T>() where T : class => Runtime.FindComponent<T>(includeHidden: true) ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");

    public MainMenu Main => Find<MainMenu>();

    public LevelSelect Levels => Find<LevelSelect>();

    public CharacterSelection Guns => Find<CharacterSelection>();

    public Settings Settings => Find<Settings>();

    public SceneObject Named(string name) => Runtime.FindByName(name, includeHidden: true) ?? throw new InvalidOperationException($"no object '{name}'");

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public string InfoText => Find<Crosswind.Game.Run.InfoDialoge>().infoText!.Text;

    public bool InfoShown => Shown(Find<Crosswind.Game.Run.InfoDialoge>().infoDialogeMenu);

    /// <summary>Presses and releases the pointer over a control, one frame each.</summary>
    public void Click(SceneObject? control)
    {
        Assert.NotNull(control);
        Assert.True(Shown(control), $"{control!.Path} is not on screen");
        Runtime.UI.Layout();
        var rect = control.GetComponent<UIRect>()!.ScreenRect;
        Script.PressPointer(rect.Center);
        Host.Step();
        Script.ReleasePointer();
        Host.Step();
    }

    public void Click(Component control) => Click(control.SceneObject);

    /// <summary>Finds a shown object by name under <paramref name="root"/> and clicks it.</summary>
    public void Click(SceneObject root, string name) => Click(root.Transform.FindDeep(name)?.SceneObject);

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Waits for the ad network to have a video ready.</summary>
    public void WaitForVideo() => Assert.True(Host.RunUntil(() => Network?.IsLoaded == true, 120));

    /// <summary>Lets a shown video play to its end.</summary>
    public void WatchVideo() => Assert.True(Host.RunUntil(() => Network?.IsShowing == false, 120));

    public void Dispose()
    {
        Runtime.Shutdown();
        if (ownsStore) store.Dispose();
    }
}
