/*
 * Carries out overlay drawing calls at once through raylib, converting engine colours on the way,
 * so later calls cover earlier ones and they must run while a frame is being drawn.
 */
using System.Numerics;
using Crosswind.Desktop.Text;
using Crosswind.Engine;
using Raylib_cs;
using EngineColor = Crosswind.Engine.Color;

namespace Crosswind.Desktop.Interface;

/// <summary>The overlay drawing components do in their overlay hook (the crosshair, debug text), in screen pixels.</summary>
public sealed class OverlayPainter(TextPainter text) : IOverlayPainter
{
    /// <summary>
    /// Grows inward from the radius, so a circle smaller than this has no hole left.
    /// </summary>
    private const float OutlineThickness = 1.5f;

    public int ScreenWidth => Raylib.GetScreenWidth();

    public int ScreenHeight => Raylib.GetScreenHeight();

    public void FillRect(float x, float y, float width, float height, EngineColor color) =>
        Raylib.DrawRectangleRec(new Rectangle(x, y, width, height), Colors.ToRaylib(color));

    /// <summary>
    /// A thickness below half a pixel, even zero, is drawn at half a pixel.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color) =>
        Raylib.DrawLineEx(from, to, MathF.Max(thickness, 0.5f), Colors.ToRaylib(color));

    public void Circle(Vector2 centre, float radius, EngineColor color, bool filled)
    {
        if (radius <= 0f) return;
        // Larger circles get more segments to stay smooth: radius 40 uses 30, within limits of 16
        // and 96.
        int segments = Math.Clamp((int)(radius * 0.75f), 16, 96);
        if (filled) Raylib.DrawCircleSector(centre, radius, 0f, 360f, segments, Colors.ToRaylib(color));
        else Raylib.DrawRing(centre, MathF.Max(0f, radius - OutlineThickness), radius, 0f, 360f, segments, Colors.ToRaylib(color));
    }

    public void Text(string value, Vector2 position, float size, EngineColor color) =>
        text.Draw(value, position, size, Colors.ToRaylib(color));
}
