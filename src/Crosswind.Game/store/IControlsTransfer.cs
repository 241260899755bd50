using Crosswind.Engine;

namespace Crosswind.Game.Store;

/// <summary>
/// The player's key bindings as the host keeps them, offered for carrying progress to another machine.
/// Hosts without rebindable controls (tests, tools) register none and only the preferences travel.
/// </summary>
public interface IControlsTransfer : IRuntimeSystem
{
    /// <summary>The bindings as a JSON object, in the layout of the host's controls file.</summary>
    string ExportControls();

    /// <summary>Why <paramref name="json"/> cannot be used as bindings, or null when it can.</summary>
    string? CheckControls(string json);

    /// <summary>Puts checked bindings in force and saves them; false (bindings unchanged) when they are refused.</summary>
    bool ImportControls(string json);

    /// <summary>The file the bindings are saved in, so it can be kept aside before an import.</summary>
    string ControlsFilePath { get; }
}
