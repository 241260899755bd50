using Crosswind.Game.Store;

namespace Crosswind.Desktop.Input;

/// <summary>The controls file alone, for carrying progress from the command line where no input is running.</summary>
public sealed class ControlsFileTransfer(string directory) : IControlsTransfer
{
    public string ControlsFilePath => Path.Combine(directory, ControlsFile.FileName);

    public string ExportControls() => ControlsFile.Write(ControlsFile.Load(directory));

    public string? CheckControls(string json) => ControlsFile.TryRead(json, out _, out var problem) ? null : problem;

    public bool ImportControls(string json) => ControlsFile.TryRead(json, out var set, out _) && ControlsFile.Save(directory, set);
}
