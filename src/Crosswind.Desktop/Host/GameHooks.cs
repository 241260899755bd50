using Crosswind.Desktop.Audio;
using Crosswind.Desktop.Smoke;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Platform;
using Crosswind.Game.Scenes;
using Crosswind.Game.Services;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Where the desktop meets the parts it draws and plays but does not make: which scenes exist and which
/// comes first, how the world is drawn under the interface, and which sound back-end plays. Kept in one
/// place so the scene renderer and the audio back-end plug in here and nowhere else.
/// </summary>
public sealed class GameHooks(Runtime runtime, string dataDirectory) : IDisposable
{
    private static readonly Raylib_cs.Color Backdrop = new(14, 22, 32, 255);

    /// <summary>Registers the desktop's own screens next to the game's.</summary>
    public void RegisterScenes() => InterfaceTestScreen.Register(runtime.Scenes);

    /// <summary>Boots the game into its start-up scene; false (logged) when it cannot start.</summary>
    public bool StartGame()
    {
        // Analytics stay on this machine: events go to a file in the data directory, stamped with game time.
        FirebaseManager.ClientFactory ??= () => new LocalAnalyticsClient(dataDirectory, () => runtime.Time.TimeAsDouble);
        if (GameApp.Boot(runtime, null, out var error)) return true;
        Log.Error($"The game could not start: {error ?? "its first scene did not load"}");
        return false;
    }

    /// <summary>Opens the sound device, or plays silently without one; returns the back-end's name for the log.</summary>
    public string StartAudio(bool mute)
    {
        IAudioBackend? device = RaylibAudioBackend.TryOpen();
        if (device == null)
        {
            Log.Warning("No sound device could be opened; the game plays silently.");
            device = new NullAudioBackend();
        }
        runtime.Audio.Backend = device;
        runtime.Audio.Muted = mute;
        return device.Name;
    }

    /// <summary>Draws the world under the interface; a plain clear until the scene renderer is wired in.</summary>
    public void DrawWorld(int width, int height) => Raylib.ClearBackground(Backdrop);

    public void Dispose() => runtime.Audio.Dispose();
}
