using System.Numerics;
using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// A stick on screen: pressing and dragging inside its rectangle pushes two axes between -1 and 1
/// (up on screen is positive vertical); it springs back to the centre on release.
/// </summary>
public sealed class OnScreenJoystick : OnScreenControl
{
    /// <summary>The axis the stick's sideways movement drives.</summary>
    public string HorizontalAxis { get; set; } = "Horizontal";

    /// <summary>The axis the stick's up and down movement drives.</summary>
    public string VerticalAxis { get; set; } = "Vertical";

    /// <summary>How far from the centre gives full deflection, in reference units; 0 for half the rectangle's shorter side.</summary>
    public float Range { get; set; }

    /// <summary>Deflections shorter than this (0..1) read as zero.</summary>
    public float DeadZone { get; set; }

    /// <summary>Moved with the stick (its anchored position), for the renderer to show the knob.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>The current deflection, each component -1..1, y up.</summary>
    public Vector2 Value { get; private set; }

    /// <inheritdoc />
    protected internal override void OnPointerDown(in PointerEvent e) => Follow(in e);

    /// <inheritdoc />
    protected internal override void OnPointerDrag(in PointerEvent e) => Follow(in e);

    /// <inheritdoc />
    protected internal override void Contribute(InputFrame frame)
    {
        if (Value == Vector2.Zero || !Interactable) return;
        frame.AddAxis(HorizontalAxis, Value.X);
        frame.AddAxis(VerticalAxis, Value.Y);
    }

    /// <inheritdoc />
    protected override void Recentre()
    {
        Value = Vector2.Zero;
        if (Knob != null) Knob.AnchoredPosition = Vector2.Zero;
    }

    private void Follow(in PointerEvent e)
    {
        var rect = SceneObject.GetComponent<UIRect>()?.ScreenRect ?? default;
        float radius = Range > 0f ? Range * e.Scale : MathF.Min(rect.Width, rect.Height) * 0.5f;
        if (radius <= 0f) return;
        Vector2 offset = (e.Position - rect.Center) / radius;
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        if (Knob != null) Knob.AnchoredPosition = offset * radius / e.Scale;
        if (offset.Length() < DeadZone) offset = Vector2.Zero;
        Value = new Vector2(offset.X, -offset.Y);
    }
}
