namespace Crosswind.Engine.UI;

/// <summary>A list of handlers taking the new value, such as a slider's change. Handlers run in the order added.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> handlers = [];
    private Action<T>[] snapshot = [];
    private bool dirty;

    /// <summary>How many listeners the event has.</summary>
    public int ListenerCount => handlers.Count;

    /// <summary>Adds a listener; listeners hear the event in the order they were added.</summary>
    public void AddListener(Action<T> handler)
    {
        handlers.Add(handler);
        dirty = true;
    }

    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action<T> handler) => dirty |= handlers.Remove(handler);

    /// <summary>Removes every listener.</summary>
    public void RemoveAll()
    {
        handlers.Clear();
        dirty = true;
    }

    /// <summary>Calls every handler with <paramref name="value"/>; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        if (dirty) (snapshot, dirty) = (handlers.ToArray(), false);
        foreach (var h in snapshot)
        {
            try { h(value); }
            catch (Exception e) { UIEvent.LogFault(e); }
        }
    }
}
