using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Follows the level run's outline flag (the HIGHLIGHT button and its blink): while it is on, every
/// renderer of the targets the objective names (the enemies in the registry, less those a script
/// watches but the player must spare) is marked for the renderer's highlight pass; when it goes off, the marks go too.
/// </summary>
public sealed class TargetHighlight : Component
{
    /// <summary>The run whose flag is followed; the scene's controller when left empty.</summary>
    public GameStateManager? run;

    private readonly List<Renderer> marked = [];
    private readonly List<Renderer> found = [];
    private int markedEnemies = -1;

    /// <summary>The renderers marked now.</summary>
    public IReadOnlyList<Renderer> Marked => marked;

    protected override void OnLateUpdate()
    {
        var controller = run ?? GameStateManager.instance;
        var registry = EnemyManager.instance;
        if (controller is not { outlineCheck: true } || registry == null)
        {
            Unmark();
            return;
        }
        // Marked again when the targets change: a fallen one loses its outline, a newcomer gains one.
        if (markedEnemies == registry.currentEnemies.Count && marked.Count > 0) return;
        Unmark();
        foreach (var enemy in registry.currentEnemies)
            Mark(enemy);
        markedEnemies = registry.currentEnemies.Count;
    }

    protected override void OnDisable() => Unmark();

    private void Mark(SceneObject enemy)
    {
        found.Clear();
        enemy.GetComponentsInChildren(found);
        foreach (var renderer in found)
        {
            // See-through parts (the blob shadow) have no body to outline.
            if (renderer.Material is { Transparent: true }) continue;
            renderer.Highlighted = true;
            marked.Add(renderer);
        }
    }

    private void Unmark()
    {
        foreach (var renderer in marked) renderer.Highlighted = false;
        marked.Clear();
        markedEnemies = -1;
    }
}
