using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The window's own cursor. Disabled, the native library keeps a virtual position that follows the
/// motion without bound (no stop at the screen's edge), which is what aiming reads as its delta.
/// </summary>
public sealed class RaylibWindowCursor : IWindowCursor
{
    public void Capture() => Raylib.DisableCursor();

    public void Free() => Raylib.EnableCursor();
}
