using System.Numerics;

namespace Crosswind.Engine.Input;

/// <summary>
/// What a source writes into while it is polled. One instance lives for the whole game, so writing
/// costs no allocation.
/// </summary>
public sealed class InputFrame
{
    private readonly InputSystem system;

    internal InputFrame(InputSystem system) => this.system = system;

    /// <summary>The stage being polled.</summary>
    public InputStage Stage { get; internal set; }

    /// <summary>Where the pointer is, in screen pixels (top-left origin); settled once the device stage is done.</summary>
    public Vector2 PointerPosition => system.PointerPosition;

    /// <summary>Whether the primary pointer button is held; settled once the device stage is done.</summary>
    public bool PointerHeld => system.PointerHeld;

    /// <summary>Adds to a named axis for this frame.</summary>
    public void AddAxis(string name, float value) => system.ContributeAxis(name, value);

    /// <summary>Holds a named button for this frame.</summary>
    public void PressButton(string name) => system.ContributeButton(name);

    /// <summary>Holds a key for this frame.</summary>
    public void PressKey(Key key) => system.ContributeKey(key);

    /// <summary>Moves the pointer, in screen pixels. The last source to set it wins.</summary>
    public void SetPointer(Vector2 screenPosition) => system.ContributePointer(screenPosition);

    /// <summary>Adds characters typed this frame.</summary>
    public void AddText(ReadOnlySpan<char> text) => system.ContributeText(text);
}
