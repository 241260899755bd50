using System.Runtime.InteropServices;

namespace Crosswind.Desktop.Rendering;

/// <summary>The few GL calls the renderer makes past Raylib: clearing depth alone, flushing and finishing.</summary>
internal static unsafe class GlNative
{
    private const int DepthBufferBit = 0x00000100;
    private static readonly delegate* unmanaged<int, void> clear = (delegate* unmanaged<int, void>)Find("glClear");
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Find("glFinish");

    /// <summary>False when the GL library could not be found; depth-only cameras then clear nothing.</summary>
    public static bool Available => clear != null;

    public static void ClearDepth()
    {
        if (clear != null) clear(DepthBufferBit);
    }

    /// <summary>
    /// Hands the draws so far to the GPU. A software rasteriser then starts on them while the next
    /// draws are prepared, instead of doing all the pixel work at the end of the frame.
    /// </summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    /// <summary>Waits until GL has drawn everything handed to it (for timing runs only: it stalls the frame).</summary>
    public static void Finish()
    {
        if (finish != null) finish();
    }

    private static void* Find(string function)
    {
        string[] candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var c in candidates)
        {
            if (NativeLibrary.TryLoad(c, out var lib) && NativeLibrary.TryGetExport(lib, function, out var fn))
                return (void*)fn;
        }

        return null;
    }
}
