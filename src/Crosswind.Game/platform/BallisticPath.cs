using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Platform;

/// <summary>
/// The curve a round follows when it drops and drifts: a function of the distance flown along its launch line,
/// so a slow kill-camera round and a plain one trace the same curve whatever speed they are drawn at.
/// <paramref name="RoundSpeed"/> is the speed the curve is worked out for (metres a second), the drop comes from
/// <paramref name="Gravity"/> over the time of flight at that speed, the drift from the wind over the same time.
/// </summary>
public readonly record struct BallisticPath(Vector3 Start, Vector3 Direction, float RoundSpeed, Vector3 Gravity, Vector3 Wind)
{
    /// <summary>Where the round is after <paramref name="along"/> metres of its launch line.</summary>
    public Vector3 At(float along)
    {
        float t = along / RoundSpeed;
        return Start + Direction * along + CrossWind * t + Gravity * (0.5f * t * t);
    }

    /// <summary>
    /// The part of the wind that pushes the round sideways: a head or tail wind barely changes a rifle round's
    /// flight, so only the flat part across the launch line counts.
    /// </summary>
    public Vector3 CrossWind
    {
        get
        {
            var flat = new Vector3(Wind.X, 0f, Wind.Z);
            var line = new Vector3(Direction.X, 0f, Direction.Z);
            if (line.LengthSquared() < 1e-8f) return flat;
            line = Vector3.Normalize(line);
            return flat - line * Vector3.Dot(flat, line);
        }
    }

    /// <summary>Length of the chords a trace sweeps, metres: short enough that the curve's sag within one is a few millimetres.</summary>
    public const float TraceStep = 10f;

    /// <summary>The first collider the round meets along the curve within <paramref name="range"/> metres of its launch line.</summary>
    public bool Trace(PhysicsWorld physics, float range, int mask, out RaycastHit hit)
    {
        var from = Start;
        for (float along = TraceStep; ; along += TraceStep)
        {
            var to = At(MathF.Min(along, range));
            var step = to - from;
            float length = step.Length();
            if (length > 1e-5f && physics.Raycast(new Ray(from, step / length), out hit, length, mask)) return true;
            if (along >= range)
            {
                hit = default;
                return false;
            }
            from = to;
        }
    }
}
