using System.Numerics;

namespace Crosswind.Engine.UI;

/// <summary>How a canvas turns its reference resolution into screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>Scale = min(width ratio, height ratio): the whole reference area always fits on screen.</summary>
    Fit,

    /// <summary>Blends the width and height ratios by <see cref="Canvas.MatchWidthOrHeight"/> (0 = width, 1 = height).</summary>
    MatchWidthOrHeight,

    /// <summary>One reference unit is one pixel, whatever the screen.</summary>
    ConstantPixelSize,
}

/// <summary>
/// The root of an interface tree. Its rectangle is the whole screen; the UI objects under it lay out in
/// reference units that are scaled to the screen. Canvases with a higher <see cref="SortOrder"/> draw
/// on top and get the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen size the interface is laid out for.</summary>
    public static readonly Vector2 DefaultReferenceResolution = new(1280, 720);

    /// <summary>The screen size the layout was designed for.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>How the layout is scaled to the real screen.</summary>
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Fit;

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Higher canvases draw over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per reference unit on the current screen.</summary>
    public float Scale => ScaleFor(Runtime.UI.ScreenSize);

    /// <summary>The screen in reference units: the rectangle the top UI objects lay out in.</summary>
    public Rect ReferenceRect
    {
        get
        {
            var screen = Runtime.UI.ScreenSize;
            float s = ScaleFor(screen);
            return new Rect(0, 0, screen.X / s, screen.Y / s);
        }
    }

    /// <summary>The scale this canvas would use on a screen of <paramref name="screen"/> pixels.</summary>
    public float ScaleFor(Vector2 screen)
    {
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0) return 1f;
        float w = screen.X / reference.X, h = screen.Y / reference.Y;
        return ScaleMode switch
        {
            CanvasScaleMode.Fit => MathF.Min(w, h),
            // Blending in log space keeps a 2× and a 0.5× ratio equally weighted.
            CanvasScaleMode.MatchWidthOrHeight => MathF.Pow(2f, MathUtil.Lerp(MathF.Log2(w), MathF.Log2(h), MatchWidthOrHeight)),
            _ => 1f,
        };
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.UI.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.UI.Unregister(this);
}
