using System.Numerics;

namespace Crosswind.Engine;

/// <summary>
/// Immediate drawing over everything else in screen pixels (origin top left), offered to components
/// in their overlay callback. The desktop host paints it; headless runs record or ignore it.
/// </summary>
public interface IOverlayPainter
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    void FillRect(float x, float y, float width, float height, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    void Circle(Vector2 centre, float radius, Color color, bool filled);

    void Text(string text, Vector2 position, float size, Color color);
}
