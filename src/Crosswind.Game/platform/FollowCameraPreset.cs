using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// A follow-camera preset of the action camera, a child of the bullet: it rides with the bullet at an
/// offset of its kind and keeps the bullet (or what the action camera looks at) in view. It moves in
/// real time, so it keeps moving while the game crawls in slow motion.
/// </summary>
public sealed class FollowCameraPreset : Component
{
    public FollowCameraKind Kind;

    /// <summary>Distance from the bullet, metres.</summary>
    public float Distance = 1.1f;

    /// <summary>Orbit speed in degrees per real second.</summary>
    public float OrbitSpeed = 40f;

    private float angle;

    protected override void OnEnable()
    {
        angle = Kind == FollowCameraKind.Orbit ? -60f : 0f;
        Place();
    }

    protected override void OnLateUpdate()
    {
        angle += OrbitSpeed * Time.UnscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        var bullet = Transform.Parent;
        if (bullet == null) return;
        Transform.LocalPosition = Kind switch
        {
            FollowCameraKind.Behind => new Vector3(0.12f, 0.1f, -Distance),
            FollowCameraKind.SideTrack => new Vector3(Distance * 1.6f, 0.25f, 0.3f),
            _ => Vector3.Transform(new Vector3(0f, 0.2f, -Distance * 1.4f), MathUtil.Euler(0f, angle, 0f)),
        };
        var look = ActionCamera.Target is { IsRemoved: false } target ? target.Transform.Position : bullet.Position + bullet.Forward * 0.4f;
        if (Kind == FollowCameraKind.Behind) look = bullet.Position + bullet.Forward * 6f;
        Transform.LookAt(look);
    }
}
