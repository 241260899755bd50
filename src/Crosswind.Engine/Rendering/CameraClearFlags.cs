namespace Crosswind.Engine.Rendering;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth: the sky gradient behind everything.</summary>
    Skybox,

    /// <summary>Colour and depth: the camera's <see cref="Camera.BackgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Depth only: draws over the cameras before it (a gun over the world).</summary>
    DepthOnly,

    /// <summary>Nothing: draws into what is there.</summary>
    Nothing,
}
