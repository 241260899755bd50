using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Store;

/// <summary>
/// Brings a value read from the store into the range a screen can show (a hand-edited save may hold
/// Cash -1000 or a gun that does not exist), and says so in the log once per key rather than every frame.
/// The stored value itself is left alone: only what is shown is brought into range.
/// </summary>
public static class StoredRange
{
    private static readonly HashSet<string> Warned = [];

    static StoredRange() => StaticState.Register(nameof(StoredRange), () => { lock (Warned) Warned.Clear(); });

    /// <summary><paramref name="value"/> of <paramref name="key"/> within <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static int Clamp(string key, int value, int min, int max)
    {
        if (max < min) max = min;
        int shown = Math.Clamp(value, min, max);
        if (shown == value) return value;
        bool first;
        lock (Warned) first = Warned.Add(key);
        if (first) Log.Warning($"The saved \"{key}\" is {value}, outside {min}..{max}; it is shown as {shown}.");
        return shown;
    }
}
