using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

// Pointing the view at a world point at once (a scripted player, a level's opening look): the sway,
// the kick and the roll of this moment are taken out, so the view's own axis passes through the point.
public sealed partial class FPSController
{
    /// <summary>Turns the look at once so <paramref name="view"/>'s forward axis passes through <paramref name="point"/>.</summary>
    public void AimAt(Vector3 point, Transform view)
    {
        var (yaw, pitch) = Angles(point - view.Position);
        float lookYaw = yaw, lookPitch = pitch;
        for (int i = 0; i < 4; i++)
        {
            SetLook(lookYaw, lookPitch);
            var (shownYaw, shownPitch) = Angles(view.Forward);
            lookYaw += MathUtil.Wrap180(yaw - shownYaw);
            lookPitch += pitch - shownPitch;
        }
        SetLook(lookYaw, lookPitch);
    }

    /// <summary>Yaw about +Y from +Z and pitch (positive looks down) of a direction, degrees.</summary>
    private static (float Yaw, float Pitch) Angles(Vector3 to) =>
        (MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI);
}
