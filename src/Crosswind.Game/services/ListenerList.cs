using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Services;

/// <summary>
/// A parameterless event that outside code can also clear, which the rewarded-video request needs.
/// A listener that throws is logged and the others still hear the event; listeners added or removed
/// while it is raised take effect from the next raise.
/// </summary>
public sealed class ListenerList
{
    private Action[] listeners = [];

    public int Count => listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners = [.. listeners, listener];
    }

    /// <summary>Removes one registration of <paramref name="listener"/>, the last one added.</summary>
    public void RemoveListener(Action listener)
    {
        int index = Array.LastIndexOf(listeners, listener);
        if (index < 0) return;
        var next = new Action[listeners.Length - 1];
        Array.Copy(listeners, 0, next, 0, index);
        Array.Copy(listeners, index + 1, next, index, next.Length - index);
        listeners = next;
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        // The array is replaced, never changed, so this walk sees the listeners of the moment.
        var current = listeners;
        foreach (var listener in current)
        {
            try { listener(); }
            catch (Exception e)
            {
                Log.Error($"A listener threw {e.GetType().Name}: {e.Message}; the other listeners still run\n{e.StackTrace}");
            }
        }
    }
}
