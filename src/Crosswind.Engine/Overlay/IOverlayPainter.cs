using System.Numerics;

namespace Crosswind.Engine;

/// <summary>
/// Immediate drawing over everything else in screen pixels (origin top left), offered to components
/// in their overlay callback. The desktop host paints it; headless runs record or ignore it.
/// </summary>
public interface IOverlayPainter
{
    /// <summary>The screen's width in pixels.</summary>
    int ScreenWidth { get; }

    /// <summary>The screen's height in pixels.</summary>
    int ScreenHeight { get; }

    /// <summary>Fills a rectangle, in pixels from the top left.</summary>
    void FillRect(float x, float y, float width, float height, Color color);

    /// <summary>Draws a line <paramref name="thickness"/> pixels wide.</summary>
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws a circle, filled or as a ring.</summary>
    void Circle(Vector2 centre, float radius, Color color, bool filled);

    /// <summary>Draws text with its top left at <paramref name="position"/>, <paramref name="size"/> pixels high.</summary>
    void Text(string text, Vector2 position, float size, Color color);
}
