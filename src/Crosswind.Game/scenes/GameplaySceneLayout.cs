using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes;

/// <summary>What one gameplay scene holds: its levels by index and the scenes its result buttons reload.</summary>
public sealed record GameplaySceneLayout(string Name, LevelDesign[] Levels, string SceneOneName, string SceneTwoName, int Seed,
    bool HasFirstLevelGuide = false);
