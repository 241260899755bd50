using System.Numerics;
using System.Text;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// Feeds the game's input layer from the keyboard, mouse and first gamepad through the player's bindings
/// (<see cref="ControlBindings"/>, or the game's own without them): keys, pointer, mouse and stick axes,
/// and the characters typed for text fields.
/// </summary>
public sealed class DeviceInputSource(IInputDevices devices, GameTime time) : IInputSource
{
    /// <summary>Where the pointer rests while parked: outside any window.</summary>
    public static readonly Vector2 ParkedPointer = new(-100_000f, -100_000f);

    private readonly char[] typed = new char[64];
    private readonly RebindListener listener = new();
    private HashSet<PhysicalInput> heldLastPoll = [];
    private HashSet<PhysicalInput> heldThisPoll = [];
    private readonly QuickPresses presses = new();

    /// <summary>The player's bindings; null reads the game's own.</summary>
    public ControlBindings? Bindings { get; set; }

    /// <summary>The bindings in force this frame.</summary>
    public BindingTable Table => Bindings?.Table ?? BindingTable.Defaults;

    /// <summary>A binding waits for the player's next press: the window's own keys keep still too.</summary>
    public bool WaitingForBinding => listener.Waiting != null;

    /// <summary>Ignores mouse motion for the next poll: the jump a cursor makes when it is captured or freed.</summary>
    public bool SkipMouseMotionOnce { get; set; }

    /// <summary>
    /// While the cursor is captured its position is a virtual one that runs off without bound; the
    /// pointer is then parked far off the screen, so the HUD under where the cursor happens to be is
    /// neither hovered nor pressed. The left button still fires.
    /// </summary>
    public bool PointerParked { get; set; }

    /// <summary>The player's "invert look" setting: pushing the mouse or stick up looks down.</summary>
    public bool InvertLook { get; set; }

    private float LookScale(string axis) => InvertLook && axis is "Mouse Y" or InputSystem.LookY ? -1f : 1f;

    public void Poll(InputFrame frame)
    {
        if (Bindings != null) listener.Listen(Bindings, devices);
        // Swapped, not copied: copying one set into the other boxes an enumerator every frame.
        (heldLastPoll, heldThisPoll) = (heldThisPoll, heldLastPoll);
        heldThisPoll.Clear();
        presses.Collect(devices);
        var table = Table;
        frame.SetPointer(PointerParked ? ParkedPointer : devices.MousePosition);
        var keyboard = table.Keyboard;
        for (int i = 0; i < keyboard.Count; i++)
        {
            var b = keyboard[i];
            if (Down(PhysicalInput.Of(b.Physical), presses.KeyDown(devices, b.Physical))) Emit(frame, PhysicalInput.Of(b.Physical), b.Key, b.Button, b.Wheel);
        }
        if (Down(PhysicalInput.Of(MouseButton.Left), QuickPresses.ButtonDown(devices, MouseButton.Left))) frame.PressKey(Key.MouseLeft); // the pointer's press
        var mouse = table.MouseButtons;
        for (int i = 0; i < mouse.Count; i++)
        {
            var b = mouse[i];
            if (Down(PhysicalInput.Of(b.Physical), QuickPresses.ButtonDown(devices, b.Physical))) Emit(frame, PhysicalInput.Of(b.Physical), b.Key, b.Button, b.Wheel);
        }
        PollMouseAxes(frame, table);
        PollTyping(frame);
        int pad = devices.ConnectedGamepad;
        if (pad >= 0) PollGamepad(frame, pad, table);
    }

    /// <summary>Held, and not kept from the game by a binding that waits for a press.</summary>
    private bool Down(PhysicalInput input, bool held) => held && !listener.Swallows(input);

    private void Emit(InputFrame frame, PhysicalInput input, Key key, string? button, float wheel)
    {
        if (key != Key.None) frame.PressKey(key);
        if (button != null) frame.PressButton(button);
        if (wheel == 0f) return;
        heldThisPoll.Add(input);
        // A key or button on the zoom turns it one notch as it goes down, as a wheel click would.
        if (!heldLastPoll.Contains(input)) frame.AddAxis("Mouse ScrollWheel", wheel * InputBindings.WheelUnitsPerNotch);
    }

    private void PollMouseAxes(InputFrame frame, BindingTable table)
    {
        var delta = devices.MouseDelta;
        float wheel = devices.WheelMove;
        if (SkipMouseMotionOnce)
        {
            delta = default;
            SkipMouseMotionOnce = false;
        }
        var axes = InputBindings.MouseAxes;
        for (int i = 0; i < axes.Count; i++)
        {
            var b = axes[i];
            float amount = b.Motion == MouseMotion.X ? delta.X : delta.Y;
            if (amount != 0f) frame.AddAxis(b.Axis, amount * b.Scale * LookScale(b.Axis));
        }
        if (wheel == 0f || listener.Swallows(PhysicalInput.WheelUp)) return;
        var output = wheel > 0f ? table.WheelUp : table.WheelDown;
        float notches = MathF.Abs(wheel);
        if (output.Wheel != 0f) frame.AddAxis("Mouse ScrollWheel", output.Wheel * notches * InputBindings.WheelUnitsPerNotch);
        if (output.Key != Key.None) frame.PressKey(output.Key);
        if (output.Button != null) frame.PressButton(output.Button);
    }

    private void PollTyping(InputFrame frame)
    {
        int count = 0;
        for (int code = devices.NextTypedCharacter(); code > 0; code = devices.NextTypedCharacter())
        {
            if (!Rune.IsValid(code) || count > typed.Length - 2) continue;
            count += new Rune(code).EncodeToUtf16(typed.AsSpan(count));
        }
        if (count > 0) frame.AddText(typed.AsSpan(0, count));
    }

    private void PollGamepad(InputFrame frame, int pad, BindingTable table)
    {
        var buttons = table.GamepadButtons;
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (Down(PhysicalInput.Of(b.Physical), devices.IsGamepadButtonDown(pad, b.Physical))) Emit(frame, PhysicalInput.Of(b.Physical), b.Key, b.Button, b.Wheel);
        }
        var sticks = InputBindings.GamepadAxes;
        for (int i = 0; i < sticks.Count; i++)
        {
            var b = sticks[i];
            float value = devices.GamepadAxisValue(pad, b.Physical);
            if (MathF.Abs(value) < InputBindings.StickDeadZone) continue;
            float scaled = value * b.Scale * (b.Use == StickUse.Rate ? time.UnscaledDeltaTime : 1f);
            frame.AddAxis(b.Axis, scaled * LookScale(b.Axis));
        }
    }
}
