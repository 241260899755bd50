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

    internal void Reset() => Cameras = DrawCalls = Triangles = Commands = MergedCommands = Particles = 0;

    public override string ToString() =>
        $"{Cameras} camera(s), {DrawCalls} draw calls, {Triangles} triangles, {Commands} commands ({MergedCommands} merged), {Particles} particles";
}
