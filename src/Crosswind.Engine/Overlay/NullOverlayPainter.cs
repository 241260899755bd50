using System.Numerics;

namespace Crosswind.Engine;

/// <summary>Paints nothing; stands in where no screen exists.</summary>
public sealed class NullOverlayPainter(int width = 1280, int height = 720) : IOverlayPainter
{
    public int ScreenWidth => width;

    public int ScreenHeight => height;

    public void FillRect(float x, float y, float w, float h, Color color) { }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

    public void Circle(Vector2 centre, float radius, Color color, bool filled) { }

    public void Text(string text, Vector2 position, float size, Color color) { }
}
