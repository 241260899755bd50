using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Smoke;

/// <summary>What a smoke step can reach: the runtime, the scripted input and where things are on screen.</summary>
public sealed class SmokeContext(Runtime runtime, ScriptedInput input)
{
    public Runtime Runtime => runtime;

    public ScriptedInput Input => input;

    /// <summary>Asks the window for a new size; it takes effect over the next frames.</summary>
    public Action<int, int> ResizeWindow { get; init; } = (_, _) => { };

    /// <summary>The window size the run started with, which the tour returns to after its small-window stop.</summary>
    public (int Width, int Height) StartSize { get; init; } = (1280, 720);

    /// <summary>Boots the game as a normal start does, optionally into a scene or a level; the reason when it could not.</summary>
    public Func<string?, (int Map, int Level)?, string?> StartGame { get; init; } = (_, _) => "no game to start";

    /// <summary>What the scene renderer's last frame cost, for stops that compare the quality presets.</summary>
    public Func<Rendering.RenderStats?> RenderStats { get; init; } = () => null;

    /// <summary>Plays every level for its gallery pictures (in the shots folder's gallery/) and says what came of it.</summary>
    public Func<Gallery.GalleryReport>? TakeGallery { get; init; }

    /// <summary>The on-screen centre of the interface object named <paramref name="name"/>, as last laid out.</summary>
    public Vector2 CentreOf(string name)
    {
        var obj = Resolve(name) ?? throw new SmokeFailure($"no object named '{name}' to point at");
        var rect = obj.GetComponent<UIRect>() ?? throw new SmokeFailure($"'{name}' has no interface rectangle");
        return rect.ScreenRect.Center;
    }

    /// <summary>
    /// An object by name, or by a path "Screen/Button" from a named object down, where each later name
    /// is looked for among all the descendants of the one before.
    /// </summary>
    public SceneObject? Resolve(string path)
    {
        var names = path.Split('/');
        var found = runtime.FindByName(names[0], includeHidden: true);
        for (int i = 1; i < names.Length && found != null; i++) found = found.Transform.FindDeep(names[i])?.SceneObject;
        return found;
    }

    /// <summary>Null when the object at <paramref name="path"/> is on screen, else the complaint.</summary>
    public string? ExpectShown(string path) =>
        Resolve(path) is { ActiveInHierarchy: true } ? null : $"'{path}' is not on screen";

    public T Find<T>() where T : class =>
        runtime.FindComponent<T>() ?? throw new SmokeFailure($"no {typeof(T).Name} in scene '{runtime.Scenes.ActiveSceneName}'");

    /// <summary>Null when the active scene is <paramref name="scene"/>, else the complaint.</summary>
    public string? ExpectScene(string scene) =>
        runtime.Scenes.ActiveSceneName == scene ? null : $"expected scene '{scene}', found '{runtime.Scenes.ActiveSceneName}'";
}

/// <summary>A smoke step found the game not as it should be.</summary>
public sealed class SmokeFailure(string message) : Exception(message);
