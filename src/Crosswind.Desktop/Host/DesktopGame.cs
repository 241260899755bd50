using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Input;
using Crosswind.Desktop.Interface;
using Crosswind.Desktop.Options;
using Crosswind.Desktop.Text;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;
using Crosswind.Game;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The desktop game from start to exit: log, data directory, window, font, sound, input and device,
/// then the way of playing its caller chose (the real-time loop or the smoke tour), then a clean
/// shutdown that saves the preferences.
/// </summary>
public sealed class DesktopGame(DesktopOptions options)
{
    public const string StoreVariable = "CROSSWIND_STORE";
    public const string ScreenshotFolder = "screenshots";
    /// <summary>The seed of the scripted runs (smoke tour, gallery) when none is given, so their pictures repeat.</summary>
    public const int SmokeSeed = 1;

    /// <summary>Opens everything, hands the session to <paramref name="play"/>, and closes everything again.</summary>
    /// <returns>The process exit code.</returns>
    public int Run(Func<GameSession, int> play)
    {
        string? smokeDir = options.SmokeDirectory == null ? null : Path.GetFullPath(options.SmokeDirectory);
        // A run of its own (smoke, gallery) keeps its progress and settings beside its pictures, away from the player's.
        string? ownRun = smokeDir ?? (options.GalleryDirectory == null ? null : Path.GetFullPath(options.GalleryDirectory));
        string dataDir = DataDirectory.Resolve(options.DataDirectory ?? (ownRun == null ? null : Path.Combine(ownRun, "data")));
        using var dataLock = DataDirectoryLock.Take(dataDir);
        if (dataLock.State == DataDirectoryLockState.Busy)
        {
            Console.Error.WriteLine($"Crosswind: {dataLock.Problem}.");
            return 1;
        }
        var errors = new ErrorCounter();
        using var file = new FileLogSink(dataDir);
        using var fileAttachment = Log.Attach(file);
        using var consoleAttachment = Log.Attach(new ConsoleLogSink());
        using var errorAttachment = Log.Attach(errors);
        StartupReport.LogProcess(dataDir, smokeDir);
        if (dataLock.State == DataDirectoryLockState.Unavailable)
            StorageWarnings.Report("Progress cannot be saved: the data directory cannot be written.", $"Nothing will be saved: {dataLock.Problem}.");
        // Both take a moment and need no window: they run while it opens.
        var fontSearch = Task.Run(() =>
        {
            var system = new SystemFontSearch();
            return (Interface: FontSearch.Find(system), Symbols: FontSearch.FindSymbols(system));
        });
        var network = options.Offline ? null : new NetworkProbe();
        network?.Refresh();

        bool gallery = options.GalleryDirectory != null;
        var runtime = new Runtime(options.Seed ?? (smokeDir != null || gallery ? SmokeSeed : Environment.TickCount & int.MaxValue));
        runtime.Preferences = PreferencesStore.Open(dataDir);
        // Multisampling is chosen when the window opens, so a changed quality setting takes it at the next start.
        int quality = runtime.Preferences.GetInt(Game.Store.PlayerPrefsManager.QualityPref);
        bool antiAliasing = smokeDir == null && !gallery && Game.Content.QualityPresets.For(quality).AntiAliasing > 0;
        // Smoke and timing runs draw without vsync, so frames run as fast as they can.
        bool plain = smokeDir != null || options.PerfFrames != null || gallery;
        if (!OpenWindow(plain, antiAliasing, Path.Combine(dataDir, ScreenshotFolder))) return 1;
        try
        {
            return Play(runtime, dataDir, smokeDir, errors, fontSearch.Result, network, play);
        }
        finally
        {
            runtime.Shutdown();
            Raylib.CloseWindow();
            Log.Info("Closed.");
        }
    }

    private bool OpenWindow(bool smoke, bool antiAliasing, string screenshots)
    {
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Log.Error(noDisplay);
            return false;
        }
        RaylibLogBridge.Install();
        var flags = ConfigFlags.ResizableWindow | (smoke ? 0 : ConfigFlags.VSyncHint) | (antiAliasing ? ConfigFlags.Msaa4xHint : 0);
        Raylib.SetConfigFlags(flags);
        WindowControls.OpenIn(screenshots, () => Raylib.InitWindow(options.Width, options.Height, GameInfo.Title));
        if (!Raylib.IsWindowReady())
        {
            Log.Error("Could not open the window: is there a display (DISPLAY) and OpenGL 3.3?");
            return false;
        }
        Raylib.SetWindowMinSize(OptionTable.MinimumSize, OptionTable.MinimumSize / 2);
        Identity.WindowIcon.Apply();
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (back, pause)
        StartupReport.LogWindow();
        return true;
    }

    private int Play(Runtime runtime, string dataDir, string? smokeDir, ErrorCounter errors, (FontChoice Interface, FontChoice? Symbols) fontChoice,
        NetworkProbe? network, Func<GameSession, int> play)
    {
        using var fonts = new FontBook(fontChoice.Interface, fontChoice.Symbols);
        fonts.Preload(20, 28, 40);
        Log.Info($"Font: {fonts.Choice.Path ?? "built-in"} ({fonts.Choice.FoundBy})");
        Log.Info(fontChoice.Symbols is { } symbols ? $"Pictographs: {symbols.Path} ({symbols.FoundBy})" : "No font with pictographs (emoji) found: they show as \"?\".");
        using var sprites = new SpriteLibrary();
        var text = new TextPainter(fonts);
        using var hooks = new GameHooks(runtime, dataDir);

        var devices = new RaylibInputDevices();
        var source = new DeviceInputSource(devices, runtime.Time) { Bindings = new ControlBindings(runtime.Input, dataDir) };
        runtime.AddSystem(source.Bindings);
        runtime.Input.AddSource(source);
        var script = new ScriptedInput();
        bool scripted = smokeDir != null || options.MonkeySeconds != null || options.GalleryDirectory != null;
        if (scripted) runtime.Input.AddSource(script); // after the devices, so the script's pointer wins
        string store = Environment.GetEnvironmentVariable(StoreVariable) ?? "";
        var vibration = new Vibration(new RaylibGamepadRumble(), devices, () => runtime.Time.UnscaledTime, () => ReduceShake(runtime));
        var device = new DesktopDevice(runtime.Input, network, opensBrowser: !scripted, store, vibration);
        runtime.Device = device;
        runtime.AddSystem(device);
        Log.Info($"Audio back-end: {hooks.StartAudio(options.Mute)}{(options.Mute ? ", muted" : "")}");
        Log.Info($"Network: {device.Reachability}{(options.Offline ? " (--offline)" : "")}");

        var window = new WindowControls(Path.Combine(dataDir, ScreenshotFolder), source);
        if (options.WindowMode == WindowMode.Fullscreen && smokeDir == null) window.ToggleFullscreen();
        runtime.AddSystem(new DesktopSettings(runtime, window, source, allowFullScreen: smokeDir == null));
        var frame = new GameFrame(runtime, device, hooks, new InterfacePainter(text, sprites), new OverlayPainter(text), window, new CursorCapture(new RaylibWindowCursor(), source));
        runtime.UI.ScreenSize = new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        hooks.RegisterScenes();

        return play(new GameSession { Options = options, Runtime = runtime, Frame = frame, Script = script, Errors = errors, Hooks = hooks, Device = device });
    }

    private static bool ReduceShake(Runtime runtime) =>
        runtime.Preferences is { } prefs && Game.Store.PlayerPrefsManager.IsTrue(prefs.GetInt(Game.Store.PlayerPrefsManager.ReduceShakePref));
}
