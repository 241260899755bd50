namespace Crosswind.Engine.Physics;

/// <summary>
/// Finds, each physics step, which colliders overlap which triggers and tells both sides of each
/// pair that started (enter) or ended (exit) since the last step. Any collider counts — still,
/// moved by a script, a body or a character mover — except the trigger's own object's and its own
/// body's. A pair whose collider is switched off or removed is dropped without an exit, so it
/// enters afresh when it comes back.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    // Room for many pairs from the start: the first pair of a level (often the one that ends it)
    // then makes no garbage growing these.
    private const int PairRoom = 64;
    private readonly List<Collider> candidates = new(PairRoom);
    private List<TriggerPair> current = new(PairRoom);
    private List<TriggerPair> previous = new(PairRoom);
    private HashSet<long> currentKeys = new(PairRoom);
    private HashSet<long> previousKeys = new(PairRoom);

    public void Step()
    {
        FindPairs();
        foreach (var pair in previous)
        {
            if (currentKeys.Contains(pair.Key)) continue;
            if (!PhysicsWorld.IsRegistered(pair.First) || !PhysicsWorld.IsRegistered(pair.Second)) continue;
            TriggerEvents.Exit(pair.First, pair.Second);
        }
        foreach (var pair in current)
        {
            if (previousKeys.Contains(pair.Key)) continue;
            // An earlier handler in this pass may have switched either side off.
            if (!PhysicsWorld.IsRegistered(pair.First) || !PhysicsWorld.IsRegistered(pair.Second)) continue;
            TriggerEvents.Enter(pair.First, pair.Second);
        }
        (previous, current) = (current, previous);
        (previousKeys, currentKeys) = (currentKeys, previousKeys);
    }

    private void FindPairs()
    {
        current.Clear();
        currentKeys.Clear();
        var colliders = world.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger) continue;
            var bounds = trigger.Bounds;
            world.Candidates(bounds.Min, bounds.Max, candidates);
            foreach (var other in candidates)
            {
                if (!Pairs(trigger, other)) continue;
                if (!ShapeDistance.Overlap(trigger.Shape, other.Shape)) continue;
                var pair = new TriggerPair(trigger, other);
                if (currentKeys.Add(pair.Key)) current.Add(pair);
            }
        }
        candidates.Clear();
    }

    private static bool Pairs(Collider trigger, Collider other)
    {
        if (other == trigger || other.SceneObject == trigger.SceneObject) return false;
        var body = trigger.AttachedRigidbody;
        return body == null || body != other.AttachedRigidbody;
    }
}
