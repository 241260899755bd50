using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>Saves the frame being drawn as a PNG. Called after the frame's drawing and before it is shown.</summary>
public static class ScreenCapture
{
    /// <returns>True when the file was written.</returns>
    public static bool SavePng(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not make the folder for screenshot {path}: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive(); // whatever is still batched belongs in the picture
        var image = Raylib.LoadImageFromScreen();
        try
        {
            bool ok = Raylib.ExportImage(image, path);
            if (ok) return true;
            // A full disk leaves a cut-off picture behind; it is no screenshot.
            try { if (File.Exists(path)) File.Delete(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            StorageWarnings.Report("The screenshot could not be saved (is the disk full?).", $"Could not write screenshot {path}.");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A fresh name in <paramref name="folder"/> from the local time, numbered if taken.</summary>
    public static string NextPlayerScreenshotPath(string folder)
    {
        string stem = "crosswind-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}-{n}.png");
        return path;
    }
}
