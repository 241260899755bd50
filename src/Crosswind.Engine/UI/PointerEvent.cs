using System.Numerics;

namespace Crosswind.Engine.UI;

/// <summary>The pointer as a widget sees it during a press, in screen pixels.</summary>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    bool IsOverTarget,
    float Scale)
{
    /// <summary>The movement since last frame in the canvas's reference units.</summary>
    public Vector2 ReferenceDelta => Scale > 0f ? Delta / Scale : Delta;
}
