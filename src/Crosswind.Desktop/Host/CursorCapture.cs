using Crosswind.Desktop.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>Captures the mouse while the game asks for it (aiming) and frees it for menus.</summary>
public sealed class CursorCapture(DeviceInputSource source)
{
    public bool Captured { get; private set; }

    public void Apply(bool wanted)
    {
        if (wanted == Captured) return;
        Captured = wanted;
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
        source.SkipMouseMotionOnce = true; // the warp to or from the centre is not the player's motion
    }
}
