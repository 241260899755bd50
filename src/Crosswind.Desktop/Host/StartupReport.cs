/*
 * Writes opening log lines through Log.Info in two steps, since process facts are known at once
 * while window facts come from Raylib and need an open window. It keeps no state, so each call
 * reads current values.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>The facts the log opens with, so a player's log says what machine and set-up it came from.</summary>
public static class StartupReport
{
    /// <summary>
    /// Prefers the informational version, which can carry a suffix, then the numeric assembly
    /// version, then "unknown", so it is never null.
    /// </summary>
    public static string Version =>
        typeof(StartupReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(StartupReport).Assembly.GetName().Version?.ToString() ?? "unknown";

    public static void LogProcess(string dataDirectory, string? smokeDirectory)
    {
        Log.Info($"Crosswind {Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}");
        Log.Info($"Data directory: {dataDirectory}");
        if (smokeDirectory != null) Log.Info($"Smoke run into {smokeDirectory}");
    }

    public static void LogWindow()
    {
        Log.Info($"Window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, renderer OpenGL {Describe(Rlgl.GetVersion())}, monitor refresh {Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())} Hz");
    }

    /// <summary>Seconds from the process starting to now.</summary>
    public static double SecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        // Both times are local wall-clock readings, and the span includes runtime loading before
        // any managed code ran.
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    /// <summary>
    /// An unlisted version falls back to its enum name.
    /// </summary>
    private static string Describe(GlVersion version) => version switch
    {
        GlVersion.OpenGl11 => "1.1",
        GlVersion.OpenGl21 => "2.1",
        GlVersion.OpenGl33 => "3.3",
        GlVersion.OpenGl43 => "4.3",
        GlVersion.OpenGlEs20 => "ES 2.0",
        _ => version.ToString(),
    };
}
