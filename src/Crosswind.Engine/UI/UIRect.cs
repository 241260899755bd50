using System.Numerics;

namespace Crosswind.Engine.UI;

/// <summary>
/// Where a UI object sits inside its parent's rectangle. Layout is in the canvas's reference units
/// and runs y down: anchor (0,0) is the parent's top-left corner, (1,1) its bottom-right.
/// The anchors mark points (or a stretched area) of the parent; the pivot is the point of this
/// rectangle placed at the anchors plus <see cref="AnchoredPosition"/>; <see cref="SizeDelta"/> is the
/// size beyond the area between the anchors (the whole size when both anchors coincide).
/// </summary>
public sealed class UIRect : Component
{
    /// <summary>The parent's point (0..1 from its top left) the rectangle's top left corner hangs from.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The parent's point (0..1 from its top left) the rectangle's bottom right corner hangs from.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The rectangle's own point (0..1) that sits at its anchored position.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, in layout pixels.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' span, in layout pixels.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>This rectangle in the canvas's reference units.</summary>
    public Rect ReferenceRect => RectOf(SceneObject, out _);

    /// <summary>This rectangle in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var r = RectOf(SceneObject, out float scale);
            return r.Scaled(scale);
        }
    }

    /// <summary>The canvas this rectangle lays out in, if any.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>A fixed-size box pinned to one point of the parent, with its pivot at the same point, offset by <paramref name="position"/>.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public UIRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Anchor.Center;
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
        return this;
    }

    /// <summary>Lays this rectangle out inside <paramref name="parent"/> (both in reference units).</summary>
    public Rect Compute(in Rect parent)
    {
        Vector2 anchorMin = parent.PointAt(AnchorMin);
        Vector2 anchorMax = parent.PointAt(AnchorMax);
        Vector2 span = anchorMax - anchorMin;
        Vector2 size = span + SizeDelta;
        Vector2 pivotAt = anchorMin + span * Pivot + AnchoredPosition;
        Vector2 min = pivotAt - size * Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// The rectangle of an object in reference units and its canvas's scale. A canvas object is the whole
    /// screen; an object without a <see cref="UIRect"/> takes its parent's rectangle.
    /// </summary>
    internal static Rect RectOf(SceneObject obj, out float scale)
    {
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null)
        {
            scale = canvas.ScaleFor(obj.Runtime.UI.ScreenSize);
            return canvas.ReferenceRect;
        }
        var parent = obj.Transform.Parent;
        Rect parentRect;
        if (parent != null)
        {
            parentRect = RectOf(parent.SceneObject, out scale);
        }
        else
        {
            var screen = obj.Runtime.UI.ScreenSize;
            scale = 1f;
            parentRect = new Rect(0, 0, screen.X, screen.Y);
        }
        var own = obj.GetComponent<UIRect>();
        return own != null ? own.Compute(parentRect) : parentRect;
    }
}
