using Crosswind.Engine;

namespace Crosswind.Game.Content.Creatures;

/// <summary>
/// The joints an animal's poses turn, found by path once when it is made, so a pose played every
/// frame looks nothing up in the part tree.
/// </summary>
public sealed class CreatureJoints : Component
{
    private readonly Dictionary<string, Transform> joints = [];

    /// <summary>Finds each of <paramref name="paths"/> under <paramref name="root"/> and keeps it on a new component there.</summary>
    public static CreatureJoints Bind(SceneObject root, params string[] paths)
    {
        var bound = root.AddComponent<CreatureJoints>();
        foreach (var path in paths)
            if (root.Transform.Find(path) is { } joint) bound.joints[path] = joint;
        return bound;
    }

    /// <summary>The joint at <paramref name="path"/> under <paramref name="root"/>, or null when it has none.</summary>
    public static Transform? Of(Transform root, string path) =>
        root.SceneObject.GetComponent<CreatureJoints>() is { } bound && bound.joints.TryGetValue(path, out var joint) ? joint : null;
}
