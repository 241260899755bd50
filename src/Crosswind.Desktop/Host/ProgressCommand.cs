using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Input;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Host;

/// <summary>
/// --export FILE and --import FILE: the settings' export and import without a window. A relative FILE is
/// taken from the current folder, as a shell user expects. An import keeps the current progress aside
/// first, prints what the file held and replaces without asking (the command is the asking).
/// </summary>
public static class ProgressCommand
{
    public const int Refused = 1;

    public static int Export(string file, string? dataDirectory, TextWriter output) =>
        Run(dataDirectory, output, transfer =>
        {
            if (ProgressPath.Resolve(file, Environment.CurrentDirectory, mustExist: false, out string path) is { } problem)
                return Fail(output, problem);
            var result = transfer.Export(path, DateTime.Today);
            output.WriteLine(result.Message);
            return result.Succeeded ? 0 : Refused;
        });

    public static int Import(string file, string? dataDirectory, TextWriter output) =>
        Run(dataDirectory, output, transfer =>
        {
            if (ProgressPath.Resolve(file, Environment.CurrentDirectory, mustExist: true, out string path) is { } problem)
                return Fail(output, problem);
            var (snapshot, refusal) = transfer.Read(path);
            if (snapshot == null) return Fail(output, refusal!);
            output.WriteLine($"{path} holds:");
            output.WriteLine(snapshot.Summary());
            var result = transfer.Replace(snapshot);
            output.WriteLine(result.Message);
            return result.Succeeded ? 0 : Refused;
        });

    private static int Run(string? dataDirectory, TextWriter output, Func<ProgressTransfer, int> act)
    {
        using var console = Log.Attach(new ConsoleLogSink());
        string dataDir = DataDirectory.Resolve(dataDirectory);
        var store = PreferencesStore.Open(dataDir);
        return act(new ProgressTransfer(store, new ControlsFileTransfer(dataDir)));
    }

    private static int Fail(TextWriter output, string problem)
    {
        output.WriteLine(problem);
        return Refused;
    }
}
