using System.Numerics;

namespace Crosswind.Engine.Input;

/// <summary>
/// The player's own devices while a playback feeds the game: what a replay's controls read (pause,
/// speed, the orbit camera), kept apart so it never reaches the replayed frames.
/// </summary>
public sealed class LiveInput
{
    private static readonly int KeyCount = (int)Enum.GetValues<Key>().Max() + 1;

    internal bool[] Keys = new bool[KeyCount];
    private bool[] previous = new bool[KeyCount];
    internal readonly Dictionary<string, float> Axes = [];
    private Vector2 lastPointer;

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Pointer { get; internal set; }

    /// <summary>How far the pointer moved since the last poll.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(Key key) => Keys[(int)key];

    /// <summary>Whether the key went down at the last poll.</summary>
    public bool GetKeyDown(Key key) => Keys[(int)key] && !previous[(int)key];

    /// <summary>The sum the devices gave a named axis at the last poll; 0 when untouched.</summary>
    public float Axis(string name) => Axes.GetValueOrDefault(name);

    internal void Begin()
    {
        (previous, Keys) = (Keys, previous);
        Array.Clear(Keys);
        Axes.Clear();
        lastPointer = Pointer;
    }

    internal void End() => PointerDelta = Pointer - lastPointer;
}
