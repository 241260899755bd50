namespace Crosswind.Engine;

/// <summary>
/// The components that receive one per-frame hook, in the order they joined. Leaving only clears a
/// slot; the holes are closed at the end of the frame, so a list can change while it is walked.
/// </summary>
internal sealed class CallList(CallbackKind kind)
{
    private Component?[] items = new Component?[64];
    private int holes;

    public int Count { get; private set; }

    public Component? this[int index] => items[index];

    public void Add(Component c)
    {
        if (c.Slots[(int)kind] >= 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        c.Slots[(int)kind] = Count;
        items[Count++] = c;
    }

    public void Remove(Component c)
    {
        int slot = c.Slots[(int)kind];
        if (slot < 0) return;
        items[slot] = null;
        c.Slots[(int)kind] = -1;
        holes++;
    }

    /// <summary>Closes the holes left by components that went away, keeping the order.</summary>
    public void Compact()
    {
        if (holes == 0) return;
        int w = 0;
        for (int r = 0; r < Count; r++)
        {
            var c = items[r];
            if (c == null) continue;
            c.Slots[(int)kind] = w;
            items[w++] = c;
        }
        Array.Clear(items, w, Count - w);
        Count = w;
        holes = 0;
    }
}
