using Crosswind.Desktop.Input;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Captures the mouse while the game asks for it (aiming) and frees it for menus. A window without
/// focus never holds the cursor: it is freed when the player switches away and taken again on return
/// only if the game still asks for it.
/// </summary>
public sealed class CursorCapture(IWindowCursor cursor, DeviceInputSource source)
{
    private bool wasFocused = true;

    public bool Captured { get; private set; }

    /// <param name="wanted">The game's wish (<c>Runtime.Input.CursorLocked</c>).</param>
    /// <param name="focused">Whether the window has the keyboard and mouse this frame.</param>
    public void Apply(bool wanted, bool focused)
    {
        if (focused != wasFocused)
        {
            wasFocused = focused;
            Log.Info(focused ? "The window has the focus again." : "The window lost the focus; the cursor is free.");
        }
        bool capture = wanted && focused;
        if (capture == Captured) return;
        Captured = capture;
        if (capture) cursor.Capture();
        else cursor.Free();
        source.SkipMouseMotionOnce = true; // the warp to or from the centre is not the player's motion
        source.PointerParked = capture;    // a hidden cursor must not hover or press the HUD
    }
}
