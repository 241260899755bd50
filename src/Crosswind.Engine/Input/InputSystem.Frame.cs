/*
 * Builds one frame of input state from what the sources contribute. BeginFrame carries held states
 * over as the previous frame's, clears the current ones and polls the device stage, then fixes the
 * pointer state and polls the remaining sources, which can read it. Sources write through
 * InputFrame into the Contribute methods, and ApplyBindings runs last because it needs the final
 * key states and axis sums. While liveTarget is set, axes, keys and pointer go to it instead of
 * the frame, and buttons and text are dropped.
 */
using System.Numerics;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Input;

// The per-frame merge: clear, poll the sources stage by stage, then apply key bindings and smoothing.
public sealed partial class InputSystem
{
    private char[] typed = new char[16];
    private int typedCount;
    private char[] queued = new char[16];
    private int queuedCount;
    private string? typedString;

    /// <summary>Characters typed this frame, control characters included as the devices sent them.</summary>
    public string TypedText => typedString ??= typedCount == 0 ? string.Empty : new string(typed, 0, typedCount);

    /// <summary>Queues typed characters for the next frame (for hosts that collect text between frames).</summary>
    public void EnqueueText(string text) => Append(ref queued, ref queuedCount, text);

    /// <summary>Polls every source and settles this frame's state; the runtime calls it first thing each frame.</summary>
    public void BeginFrame()
    {
        for (int i = 0; i < axisList.Count; i++) axisList[i].Sum = 0f;
        for (int i = 0; i < buttonList.Count; i++)
        {
            buttonList[i].WasHeld = buttonList[i].Held;
            buttonList[i].Held = false;
        }
        (previousKeys, keys) = (keys, previousKeys);
        // The swap leaves the array from two frames ago here, so its old keys must go before
        // polling.
        Array.Clear(keys);
        PointerWasHeld = PointerHeld;
        Vector2 lastPointer = PointerPosition;

        (typed, queued) = (queued, typed);
        // Text queued between frames comes first; sources append after it. The old typed buffer
        // becomes the empty queue, so neither is reallocated.
        typedCount = queuedCount;
        queuedCount = 0;
        typedString = null;

        frame.Stage = InputStage.Devices;
        int next = PollDevices();
        // Taken between the stages, so a key pressed by a later source does not alter PointerHeld
        // this frame.
        PointerHeld = keys[(int)Key.MouseLeft];
        PointerDelta = PointerPosition - lastPointer;
        frame.Stage = InputStage.Pointer;
        for (; next < sources.Count; next++) PollSafely(sources[next].Source);

        ApplyBindings();
    }

    private void PollSafely(IInputSource source)
    {
        try { source.Poll(frame); }
        catch (Exception e)
        {
            // Add is true only the first time, which limits the log to one entry per source; the
            // source is still polled in later frames.
            if (faultySources.Add(source))
                Log.Error($"Input source {source.GetType().Name} threw {e.GetType().Name}: {e.Message}; its input is skipped this frame (further faults are not logged)\n{e.StackTrace}");
        }
    }

    private void ApplyBindings()
    {
        float dt = time.UnscaledDeltaTime;
        for (int i = 0; i < axisList.Count; i++)
        {
            var a = axisList[i];
            var def = a.Definition;
            // Several held keys on one side still count as 1, and opposite sides cancel out.
            float raw = a.Sum + (AnyHeld(def.PositiveKeys) ? 1f : 0f) - (AnyHeld(def.NegativeKeys) ? 1f : 0f);
            a.Raw = def.Clamped ? Math.Clamp(raw, -1f, 1f) : raw;
            if (def.Sensitivity <= 0f) continue;
            // With Raw -1 and Smoothed 0.6 the product is negative, so the ramp restarts from 0
            // instead of first falling through 0.6.
            if (def.Snap && a.Raw * a.Smoothed < 0f) a.Smoothed = 0f;
            float rate = a.Raw != 0f ? def.Sensitivity : def.Gravity;
            // At sensitivity 3 and a 0.1 s frame, Smoothed moves 0.3 towards Raw. A zero rate
            // jumps straight there.
            a.Smoothed = rate > 0f ? MathUtil.MoveTowards(a.Smoothed, a.Raw, rate * dt) : a.Raw;
        }
        for (int i = 0; i < buttonList.Count; i++)
        {
            var b = buttonList[i];
            if (!b.Held && AnyHeld(b.Definition.Keys)) b.Held = true;
        }
        bool anyDown = false;
        // Only a key that was up last frame counts, so holding one does not report again.
        for (int k = 1; k < KeyCount && !anyDown; k++) anyDown = keys[k] && !previousKeys[k];
        AnyKeyDown = anyDown;
    }

    private bool AnyHeld(Key[]? bound)
    {
        if (bound == null) return false;
        foreach (var k in bound)
            if (keys[(int)k]) return true;
        return false;
    }

    // ----- contributions from sources ------------------------------------------------------------

    internal void ContributeAxis(string name, float value)
    {
        if (liveTarget != null)
        {
            liveTarget.Axes[name] = liveTarget.Axes.GetValueOrDefault(name) + value;
            return;
        }
        if (axes.TryGetValue(name, out var a)) a.Sum += value;
        else WarnUnknown(name, "axis", 0f);
    }

    internal void ContributeButton(string name)
    {
        if (liveTarget != null) return;
        if (buttons.TryGetValue(name, out var b)) b.Held = true;
        else WarnUnknown(name, "button", false);
    }

    internal void ContributeKey(Key key)
    {
        if (key == Key.None) return;
        if (liveTarget != null) liveTarget.Keys[(int)key] = true;
        else keys[(int)key] = true;
    }

    internal void ContributePointer(Vector2 position)
    {
        if (liveTarget != null) liveTarget.Pointer = position;
        else PointerPosition = position;
    }

    internal void ContributeText(ReadOnlySpan<char> text)
    {
        if (liveTarget != null) return;
        Append(ref typed, ref typedCount, text);
        // TypedText may already have been read this frame, so its cached string is dropped.
        typedString = null;
    }

    private static void Append(ref char[] buffer, ref int count, ReadOnlySpan<char> text)
    {
        // Doubling keeps resizes rare, and the larger need wins: 10 used plus 30 new in a buffer
        // of 16 gives 40, not 32.
        if (count + text.Length > buffer.Length) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, count + text.Length));
        text.CopyTo(buffer.AsSpan(count));
        count += text.Length;
    }
}
