using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>The distant city every level of a scene shares: far ground and a ring of towers fading into the fog.</summary>
public static class Skyline
{
    public static void Build(SceneObject environment, int seed, int towers = 48)
    {
        var r = new GameRandom(seed);
        Props.Box(environment, "Far Ground", new Vector3(0, -0.3f, 0), new Vector3(1400, 0.2f, 1400), Palette.Concrete);
        var ring = environment.CreateChild("Skyline");
        for (int i = 0; i < towers; i++)
        {
            float angle = i * MathF.Tau / towers + r.Range(-0.04f, 0.04f);
            float radius = r.Range(190f, 300f);
            var foot = new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius + 20f);
            float height = r.Range(18f, 70f);
            Props.Building(ring, $"Tower {i}", foot, new Vector3(r.Range(14f, 26f), height, r.Range(14f, 26f)), r.Range(0, 4),
                angle * 57.3f);
        }
    }
}
