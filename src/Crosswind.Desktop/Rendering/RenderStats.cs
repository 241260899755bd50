namespace Crosswind.Desktop.Rendering;

/// <summary>What the last frame cost, for the benchmark and the log.</summary>
public sealed class RenderStats
{
    public int Cameras { get; internal set; }

    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }

    /// <summary>Draw commands the cameras' culled lists held.</summary>
    public int Commands { get; internal set; }

    /// <summary>Moving meshes folded into merged draws.</summary>
    public int MergedCommands { get; internal set; }

    public int Particles { get; internal set; }

    /// <summary>Milliseconds spent building the cameras' culled draw lists.</summary>
    public double CullMs { get; internal set; }

    /// <summary>Milliseconds spent sorting and merging moving parts on the CPU.</summary>
    public double MergeMs { get; internal set; }

    /// <summary>Milliseconds spent handing draws to the GPU (uploads included).</summary>
    public double SubmitMs { get; internal set; }

    internal void Reset()
    {
        Cameras = DrawCalls = Triangles = Commands = MergedCommands = Particles = 0;
        CullMs = MergeMs = SubmitMs = 0;
    }

    public override string ToString() =>
        $"{Cameras} camera(s), {DrawCalls} draw calls, {Triangles} triangles, {Commands} commands ({MergedCommands} merged), {Particles} particles; cull {CullMs:F2} ms, merge {MergeMs:F2} ms, submit {SubmitMs:F2} ms";
}
