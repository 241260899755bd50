using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine;

/// <summary>
/// Calls of components' own operations by name after a delay in game time. They count scaled time,
/// so they stall at time scale 0 and crawl at 1e-7. Calls due in the same frame fire in due order.
/// </summary>
internal sealed class ScheduledCalls(Runtime runtime)
{
    private struct Entry
    {
        public Component Target;
        public string Name;
        public Action<Component> Call;
        public double Due;
        public float Interval;
        public long Sequence;
    }

    private readonly List<Entry> entries = [];
    private long nextSequence;

    public int Count => entries.Count;

    public void Schedule(Component target, string operation, float delay, float interval)
    {
        var call = OperationCache.Resolve(target.GetType(), operation);
        if (call == null)
        {
            Log.Error($"{target.GetType().Name} on '{target.SceneObject.Path}' has no parameterless operation '{operation}' to call; nothing was scheduled.");
            return;
        }
        if (target.IsRemoved) return;
        entries.Add(new Entry
        {
            Target = target,
            Name = operation,
            Call = call,
            Due = runtime.Time.TimeAsDouble + MathF.Max(0f, float.IsFinite(delay) ? delay : 0f),
            Interval = float.IsFinite(interval) && interval > 0f ? interval : 0f,
            Sequence = nextSequence++,
        });
    }

    public void Cancel(Component target, string operation)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Target == target && entries[i].Name == operation) entries.RemoveAt(i);
    }

    public void CancelAll(Component target)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Target == target) entries.RemoveAt(i);
    }

    /// <summary>Whether a call of <paramref name="operation"/> (or any, when null) is waiting for this target.</summary>
    public bool IsPending(Component target, string? operation)
    {
        foreach (var e in entries)
            if (e.Target == target && (operation == null || e.Name == operation)) return true;
        return false;
    }

    /// <summary>Fires every call that is due. Calls scheduled while firing wait for the next frame.</summary>
    public void Process()
    {
        double now = runtime.Time.TimeAsDouble;
        long limit = nextSequence;
        while (true)
        {
            int best = -1;
            for (int i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (e.Due > now || e.Sequence >= limit) continue;
                if (best < 0 || e.Due < entries[best].Due || (e.Due == entries[best].Due && e.Sequence < entries[best].Sequence)) best = i;
            }
            if (best < 0) return;
            var entry = entries[best];
            if (entry.Interval > 0f)
            {
                entry.Due += entry.Interval;
                entry.Sequence = nextSequence++;
                entries[best] = entry;
            }
            else
            {
                entries.RemoveAt(best);
            }
            if (entry.Target.IsRemoved) continue;
            try { entry.Call(entry.Target); }
            catch (Exception e) { runtime.Faults.Report(entry.Target, entry.Name, e); }
        }
    }
}
