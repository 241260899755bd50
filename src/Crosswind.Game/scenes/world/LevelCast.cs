using Crosswind.Engine;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.World;

/// <summary>Places the people and vehicles of one level: its targets, the civilians around them and their paths.</summary>
public static class LevelCast
{
    public static void Populate(SceneObject level, LevelDesign design, int index, GameplaySceneSpec scene)
    {
    }
}
