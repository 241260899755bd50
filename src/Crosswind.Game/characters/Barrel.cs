using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Characters;

/// <summary>An explosive barrel: its blast kills everything with a damage component in range, whatever its hit points.</summary>
public sealed class Barrel : Component
{
    public SceneObject? barrel;
    public SceneObject? explosion;
    public float range;

    private readonly List<Collider> inRange = [];

    protected override void OnCreate()
    {
        barrel?.SetActive(true);
        explosion?.SetActive(false);
    }

    public void Explode()
    {
        barrel?.SetActive(false);
        explosion?.SetActive(true);
        Runtime.Physics.OverlapSphere(Transform.Position, range, inRange, LayerMask.All);
        for (int i = 0; i < inRange.Count; i++)
            inRange[i].SceneObject.GetComponent<DamageManager>()?.Dead(1);
        inRange.Clear();
    }
}
