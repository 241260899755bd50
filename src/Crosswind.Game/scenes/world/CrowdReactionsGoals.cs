using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Creatures;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>The goals that runners must not reach in the story levels: the jail's way out, the guard dog's victim, the river mouth.</summary>
public static class CrowdReactionsGoals
{
    /// <summary>A trigger where each escaping prisoner's path ends: he is gone, out of the count, and the jailbreak is lost.</summary>
    public static void WayOut(SceneObject level)
    {
        foreach (var end in PathEnds(level, DestroyMe.PrisonerTag))
        {
            var zone = Zone(level, "Way Out", end, new Vector3(3f, 3f, 3f));
            zone.AddComponent<EscapeFails>();
            zone.AddComponent<DestroyMe>();
        }
    }

    /// <summary>The loose dog runs from the far gate for the kneeling hostage; if it gets there it bites.</summary>
    public static void GuardDog(CastBuilder cast, SceneObject level)
    {
        var hostage = CrowdReactions.Find(level, "Hostage 0");
        if (hostage == null) return;
        var victim = hostage.Transform.LocalPosition;
        var gate = Scenery.TargetArea + new Vector3(-30f, cast.Area.Floor, 24f);
        var run = cast.Path([gate, gate + new Vector3(6f, 0, -8f), Vector3.Lerp(gate, victim, 0.6f) + new Vector3(0, 0, 3f), victim + new Vector3(-1.2f, 0, 0.4f)]);
        var dog = Dog.Create(CrowdReactions.Extras(level), "Guard Dog", NPCType.Enemy, gate, 0f);
        var legs = dog.GetComponent<PathFollower>()!;
        legs.SetPath(run);
        dog.AddComponent<StartOnWake>();
        Zone(level, "Bite Zone", victim, new Vector3(2.2f, 2f, 2.2f)).AddComponent<LevelFailed>();
    }

    /// <summary>The river mouth where the boats' runs end: a pilot who gets there has got away.</summary>
    public static void RiverMouth(SceneObject level)
    {
        foreach (var end in PathEnds(level, "Boat"))
        {
            Zone(level, "River Mouth", end, new Vector3(9f, 5f, 9f)).AddComponent<levelFailed1>();
            return;
        }
    }

    private static IEnumerable<Vector3> PathEnds(SceneObject level, string tag)
    {
        var cast = level.Transform.Find("Cast");
        if (cast == null) yield break;
        for (int i = 0; i < cast.ChildCount; i++)
        {
            var person = cast.GetChild(i).SceneObject;
            if (!person.CompareTag(tag) || person.GetComponent<PathFollower>()?.pathContainer is not { } path) continue;
            yield return path.Transform.TransformPoint(path.Points[^1]);
        }
    }

    private static SceneObject Zone(SceneObject level, string name, Vector3 at, Vector3 size)
    {
        var zone = level.CreateChild(name, at + new Vector3(0, size.Y * 0.5f, 0));
        var box = zone.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return zone;
    }
}
