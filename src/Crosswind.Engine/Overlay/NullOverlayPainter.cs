using System.Numerics;

namespace Crosswind.Engine;

/// <summary>Paints nothing; stands in where no screen exists.</summary>
public sealed class NullOverlayPainter(int width = 1280, int height = 720) : IOverlayPainter
{
    /// <inheritdoc />
    public int ScreenWidth => width;

    /// <inheritdoc />
    public int ScreenHeight => height;

    /// <inheritdoc />
    public void FillRect(float x, float y, float w, float h, Color color) { }

    /// <inheritdoc />
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

    /// <inheritdoc />
    public void Circle(Vector2 centre, float radius, Color color, bool filled) { }

    /// <inheritdoc />
    public void Text(string text, Vector2 position, float size, Color color) { }
}
