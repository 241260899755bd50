using System.Numerics;
using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// A drag area that turns pointer motion into look deltas, as a mouse would give them: dragging right
/// adds to "Mouse X", dragging up to "Mouse Y".
/// </summary>
public sealed class TouchPad : OnScreenControl
{
    private Vector2 pending;

    /// <summary>The axis sideways drags drive.</summary>
    public string HorizontalAxis { get; set; } = "Mouse X";

    /// <summary>The axis up and down drags drive.</summary>
    public string VerticalAxis { get; set; } = "Mouse Y";

    /// <summary>Axis units per reference unit dragged.</summary>
    public float Sensitivity { get; set; } = 0.1f;

    /// <inheritdoc />
    protected internal override void OnPointerDrag(in PointerEvent e) => pending += e.ReferenceDelta;

    /// <inheritdoc />
    protected internal override void Contribute(InputFrame frame)
    {
        if (pending == Vector2.Zero) return;
        if (Interactable)
        {
            frame.AddAxis(HorizontalAxis, pending.X * Sensitivity);
            frame.AddAxis(VerticalAxis, -pending.Y * Sensitivity);
        }
        pending = Vector2.Zero;
    }

    /// <inheritdoc />
    protected override void Recentre() => pending = Vector2.Zero;
}
