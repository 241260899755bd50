/*
 * Resolves an index to a cast member by building a name such as "Civilian 2" and searching under
 * the level object, so names here must match those passed to CastBuilder.
 */
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>Finds the people of one level's cast by the names the cast builders give them.</summary>
internal readonly struct CastLookup(SceneObject level)
{
    public DamageManager Target(int i) => Named($"Target {i}");

    public DamageManager Civilian(int i) => Named($"Civilian {i}");

    public DamageManager Officer(int i) => Named($"Officer {i}");

    public DamageManager Hostage(int i) => Named($"Hostage {i}");

    public PathFollower Walker(int i) => Target(i).SceneObject.GetComponent<PathFollower>()!;

    /// <summary>
    /// Throws both when the name is not found and when the object found has no DamageManager.
    /// </summary>
    private DamageManager Named(string name) =>
        level.Transform.FindDeep(name)?.SceneObject.GetComponent<DamageManager>()
        ?? throw new InvalidOperationException($"{level.Name} has no '{name}' for its script.");
}
