using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Checker;

/// <summary>
/// How fast the things the player watches are moving, told from where they were seen over the last
/// few frames (as an eye does): nothing about their paths or speeds is read.
/// </summary>
internal sealed class MotionWatch
{
    private const float Window = 0.25f;

    private readonly Dictionary<SceneObject, Queue<(float Time, Vector3 At)>> seen = [];

    /// <summary>Notes where <paramref name="thing"/> is seen at game time <paramref name="time"/>.</summary>
    public void Note(SceneObject thing, float time)
    {
        if (!seen.TryGetValue(thing, out var track)) seen[thing] = track = new Queue<(float, Vector3)>();
        track.Enqueue((time, thing.Transform.Position));
        while (track.Count > 2 && time - track.Peek().Time > Window) track.Dequeue();
    }

    /// <summary>The velocity seen over the last quarter second; zero until there are two sightings.</summary>
    public Vector3 Velocity(SceneObject thing)
    {
        if (!seen.TryGetValue(thing, out var track) || track.Count < 2) return Vector3.Zero;
        var first = track.Peek();
        var last = track.Last();
        float span = last.Time - first.Time;
        return span > 1e-4f ? (last.At - first.At) / span : Vector3.Zero;
    }

    /// <summary>Forgets what is gone from the scene.</summary>
    public void Forget(Func<SceneObject, bool> gone)
    {
        foreach (var thing in seen.Keys.Where(gone).ToList()) seen.Remove(thing);
    }
}
