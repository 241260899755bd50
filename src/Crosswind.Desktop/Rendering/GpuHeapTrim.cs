using System.Runtime.InteropServices;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The C library's heap, where a software GL keeps buffers and textures. Freeing a scene's GPU copies
/// leaves holes in it that the process keeps; trimming hands the whole free pages back. Also reads the
/// heap's own figures for the monkey's memory samples.
/// </summary>
public static partial class GpuHeapTrim
{
    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint Arena, OrdBlks, SmBlks, HBlks, HBlkHd, UsmBlks, FsmBlks, UordBlks, FordBlks, KeepCost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo2 ReadInfo();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>How many times the heap was trimmed.</summary>
    public static int Trims { get; private set; }

    /// <summary>Gives the heap's free pages back to the system; does nothing where the C library cannot.</summary>
    public static void Trim()
    {
        if (unavailable) return;
        try
        {
            MallocTrim(0);
            Trims++;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>One line of the heap's figures, or null where the C library keeps none.</summary>
    public static string? Summary()
    {
        if (unavailable) return null;
        try
        {
            var m = ReadInfo();
            return $"native heap in use {MiB(m.UordBlks)}, free in it {MiB(m.FordBlks)}, mapped blocks {MiB(m.HBlkHd)}, {Trims} trims";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return null;
        }
    }

    private static string MiB(nuint bytes) => $"{bytes / 1048576.0:0.0} MiB";
}
