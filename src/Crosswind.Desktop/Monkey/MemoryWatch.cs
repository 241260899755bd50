using System.Diagnostics;

namespace Crosswind.Desktop.Monkey;

/// <summary>One reading of the game's memory: the managed heap and the whole process's working set, in bytes.</summary>
public readonly record struct MemorySample(double Seconds, long Managed, long WorkingSet)
{
    public static MemorySample Take(double seconds)
    {
        using var process = Process.GetCurrentProcess();
        return new MemorySample(seconds, GC.GetTotalMemory(forceFullCollection: false), process.WorkingSet64);
    }

    public override string ToString() => $"{Seconds:0} s: managed {MiB(Managed)}, working set {MiB(WorkingSet)}";

    public static string MiB(long bytes) => $"{bytes / 1048576.0:0.0} MiB";
}

/// <summary>
/// Samples memory each minute, keeps the peak, and takes the growth since the first level had settled
/// (growth before that is loading); past the limit the run fails.
/// </summary>
public sealed class MemoryWatch(long limitBytes, double interval = 60)
{
    private double nextSample;

    public MemorySample? Baseline { get; private set; }

    public long PeakWorkingSet { get; private set; }

    public long PeakManaged { get; private set; }

    public List<MemorySample> Samples { get; } = [];

    /// <summary>The first level has been on screen a while: what is used now is the level of reference.</summary>
    public void SetBaseline(double seconds)
    {
        Baseline = Take(seconds);
        Console.WriteLine($"monkey: memory after the first level {Baseline}");
    }

    /// <summary>Takes a sample when one is due; the complaint when memory grew past the limit, else null.</summary>
    public string? Check(double seconds)
    {
        if (seconds < nextSample) return null;
        nextSample = seconds + interval;
        var sample = Take(seconds);
        Console.WriteLine($"monkey: memory {sample}");
        Console.WriteLine($"monkey:   {Breakdown()}");
        if (Baseline is not { } start) return null;
        long grown = Math.Max(sample.Managed - start.Managed, sample.WorkingSet - start.WorkingSet);
        return grown > limitBytes ? $"memory grew {MemorySample.MiB(grown)} since the first level ({start} -> {sample})" : null;
    }

    /// <summary>
    /// Where the memory is: the GPU objects the renderer holds, the C heap (a software GL keeps buffers
    /// and textures there) and what the garbage collector has taken from the system.
    /// </summary>
    private static string Breakdown()
    {
        var gc = GC.GetGCMemoryInfo();
        var gen2 = gc.GenerationInfo[2];
        return $"{Rendering.GpuResourceCount.Summary()}; {Rendering.GpuHeapTrim.Summary() ?? "no native heap figures"}; " +
               $"GC committed {MemorySample.MiB(gc.TotalCommittedBytes)}, old generation {MemorySample.MiB(gen2.SizeAfterBytes)} " +
               $"(fragmented {MemorySample.MiB(gen2.FragmentationAfterBytes)}), large objects {MemorySample.MiB(gc.GenerationInfo[3].SizeAfterBytes)}";
    }

    /// <summary>The working set after the first level, at its peak and at the last sample, for the closing line.</summary>
    public string Figures()
    {
        string first = Baseline is { } b ? MemorySample.MiB(b.WorkingSet) : "none";
        string last = Samples.Count > 0 ? MemorySample.MiB(Samples[^1].WorkingSet) : "none";
        return $"working set after the first level {first}, peak {MemorySample.MiB(PeakWorkingSet)}, last {last}";
    }

    private MemorySample Take(double seconds)
    {
        var sample = MemorySample.Take(seconds);
        Samples.Add(sample);
        PeakWorkingSet = Math.Max(PeakWorkingSet, sample.WorkingSet);
        PeakManaged = Math.Max(PeakManaged, sample.Managed);
        return sample;
    }
}
