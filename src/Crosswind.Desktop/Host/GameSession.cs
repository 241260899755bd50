using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Options;
using Crosswind.Engine;
using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Everything a way of playing needs once the window is open and the game's scenes are registered:
/// the normal loop and the smoke run each take one and return the exit code.
/// </summary>
public sealed class GameSession
{
    public required DesktopOptions Options { get; init; }

    public required Runtime Runtime { get; init; }

    /// <summary>Runs one frame: input, update, draw.</summary>
    public required GameFrame Frame { get; init; }

    /// <summary>Scripted input, fed to the game only in the smoke and monkey runs.</summary>
    public required ScriptedInput Script { get; init; }

    /// <summary>Counts the errors logged so far.</summary>
    public required ErrorCounter Errors { get; init; }

    public required GameHooks Hooks { get; init; }

    public required DesktopDevice Device { get; init; }
}
