using System.Numerics;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// What every camera of a frame shares beyond its own view: the clock that moves water and clouds, the
/// colour grade, the size of the target drawn into and the sun's depth map.
/// </summary>
internal readonly record struct FrameLook(float Time, bool Grade, Vector2 ScreenSize, bool Shadows, Matrix4x4 LightViewProjection, float ShadowTexelMetres)
{
    /// <summary>Saturation the colour boost gives (1 is unchanged).</summary>
    public const float GradeSaturation = 1.3f;

    /// <summary>How much of an S-curve the colour boost blends in for contrast (0 none, 1 full).</summary>
    public const float GradeContrast = 0.4f;

    /// <summary>How much the colour boost darkens the corners.</summary>
    public const float GradeVignette = 0.2f;

    /// <summary>The grade as the shaders take it: on, saturation, contrast and vignette.</summary>
    public Vector4 GradeUniform => Grade ? new Vector4(1f, GradeSaturation, GradeContrast, GradeVignette) : Vector4.Zero;
}
