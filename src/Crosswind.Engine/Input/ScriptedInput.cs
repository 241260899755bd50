using System.Numerics;

namespace Crosswind.Engine.Input;

/// <summary>
/// Input played from a script, for tests and demos. Changes take effect at the next frame's poll.
/// A press is always seen for at least one frame, even when released again before that frame runs.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private const int UntilReleased = int.MaxValue;

    private readonly List<Held<Key>> keys = [];
    private readonly List<Held<string>> buttons = [];
    private readonly List<(string Name, float Value, int Frames)> axes = [];
    private string pendingText = string.Empty;
    private Vector2 pointer;
    private bool movesPointer;

    /// <summary>Holds a key until <see cref="Release(Key)"/>.</summary>
    public void Press(Key key) => Set(keys, key, UntilReleased);

    /// <summary>Lets go of a key held until released.</summary>
    public void Release(Key key) => Let(keys, key);

    /// <summary>Holds a key for the next <paramref name="frames"/> frames.</summary>
    public void Hold(Key key, int frames) => Set(keys, key, frames);

    /// <summary>Holds a key for exactly one frame.</summary>
    public void Tap(Key key) => Hold(key, 1);

    /// <summary>Holds a named button until released.</summary>
    public void Press(string button) => Set(buttons, button, UntilReleased);

    /// <summary>Lets go of a named button.</summary>
    public void Release(string button) => Let(buttons, button);

    /// <summary>Holds a named button for <paramref name="frames"/> frames.</summary>
    public void Hold(string button, int frames) => Set(buttons, button, frames);

    /// <summary>Holds a named button for one frame.</summary>
    public void Tap(string button) => Hold(button, 1);

    /// <summary>Adds <paramref name="value"/> to an axis for the next <paramref name="frames"/> frames.</summary>
    public void SetAxis(string name, float value, int frames = 1) => axes.Add((name, value, frames));

    /// <summary>Moves the pointer, in screen pixels; it stays there.</summary>
    public void MovePointer(Vector2 screenPosition)
    {
        pointer = screenPosition;
        movesPointer = true;
    }

    /// <summary>Moves the pointer and holds its primary button.</summary>
    public void PressPointer(Vector2 screenPosition)
    {
        MovePointer(screenPosition);
        Press(Key.MouseLeft);
    }

    /// <summary>Lets go of the pointer.</summary>
    public void ReleasePointer() => Release(Key.MouseLeft);

    /// <summary>Types characters, delivered on the next frame.</summary>
    public void Type(string text) => pendingText += text;

    /// <inheritdoc />
    public void Poll(InputFrame frame)
    {
        // A script that never touched the pointer leaves it to other sources.
        if (movesPointer) frame.SetPointer(pointer);
        for (int i = keys.Count - 1; i >= 0; i--)
        {
            frame.PressKey(keys[i].Target);
            if (Spend(keys, i)) keys.RemoveAt(i);
        }
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            frame.PressButton(buttons[i].Target);
            if (Spend(buttons, i)) buttons.RemoveAt(i);
        }
        for (int i = axes.Count - 1; i >= 0; i--)
        {
            var (name, value, frames) = axes[i];
            frame.AddAxis(name, value);
            if (frames <= 1) axes.RemoveAt(i);
            else axes[i] = (name, value, frames - 1);
        }
        if (pendingText.Length > 0)
        {
            frame.AddText(pendingText);
            pendingText = string.Empty;
        }
    }

    private static void Set<T>(List<Held<T>> list, T target, int frames) where T : notnull
    {
        int i = IndexOf(list, target);
        if (i >= 0) list[i] = list[i] with { Frames = frames, Released = false };
        else list.Add(new Held<T>(target, frames, Seen: false, Released: false));
    }

    private static void Let<T>(List<Held<T>> list, T target) where T : notnull
    {
        int i = IndexOf(list, target);
        if (i < 0) return;
        // An unseen press still lasts its one frame.
        if (list[i].Seen) list.RemoveAt(i);
        else list[i] = list[i] with { Released = true };
    }

    /// <summary>Counts one frame off a hold; true when it is over.</summary>
    private static bool Spend<T>(List<Held<T>> list, int i) where T : notnull
    {
        var h = list[i];
        if (h.Released) return true;
        int left = h.Frames == UntilReleased ? UntilReleased : h.Frames - 1;
        list[i] = h with { Frames = left, Seen = true };
        return left <= 0;
    }

    private static int IndexOf<T>(List<Held<T>> list, T target) where T : notnull
    {
        for (int i = 0; i < list.Count; i++)
            if (EqualityComparer<T>.Default.Equals(list[i].Target, target)) return i;
        return -1;
    }

    private readonly record struct Held<T>(T Target, int Frames, bool Seen, bool Released);
}
