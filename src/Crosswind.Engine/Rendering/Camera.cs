using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// A view into the scene from its object's pose. Conventions: world and view space both have
/// +X right, +Y up and +Z forward (the camera looks along its object's +Z); matrices take row
/// vectors (v × M) like <see cref="Transform.LocalToWorld"/>. <see cref="ProjectionMatrix"/> maps
/// view space to clip space whose x runs right, y up, and depth −1 at the near plane to +1 at the far
/// plane, with w = view depth. Screen points are pixels, y down from the top-left corner, as the
/// interface lays out; viewport points are the same over 0–1. The desktop turns these into its own
/// graphics conventions.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera the game looks through.</summary>
    public const string MainCameraTag = "MainCamera";

    private float? aspect;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The nearest distance the camera draws.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>The farthest distance the camera draws.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw in rising depth order; a higher one draws over a lower one.</summary>
    public float Depth { get; set; }

    /// <summary>What the camera draws behind everything.</summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>The colour behind everything when the clear flags ask for a colour.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Layers drawn by this camera: bit n is layer n. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Width over height: the screen's unless set.</summary>
    public float Aspect
    {
        get
        {
            if (aspect is float a) return a;
            var s = ScreenSize;
            return s.Y > 0 ? s.X / s.Y : 1f;
        }
        set => aspect = value;
    }

    /// <summary>The screen in pixels (the interface's screen size).</summary>
    public Vector2 ScreenSize => Runtime.UI.ScreenSize;

    /// <summary>The direction the camera looks.</summary>
    public Vector3 Forward => Transform.Forward;

    /// <summary>Where the camera is in the world.</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>Goes back to following the screen's aspect.</summary>
    public void ResetAspect() => aspect = null;

    /// <summary>Whether the camera draws objects of <paramref name="layer"/>.</summary>
    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The render world's list of what this camera's few layers hold, when it leaves out the default layer.</summary>
    internal CameraLayerSubset? LayerSubset { get; set; }

    /// <summary>World to view space (the camera's pose undone; scale ignored).</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The camera's perspective projection.</summary>
    public Matrix4x4 ProjectionMatrix => Projection(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>The view followed by the projection.</summary>
    public Matrix4x4 ViewProjectionMatrix => ViewMatrix * ProjectionMatrix;

    /// <summary>The perspective matrix of the convention above.</summary>
    public static Matrix4x4 Projection(float fovDegrees, float aspect, float near, float far)
    {
        float sy = 1f / MathF.Tan(Math.Clamp(fovDegrees, 1e-3f, 179f) * MathUtil.Deg2Rad * 0.5f);
        float sx = sy / MathF.Max(aspect, 1e-6f);
        float depth = MathF.Max(far - near, 1e-6f);
        return new Matrix4x4(
            sx, 0, 0, 0,
            0, sy, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2f * far * near / depth, 0);
    }

    /// <summary>The world point under screen pixel (x, y) at <c>z</c> metres in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var s = ScreenSize;
        return ViewportToWorld(new Vector2(screen.X / MathF.Max(s.X, 1f), screen.Y / MathF.Max(s.Y, 1f)), screen.Z);
    }

    /// <summary>The world point at a viewport position (0..1 of the screen's width and height) and a distance in front.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ViewportToWorld(new Vector2(viewport.X, viewport.Y), viewport.Z);

    /// <summary>The ray from the near plane through screen pixel <paramref name="screen"/>.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var s = ScreenSize;
        return ViewportPointToRay(new Vector2(screen.X / MathF.Max(s.X, 1f), screen.Y / MathF.Max(s.Y, 1f)));
    }

    /// <summary>The ray through a viewport point: (0, 0) top-left, (1, 1) bottom-right, (0.5, 0.5) the centre.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var near = ViewportToWorld(viewport, NearClip);
        var far = ViewportToWorld(viewport, NearClip + 1f);
        return new Ray(near, far - near);
    }

    /// <summary>Screen pixels (y down) of a world point, and its depth in front of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var s = ScreenSize;
        return new Vector3(v.X * s.X, v.Y * s.Y, v.Z);
    }

    /// <summary>Where a world point falls in the viewport (0..1 of the screen's width and height) and how far in front it is.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var p = ProjectionMatrix;
        float z = MathF.Abs(view.Z) < 1e-6f ? 1e-6f : view.Z;
        return new Vector3(0.5f + 0.5f * view.X * p.M11 / z, 0.5f - 0.5f * view.Y * p.M22 / z, view.Z);
    }

    private Vector3 ViewportToWorld(Vector2 viewport, float depth)
    {
        var p = ProjectionMatrix;
        float ndcX = viewport.X * 2f - 1f, ndcY = 1f - viewport.Y * 2f;
        var view = new Vector3(ndcX * depth / p.M11, ndcY * depth / p.M22, depth);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Rendering.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.Rendering.Remove(this);
}
