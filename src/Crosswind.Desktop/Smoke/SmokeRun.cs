using Crosswind.Desktop.Host;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// The scripted tour as a way of playing: registers its own screens next to the game's, plays every
/// stop as fast as frames go, and saves the screenshots into the chosen folder.
/// </summary>
public static class SmokeRun
{
    /// <returns>0 when every stop passed, 1 at the first that failed.</returns>
    public static int Play(GameSession session, string directory)
    {
        var (runtime, hooks) = (session.Runtime, session.Hooks);
        InterfaceTestScreen.Register(runtime.Scenes);
        new FrameRateGovernor().Uncap();
        var context = new SmokeContext(runtime, session.Script)
        {
            ResizeWindow = Raylib.SetWindowSize,
            StartGame = hooks.StartGame,
            StartSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            RenderStats = () => hooks.Renderer.Stats,
            TakeGallery = () => Gallery.GalleryCommand.Take(runtime, session.Frame, session.Script, hooks, Path.Combine(directory, "gallery"),
                DesktopGame.SmokeSeed, Console.Out),
        };
        var runner = new SmokeRunner(session.Frame, runtime, context, session.Errors, directory);
        var failure = runner.Run(SmokeTour.Steps());
        if (failure != null)
        {
            Log.Error($"Smoke run failed: {failure}");
            Console.Error.WriteLine($"smoke: FAILED: {failure}");
            return 1;
        }
        Console.WriteLine($"smoke: passed, {runner.Screenshots.Count} screenshots in {directory}");
        return 0;
    }
}
