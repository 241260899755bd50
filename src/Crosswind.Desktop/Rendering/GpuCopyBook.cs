namespace Crosswind.Desktop.Rendering;

/// <summary>Makes, refreshes and frees the GPU copies of one kind of engine object.</summary>
public interface IGpuUploader<in TSource, TGpu>
{
    /// <summary>The source's version: a copy of another version is stale.</summary>
    int VersionOf(TSource source);

    /// <summary>Makes a GPU copy; false when the source cannot be drawn (nothing is then held).</summary>
    bool Upload(TSource source, out TGpu gpu);

    /// <summary>Brings a stale copy up to date in place; false when it has to be made anew.</summary>
    bool Refresh(TSource source, ref TGpu gpu);

    void Release(TGpu gpu);
}

/// <summary>
/// Which engine objects have a GPU copy, of what version, and when each was last drawn. A copy that
/// has gone unused for a while (its scene unloaded, its batch rebuilt) is freed, so switching between
/// menus and levels for hours holds only what the last few seconds drew.
/// </summary>
public sealed class GpuCopyBook<TSource, TGpu>(IGpuUploader<TSource, TGpu> uploader) : IDisposable where TSource : class
{
    private sealed class Entry
    {
        public TGpu Gpu = default!;
        public int Version;
        public int LastUsedFrame;
        public bool Drawable;
    }

    /// <summary>Frames a copy may go unused before it is freed (10 s at 30 fps).</summary>
    public const int EvictAfterFrames = 300;

    /// <summary>How often, in frames, unused copies are looked for.</summary>
    public const int SweepEvery = 120;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TSource> stale = [];
    private int frame;

    /// <summary>Objects with an entry, drawable or not.</summary>
    public int Count => entries.Count;

    /// <summary>GPU copies held right now.</summary>
    public int Held { get; private set; }

    /// <summary>Copies made since the start (new objects and new versions).</summary>
    public int Uploads { get; private set; }

    /// <summary>Makes room for a sweep to drop <paramref name="more"/> copies beyond those held, without allocating then.</summary>
    public void Reserve(int more) => stale.EnsureCapacity(entries.Count + more);

    /// <summary>Counts a frame; now and then frees the copies unused for long. True when some were freed.</summary>
    public bool BeginFrame()
    {
        frame++;
        return frame % SweepEvery == 0 && Evict() > 0;
    }

    /// <summary>The GPU copy of <paramref name="source"/>, made or refreshed if needed; false if it cannot be drawn.</summary>
    public bool TryGet(TSource source, out TGpu gpu)
    {
        if (!entries.TryGetValue(source, out var e))
        {
            e = new Entry { Version = int.MinValue };
            entries.Add(source, e);
        }
        e.LastUsedFrame = frame;
        int version = uploader.VersionOf(source);
        if (e.Version != version)
        {
            if (!e.Drawable || !uploader.Refresh(source, ref e.Gpu))
            {
                Release(e);
                e.Drawable = uploader.Upload(source, out e.Gpu);
                if (e.Drawable) Held++;
            }
            Uploads++;
            e.Version = version;
        }
        gpu = e.Gpu;
        return e.Drawable;
    }

    /// <summary>Frees every copy at once (the window is closing).</summary>
    public void Dispose()
    {
        foreach (var e in entries.Values) Release(e);
        entries.Clear();
    }

    private void Release(Entry e)
    {
        if (!e.Drawable) return;
        uploader.Release(e.Gpu);
        e.Drawable = false;
        e.Gpu = default!;
        Held--;
    }

    private int Evict()
    {
        stale.Clear();
        foreach (var (source, e) in entries)
            if (frame - e.LastUsedFrame > EvictAfterFrames) stale.Add(source);
        foreach (var source in stale)
        {
            Release(entries[source]);
            entries.Remove(source);
        }
        int freed = stale.Count;
        stale.Clear();
        return freed;
    }
}
