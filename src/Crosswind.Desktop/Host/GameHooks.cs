using Crosswind.Desktop.Smoke;
using Crosswind.Engine;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Where the desktop meets the parts it draws and plays but does not make: which scenes exist and which
/// comes first, how the world is drawn under the interface, and which sound back-end plays. Kept in one
/// place so the scene renderer and the audio back-end plug in here and nowhere else.
/// </summary>
public sealed class GameHooks : IDisposable
{
    private static readonly Raylib_cs.Color Backdrop = new(14, 22, 32, 255);

    public GameHooks(bool mute) => Muted = mute;

    public bool Muted { get; }

    /// <summary>The scene the game opens with.</summary>
    public static string FirstScene => InterfaceTestScreen.SceneName;

    public static void RegisterScenes(Runtime runtime) => InterfaceTestScreen.Register(runtime.Scenes);

    /// <summary>Starts sound for <paramref name="runtime"/>; returns the back-end's name for the log.</summary>
    public string StartAudio(Runtime runtime) => "none (no sound system yet)";

    /// <summary>Draws the world under the interface; a plain clear until the scene renderer is wired in.</summary>
    public void DrawWorld(Runtime runtime, int width, int height) => Raylib.ClearBackground(Backdrop);

    public void Dispose()
    {
    }
}
