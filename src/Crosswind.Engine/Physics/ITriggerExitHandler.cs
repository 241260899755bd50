namespace Crosswind.Engine.Physics;

/// <summary>A component that hears when an overlap reported by <see cref="ITriggerEnterHandler"/> ends.</summary>
public interface ITriggerExitHandler
{
    /// <summary>Called when <paramref name="other"/> leaves a trigger on the same object.</summary>
    void OnTriggerExit(Collider other);
}
