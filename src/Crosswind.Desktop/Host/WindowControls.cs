using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The window's own keys, outside the game's bindings: F11 and Alt+Enter switch full screen, F12 asks for a
/// screenshot into the data directory's screenshots folder.
/// </summary>
public sealed class WindowControls(string screenshotFolder)
{
    private int windowedWidth;
    private int windowedHeight;

    /// <summary>Where the next frame's screenshot goes, once asked for; cleared when taken.</summary>
    public string? PendingScreenshot { get; private set; }

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void HandleKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) PendingScreenshot = ScreenCapture.NextPlayerScreenshotPath(screenshotFolder);
    }

    /// <summary>Borderless over the whole monitor, and back to the window size it had.</summary>
    public void ToggleFullscreen()
    {
        bool leaving = IsFullscreen;
        if (!leaving)
        {
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
        }
        Raylib.ToggleBorderlessWindowed();
        if (leaving && windowedWidth > 0) Raylib.SetWindowSize(windowedWidth, windowedHeight);
        Log.Info(leaving ? "Left full screen." : "Full screen.");
    }

    /// <summary>Takes the screenshot asked for, if any; call after drawing, before the frame is shown.</summary>
    public void TakePendingScreenshot()
    {
        if (PendingScreenshot == null) return;
        if (ScreenCapture.SavePng(PendingScreenshot)) Log.Info($"Screenshot saved: {PendingScreenshot}");
        PendingScreenshot = null;
    }
}
