using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// Hands the next new press to a binding that waits for one. Whatever was held when the wait began does
/// not count, Escape cancels, and every input still held when the wait ends is kept from the game until
/// it is let go (so the Escape that cancels does not also close the screen).
/// </summary>
public sealed class RebindListener
{
    private static readonly KeyboardKey[] AllKeys = [.. Enum.GetValues<KeyboardKey>().Where(k => k != KeyboardKey.Null)];
    private static readonly MouseButton[] AllMouseButtons = Enum.GetValues<MouseButton>();
    private static readonly GamepadButton[] AllPadButtons = [.. Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.Unknown)];

    private readonly HashSet<PhysicalInput> heldAtStart = [];
    private readonly HashSet<PhysicalInput> swallowed = [];
    private readonly List<PhysicalInput> pressed = [];
    private readonly List<PhysicalInput> released = [];
    private HashSet<PhysicalInput> heldNow = [];
    private HashSet<PhysicalInput> heldLastPoll = [];
    private (string, BindingDevice)? listeningFor;

    /// <summary>While a slot waits, which devices the game does not hear: all but the mouse, and the mouse too for a mouse slot.</summary>
    public BindingDevice? Waiting { get; private set; }

    /// <summary>Looks for the press a waiting slot wants; call once per poll, before the game's input is read.</summary>
    public void Listen(ControlBindings bindings, IInputDevices devices)
    {
        ForgetReleased(devices);
        (heldLastPoll, heldNow) = (heldNow, heldLastPoll);
        FillHeld(devices, heldNow);
        if (bindings.Rebinding is not { } slot)
        {
            listeningFor = null;
            Waiting = null;
            return;
        }
        Waiting = slot.Device;
        if (listeningFor != slot)
        {
            // The wait began during the last frame: what was held then (the click that asked) does not count.
            listeningFor = slot;
            heldAtStart.Clear();
            heldAtStart.UnionWith(heldLastPoll);
        }
        heldAtStart.IntersectWith(heldNow);
        pressed.Clear();
        foreach (var input in heldNow)
            if (!heldAtStart.Contains(input)) pressed.Add(input);
        if (devices.WheelMove != 0f) pressed.Add(devices.WheelMove > 0f ? PhysicalInput.WheelUp : PhysicalInput.WheelDown);
        if (pressed.Count == 0) return;
        int match = IndexOfDevice(pressed, slot.Device);
        if (pressed.Contains(PhysicalInput.Of(KeyboardKey.Escape))) bindings.CancelRebinding();
        else if (match >= 0) bindings.Complete(pressed[match]);
        swallowed.UnionWith(heldNow);
        heldAtStart.UnionWith(heldNow);
        if (bindings.Rebinding == null)
        {
            listeningFor = null;
            Waiting = null;
        }
    }

    /// <summary>True when the game must not hear <paramref name="input"/> this frame.</summary>
    public bool Swallows(PhysicalInput input) =>
        (Waiting is { } device && (input.Device != BindingDevice.Mouse || device == BindingDevice.Mouse)) || (swallowed.Count > 0 && swallowed.Contains(input));

    // No lambdas here: a captured parameter or local makes its closure on every call, used or not.
    private void ForgetReleased(IInputDevices devices)
    {
        if (swallowed.Count == 0) return;
        released.Clear();
        foreach (var p in swallowed)
            if (!IsDown(devices, p)) released.Add(p);
        foreach (var p in released) swallowed.Remove(p);
    }

    private static int IndexOfDevice(List<PhysicalInput> inputs, BindingDevice device)
    {
        for (int i = 0; i < inputs.Count; i++)
            if (inputs[i].Device == device) return i;
        return -1;
    }

    // Filled every poll without allocating: the native key queries are plain array reads.
    private static void FillHeld(IInputDevices devices, HashSet<PhysicalInput> held)
    {
        held.Clear();
        foreach (var key in AllKeys)
            if (devices.IsKeyDown(key)) held.Add(PhysicalInput.Of(key));
        foreach (var button in AllMouseButtons)
            if (devices.IsMouseButtonDown(button)) held.Add(PhysicalInput.Of(button));
        int pad = devices.ConnectedGamepad;
        if (pad < 0) return;
        foreach (var button in AllPadButtons)
            if (devices.IsGamepadButtonDown(pad, button)) held.Add(PhysicalInput.Of(button));
    }

    private static bool IsDown(IInputDevices devices, PhysicalInput input) => input.Device switch
    {
        BindingDevice.Keyboard => devices.IsKeyDown(input.Key),
        BindingDevice.Mouse => !input.IsWheel && devices.IsMouseButtonDown(input.MouseButton),
        _ => devices.ConnectedGamepad is var pad and >= 0 && devices.IsGamepadButtonDown(pad, input.GamepadButton),
    };
}
