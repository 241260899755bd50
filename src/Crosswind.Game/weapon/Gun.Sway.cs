/*
 * Eases the rifle's local position and rotation toward targets rebuilt each step from the rest
 * pose stored in OnCreate, so sway does not accumulate and a model lowered by SetActive rises back
 * into place.
 */
using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

// The physics-step sway: the model bobs with the player's pace and trails the look and the sidestep.
public partial class Gun
{
    public virtual void UpdateFixedGun()
    {
        if (FPSmotor == null || !Active) return;
        float t = Time.Time;
        float dt = Time.DeltaTime;
        float speed = MathF.Min(0.5f * FPSmotor.motor.Velocity.Length(), 10f);
        float amplitude = 0.1f, pace = 1f;
        if (speed > 2f) (amplitude, pace) = (0.2f, 1.4f);
        else if (speed < 1f) (amplitude, pace) = (0.05f, 0f);

        // With pace 0 the sine stays 0 and the cosine 1, so below a velocity of 2 the target holds
        // still, 0.3 * 0.05 = 0.015 above rest.
        var target = positionTemp + new Vector3(MathF.Sin(pace * 5f * t) * 0.2f * amplitude, MathF.Cos(pace * 10f * t) * 0.3f * amplitude, 0f);
        float blend = Math.Clamp(dt * 4f, 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, target, blend);

        var rest = MathUtil.ToEuler(rotationTemp);
        var dif = FPSmotor.rotationDif;
        var aim = MathUtil.Euler(rest.X + dif.X, rest.Y + dif.Y, rest.Z + 7f * FPSmotor.direction.X);
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, aim, Math.Clamp(3f * dt, 0f, 1f));
    }
}
