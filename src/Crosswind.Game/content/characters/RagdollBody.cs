using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// A ragdoll copy: once it has been posed (by name, part for part), its limbs are lifted out of the
/// part tree and left side by side under the copy's root, so each rigid body moves on its own and
/// only the joints hold the body together.
/// </summary>
public sealed class RagdollBody : Component
{
    private readonly List<Rigidbody> bodies = [];

    public IReadOnlyList<Rigidbody> Bodies => bodies;

    protected override void OnStart()
    {
        bodies.Clear();
        SceneObject.GetComponentsInChildren(bodies);
        foreach (var body in bodies) body.Transform.SetParent(Transform, keepWorldPose: true);
    }
}
