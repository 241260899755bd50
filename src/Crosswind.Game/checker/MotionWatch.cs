using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Checker;

/// <summary>
/// How the things the player watches move, told from where they were seen frame by frame (as an eye
/// does): the pace of the last moments, and for one who goes round the same way again (a guard's
/// round, a runner's loop) the way he went the last time round. Nothing about paths or speeds is read.
/// </summary>
internal sealed class MotionWatch
{
    private const float Window = 0.25f;
    private const float Memory = 30f;
    private const float SameSpot = 0.3f;

    private readonly Dictionary<SceneObject, List<(float Time, Vector3 At)>> seen = [];

    /// <summary>Notes where <paramref name="thing"/> is seen at game time <paramref name="time"/>.</summary>
    public void Note(SceneObject thing, float time)
    {
        if (!seen.TryGetValue(thing, out var track)) seen[thing] = track = [];
        if (track.Count > 0 && time <= track[^1].Time) return;
        track.Add((time, thing.Transform.Position));
        if (time - track[0].Time > Memory) track.RemoveRange(0, track.Count / 4);
    }

    /// <summary>The velocity seen over the last <paramref name="span"/> seconds; zero until there are two sightings.</summary>
    public Vector3 Velocity(SceneObject thing, float span = 0.1f)
    {
        if (!seen.TryGetValue(thing, out var track) || track.Count < 2) return Vector3.Zero;
        var last = track[^1];
        int i = track.Count - 2;
        while (i > 0 && last.Time - track[i - 1].Time <= span + 1e-4f) i--;
        float took = last.Time - track[i].Time;
        return took > 1e-4f ? (last.At - track[i].At) / took : Vector3.Zero;
    }

    /// <summary>
    /// How far the thing will have gone in <paramref name="seconds"/>: as it went on from this same spot
    /// at this same pace the last time round, or else straight on at its present pace. <paramref name="sure"/>
    /// says whether that is worth a round: it went this way before, or has kept one pace and heading a while.
    /// </summary>
    public Vector3 Ahead(SceneObject thing, float seconds, out bool sure)
    {
        var velocity = Velocity(thing);
        sure = true;
        if (velocity.LengthSquared() < 0.04f) return Vector3.Zero;
        if (seen.TryGetValue(thing, out var track) && LastTimeRound(track, velocity) is int then)
        {
            var later = At(track, track[then].Time + seconds);
            if (later != null) return later.Value - track[then].At;
        }
        sure = Vector3.Distance(velocity, Velocity(thing, Window)) < 0.25f;
        return velocity * seconds;
    }

    // The sighting, a lap or more ago, nearest to where the thing is now and moving as it moves now.
    private static int? LastTimeRound(List<(float Time, Vector3 At)> track, Vector3 velocity)
    {
        var now = track[^1];
        int? best = null;
        float bestDistance = SameSpot;
        for (int i = 1; i < track.Count - 1 && now.Time - track[i].Time > 1f; i++)
        {
            float distance = Vector3.Distance(track[i].At, now.At);
            if (distance >= bestDistance) continue;
            float took = track[i + 1].Time - track[i - 1].Time;
            if (took <= 0f || Vector3.Distance((track[i + 1].At - track[i - 1].At) / took, velocity) > 0.8f) continue;
            (best, bestDistance) = (i, distance);
        }
        return best;
    }

    private static Vector3? At(List<(float Time, Vector3 At)> track, float time)
    {
        for (int i = 1; i < track.Count; i++)
        {
            if (track[i].Time < time) continue;
            float span = track[i].Time - track[i - 1].Time;
            float k = span > 0f ? (time - track[i - 1].Time) / span : 1f;
            return Vector3.Lerp(track[i - 1].At, track[i].At, k);
        }
        return null;
    }

    /// <summary>Forgets what is gone from the scene.</summary>
    public void Forget(Func<SceneObject, bool> gone)
    {
        foreach (var thing in seen.Keys.Where(gone).ToList()) seen.Remove(thing);
    }
}
