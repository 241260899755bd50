using System.Numerics;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Device;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.Storage;
using Crosswind.Engine.UI;

namespace Crosswind.Engine;

/// <summary>
/// The component runtime: every live object, game time, scheduled calls, routines, scenes and the
/// engine systems. A host drives it one frame at a time through <see cref="Tick"/>.
/// </summary>
public sealed class Runtime
{
    private readonly List<SceneObject> objects = [];
    private readonly List<SceneObject> removalQueue = [];
    private readonly List<(SceneObject Target, double Due)> delayedRemovals = [];
    private readonly List<Component> componentRemovalQueue = [];
    private readonly List<IRuntimeSystem> systems = [];
    private float physicsDebt;

    /// <summary>An empty runtime whose random numbers start from <paramref name="seed"/>.</summary>
    public Runtime(int seed = 12345)
    {
        Random = new GameRandom(seed);
        Lifecycle = new Lifecycle(this);
        Calls = new ScheduledCalls(this);
        Routines = new RoutineRunner(this);
        Messages = new MessageDispatcher(this);
        Scenes = new SceneManager(this);
        MainThread = AddSystem(new MainThreadQueue());
        // Input first: the interface routes the pointer while input polls its pointer stage.
        Input = AddSystem(new InputSystem(Time));
        UI = AddSystem(new UISystem(Input));
        Rendering = AddSystem(new RenderWorld(this));
        Audio = AddSystem(new AudioSystem(this));
        Physics = AddSystem(new PhysicsWorld(this));
    }

    /// <summary>The game clock: frame time, scaled time and frame count.</summary>
    public GameTime Time { get; } = new();

    /// <summary>The seeded random numbers every component draws from.</summary>
    public GameRandom Random { get; }

    /// <summary>The registered scenes and the one loaded.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The device the game runs on; tests and headless runs get a recording stand-in.</summary>
    public IDevice Device { get; set; } = new RecordingDevice();

    /// <summary>The player's preferences, saved at the end of any frame that changed them and on <see cref="Shutdown"/>.</summary>
    public PreferencesStore? Preferences { get; set; }
    /// <summary>Hands work from other threads to this runtime's thread; it runs at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; }
    /// <summary>The virtual input layer: axes, buttons, keys and the pointer.</summary>
    public InputSystem Input { get; }

    /// <summary>The interface: canvases, pointer routing and the draw list.</summary>
    public UISystem UI { get; }

    /// <summary>What the scene shows: cameras, renderers, lights, particles and the scene's look.</summary>
    public RenderWorld Rendering { get; }
    /// <summary>Sound sources' voices and the audio back-end (silent by default).</summary>
    public AudioSystem Audio { get; }
    /// <summary>Colliders, ray casts, triggers and rigid bodies.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Counts every transform pose change, so physics knows when its shapes may be stale.</summary>
    internal int PoseStamp;

    /// <summary>Changes whenever an object's layer changes.</summary>
    internal int LayerStamp;

    internal Lifecycle Lifecycle { get; }

    internal ScheduledCalls Calls { get; }

    internal RoutineRunner Routines { get; }

    internal MessageDispatcher Messages { get; }

    internal FaultReporter Faults { get; } = new();

    /// <summary>Exceptions caught from component callbacks since start.</summary>
    public int FaultCount => Faults.FaultCount;

    /// <summary>Every object in the scene, shown or hidden, in no particular order.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Number of calls waiting to fire; for diagnostics and benchmarks.</summary>
    public int PendingCallCount => Calls.Count;

    /// <summary>How many routines are running.</summary>
    public int RunningRoutineCount => Routines.Count;

    // ----- systems ----------------------------------------------------------------------------

    /// <summary>Adds a system the frame calls at its points; returns it.</summary>
    public T AddSystem<T>(T system) where T : IRuntimeSystem
    {
        systems.Add(system);
        return system;
    }

    /// <summary>The system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class, IRuntimeSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    // ----- objects ----------------------------------------------------------------------------

    /// <summary>Objects made since the runtime started; a frame that makes one grows the scene and is not a steady frame.</summary>
    public long ObjectsCreated { get; private set; }

    /// <summary>Objects taken out of the scene since the runtime started (a frame that removes one is not steady either).</summary>
    public long ObjectsRemoved { get; private set; }

    /// <summary>A new, shown object at the origin of its parent (or of the world).</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        ObjectsCreated++;
        var obj = new SceneObject(this, name);
        obj.RegistryIndex = objects.Count;
        objects.Add(obj);
        if (parent != null) obj.Transform.SetParent(parent, keepWorldPose: false);
        Lifecycle.RefreshActivation(obj);
        return obj;
    }

    /// <summary>Opens a build batch: see <see cref="Build"/>.</summary>
    public void BeginBuild() => Lifecycle.BeginBatch();

    /// <summary>Closes a build batch opened by <see cref="BeginBuild"/>: see <see cref="Build"/>.</summary>
    public void EndBuild() => Lifecycle.EndBatch();

    /// <summary>
    /// Runs <paramref name="build"/> as one batch: the components it adds are all created, then all
    /// enabled, when it returns, so it can wire references between them first.
    /// </summary>
    public void Build(Action build)
    {
        Lifecycle.BeginBatch();
        try { build(); }
        finally { Lifecycle.EndBatch(); }
    }

    /// <summary>Copies a template into the scene at a pose, optionally under a parent (the pose is then world space).</summary>
    public SceneObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject root = null!;
        Build(() =>
        {
            root = CreateObject(template.Name, parent);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            template.BuildInto(root);
        });
        return root;
    }

    /// <summary>A copy of the template under <paramref name="parent"/>, at the parent's position and rotation (the world origin without one).</summary>
    public SceneObject Instantiate(ObjectTemplate template, Transform? parent = null) =>
        Instantiate(template, parent?.Position ?? Vector3.Zero, parent?.Rotation ?? Quaternion.Identity, parent);

    /// <summary>Removes an object and its children at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public void Remove(SceneObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsRemoved) return;
        if (delay > 0f && float.IsFinite(delay))
        {
            delayedRemovals.Add((obj, Time.TimeAsDouble + delay));
            return;
        }
        if (obj.RemovalQueued) return;
        obj.RemovalQueued = true;
        removalQueue.Add(obj);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Remove(Component? component)
    {
        if (component == null || component.IsRemoved) return;
        componentRemovalQueue.Add(component);
    }

    /// <summary>Keeps a root object (and its children) when the next scenes load.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        if (obj.Transform.Parent != null)
        {
            Log.Warning($"'{obj.Path}' is not a root object; its root '{obj.Transform.Root.SceneObject.Name}' is kept across loads instead.");
            obj = obj.Transform.Root.SceneObject;
        }
        obj.KeptAcrossLoads = true;
    }

    // ----- queries ----------------------------------------------------------------------------

    /// <summary>The first object of that name, shown ones only unless <paramref name="includeHidden"/>.</summary>
    public SceneObject? FindByName(string name, bool includeHidden = false)
    {
        foreach (var o in objects)
            if (o.Name == name && (includeHidden || o.ActiveInHierarchy) && !o.RemovalQueued) return o;
        return null;
    }

    /// <summary>The first shown object with the tag, or null.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && o.ActiveInHierarchy && !o.RemovalQueued) return o;
        return null;
    }

    /// <summary>Every shown object with the tag.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in objects)
            if (o.Tag == tag && o.ActiveInHierarchy && !o.RemovalQueued) list.Add(o);
        return list;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, on shown objects only unless <paramref name="includeHidden"/>.</summary>
    public T? FindComponent<T>(bool includeHidden = false) where T : class
    {
        foreach (var o in objects)
        {
            if (!includeHidden && !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is T t && !c.IsRemoved && (includeHidden || c.Enabled)) return t;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/>, on shown objects only unless <paramref name="includeHidden"/>.</summary>
    public List<T> FindComponents<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in objects)
        {
            if (!includeHidden && !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is T t && !c.IsRemoved && (includeHidden || c.Enabled)) list.Add(t);
        }
        return list;
    }

    // ----- the frame --------------------------------------------------------------------------

    /// <summary>Takes over how many frames each host frame runs (a replay in slow motion); null runs one a host frame.</summary>
    public IFramePacer? Pacer { get; set; }

    /// <summary>What hosts call once a real frame: one <see cref="Tick"/>, or what the <see cref="Pacer"/> decides.</summary>
    public void Advance(float realDelta)
    {
        if (Pacer is { } pacer) pacer.Advance(this, realDelta);
        else Tick(realDelta);
    }

    /// <summary>The clock as it stands, to start a replay from; see <see cref="RestoreClock"/>.</summary>
    public ClockState CaptureClock() => Time.Capture(physicsDebt);

    /// <summary>Sets the clock back (or on) to a captured state.</summary>
    public void RestoreClock(ClockState state)
    {
        Time.Restore(state);
        physicsDebt = state.PhysicsDebt;
    }

    /// <summary>Runs one frame with <paramref name="realDelta"/> seconds of real time since the last.</summary>
    public void Tick(float realDelta)
    {
        Time.BeginFrame(realDelta);
        for (int i = 0; i < systems.Count; i++) systems[i].BeginFrame();
        Lifecycle.RunPendingStarts();
        RunPhysicsSteps();
        Lifecycle.RunPendingStarts();
        RunList(CallbackKind.Update);
        Calls.Process();
        Routines.Process();
        for (int i = 0; i < systems.Count; i++) systems[i].AfterUpdate();
        RunList(CallbackKind.LateUpdate);
        EndOfFrame();
    }

    /// <summary>False leaves the components' overlays undrawn (a replay seen from its own camera has no scope to show).</summary>
    public bool OverlayShown { get; set; } = true;

    /// <summary>Lets every live component with an overlay hook draw over the frame.</summary>
    public void DrawOverlay(IOverlayPainter painter)
    {
        if (!OverlayShown) return;
        var list = Lifecycle.List(CallbackKind.Overlay);
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c == null) continue;
            try { c.OnOverlay(painter); }
            catch (Exception e) { Faults.Report(c, nameof(Component.OnOverlay), e); }
        }
    }

    private void RunPhysicsSteps()
    {
        float step = Time.FixedDeltaTime;
        physicsDebt += Time.FrameDelta;
        int steps = (int)(physicsDebt / step);
        if (steps > Time.MaximumPhysicsStepsPerFrame)
        {
            steps = Time.MaximumPhysicsStepsPerFrame;
            physicsDebt = step * steps;
        }
        for (int s = 0; s < steps; s++)
        {
            physicsDebt -= step;
            Time.InPhysicsStep = true;
            Time.FixedTime += step;
            RunList(CallbackKind.PhysicsStep);
            for (int i = 0; i < systems.Count; i++) systems[i].PhysicsStep(step);
            Time.InPhysicsStep = false;
        }
    }

    private void RunList(CallbackKind kind)
    {
        var list = Lifecycle.List(kind);
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c == null) continue;
            try
            {
                switch (kind)
                {
                    case CallbackKind.PhysicsStep: c.OnPhysicsStep(); break;
                    case CallbackKind.Update: c.OnUpdate(); break;
                    default: c.OnLateUpdate(); break;
                }
            }
            catch (Exception e) { Faults.Report(c, HookName(kind), e); }
        }
    }

    private static string HookName(CallbackKind kind) => kind switch
    {
        CallbackKind.PhysicsStep => nameof(Component.OnPhysicsStep),
        CallbackKind.Update => nameof(Component.OnUpdate),
        CallbackKind.LateUpdate => nameof(Component.OnLateUpdate),
        _ => nameof(Component.OnOverlay),
    };

    private void EndOfFrame()
    {
        double now = Time.TimeAsDouble;
        for (int i = delayedRemovals.Count - 1; i >= 0; i--)
        {
            if (delayedRemovals[i].Due > now) continue;
            Remove(delayedRemovals[i].Target);
            delayedRemovals.RemoveAt(i);
        }
        for (int i = 0; i < componentRemovalQueue.Count; i++) RetireComponent(componentRemovalQueue[i]);
        componentRemovalQueue.Clear();
        // Removal hooks may queue more removals; they are handled in the same pass.
        for (int i = 0; i < removalQueue.Count; i++) RemoveNow(removalQueue[i]);
        removalQueue.Clear();
        Scenes.EndOfFrame();
        Lifecycle.CompactLists();
        for (int i = 0; i < systems.Count; i++) systems[i].EndOfFrame();
        Preferences?.Flush();
    }

    /// <summary>Saves what must outlive the process; the host calls it on quit.</summary>
    public void Shutdown() => Preferences?.Flush();

    private void RetireComponent(Component c)
    {
        if (c.IsRemoved) return;
        Lifecycle.Retire(c);
        c.SceneObject.DetachComponent(c);
    }

    /// <summary>Takes an object and its subtree out of the scene now: disabled, removed hooks, detached.</summary>
    internal void RemoveNow(SceneObject obj)
    {
        if (obj.IsRemoved) return;
        ObjectsRemoved++;
        // Scratch lists are reused, so removing a spent effect makes no garbage; a nested removal gets its own.
        var subtree = removalScratch.Count > 0 ? removalScratch.Pop() : new List<SceneObject>();
        var parts = componentScratch.Count > 0 ? componentScratch.Pop() : new List<Component>();
        Collect(obj, subtree);
        foreach (var o in subtree)
        {
            parts.Clear();
            var components = o.Components;
            for (int i = 0; i < components.Count; i++) parts.Add(components[i]);
            foreach (var c in parts) Lifecycle.Retire(c);
        }
        foreach (var o in subtree)
        {
            o.IsRemoved = true;
            o.ActiveInHierarchy = false;
            Unregister(o);
        }
        obj.Transform.SetParent(null, keepWorldPose: false);
        subtree.Clear();
        parts.Clear();
        removalScratch.Push(subtree);
        componentScratch.Push(parts);
    }

    private readonly Stack<List<SceneObject>> removalScratch = new();
    private readonly Stack<List<Component>> componentScratch = new();

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        for (int i = 0; i < obj.Transform.ChildCount; i++) Collect(obj.Transform.GetChild(i).SceneObject, into);
    }

    private void Unregister(SceneObject o)
    {
        int index = o.RegistryIndex;
        if (index < 0) return;
        int last = objects.Count - 1;
        objects[index] = objects[last];
        objects[index].RegistryIndex = index;
        objects.RemoveAt(last);
        o.RegistryIndex = -1;
    }

    internal void UnloadSceneObjects()
    {
        var roots = objects.Where(o => o.Transform.Parent == null && !o.KeptAcrossLoads).ToList();
        foreach (var root in roots) RemoveNow(root);
        delayedRemovals.RemoveAll(r => r.Target.IsRemoved);
        removalQueue.RemoveAll(o => o.IsRemoved);
    }

    internal void BuildScene(SceneDefinition def)
    {
        Build(() => def.Build(this));
        for (int i = 0; i < systems.Count; i++) systems[i].SceneLoaded(def.Name);
    }
}
