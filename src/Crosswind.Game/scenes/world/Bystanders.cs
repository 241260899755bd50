using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The people around a level's targets: strollers and standers spread over the area, and the few a
/// level's script watches, who stand close by the targets, where a careless shot finds them.
/// </summary>
public static class Bystanders
{
    /// <summary>How far apart the sitters at one café table sit.</summary>
    public const float SeatSpacing = 1.1f;

    /// <summary>
    /// Civilians that stand close by the targets, where a careless shot finds them: in a row beside the
    /// group, along the area's long side. They are civilians to the registry as they are to the eye,
    /// so killing one fails the level by the registry's rule.
    /// </summary>
    /// Guests at a seated target's table sit beside him instead.
    public static void Watched(CastBuilder cast, int count, Vector3 group, bool seated = false)
    {
        var r = cast.Random;
        var area = cast.Area;
        var along = area.HalfX >= area.HalfZ ? Vector3.UnitX : Vector3.UnitZ;
        var across = along == Vector3.UnitX ? Vector3.UnitZ : Vector3.UnitX;
        for (int i = 0; i < count; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var at = seated ? group + along * side * SeatSpacing : group + along * side * (2.6f + 1.3f * (i / 2)) - across * 0.9f;
            var options = new CastOptions(NPCType.Civilian, Opening: seated ? HumanAnimations.Sit : HumanAnimations.Idle);
            var facing = seated ? CastBuilder.Facing(at, group + across * 0.75f) : CastBuilder.Facing(at, group);
            cast.Person($"Civilian {i}", CharacterLooks.For(CharacterKind.Civilian, r), options, at, facing);
        }
    }

    /// <summary>Ordinary civilians, numbered on from <paramref name="first"/>: two in three stroll a loop, the rest stand.</summary>
    public static void Civilians(CastBuilder cast, int count, int first)
    {
        var r = cast.Random;
        var area = cast.Area;
        for (int i = first; i < first + count; i++)
        {
            var look = CharacterLooks.For(CharacterKind.Civilian, r);
            var options = new CastOptions(NPCType.Civilian, Speed: r.Range(1.05f, 1.55f));
            if (i % 3 == 2)
            {
                cast.Person($"Civilian {i}", look, options with { Opening = HumanAnimations.Idle }, area.Pick(r), r.Range(0f, 360f));
                continue;
            }
            var loop = cast.Loop(area.Pick(r), r.Range(2.5f, 6f), MathF.Min(r.Range(2f, 5f), MathF.Max(area.HalfZ, 1.5f)), clockwise: r.Value < 0.5f);
            cast.Walker($"Civilian {i}", look, options, loop, r.Range(0, 8));
        }
    }
}
