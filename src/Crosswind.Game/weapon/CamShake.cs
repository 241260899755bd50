/*
 * Moves the object's local position along the curves, starting with a light shake when the
 * component starts. Each call to Shake starts its own routine, and each routine overwrites the
 * position rather than adding to it, so overlapping shakes do not sum. The object must rest at its
 * parent's origin, because a finished shake leaves it there.
 */
using System.Collections;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;

namespace Crosswind.Game.Weapon;

/// <summary>Shakes its object along three curves; several shakes may run at once.</summary>
public sealed class CamShake : Component
{
    public AnimationCurve camShakeY = Bump(0.6f);
    public AnimationCurve camShakeX = Bump(1f);
    public AnimationCurve camShakeZ = Bump(0.3f);
    public float multiplier = 1f;
    public bool randomize;
    public float time = 0.5f;

    protected override void OnStart() => Shake(0.1f);

    public void Shake(float intensity) => StartRoutine(Shaking(intensity));

    private IEnumerator Shaking(float scale)
    {
        // Drawn once per shake, so a mirrored axis stays mirrored until that shake ends.
        var signs = new Vector3(Sign(), Sign(), Sign());
        scale *= multiplier * ShakeComfort.Factor;
        float p = 0f;
        while (p < time)
        {
            var offset = new Vector3(camShakeX.Evaluate(p), camShakeY.Evaluate(p), camShakeZ.Evaluate(p)) * scale;
            Transform.LocalPosition = randomize ? offset * signs : offset;
            yield return null;
            // Steps by 1/time per second up to time: at 0.5 the shake lasts 0.25 s.
            p += Time.FrameDelta / time;
        }
        Transform.LocalPosition = Vector3.Zero;
    }

    private float Sign() => Random.Value < 0.5f ? -1f : 1f;

    /// <summary>A quick rise and fall with a rebound, over the parameter range 0..1.</summary>
    private static AnimationCurve Bump(float height) =>
        new(new Keyframe(0f, 0f), new Keyframe(0.08f, height), new Keyframe(0.2f, -height * 0.6f),
            new Keyframe(0.35f, height * 0.3f), new Keyframe(0.5f, 0f), new Keyframe(1f, 0f));
}
