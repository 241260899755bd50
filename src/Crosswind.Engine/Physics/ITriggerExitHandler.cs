namespace Crosswind.Engine.Physics;

/// <summary>A component that hears when an overlap reported by <see cref="ITriggerEnterHandler"/> ends.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
