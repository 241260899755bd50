using System.Diagnostics;
using System.Numerics;
using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Interface;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// One frame of the desktop game: window keys, the window size into the runtime, the runtime's tick,
/// the cursor, then the world, the interface and the overlay, and any screenshot asked for.
/// </summary>
public sealed class GameFrame(
    Runtime runtime, DesktopDevice device, GameHooks hooks, InterfacePainter ui, OverlayPainter overlay,
    WindowControls window, CursorCapture cursor)
{
    private const int NetworkCheckInterval = 300;

    private readonly StatsOverlay stats = new(hooks.Renderer);
    private long frames;

    public long FramesRun => frames;

    /// <summary>Milliseconds the last frame spent in the runtime's tick (the game's logic).</summary>
    public double TickMs { get; private set; }

    /// <summary>Milliseconds the last frame spent drawing the world.</summary>
    public double DrawMs { get; private set; }

    /// <summary>Warnings the player must see (a disk that refuses the save), drawn over everything.</summary>
    public NoticeBoard Notices { get; } = new();

    /// <summary>Runs a frame of <paramref name="delta"/> real seconds; saves it to <paramref name="screenshot"/> when given.</summary>
    /// <returns>False when a screenshot was asked for and could not be written.</returns>
    public bool Run(float delta, string? screenshot = null)
    {
        window.HandleKeys();
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        runtime.UI.ScreenSize = new Vector2(width, height);
        device.Refresh(width, height, Raylib.IsWindowFocused(), checkNetwork: frames % NetworkCheckInterval == 0);

        int loadsBefore = runtime.Scenes.LoadCount;
        long tickStart = Stopwatch.GetTimestamp();
        runtime.Advance(delta);
        TickMs = Stopwatch.GetElapsedTime(tickStart).TotalMilliseconds;
        bool sceneLoaded = runtime.Scenes.LoadCount != loadsBefore;
        cursor.Apply(runtime.Input.CursorLocked, device.HasFocus);

        Raylib.BeginDrawing();
        long drawStart = Stopwatch.GetTimestamp();
        hooks.DrawWorld(width, height);
        DrawMs = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        // A scene is built inside the tick and uploaded by its first drawing: together, what a load costs the player.
        if (sceneLoaded) Log.Info($"Scene \"{runtime.Scenes.ActiveSceneName}\" loaded in {TickMs + DrawMs:0} ms (built {TickMs:0}, first drawn {DrawMs:0}).");
        DrawInterface(height);
        runtime.DrawOverlay(overlay);
        stats.Draw(DrawMs);

        Notices.Advance(delta);
        Notices.Draw(overlay);
        window.TakePendingScreenshot();
        bool saved = screenshot == null || ScreenCapture.SavePng(screenshot);
        Raylib.EndDrawing();
        frames++;
        return saved;
    }

    private void DrawInterface(int height)
    {
        var shake = device.HudOffset(height);
        if (shake != Vector2.Zero) Raylib.BeginMode2D(new Camera2D(shake, Vector2.Zero, 0f, 1f));
        ui.Draw(runtime.UI.DrawList, runtime.UI.Focused, runtime.Time.UnscaledTime);
        if (shake != Vector2.Zero) Raylib.EndMode2D();
    }
}
