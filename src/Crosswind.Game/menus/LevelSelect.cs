using Crosswind.Engine;

namespace Crosswind.Game.Menus;

/// <summary>The level selection screen of the menu scene.</summary>
public sealed partial class LevelSelect : Component
{
    static LevelSelect() => StaticState.Register(nameof(LevelSelect), () => showLevelSelection = false);

    /// <summary>Class-wide: the menu opens straight on the level selection when set.</summary>
    public static bool showLevelSelection;
}
