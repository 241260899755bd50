using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>Turns the player's look so the view camera's forward axis passes through a point.</summary>
internal static class Aim
{
    /// <summary>
    /// Sets the controller's look towards <paramref name="point"/>, then corrects what the sway, the
    /// kick and the body's parent add until the camera itself points there.
    /// </summary>
    public static void At(FPSController player, Camera camera, Vector3 point)
    {
        var (yaw, pitch) = Angles(point - camera.Transform.Position);
        float lookYaw = yaw, lookPitch = pitch;
        for (int i = 0; i < 4; i++)
        {
            player.SetLook(lookYaw, lookPitch);
            var (shownYaw, shownPitch) = Angles(camera.Forward);
            lookYaw += MathUtil.Wrap180(yaw - shownYaw);
            lookPitch += pitch - shownPitch;
        }
        player.SetLook(lookYaw, lookPitch);
    }

    /// <summary>Yaw about +Y from +Z and pitch (positive looks down) of a direction, degrees.</summary>
    private static (float Yaw, float Pitch) Angles(Vector3 to)
    {
        float yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        return (yaw, pitch);
    }
}
