using System.Numerics;

namespace Crosswind.Engine.Input;

// Recording what the devices give, feeding a recording back in their place, and the state a
// recording starts from: what a replay of a run needs from the input layer.
public sealed partial class InputSystem
{
    private IInputSource? playback;
    private LiveInput? liveTarget;
    private InputSample? lastSample;

    /// <summary>
    /// Called each frame, after the devices were polled, with what they gave; null records nothing. A
    /// frame just like the one before is handed the same sample, so a quiet stretch costs no allocation.
    /// </summary>
    public Action<InputSample>? DeviceRecorder { get; set; }

    /// <summary>True while <see cref="BeginPlayback"/> feeds the game instead of the devices.</summary>
    public bool IsPlayingBack => playback != null;

    /// <summary>The player's devices during a playback, refreshed by <see cref="PollLive"/>.</summary>
    public LiveInput Live { get; } = new();

    /// <summary>
    /// From the next frame on, <paramref name="source"/> alone stands in for every device source (text
    /// the host queued is dropped); the on-screen controls still turn its pointer into input.
    /// </summary>
    public void BeginPlayback(IInputSource source) => playback = source;

    /// <summary>Gives the game back to the devices.</summary>
    public void EndPlayback() => playback = null;

    /// <summary>Polls the device sources into <see cref="Live"/> only; call once per host frame during a playback.</summary>
    public void PollLive()
    {
        Live.Begin();
        liveTarget = Live;
        try
        {
            frame.Stage = InputStage.Devices;
            for (int i = 0; i < sources.Count && sources[i].Stage == InputStage.Devices; i++) PollSafely(sources[i].Source);
        }
        finally { liveTarget = null; }
        Live.End();
    }

    /// <summary>What the layer carries from one frame to the next (held keys, smoothed axes, the pointer).</summary>
    public InputState CaptureState() => new(
        (bool[])keys.Clone(),
        [.. buttonList.Select(b => b.Held)],
        [.. axisList.Select(a => (a.Definition.Name, a.Raw, a.Smoothed))],
        PointerPosition, PointerHeld);

    /// <summary>Puts back a state taken by <see cref="CaptureState"/>, so the next frame sees the same went-down edges.</summary>
    public void RestoreState(InputState state)
    {
        Array.Copy(state.Keys, keys, Math.Min(keys.Length, state.Keys.Length));
        for (int i = 0; i < buttonList.Count && i < state.Buttons.Length; i++) buttonList[i].Held = state.Buttons[i];
        foreach (var (name, raw, smoothed) in state.Axes)
        {
            if (!axes.TryGetValue(name, out var a)) continue;
            a.Raw = raw;
            a.Smoothed = smoothed;
        }
        PointerPosition = state.Pointer;
        PointerHeld = state.PointerHeld;
    }

    private int PollDevices()
    {
        int next = 0;
        while (next < sources.Count && sources[next].Stage == InputStage.Devices) next++;
        if (playback != null)
        {
            typedCount = 0;
            PollSafely(playback);
        }
        else
        {
            for (int i = 0; i < next; i++) PollSafely(sources[i].Source);
        }
        if (DeviceRecorder is { } recorder)
        {
            if (lastSample == null || !SameAs(lastSample)) lastSample = Sample();
            recorder(lastSample);
        }
        return next;
    }

    private bool SameAs(InputSample s)
    {
        if (BitConverter.SingleToInt32Bits(s.Delta) != BitConverter.SingleToInt32Bits(time.UnscaledDeltaTime) || s.Pointer != PointerPosition) return false;
        if (!TypedText.AsSpan().SequenceEqual(s.Text)) return false;
        int held = 0;
        for (int k = 1; k < keys.Length; k++)
        {
            if (!keys[k]) continue;
            if (held >= s.Keys.Length || s.Keys[held] != (Key)k) return false;
            held++;
        }
        if (held != s.Keys.Length) return false;
        int pressed = 0;
        for (int i = 0; i < buttonList.Count; i++)
        {
            if (!buttonList[i].Held) continue;
            if (pressed >= s.Buttons.Length || s.Buttons[pressed] != buttonList[i].Definition.Name) return false;
            pressed++;
        }
        if (pressed != s.Buttons.Length) return false;
        int moved = 0;
        for (int i = 0; i < axisList.Count; i++)
        {
            var a = axisList[i];
            if (a.Sum == 0f) continue;
            if (moved >= s.Axes.Length || s.Axes[moved].Name != a.Definition.Name || s.Axes[moved].Value != a.Sum) return false;
            moved++;
        }
        return moved == s.Axes.Length;
    }

    private InputSample Sample()
    {
        var held = new List<Key>();
        for (int k = 1; k < keys.Length; k++)
            if (keys[k]) held.Add((Key)k);
        var pressed = buttonList.Where(b => b.Held).Select(b => b.Definition.Name).ToArray();
        var moved = axisList.Where(a => a.Sum != 0f).Select(a => (a.Definition.Name, a.Sum)).ToArray();
        return new InputSample(time.UnscaledDeltaTime, [.. held], pressed, moved, PointerPosition, TypedText);
    }
}

/// <summary>The input layer's carried-over state; see <see cref="InputSystem.CaptureState"/>.</summary>
public sealed record InputState(bool[] Keys, bool[] Buttons, (string Name, float Raw, float Smoothed)[] Axes, Vector2 Pointer, bool PointerHeld);
