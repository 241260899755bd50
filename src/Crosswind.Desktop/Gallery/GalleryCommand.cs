using Crosswind.Desktop.Host;
using Crosswind.Engine;
using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Gallery;

/// <summary>The --gallery start: every level's pictures into a folder at fixed frame steps, then exit.</summary>
public static class GalleryCommand
{
    /// <returns>0 when every picture was taken and none is blank, else 1.</returns>
    public static int Run(Runtime runtime, GameFrame frame, ScriptedInput script, GameHooks hooks, string directory, int seed)
    {
        var report = Take(runtime, frame, script, hooks, directory, seed, Console.Out);
        return report.Passed ? 0 : 1;
    }

    /// <summary>Takes the gallery in the open window, uncapped, and reports it on <paramref name="output"/>.</summary>
    public static GalleryReport Take(Runtime runtime, GameFrame frame, ScriptedInput script, GameHooks hooks, string directory, int seed, TextWriter output)
    {
        new FrameRateGovernor().Uncap();
        var pictures = new LevelPictures(runtime, script, (delta, path) => frame.Run(delta, path), hooks.StartGame);
        return new GalleryRun(runtime, pictures, seed).Run(Path.GetFullPath(directory), output);
    }
}
