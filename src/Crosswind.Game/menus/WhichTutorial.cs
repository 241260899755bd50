namespace Crosswind.Game.Menus;

/// <summary>Which guide a tutorial is; its value (and value + 1 when done) is stored as the tutorial progress.</summary>
public enum WhichTutorial
{
    MainMenu = 0,
    WeaponSelection = 1,
    LevelSelection = 2,
    GamePlay = 3,
}
