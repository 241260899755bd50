using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// A stored path: the ordered waypoints of a scene (the object's children, in child order, or points
/// handed in by a builder), joined by a Catmull-Rom curve that passes through every waypoint. The
/// curve is measured once into a length table so followers move at an even speed; distances are in
/// world units along the curve.
/// </summary>
public sealed class WaypointPath : Component
{
    private const int SamplesPerSegment = 12;

    private Vector3[] points = [];
    private float[] lengths = [];
    private bool measured;

    /// <summary>Whether the last waypoint joins back to the first.</summary>
    public bool closed;

    /// <summary>Waypoints in the path object's own space.</summary>
    public ReadOnlySpan<Vector3> Points
    {
        get
        {
            Measure();
            return points;
        }
    }

    public int Count => Points.Length;

    /// <summary>Length of the whole curve in world units.</summary>
    public float Length
    {
        get
        {
            Measure();
            return lengths.Length == 0 ? 0f : lengths[^1];
        }
    }

    /// <summary>Replaces the waypoints (path space) and measures the new curve.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> localPoints)
    {
        points = localPoints.ToArray();
        measured = false;
        Measure(fromChildren: false);
    }

    /// <summary>Reads the waypoints again from the children, after a scene moved them.</summary>
    public void Refresh()
    {
        measured = false;
        Measure();
    }

    /// <summary>The distance along the curve at which waypoint <paramref name="index"/> lies.</summary>
    public float DistanceOf(int index)
    {
        Measure();
        if (points.Length < 2) return 0f;
        index = Math.Clamp(index, 0, points.Length - 1);
        return lengths[index * SamplesPerSegment];
    }

    /// <summary>World position and unit direction at <paramref name="distance"/> along the curve (clamped, or wrapped when closed).</summary>
    public Vector3 Evaluate(float distance, out Vector3 direction)
    {
        Measure();
        if (points.Length == 0)
        {
            direction = Transform.Forward;
            return Transform.Position;
        }
        if (points.Length == 1)
        {
            direction = Transform.Forward;
            return Transform.TransformPoint(points[0]);
        }
        float t = ParameterAt(distance);
        int segment = Math.Min((int)t, SegmentCount - 1);
        float u = t - segment;
        var local = CatmullRom(segment, u, out var tangent);
        direction = Transform.TransformDirection(tangent);
        direction = direction.LengthSquared() > 1e-10f ? Vector3.Normalize(direction) : Transform.Forward;
        return Transform.TransformPoint(local);
    }

    private int SegmentCount => closed ? points.Length : points.Length - 1;

    private float ParameterAt(float distance)
    {
        float total = lengths[^1];
        distance = closed && total > 0f ? distance - MathF.Floor(distance / total) * total : Math.Clamp(distance, 0f, total);
        int hi = Array.BinarySearch(lengths, distance);
        if (hi >= 0) return hi / (float)SamplesPerSegment;
        hi = ~hi;
        if (hi >= lengths.Length) return SegmentCount;
        int lo = hi - 1;
        float span = lengths[hi] - lengths[lo];
        float f = span > 0f ? (distance - lengths[lo]) / span : 0f;
        return (lo + f) / SamplesPerSegment;
    }

    private Vector3 CatmullRom(int segment, float u, out Vector3 tangent)
    {
        var p0 = Point(segment - 1);
        var p1 = Point(segment);
        var p2 = Point(segment + 1);
        var p3 = Point(segment + 2);
        float u2 = u * u, u3 = u2 * u;
        tangent = 0.5f * ((p2 - p0) + 2f * u * (2f * p0 - 5f * p1 + 4f * p2 - p3) + 3f * u2 * (3f * p1 - p0 - 3f * p2 + p3));
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    // Open ends repeat their end point, so the curve starts and stops on the first and last waypoint.
    private Vector3 Point(int i)
    {
        int n = points.Length;
        if (closed) return points[((i % n) + n) % n];
        return points[Math.Clamp(i, 0, n - 1)];
    }

    private void Measure(bool fromChildren = true)
    {
        if (measured) return;
        measured = true;
        if (fromChildren && Transform.ChildCount > 0)
        {
            points = new Vector3[Transform.ChildCount];
            for (int i = 0; i < points.Length; i++) points[i] = Transform.GetChild(i).LocalPosition;
        }
        if (points.Length < 2)
        {
            lengths = [0f];
            return;
        }
        lengths = new float[SegmentCount * SamplesPerSegment + 1];
        var scale = Transform.LossyScale;
        var previous = CatmullRom(0, 0f, out _) * scale;
        for (int i = 1; i < lengths.Length; i++)
        {
            int segment = Math.Min((i - 1) / SamplesPerSegment, SegmentCount - 1);
            float u = i / (float)SamplesPerSegment - segment;
            var p = CatmullRom(segment, u, out _) * scale;
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }
}
