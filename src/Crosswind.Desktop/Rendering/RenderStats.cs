namespace Crosswind.Desktop.Rendering;

/// <summary>What the last frame cost, for the benchmark, the statistics overlay and the log.</summary>
public sealed class RenderStats
{
    public int Cameras { get; internal set; }

    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }

    /// <summary>Draw commands the cameras' culled lists held.</summary>
    public int Commands { get; internal set; }

    /// <summary>Moving meshes folded into merged draws.</summary>
    public int MergedCommands { get; internal set; }

    /// <summary>People drawn with their few far parts instead of all their near ones.</summary>
    public int FarPeople { get; internal set; }

    /// <summary>People drawn with a box per part.</summary>
    public int MiddlePeople { get; internal set; }

    public int Particles { get; internal set; }

    /// <summary>Programs that failed to compile and uniforms they lack, counted when the renderer was made (0 when all is well).</summary>
    public int ShaderProblems { get; internal set; }

    /// <summary>Whether surfaces read the sun's depth map this frame.</summary>
    public bool SunShadows { get; internal set; }

    /// <summary>Triangles drawn into the sun's depth map this frame (0 on the frames that keep the last map).</summary>
    public int ShadowTriangles { get; internal set; }

    /// <summary>Milliseconds spent on the CPU making the frame's draws: culled lists, sorting, merging moving parts.</summary>
    public double BuildMs { get; internal set; }

    /// <summary>Milliseconds spent sending merged vertices up to the GPU.</summary>
    public double UploadMs { get; internal set; }

    /// <summary>Milliseconds spent handing draws and their state to GL (a software GL does its vertex work here).</summary>
    public double SubmitMs { get; internal set; }

    /// <summary>Milliseconds waited for GL to finish the frame's pixels; measured only when asked for (it stalls).</summary>
    public double FinishMs { get; internal set; }

    internal void Reset()
    {
        Cameras = DrawCalls = Triangles = Commands = MergedCommands = FarPeople = MiddlePeople = Particles = ShadowTriangles = 0;
        SunShadows = false;
        BuildMs = UploadMs = SubmitMs = FinishMs = 0;
    }

    public override string ToString() =>
        $"{Cameras} camera(s), {DrawCalls} draw calls, {Triangles} triangles, {Commands} commands ({MergedCommands} merged, {MiddlePeople} middle, {FarPeople} far people), {Particles} particles, sun shadows {(SunShadows ? "on" : "off")} ({ShadowTriangles} redrawn); " +
        $"build {BuildMs:F2} ms, upload {UploadMs:F2} ms, submit {SubmitMs:F2} ms, finish {FinishMs:F2} ms";
}
