using System.Numerics;
using Raylib_cs;
using UIRect = Crosswind.Engine.UI.Rect;

namespace Crosswind.Desktop.Interface;

/// <summary>
/// Draws the swept part of a rectangle for radial fills (cooldown rings, timers): a fan of triangles
/// from the centre to points on the rectangle's edge, textured when a sprite is given.
/// </summary>
public static class FanPainter
{
    private const int FullCircleSteps = 72;

    /// <param name="rect">The rectangle swept, in screen pixels.</param>
    /// <param name="startDegrees">Where the sweep starts, screen degrees: 0 right, 90 down, 180 left, 270 up.</param>
    /// <param name="sweepDegrees">Positive sweeps clockwise on screen.</param>
    /// <param name="color">The fill colour, multiplied into the texture.</param>
    /// <param name="texture">The sprite laid over the rectangle; null for a plain colour.</param>
    /// <param name="round">Sweeps the ellipse inscribed in the rectangle instead of the rectangle.</param>
    public static void Draw(in UIRect rect, float startDegrees, float sweepDegrees, Color color, Texture2D? texture, bool round = false)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(FullCircleSteps * MathF.Abs(sweepDegrees) / 360f));
        var centre = rect.Center;
        Rlgl.CheckRenderBatchLimit(steps * 3);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Span<float> corners = stackalloc float[4];
        CornerAngles(rect, corners);
        Span<float> between = stackalloc float[4];
        var previous = EdgePoint(rect, startDegrees, round);
        for (int i = 1; i <= steps; i++)
        {
            float from = startDegrees + sweepDegrees * (i - 1) / steps;
            float step = sweepDegrees / steps;
            // A corner inside this step is a vertex of its own, or the fan would cut it off.
            int found = round ? 0 : CornersWithin(corners, from, step, between);
            for (int k = 0; k < found; k++)
            {
                var corner = EdgePoint(rect, from + between[k]);
                Triangle(rect, centre, previous, corner);
                previous = corner;
            }
            var next = EdgePoint(rect, from + step, round);
            Triangle(rect, centre, previous, next);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> leaves the rectangle (or its inscribed ellipse).</summary>
    public static Vector2 EdgePoint(in UIRect rect, float degrees, bool round = false)
    {
        float a = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float hw = rect.Width * 0.5f, hh = rect.Height * 0.5f;
        if (round) return rect.Center + new Vector2(dir.X * hw, dir.Y * hh);
        float tx = MathF.Abs(dir.X) > 1e-6f ? hw / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? hh / MathF.Abs(dir.Y) : float.MaxValue;
        return rect.Center + dir * MathF.Min(tx, ty);
    }

    private static void CornerAngles(in UIRect rect, Span<float> angles)
    {
        float c = MathF.Atan2(rect.Height, rect.Width) * 180f / MathF.PI;
        angles[0] = c;
        angles[1] = 180f - c;
        angles[2] = 180f + c;
        angles[3] = 360f - c;
    }

    /// <summary>The offsets from <paramref name="from"/> (in the sweep's direction, sorted) of the corners strictly inside the step.</summary>
    private static int CornersWithin(ReadOnlySpan<float> corners, float from, float step, Span<float> offsets)
    {
        int count = 0;
        float length = MathF.Abs(step), sign = MathF.Sign(step);
        foreach (var corner in corners)
        {
            float t = ((corner - from) * sign % 360f + 360f) % 360f;
            if (t <= 1e-3f || t >= length - 1e-3f) continue;
            int at = count++;
            while (at > 0 && MathF.Abs(offsets[at - 1]) > t)
            {
                offsets[at] = offsets[at - 1];
                at--;
            }
            offsets[at] = t * sign;
        }
        return count;
    }

    private static void Triangle(in UIRect rect, Vector2 a, Vector2 b, Vector2 c)
    {
        // The batch culls back faces: the front is anticlockwise as seen on screen (y down).
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c) = (c, b);
        Vertex(rect, a);
        Vertex(rect, b);
        Vertex(rect, c);
    }

    private static void Vertex(in UIRect rect, Vector2 p)
    {
        var uv = rect.NormalizedOf(p);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
