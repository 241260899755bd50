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
    private (string, BindingDevice)? listeningFor;

    /// <summary>While a slot waits, which devices the game does not hear: all but the mouse, and the mouse too for a mouse slot.</summary>
    public BindingDevice? Waiting { get; private set; }

    /// <summary>Looks for the press a waiting slot wants; call once per poll, before the game's input is read.</summary>
    public void Listen(ControlBindings bindings, IInputDevices devices)
    {
        ForgetReleased(devices);
        if (bindings.Rebinding is not { } slot)
        {
            listeningFor = null;
            Waiting = null;
            return;
        }
        Waiting = slot.Device;
        if (listeningFor != slot)
        {
            listeningFor = slot;
            heldAtStart.Clear();
            heldAtStart.UnionWith(Held(devices));
            return;
        }
        heldAtStart.IntersectWith(Held(devices));
        var pressed = Held(devices).Where(p => !heldAtStart.Contains(p)).ToList();
        if (devices.WheelMove != 0f) pressed.Add(devices.WheelMove > 0f ? PhysicalInput.WheelUp : PhysicalInput.WheelDown);
        if (pressed.Count == 0) return;
        int match = pressed.FindIndex(p => p.Device == slot.Device);
        if (pressed.Contains(PhysicalInput.Of(KeyboardKey.Escape))) bindings.CancelRebinding();
        else if (match >= 0) bindings.Complete(pressed[match]);
        swallowed.UnionWith(Held(devices));
        heldAtStart.UnionWith(pressed.Where(p => !p.IsWheel));
        if (bindings.Rebinding == null)
        {
            listeningFor = null;
            Waiting = null;
        }
    }

    /// <summary>True when the game must not hear <paramref name="input"/> this frame.</summary>
    public bool Swallows(PhysicalInput input) =>
        (Waiting is { } device && (input.Device != BindingDevice.Mouse || device == BindingDevice.Mouse)) || (swallowed.Count > 0 && swallowed.Contains(input));

    private void ForgetReleased(IInputDevices devices)
    {
        if (swallowed.Count == 0) return;
        swallowed.RemoveWhere(p => !IsDown(devices, p));
    }

    private static IEnumerable<PhysicalInput> Held(IInputDevices devices)
    {
        foreach (var key in AllKeys)
            if (devices.IsKeyDown(key)) yield return PhysicalInput.Of(key);
        foreach (var button in AllMouseButtons)
            if (devices.IsMouseButtonDown(button)) yield return PhysicalInput.Of(button);
        int pad = devices.ConnectedGamepad;
        if (pad < 0) yield break;
        foreach (var button in AllPadButtons)
            if (devices.IsGamepadButtonDown(pad, button)) yield return PhysicalInput.Of(button);
    }

    private static bool IsDown(IInputDevices devices, PhysicalInput input) => input.Device switch
    {
        BindingDevice.Keyboard => devices.IsKeyDown(input.Key),
        BindingDevice.Mouse => !input.IsWheel && devices.IsMouseButtonDown(input.MouseButton),
        _ => devices.ConnectedGamepad is var pad and >= 0 && devices.IsGamepadButtonDown(pad, input.GamepadButton),
    };
}
