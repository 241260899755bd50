using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

// The look: target angles from the input, a smoothed view that follows them, the kick and the roll.
public sealed partial class FPSController
{
    private float targetYaw, targetPitch, currentYaw, currentPitch, startYaw;
    private float shownYaw, shownPitch;

    /// <summary>The yaw and pitch the view is heading for, degrees.</summary>
    public Vector2 TargetAngles => new(targetYaw, targetPitch);

    /// <summary>Points the view at once, without smoothing (level start, tests).</summary>
    public void SetLook(float yaw, float pitch)
    {
        targetYaw = currentYaw = yaw;
        targetPitch = currentPitch = Math.Clamp(pitch, minimumPitch, maximumPitch);
        ApplyView();
    }

    private void TakeRestAngles()
    {
        startYaw = targetYaw = currentYaw = shownYaw = Transform.LocalEulerAngles.Y;
        float pitch = MainView != null ? MathUtil.Wrap180(MainView.Transform.LocalEulerAngles.X) : 0f;
        targetPitch = currentPitch = shownPitch = pitch;
    }

    protected override void OnStart()
    {
        // The rig builder sets the view after the controller is created; read the pose it left.
        TakeRestAngles();
    }

    private void UpdateLook()
    {
        targetYaw += mouseDirection.X * sensitivity * sensitivityXMult;
        targetPitch -= mouseDirection.Y * sensitivity * sensitivityYMult;
        targetYaw = startYaw + Math.Clamp(MathUtil.Wrap180(targetYaw - startYaw), -yawLimit, yawLimit);
        targetPitch = Math.Clamp(targetPitch, minimumPitch, maximumPitch);

        float follow = Math.Clamp(smoothSpeed * Time.FrameDelta, 0f, 1f);
        currentYaw = MathUtil.LerpAngle(currentYaw, targetYaw, follow);
        currentPitch += (targetPitch - currentPitch) * follow;

        stunY -= stunY / 20f;
        localCameraRotationOffset *= 1f - Math.Clamp(offsetReturnSpeed * Time.FrameDelta, 0f, 1f);
        ApplyView();
    }

    private void ApplyView()
    {
        float yaw = currentYaw + noiseOffset.X * breathHolderVal;
        float pitch = currentPitch - stunY + noiseOffset.Y * breathHolderVal;
        rotationDif = new Vector3(pitch - shownPitch, MathUtil.Wrap180(yaw - shownYaw), 0f);
        shownYaw = yaw;
        shownPitch = pitch;
        Transform.LocalRotation = MathUtil.Euler(0f, yaw, 0f);
        if (MainView != null)
        {
            var o = localCameraRotationOffset;
            MainView.Transform.LocalRotation = MathUtil.Euler(pitch + o.X, o.Y, o.Z);
        }
    }
}
