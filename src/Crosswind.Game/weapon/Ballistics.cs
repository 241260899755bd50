using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// What marksman mode asks of the shooter, in the scope's own unit: the milliradian (a mil covers 0.1 m at
/// 100 m). A round of <see cref="RoundSpeed"/> drops by half g t² and drifts by the cross wind times t, where t is
/// its time of flight; the holds are those offsets seen from the rifle.
/// </summary>
public static class Ballistics
{
    /// <summary>The plain round's speed, metres per second: the drop and drift are worked out for it.</summary>
    public const float RoundSpeed = 420f;

    /// <summary>Whether rounds drop and drift now (the player's setting).</summary>
    public static bool Active => PlayerPrefsManager.GetMarksmanMode();

    /// <summary>The curve of a round fired now from <paramref name="origin"/> along <paramref name="forward"/>, in the scene's wind.</summary>
    public static BallisticPath PathFrom(Runtime runtime, Vector3 origin, Vector3 forward) =>
        new(origin, forward, RoundSpeed, Bullet.Gravity, runtime.FindComponent<ISceneWind>()?.Wind ?? Vector3.Zero);

    /// <summary>How far a round falls below its launch line at <paramref name="range"/> metres.</summary>
    public static float Drop(float range)
    {
        float t = range / RoundSpeed;
        return 0.5f * -Bullet.Gravity.Y * t * t;
    }

    /// <summary>How far a cross wind of <paramref name="windAcross"/> m/s carries a round over <paramref name="range"/> metres.</summary>
    public static float Drift(float range, float windAcross) => windAcross * range / RoundSpeed;

    /// <summary>The hold over a target at <paramref name="range"/>, in mils above it.</summary>
    public static float ElevationHoldMils(float range) => range <= 0f ? 0f : Drop(range) / range * 1000f;

    /// <summary>The hold into a cross wind, in mils (the same at every range: the drift grows with the range).</summary>
    public static float WindHoldMils(float windAcross) => windAcross / RoundSpeed * 1000f;

    /// <summary>
    /// The wind as the scope shows it for a view along <paramref name="forward"/>: across (positive blowing to the
    /// right) and along (positive blowing away from the shooter), metres per second.
    /// </summary>
    public static (float Across, float Along) Relative(Vector3 wind, Vector3 forward)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z);
        if (flat.LengthSquared() < 1e-8f) return (0f, 0f);
        flat = Vector3.Normalize(flat);
        var right = new Vector3(flat.Z, 0f, -flat.X);
        return (Vector3.Dot(wind, right), Vector3.Dot(wind, flat));
    }
}
