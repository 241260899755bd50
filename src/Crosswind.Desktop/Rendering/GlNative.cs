using System.Runtime.InteropServices;

namespace Crosswind.Desktop.Rendering;

/// <summary>The one GL call the renderer makes past Raylib: clearing depth alone for depth-only cameras.</summary>
internal static unsafe class GlNative
{
    private const int DepthBufferBit = 0x00000100;
    private static readonly delegate* unmanaged<int, void> clear = Find();

    /// <summary>False when the GL library could not be found; depth-only cameras then clear nothing.</summary>
    public static bool Available => clear != null;

    public static void ClearDepth()
    {
        if (clear != null) clear(DepthBufferBit);
    }

    private static delegate* unmanaged<int, void> Find()
    {
        string[] candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var c in candidates)
            if (NativeLibrary.TryLoad(c, out var lib) && NativeLibrary.TryGetExport(lib, "glClear", out var fn))
                return (delegate* unmanaged<int, void>)fn;
        return null;
    }
}
