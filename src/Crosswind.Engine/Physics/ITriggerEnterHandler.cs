namespace Crosswind.Engine.Physics;

/// <summary>
/// A component that hears when a collider starts to overlap a trigger on its object (or on a
/// collider its rigid body carries). Called in the physics step, once per entry.
/// </summary>
public interface ITriggerEnterHandler
{
    /// <summary>Called when <paramref name="other"/> enters a trigger on the same object.</summary>
    void OnTriggerEnter(Collider other);
}
