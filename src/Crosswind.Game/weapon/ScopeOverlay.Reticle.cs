using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

// Drawn over the frame: the window's soft black edge (it hides the strips' steps), the vignette
// inside it, and the reticle: heavy posts from the edge, fine cross-hairs, range marks, a red dot.
public sealed partial class ScopeOverlay
{
    private static readonly Color Ink = new(0.02f, 0.02f, 0.02f, 1f);
    private static readonly Color Dot = new(0.95f, 0.12f, 0.08f, 1f);

    protected override void OnOverlay(IOverlayPainter painter)
    {
        float open = Opening;
        // Drawn over every canvas, so it keeps off the objective, pause and result screens.
        if (open <= 0.01f || canvas == null || Run.GameStateManager.instance?.ScreenCoversPlay == true) return;
        float scale = canvas.Scale;
        var (c, r, _) = Window();
        var centre = c * scale;
        float radius = r * scale;
        float edge = 2f * r / Rows * scale + 3f;
        for (float d = -1f; d <= edge; d += 1.2f) painter.Circle(centre, radius + d, Ink.WithAlpha(open), false);
        for (int i = 0; i < 18; i++)
        {
            float inset = i * 2.5f * scale;
            painter.Circle(centre, radius - inset, new Color(0f, 0f, 0f, open * 0.32f * (1f - i / 18f)), false);
        }
        if (open < 0.95f) return;
        DrawReticle(painter, centre, radius);
    }

    private static void DrawReticle(IOverlayPainter painter, Vector2 c, float radius)
    {
        float post = radius * 0.55f, fine = MathF.Max(1f, radius / 340f);
        painter.Line(c + new Vector2(-radius, 0), c + new Vector2(-radius + post, 0), 6f * fine, Ink);
        painter.Line(c + new Vector2(radius, 0), c + new Vector2(radius - post, 0), 6f * fine, Ink);
        painter.Line(c + new Vector2(0, radius), c + new Vector2(0, radius - post), 6f * fine, Ink);
        painter.Line(c + new Vector2(-radius + post, 0), c + new Vector2(radius - post, 0), 1.2f * fine, Ink);
        painter.Line(c + new Vector2(0, -radius), c + new Vector2(0, radius - post), 1.2f * fine, Ink);
        // Marksman mode draws mil-dots instead (MarksmanReadout): two sets of marks would mislead.
        float step = (radius - post) / 5f;
        for (int i = 1; i < 5 && !Ballistics.Active; i++)
        {
            float d = i * step, tick = (i % 2 == 0 ? 9f : 5f) * fine;
            painter.Line(c + new Vector2(d, -tick), c + new Vector2(d, tick), 1.2f * fine, Ink);
            painter.Line(c + new Vector2(-d, -tick), c + new Vector2(-d, tick), 1.2f * fine, Ink);
            painter.Line(c + new Vector2(-tick, d), c + new Vector2(tick, d), 1.2f * fine, Ink);
            painter.Line(c + new Vector2(-tick * 0.6f, -d), c + new Vector2(tick * 0.6f, -d), 1.2f * fine, Ink);
        }
        painter.Circle(c, 2.2f * fine, Dot, true);
    }
}
