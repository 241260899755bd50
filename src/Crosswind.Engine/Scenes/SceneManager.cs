using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine;

/// <summary>
/// The registered scenes and the one that is loaded. Loads happen at the end of the frame that asks
/// for them; the last request in a frame wins. Objects kept across loads survive; the rest go.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly List<SceneDefinition> scenes = [];
    private readonly List<SceneLoadOperation> backgroundLoads = [];
    private SceneDefinition? pending;

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    /// <summary>Frames a background load takes to reach 0.9; a stand-in for reading assets.</summary>
    public int BackgroundLoadFrames { get; set; } = 6;

    /// <summary>The name of the scene loaded, or empty before the first.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The build index of the scene loaded, or -1 before the first.</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>How many scenes have been switched in since the runtime started.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Every registered scene.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>Registers a scene at the next build index.</summary>
    public SceneDefinition Register(string name, Action<Runtime> build) => Register(name, scenes.Count, build);

    /// <summary>Registers a scene built by <paramref name="build"/> under a name and a build index.</summary>
    public SceneDefinition Register(string name, int buildIndex, Action<Runtime> build)
    {
        if (scenes.Any(s => s.Name == name)) throw new InvalidOperationException($"A scene named '{name}' is already registered.");
        if (scenes.Any(s => s.BuildIndex == buildIndex)) throw new InvalidOperationException($"Build index {buildIndex} is already taken by '{scenes.First(s => s.BuildIndex == buildIndex).Name}'.");
        var def = new SceneDefinition(name, buildIndex, build);
        scenes.Add(def);
        return def;
    }

    /// <summary>Whether a scene of that name is registered.</summary>
    public bool Exists(string name) => scenes.Any(s => s.Name == name);

    /// <summary>Loads a scene by name at the end of this frame. An unknown name logs an error and changes nothing.</summary>
    public bool Load(string name) => Queue(Find(name, $"named '{name}'"));

    /// <summary>Loads the scene of that build index at the end of the frame; false when there is none.</summary>
    public bool Load(int buildIndex) => Queue(Find(buildIndex));

    /// <summary>Starts loading a scene in the background; see <see cref="SceneLoadOperation"/>.</summary>
    public SceneLoadOperation LoadInBackground(string name) => StartBackground(Find(name, $"named '{name}'"));

    /// <summary>Loads the scene of that build index over the next frames.</summary>
    public SceneLoadOperation LoadInBackground(int buildIndex) => StartBackground(Find(buildIndex));

    /// <summary>Switches a scene in at once; for hosts and tests before the first frame.</summary>
    public bool LoadNow(string name)
    {
        var def = Find(name, $"named '{name}'");
        if (def == null) return false;
        Switch(def);
        return true;
    }

    /// <summary>Loads the scene of that build index at once; false when there is none.</summary>
    public bool LoadNow(int buildIndex)
    {
        var def = Find(buildIndex);
        if (def == null) return false;
        Switch(def);
        return true;
    }

    internal void EndOfFrame()
    {
        SceneDefinition? next = pending;
        pending = null;
        for (int i = 0; i < backgroundLoads.Count; i++)
        {
            var op = backgroundLoads[i];
            op.FramesLoaded++;
            op.Progress = MathF.Min(0.9f, 0.9f * op.FramesLoaded / Math.Max(1, BackgroundLoadFrames));
            if (op.Progress >= 0.9f && op.AllowSceneActivation)
            {
                next ??= op.Scene;
                op.Progress = 1f;
                op.IsDone = true;
            }
        }
        backgroundLoads.RemoveAll(static op => op.IsDone);
        if (next != null) Switch(next);
    }

    private SceneDefinition? Find(string name, string what)
    {
        var def = scenes.FirstOrDefault(s => s.Name == name);
        if (def == null) Log.Error($"No scene {what} is registered (known: {string.Join(", ", scenes.Select(s => s.Name))}); the current scene stays.");
        return def;
    }

    private SceneDefinition? Find(int buildIndex)
    {
        var def = scenes.FirstOrDefault(s => s.BuildIndex == buildIndex);
        if (def == null) Log.Error($"No scene has build index {buildIndex} (there are {scenes.Count}); the current scene stays.");
        return def;
    }

    private bool Queue(SceneDefinition? def)
    {
        if (def == null) return false;
        pending = def;
        return true;
    }

    private SceneLoadOperation StartBackground(SceneDefinition? def)
    {
        var op = new SceneLoadOperation(def);
        if (def != null) backgroundLoads.Add(op);
        return op;
    }

    private void Switch(SceneDefinition def)
    {
        // Background loads belong to the scene that started them.
        foreach (var op in backgroundLoads) op.IsDone = true;
        backgroundLoads.Clear();
        runtime.UnloadSceneObjects();
        ActiveSceneName = def.Name;
        ActiveSceneIndex = def.BuildIndex;
        LoadCount++;
        runtime.BuildScene(def);
    }
}
