using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Replay;

/// <summary>
/// The replay's free camera: it circles the round in flight (or where it was last seen, or the point
/// the player looked at), turned by dragging or the arrow keys and brought nearer with the wheel. It
/// is drawn over every camera of the replayed scene and moves nothing in it.
/// </summary>
public sealed class OrbitView
{
    private const float MinDistance = 1.5f, MaxDistance = 120f;
    private readonly Camera camera;
    private Vector3 pivot;
    private bool hasPivot;

    /// <summary>A hidden orbit camera in <paramref name="runtime"/>'s scene.</summary>
    public OrbitView(Runtime runtime)
    {
        var obj = runtime.CreateObject("Replay Orbit Camera");
        camera = obj.AddComponent<Camera>();
        camera.Depth = 100f;
        camera.FarClip = 2000f;
        obj.SetActive(false);
    }

    /// <summary>Degrees around the pivot.</summary>
    public float Yaw { get; private set; } = 30f;

    /// <summary>Degrees above the pivot.</summary>
    public float Pitch { get; private set; } = 12f;

    /// <summary>Metres from the pivot.</summary>
    public float Distance { get; private set; } = 8f;

    /// <summary>Whether the orbit camera is the one shown.</summary>
    public bool On
    {
        get => camera.SceneObject.ActiveSelf;
        set => camera.SceneObject.SetActive(value);
    }

    /// <summary>What the camera circles now.</summary>
    public Vector3 Pivot => pivot;

    /// <summary>Turns by <paramref name="yaw"/> and <paramref name="pitch"/> degrees and moves in by <paramref name="zoom"/> (a share of the distance).</summary>
    public void Turn(float yaw, float pitch, float zoom)
    {
        Yaw = (Yaw + yaw) % 360f;
        Pitch = Math.Clamp(Pitch + pitch, -80f, 80f);
        Distance = Math.Clamp(Distance * (1f - zoom), MinDistance, MaxDistance);
    }

    /// <summary>Follows the round in flight, and places the camera around it.</summary>
    public void Follow(Runtime runtime)
    {
        if (runtime.FindComponent<Bullet>() is { } bullet)
        {
            pivot = bullet.Transform.Position;
            hasPivot = true;
        }
        else if (!hasPivot && runtime.FindComponent<FPSController>()?.MainView is { } view)
        {
            pivot = view.Transform.Position + view.Transform.Forward * 20f;
        }
        if (!On) return;
        float yaw = Yaw * MathF.PI / 180f, pitch = Pitch * MathF.PI / 180f;
        var offset = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch)) * Distance;
        camera.Transform.Position = pivot + offset;
        camera.Transform.LookAt(pivot);
    }
}
