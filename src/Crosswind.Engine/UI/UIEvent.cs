using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.UI;

/// <summary>A list of parameterless handlers, such as a button's click. Handlers run in the order added.</summary>
public sealed class UIEvent
{
    private readonly List<Action> handlers = [];
    private Action[] snapshot = [];
    private bool dirty;

    /// <summary>How many listeners the event has.</summary>
    public int ListenerCount => handlers.Count;

    /// <summary>Adds a listener; listeners hear the event in the order they were added.</summary>
    public void AddListener(Action handler)
    {
        handlers.Add(handler);
        dirty = true;
    }

    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action handler) => dirty |= handlers.Remove(handler);

    /// <summary>Removes every listener.</summary>
    public void RemoveAll()
    {
        handlers.Clear();
        dirty = true;
    }

    /// <summary>Calls every handler; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        // A snapshot lets handlers add or remove handlers while the event runs.
        if (dirty) (snapshot, dirty) = (handlers.ToArray(), false);
        foreach (var h in snapshot)
        {
            try { h(); }
            catch (Exception e) { LogFault(e); }
        }
    }

    internal static void LogFault(Exception e) =>
        Log.Error($"An interface handler threw {e.GetType().Name}: {e.Message}; the other handlers still run\n{e.StackTrace}");
}
