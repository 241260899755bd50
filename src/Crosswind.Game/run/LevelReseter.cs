using Crosswind.Engine;
using Crosswind.Game.Menus;

namespace Crosswind.Game.Run;

/// <summary>Sits on the story choice: whenever it shows, the campaign panels go away.</summary>
public sealed class LevelReseter : Component
{
    public LevelSelect? levelSelection;

    protected override void OnEnable() => levelSelection?.HidePanels();
}
