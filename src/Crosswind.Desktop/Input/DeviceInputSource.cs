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

    public void Poll(InputFrame frame)
    {
        frame.SetPointer(devices.MousePosition);
        foreach (var b in InputBindings.Keyboard)
            if (devices.IsKeyDown(b.Physical)) frame.PressKey(b.Key);
        foreach (var b in InputBindings.MouseButtons)
            if (devices.IsMouseButtonDown(b.Physical)) frame.PressKey(b.Key);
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
        foreach (var b in InputBindings.MouseAxes)
        {
            float amount = b.Motion switch { MouseMotion.X => delta.X, MouseMotion.Y => delta.Y, _ => wheel };
            if (amount != 0f) frame.AddAxis(b.Axis, amount * b.Scale);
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
        foreach (var b in InputBindings.GamepadButtons)
        {
            if (!devices.IsGamepadButtonDown(pad, b.Physical)) continue;
            if (b.Key != Key.None) frame.PressKey(b.Key);
            if (b.Button != null) frame.PressButton(b.Button);
        }
        foreach (var b in InputBindings.GamepadAxes)
        {
            float value = devices.GamepadAxisValue(pad, b.Physical);
            if (MathF.Abs(value) < InputBindings.StickDeadZone) continue;
            float scaled = value * b.Scale * (b.Use == StickUse.Rate ? time.UnscaledDeltaTime : 1f);
            frame.AddAxis(b.Axis, scaled);
        }
    }
}
