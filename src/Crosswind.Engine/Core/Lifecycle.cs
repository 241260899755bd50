/*
 * Moves components through created, live, started and removed, and puts them on the per-frame
 * lists that Runtime walks. Adding, showing or enabling a component leads to Create and then
 * Enable. One that has not started waits in pendingStart until RunPendingStarts, which the frame
 * calls before the physics steps and again before the updates, runs its start hook and joins it to
 * the lists. While a batch is open, new components are parked until the outermost EndBatch.
 * Exceptions from hooks go to the fault reporter, so the walk carries on.
 */
namespace Crosswind.Engine;

/// <summary>
/// Runs the lifecycle hooks of components in the order the game relies on, and keeps the per-frame
/// call lists in step with which components are live.
/// </summary>
internal sealed class Lifecycle(Runtime runtime)
{
    /// <summary>
    /// Order must match the CallbackKind values, since List and JoinCallLists use the kind's number
    /// as the index.
    /// </summary>
    private readonly CallList[] lists =
    [
        new(CallbackKind.PhysicsStep), new(CallbackKind.Update), new(CallbackKind.LateUpdate), new(CallbackKind.Overlay),
    ];
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> batch = [];
    private int batchDepth;

    public CallList List(CallbackKind kind) => lists[(int)kind];

    public bool InBatch => batchDepth > 0;

    /// <summary>
    /// Opens a build batch: components added until the matching <see cref="EndBatch"/> are created
    /// together, then enabled together, so a builder can wire references before any hook runs.
    /// </summary>
    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        // Batches nest: with two open, the first close leaves the depth at 1 and returns, and the
        // second reaches 0 and runs the hooks.
        if (--batchDepth > 0) return;
        // Hooks may add components or open batches of their own; those join this walk.
        for (int i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (!c.IsRemoved && !c.IsCreated && c.SceneObject.ActiveInHierarchy) Create(c);
        }
        for (int i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            // State is checked again here because a create hook may have hidden, removed or
            // already enabled the component.
            if (!c.IsRemoved && c.IsCreated && c.Enabled && c.SceneObject.ActiveInHierarchy && !c.IsLive) Enable(c);
        }
        batch.Clear();
    }

    public void OnComponentAdded(Component c)
    {
        if (InBatch)
        {
            batch.Add(c);
            return;
        }
        if (!c.SceneObject.ActiveInHierarchy) return;
        Create(c);
        if (c.Enabled && c.SceneObject.ActiveInHierarchy && !c.IsRemoved) Enable(c);
    }

    public void OnComponentEnabledChanged(Component c)
    {
        // Before creation only the flag changes; whichever path creates the component reads it
        // afterwards.
        if (!c.IsCreated || c.IsRemoved) return;
        if (c.Enabled && c.SceneObject.ActiveInHierarchy && !c.IsLive) Enable(c);
        else if (!c.Enabled && c.IsLive) Disable(c, objectHidden: false);
    }

    /// <summary>Brings an object's (and its subtree's) shown state in line with its flags and parents.</summary>
    public void RefreshActivation(SceneObject obj)
    {
        var parent = obj.Transform.Parent;
        bool shouldBeActive = obj.ActiveSelf && (parent == null || parent.SceneObject.ActiveInHierarchy) && !obj.IsRemoved;
        // An unchanged state ends the descent, so a subtree under a still-hidden parent is not
        // visited.
        if (shouldBeActive == obj.ActiveInHierarchy) return;
        // Set before the hooks and the recursion, because children work out their own state from
        // this flag.
        obj.ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive) Activate(obj);
        else Deactivate(obj);
    }

    private void Activate(SceneObject obj)
    {
        var comps = obj.Components;
        if (!InBatch)
        {
            for (int i = 0; i < comps.Count; i++)
                if (!comps[i].IsCreated && !comps[i].IsRemoved) Create(comps[i]);
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.IsCreated && c.Enabled && !c.IsLive && !c.IsRemoved && obj.ActiveInHierarchy) Enable(c);
            }
        }
        else
        {
            // A component added earlier in this batch is already parked, so showing its object
            // must not list it twice.
            for (int i = 0; i < comps.Count; i++)
                if (!batch.Contains(comps[i])) batch.Add(comps[i]);
        }
        for (int i = 0; i < obj.Transform.ChildCount; i++) RefreshActivation(obj.Transform.GetChild(i).SceneObject);
    }

    private void Deactivate(SceneObject obj)
    {
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i].IsLive) Disable(comps[i], objectHidden: true);
        for (int i = 0; i < obj.Transform.ChildCount; i++) RefreshActivation(obj.Transform.GetChild(i).SceneObject);
    }

    private void Create(Component c)
    {
        // Set before the hook, so a hook that throws is not run again and one that sets Enabled
        // takes effect at once.
        c.IsCreated = true;
        try { c.OnCreate(); }
        catch (Exception e) { runtime.Faults.Report(c, nameof(Component.OnCreate), e); }
    }

    private void Enable(Component c)
    {
        c.IsLive = true;
        try { c.OnEnable(); }
        catch (Exception e) { runtime.Faults.Report(c, nameof(Component.OnEnable), e); }
        // The hook may have disabled its own component; joining the lists now would keep a dead
        // one being called.
        if (!c.IsLive) return;
        if (!c.IsStarted)
        {
            // Enabling, disabling and enabling again before the first start leaves one entry, not
            // two.
            if (!c.PendingStart)
            {
                c.PendingStart = true;
                pendingStart.Add(c);
            }
        }
        else
        {
            JoinCallLists(c);
        }
    }

    private void Disable(Component c, bool objectHidden)
    {
        c.IsLive = false;
        LeaveCallLists(c);
        // Routines survive a plain Enabled = false; they stop when the object is hidden or the
        // component removed.
        if (objectHidden) runtime.Routines.StopAll(c);
        try { c.OnDisable(); }
        catch (Exception e) { runtime.Faults.Report(c, nameof(Component.OnDisable), e); }
    }

    /// <summary>Runs the start hook of every live component that has not started yet.</summary>
    public void RunPendingStarts()
    {
        // Count is read on each turn, so components enabled by a start hook start in this same
        // pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            c.PendingStart = false;
            // A component disabled while waiting is dropped here; with PendingStart cleared, its
            // next Enable queues it again.
            if (!c.IsLive || c.IsStarted || c.IsRemoved) continue;
            c.IsStarted = true;
            try { c.OnStart(); }
            catch (Exception e) { runtime.Faults.Report(c, nameof(Component.OnStart), e); }
            if (c.IsLive) JoinCallLists(c);
        }
        pendingStart.Clear();
    }

    /// <summary>Takes a component out for good: disabled (if live), then the removed hook.</summary>
    public void Retire(Component c)
    {
        if (c.IsRemoved) return;
        if (c.IsLive) Disable(c, objectHidden: true);
        c.IsRemoved = true;
        if (c.IsCreated)
        {
            try { c.OnRemove(); }
            catch (Exception e) { runtime.Faults.Report(c, nameof(Component.OnRemove), e); }
        }
        // Comes after the hooks, so calls and routines they set up are cancelled as well.
        runtime.Calls.CancelAll(c);
        runtime.Routines.StopAll(c);
        runtime.Faults.Forget(c);
    }

    public void CompactLists()
    {
        foreach (var list in lists) list.Compact();
    }

    private void JoinCallLists(Component c)
    {
        var hooks = HookOverrides.For(c.GetType());
        for (int k = 0; k < hooks.Length; k++)
            if (hooks[k]) lists[k].Add(c);
    }

    private void LeaveCallLists(Component c)
    {
        foreach (var list in lists) list.Remove(c);
    }
}
