using Crosswind.Game.Levels;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// How many of a level's civilians, officers and hostages its script watches: the civilians stand by
/// the targets. All keep their own kind, so they are never targets: the registry fails the level when
/// one dies, and the scripts' own checks of them are there for a scene that sets one up otherwise.
/// </summary>
public readonly record struct ScriptCast(int Civilians, int Police, int Hostages)
{
    public static ScriptCast For(Type? script)
    {
        if (script == typeof(LevelOne)) return new(0, 0, 1);
        if (script == typeof(LevelTwo)) return new(2, 0, 0);
        if (script == typeof(LevelTwoA)) return new(0, 1, 0);
        if (script == typeof(LevelThree)) return new(2, 0, 0);
        if (script == typeof(LevelFour)) return new(3, 0, 0);
        if (script == typeof(LevelFourA)) return new(0, 1, 1);
        if (script == typeof(LevelFive)) return new(2, 0, 0);
        if (script == typeof(LevelFiveA)) return new(1, 0, 0);
        if (script == typeof(LevelSeven)) return new(2, 0, 0);
        if (script == typeof(LevelEight)) return new(0, 2, 0);
        if (script == typeof(LevelThirteen)) return new(0, 4, 0);
        return default;
    }
}
