using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Checker;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// One of the 42 levels started as --level starts it (the level loader's test switch) on a headless
/// host with a fresh store, its PLAY button pressed through the pointer once the objective screen
/// (and any fly-in) lets it.
/// </summary>
internal sealed class PlaceRig : IDisposable
{
    private const int Fps = 30;
    private readonly TempStore store = new();

    public PlaceRig(CheckedLevel level)
    {
        Level = level;
        PlayerPrefsManager.Store = store.Store;
        Runtime.Preferences = store.Store;
        Runtime.Input.AddSource(Script);
        Runtime.UI.ScreenSize = new Vector2(1280, 720);
        Splash.WriteFirstRunValues();
        GameScenes.RegisterAll(Runtime);
        var scene = GameScenes.PrepareTestLevel(level.Map, level.Number, out var error);
        Assert.True(scene != null, error);
        Assert.True(Runtime.Scenes.LoadNow(scene!));
        Host.Step();
    }

    public CheckedLevel Level { get; }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public ScriptedInput Script { get; } = new();

    public GameStateManager Run => GameStateManager.instance ?? throw new InvalidOperationException($"level {Level} has no level run");

    /// <summary>Waits for PLAY (or a watched fly-in that starts play itself) and presses it.</summary>
    public void Play()
    {
        Assert.True(Host.RunUntil(() => Shown(Run.playButton) || Run.InPlay, 20 * Fps), $"{Level}: PLAY never came");
        if (!Run.InPlay)
        {
            Runtime.UI.Layout();
            Script.PressPointer(Run.playButton!.GetComponent<UIRect>()!.ScreenRect.Center);
            Host.Step();
            Script.ReleasePointer();
            Host.Step();
        }
        Assert.True(Run.InPlay, $"{Level}: PLAY did not start play");
    }

    /// <summary>The patches of the scene's levels, by level index.</summary>
    public IReadOnlyList<SceneObject> Patches()
    {
        var loader = Runtime.FindComponent<EnvPatchLoader>(includeHidden: true)!;
        loader.BuildAll();
        return loader.patches.Select(p => p!).ToList();
    }

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public void Dispose()
    {
        Runtime.Shutdown();
        store.Dispose();
    }
}
