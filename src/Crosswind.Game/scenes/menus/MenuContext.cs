using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>What the builders of the menu scene share while they wire the screens together.</summary>
public sealed class MenuContext
{
    public required Runtime Runtime { get; init; }
    public required GameData GameData { get; init; }
    public required AudioSource ButtonSound { get; init; }
    public required AudioSource Music { get; init; }

    /// <summary>The full screens: main menu, level selection, gun store.</summary>
    public required Canvas Screens { get; init; }

    /// <summary>Panels over the screens: name, privacy, settings, rate, need-cash.</summary>
    public required Canvas Overlays { get; init; }

    public required TopBarScript TopBar { get; init; }
    public required InfoDialoge Info { get; init; }

    public SceneObject? Loading { get; set; }
    public UIImage? LoadingRadial { get; set; }
    public Label? LoadingText { get; set; }
}
