using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Extra walking civilians for measuring what a crowd costs: small loops in rows around where the
/// level's own people stand, on their floor, so the player's view takes them in.
/// </summary>
public static class MeasuringCrowd
{
    private const float Spacing = 3.2f;
    private const int PerRow = 12;

    /// <summary>Adds <paramref name="count"/> walkers under <paramref name="level"/>; returns how many were added.</summary>
    public static int Add(Runtime runtime, SceneObject level, int count, int seed = 4242)
    {
        if (count <= 0) return 0;
        var (centre, floor) = WhereThePeopleAre(level);
        var random = new GameRandom(seed);
        var area = new CastArea(centre with { Y = floor }, PerRow * Spacing * 0.5f, count / PerRow * Spacing * 0.5f);
        runtime.Build(() =>
        {
            var cast = new CastBuilder(level, area, random);
            int rows = (count + PerRow - 1) / PerRow;
            for (int i = 0; i < count; i++)
            {
                float x = (i % PerRow - (PerRow - 1) * 0.5f) * Spacing;
                float z = (i / PerRow - (rows - 1) * 0.5f) * Spacing;
                var loop = cast.Loop(new Vector3(centre.X + x, floor, centre.Z + z), 1.2f, 1f, clockwise: i % 2 == 0, wobble: 0.2f);
                var look = CharacterLooks.For(CharacterKind.Civilian, random);
                cast.Walker($"Crowd {i}", look, new CastOptions(NPCType.Civilian, Speed: 1.1f + i % 5 * 0.1f), loop, i % 8);
            }
        });
        return count;
    }

    /// <summary>The middle of the level's people and the lowest floor they stand on, in the level's space.</summary>
    private static (Vector3 Centre, float Floor) WhereThePeopleAre(SceneObject level)
    {
        var sum = Vector3.Zero;
        float floor = float.MaxValue;
        int n = 0;
        foreach (var person in level.GetComponentsInChildren<DamageManager>(includeHidden: true))
        {
            var at = level.Transform.InverseTransformPoint(person.Transform.Position);
            sum += at;
            floor = MathF.Min(floor, at.Y);
            n++;
        }
        return n == 0 ? (Scenery.TargetArea, Scenery.TargetArea.Y) : (sum / n, floor);
    }
}
