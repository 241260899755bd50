using Crosswind.Engine;

namespace Crosswind.Game.Menus;

/// <summary>
/// The window the game runs in, as the desktop host offers it to the settings screen. Hosts
/// without a window (tests, tools) register none and the setting is only stored.
/// </summary>
public interface IWindowMode : IRuntimeSystem
{
    bool FullScreen { get; set; }
}
