using Raylib_cs;

namespace Crosswind.Desktop.Input;

/// <summary>
/// What went down since the last frame even if it is up again: a tap shorter than a frame (a level runs
/// at 30 fps) would otherwise be missed by a once-a-frame "is it down?". Keys come from the window's queue
/// of presses; for mouse buttons the window keeps no queue, so a button it reports pressed this frame
/// counts as held for this frame whatever its state now.
/// </summary>
internal sealed class QuickPresses
{
    private readonly HashSet<KeyboardKey> keys = [];

    /// <summary>Takes this frame's presses from the devices; call once at the start of each poll.</summary>
    public void Collect(IInputDevices devices)
    {
        keys.Clear();
        // The queue is bounded by the window; the cap only guards against a device that never runs dry.
        for (int i = 0, key = devices.NextPressedKey(); key > 0 && i < 256; i++, key = devices.NextPressedKey())
            keys.Add((KeyboardKey)key);
    }

    /// <summary>Down now, or pressed since the last frame.</summary>
    public bool KeyDown(IInputDevices devices, KeyboardKey key) => devices.IsKeyDown(key) || keys.Contains(key);

    /// <summary>Down now, or pressed since the last frame.</summary>
    public static bool ButtonDown(IInputDevices devices, MouseButton button) =>
        devices.IsMouseButtonDown(button) || devices.IsMouseButtonPressed(button);
}
