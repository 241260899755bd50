using System.Collections;

namespace Crosswind.Engine;

/// <summary>
/// A behaviour attached to a scene object. The runtime calls the overridable hooks in a fixed order:
/// created → enabled → start (once, before the first update) → physics steps / updates / late
/// updates / overlay each frame → disabled → removed. Only hooks a type overrides cost a call.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The runtime the object lives in.</summary>
    public Runtime Runtime => SceneObject.Runtime;

    /// <summary>The runtime's clock.</summary>
    public GameTime Time => SceneObject.Runtime.Time;

    /// <summary>The runtime's seeded random numbers.</summary>
    public GameRandom Random => SceneObject.Runtime.Random;

    /// <summary>The name of the object this component is attached to.</summary>
    public string Name => SceneObject.Name;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>True between the enabled hook and the disabled hook.</summary>
    internal bool IsLive { get; set; }

    internal bool IsRemoved { get; set; }

    internal bool PendingStart { get; set; }

    /// <summary>Slot in each of the runtime's per-frame call lists, or -1.</summary>
    internal readonly int[] Slots = [-1, -1, -1, -1];

    /// <summary>Whether this component takes part while its object is shown. Changing it runs the enabled or disabled hook.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SceneObject?.Runtime.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on a shown object, and not removed.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>Runs once when the component comes into being (or when its object is first shown).</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes live: enabled, on a shown object.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame update, and only while enabled.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every physics step; <see cref="GameTime.DeltaTime"/> is the step length here.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Runs every frame while the component is live.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Runs every frame after every update, for what follows moved objects.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Immediate drawing over the frame, after the interface.</summary>
    protected internal virtual void OnOverlay(IOverlayPainter painter) { }

    /// <summary>Runs each time the component stops being live: disabled, hidden or removed.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once when the component or its object is removed.</summary>
    protected internal virtual void OnRemove() { }

    // ----- scheduled calls ---------------------------------------------------------------

    /// <summary>Calls this component's own parameterless operation <paramref name="operation"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void ScheduleCall(string operation, float delay) => Runtime.Calls.Schedule(this, operation, delay, 0f);

    /// <summary>Looks the operation up now, so a later <see cref="ScheduleCall"/> of it makes no garbage; false when there is none.</summary>
    public bool PrepareCall(string operation) => OperationCache.Resolve(GetType(), operation) != null;

    /// <summary>Calls the operation after <paramref name="delay"/> and then every <paramref name="interval"/> seconds until cancelled.</summary>
    public void ScheduleRepeating(string operation, float delay, float interval) => Runtime.Calls.Schedule(this, operation, delay, interval);

    /// <summary>Cancels the pending calls of <paramref name="operation"/>.</summary>
    public void CancelCall(string operation) => Runtime.Calls.Cancel(this, operation);

    /// <summary>Cancels every pending call of this component.</summary>
    public void CancelAllCalls() => Runtime.Calls.CancelAll(this);

    /// <summary>Whether a call of <paramref name="operation"/> is pending.</summary>
    public bool IsCallPending(string operation) => Runtime.Calls.IsPending(this, operation);

    /// <summary>Whether any call of this component is pending.</summary>
    public bool IsAnyCallPending() => Runtime.Calls.IsPending(this, null);

    // ----- waiting routines --------------------------------------------------------------

    /// <summary>
    /// Starts a routine: it runs at once up to its first wait, then resumes after each wait
    /// (<c>yield return null</c> for one frame, <see cref="Wait.Seconds"/> for game time).
    /// It stops when this component's object is hidden or removed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    /// <summary>Stops a routine; a finished or null one is ignored.</summary>
    public void StopRoutine(Routine? routine) => Runtime.Routines.Stop(routine);

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    // ----- shortcuts -----------------------------------------------------------------------

    /// <summary>The first component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc />
    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path ?? "(detached)"}";
}
