using Crosswind.Desktop.Input;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The window's own keys, outside the game: F11 (or the key the player chose) and Alt+Enter switch full
/// screen, F12 (or the player's key) asks for a screenshot into the data directory's screenshots folder.
/// </summary>
public sealed class WindowControls(string screenshotFolder, DeviceInputSource? input = null)
{
    private int windowedWidth;
    private int windowedHeight;

    /// <summary>Where the next frame's screenshot goes, once asked for; cleared when taken.</summary>
    public string? PendingScreenshot { get; private set; }

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// The native library answers F12 with a capture of its own into the folder the window was opened
    /// from (see <see cref="OpenIn"/>); ours has the better name, so its copy is removed a frame later.
    /// </summary>
    public const string NativeCapturePattern = "screenshot???.png";

    private bool sweepNativeCapture;

    /// <summary>Opens the window with the screenshots folder as the working directory, so the native library's own captures land there.</summary>
    public static void OpenIn(string screenshotFolder, Action open)
    {
        string before = Environment.CurrentDirectory;
        try
        {
            Directory.CreateDirectory(screenshotFolder);
            Environment.CurrentDirectory = screenshotFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not prepare the screenshots folder {screenshotFolder}: {e.Message}");
        }
        try { open(); }
        finally { Environment.CurrentDirectory = before; }
    }

    public void HandleKeys()
    {
        if (sweepNativeCapture) SweepNativeCapture();
        if (input?.WaitingForBinding == true) return; // the key may be the one the player is binding
        var table = input?.Table ?? BindingTable.Defaults;
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Pressed(table.FullScreenKey) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
        if (Pressed(table.ScreenshotKey)) PendingScreenshot = ScreenCapture.NextPlayerScreenshotPath(screenshotFolder);
    }

    private static bool Pressed(KeyboardKey? key) => key is { } k && Raylib.IsKeyPressed(k);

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
        sweepNativeCapture = true;
    }

    private void SweepNativeCapture()
    {
        sweepNativeCapture = false;
        try
        {
            foreach (var file in Directory.EnumerateFiles(screenshotFolder, NativeCapturePattern)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a copy left behind is harmless
        }
    }
}
