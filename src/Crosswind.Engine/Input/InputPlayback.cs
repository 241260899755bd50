using System.Numerics;

namespace Crosswind.Engine.Input;

/// <summary>
/// Feeds recorded frames back, one per poll, in place of the devices (see
/// <see cref="InputSystem.BeginPlayback"/>). Pointer positions are scaled when the screen differs in
/// size from the one they were recorded on.
/// </summary>
public sealed class InputPlayback(IReadOnlyList<InputSample> samples, Vector2 recordedScreen, Func<Vector2> currentScreen) : IInputSource
{
    /// <summary>The next frame to feed.</summary>
    public int Next { get; private set; }

    /// <summary>True once every recorded frame has been fed.</summary>
    public bool Finished => Next >= samples.Count;

    /// <summary>The frame the next poll feeds, or null when the recording is over.</summary>
    public InputSample? Upcoming => Finished ? null : samples[Next];

    /// <inheritdoc />
    public void Poll(InputFrame frame)
    {
        if (Finished) return;
        var s = samples[Next++];
        frame.SetPointer(Scale(s.Pointer));
        foreach (var key in s.Keys) frame.PressKey(key);
        foreach (var button in s.Buttons) frame.PressButton(button);
        foreach (var (name, value) in s.Axes) frame.AddAxis(name, value);
        if (s.Text.Length > 0) frame.AddText(s.Text);
    }

    private Vector2 Scale(Vector2 pointer)
    {
        var now = currentScreen();
        if (recordedScreen.X <= 0f || recordedScreen.Y <= 0f || now == recordedScreen) return pointer;
        return pointer * now / recordedScreen;
    }
}
