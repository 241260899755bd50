using System.Numerics;
using System.Text;
using Crosswind.Engine;
using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Input;

/// <summary>
/// Feeds the game's input layer from the keyboard, mouse and first gamepad through <see cref="InputBindings"/>:
/// keys, pointer, mouse and stick axes, and the characters typed for text fields.
/// </summary>
public sealed class DeviceInputSource(IInputDevices devices, GameTime time) : IInputSource
{
    private readonly char[] typed = new char[64];

    /// <summary>Ignores mouse motion for the next poll: the jump a cursor makes when it is captured or freed.</summary>
    public bool SkipMouseMotionOnce { get; set; }

    /// <summary>
    /// While the cursor is captured its position is a virtual one that runs off without bound; the
    /// pointer is then parked far off the screen, so the HUD under where the cursor happens to be is
    /// neither hovered nor pressed. The left button still fires.
    /// </summary>
    public bool PointerParked { get; set; }

    /// <summary>Where the pointer rests while parked: outside any window.</summary>
    public static readonly Vector2 ParkedPointer = new(-100_000f, -100_000f);

    /// <summary>The player's "invert look" setting: pushing the mouse or stick up looks down.</summary>
    public bool InvertLook { get; set; }

    private float LookScale(string axis) => InvertLook && axis == "Mouse Y" ? -1f : 1f;

    public void Poll(InputFrame frame)
    {
        frame.SetPointer(PointerParked ? ParkedPointer : devices.MousePosition);
        // Index loops: a foreach over a read-only list would box its enumerator every frame.
        var keyboard = InputBindings.Keyboard;
        for (int i = 0; i < keyboard.Count; i++)
            if (devices.IsKeyDown(keyboard[i].Physical)) frame.PressKey(keyboard[i].Key);
        var mouse = InputBindings.MouseButtons;
        for (int i = 0; i < mouse.Count; i++)
            if (devices.IsMouseButtonDown(mouse[i].Physical)) frame.PressKey(mouse[i].Key);
        PollMouseAxes(frame);
        PollTyping(frame);
        int pad = devices.ConnectedGamepad;
        if (pad >= 0) PollGamepad(frame, pad);
    }

    private void PollMouseAxes(InputFrame frame)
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
            float amount = b.Motion switch { MouseMotion.X => delta.X, MouseMotion.Y => delta.Y, _ => wheel };
            if (amount != 0f) frame.AddAxis(b.Axis, amount * b.Scale * LookScale(b.Axis));
        }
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

    private void PollGamepad(InputFrame frame, int pad)
    {
        var buttons = InputBindings.GamepadButtons;
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (!devices.IsGamepadButtonDown(pad, b.Physical)) continue;
            if (b.Key != Key.None) frame.PressKey(b.Key);
            if (b.Button != null) frame.PressButton(b.Button);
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
