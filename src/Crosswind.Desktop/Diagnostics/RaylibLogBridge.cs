using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>
/// Takes over the native library's own log: its warnings and errors become ours, and of its chatter only
/// the lines that say which GL renderer and audio device we got are kept, for the start-up facts.
/// </summary>
public static unsafe class RaylibLogBridge
{
    private static readonly string[] KeptInfoPrefixes = ["> Vendor", "> Renderer", "> Version", "> GLSL", "> Backend", "> Format", "AUDIO:"];

    /// <summary>The native library said it cannot drive gamepad rumble (its plain desktop build cannot).</summary>
    public static bool VibrationUnavailable { get; private set; }

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        // Most chatter (every mesh or texture freed mid-level) is dropped on its native text, before a string is made of it.
        if (level == (int)TraceLogLevel.Info && !IsKept(text)) return;
        try
        {
            string message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args)).Trim();
            if (level >= (int)TraceLogLevel.Error) Log.Error($"raylib: {message}");
            // Said on every call; the rumble says it once in the game's own words.
            else if (message.Contains("Vibration() not available", StringComparison.Ordinal)) VibrationUnavailable = true;
            // A missing sound device is normal (servers, CI); the game says so itself, once.
            else if (level == (int)TraceLogLevel.Warning && message.StartsWith("AUDIO:", StringComparison.Ordinal)) Log.Info($"raylib: {message}");
            else if (level == (int)TraceLogLevel.Warning) Log.Warning($"raylib: {message}");
            else if (level == (int)TraceLogLevel.Info && IsKept(message)) Log.Info($"raylib: {message}");
        }
        catch (Exception)
        {
            // An exception must never cross back into native code.
        }
    }

    private static bool IsKept(string message)
    {
        foreach (var prefix in KeptInfoPrefixes)
            if (message.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Whether the unformatted native text, past its leading spaces, starts with a kept prefix (ASCII alike).</summary>
    public static bool IsKept(sbyte* text)
    {
        if (text == null) return false;
        while (*text == ' ') text++;
        foreach (var prefix in KeptInfoPrefixes)
        {
            int i = 0;
            while (i < prefix.Length && text[i] == prefix[i]) i++;
            if (i == prefix.Length) return true;
        }
        return false;
    }
}
