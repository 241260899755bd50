using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The wind each level blows with, from its place and its seed: stronger over open water and on the heights,
/// light between the houses. Rounds feel it in marksman mode only.
/// </summary>
public static class LevelWinds
{
    public static Vector3 For(LevelDesign design, int seed)
    {
        var r = new GameRandom(seed * 31 + 7);
        var (low, high) = design.Setting switch
        {
            Setting.Water => (2.5f, 4.5f),
            Setting.Harbour => (1.5f, 3.5f),
            Setting.Rooftop => (1.5f, 3f),
            _ => (0.5f, 2.5f),
        };
        float speed = r.Range(low, high);
        float angle = r.Range(0f, MathF.Tau);
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * speed;
    }
}
