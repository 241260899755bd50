using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Host;
using Crosswind.Engine;
using Raylib_cs;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Plays the tour at a fixed 1/30 s a frame, saving each stop's screenshot as NN-name.png into the
/// directory. Stops at the first failed expectation, error logged or fault caught, and says why.
/// </summary>
public sealed class SmokeRunner(GameFrame frame, Runtime runtime, SmokeContext context, ErrorCounter errors, string directory)
{
    public const float FrameDelta = 1f / 30f;

    public List<string> Screenshots { get; } = [];

    /// <returns>Null when the whole tour passed, else the reason it failed.</returns>
    public string? Run(IReadOnlyList<SmokeStep> steps)
    {
        Directory.CreateDirectory(directory);
        int shot = 0;
        foreach (var step in steps)
        {
            try
            {
                step.Script?.Invoke(context);
                string? path = step.Screenshot ? Path.Combine(directory, $"{++shot:00}-{step.Name}.png") : null;
                for (int f = 1; f <= step.Frames; f++)
                {
                    if (Raylib.WindowShouldClose()) return $"the window closed during step '{step.Name}'";
                    if (!frame.Run(FrameDelta, f == step.Frames ? path : null)) return $"step '{step.Name}': could not save {path}";
                }
                if (path != null) Screenshots.Add(path);
                var problem = step.Expect?.Invoke(context) ?? Trouble();
                if (problem != null) return $"step '{step.Name}': {problem}";
                Console.WriteLine($"smoke: {step.Name} ok{(path != null ? " -> " + path : "")}");
            }
            catch (SmokeFailure e)
            {
                return $"step '{step.Name}': {e.Message}";
            }
        }
        return null;
    }

    private string? Trouble()
    {
        if (errors.Count > 0) return $"an error was logged: {FirstLine(errors.First)}";
        if (runtime.FaultCount > 0) return $"{runtime.FaultCount} fault(s) caught in components";
        return null;
    }

    private static string FirstLine(string? text) => text?.Split('\n')[0] ?? "";
}
