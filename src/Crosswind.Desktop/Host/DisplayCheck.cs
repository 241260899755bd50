using System.Runtime.InteropServices;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Asks the X server for a connection before the window library does: without a display that library
/// crashes the whole process inside window creation, before the game can say a word.
/// </summary>
public static unsafe class DisplayCheck
{
    public const string DisplayVariable = "DISPLAY";

    /// <summary>What stands in the way of opening a window, or null when a display answers.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null; // the other systems' window libraries fail politely
        string? display = Environment.GetEnvironmentVariable(DisplayVariable);
        if (string.IsNullOrWhiteSpace(display))
            return "there is no display to open the window on: DISPLAY is not set (start the game from a desktop session, or under xvfb-run)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "cannot open the window: the X11 library (libX11.so.6) is not installed";
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport))
            return "cannot open the window: the X11 library on this machine lacks XOpenDisplay";
        var open = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)openExport;
        var close = (delegate* unmanaged[Cdecl]<IntPtr, int>)closeExport;
        IntPtr connection = open(IntPtr.Zero);
        if (connection == IntPtr.Zero)
            return $"cannot open the window: no X server answers on DISPLAY={display}";
        close(connection);
        return null;
    }
}
