/*
 * Draws one interface image per call, inside a screen rectangle the caller has already laid out.
 * Draw looks up the sprite, shrinks the area if the aspect must be kept, then hands radial fills
 * to FanPainter and the rest to DrawSprite or, with no texture, DrawPanel. The sprite library is
 * the only thing held between calls.
 */
using System.Numerics;
using Crosswind.Engine.UI;
using Raylib_cs;
using UIRectangle = Crosswind.Engine.UI.Rect;

namespace Crosswind.Desktop.Interface;

/// <summary>Draws interface images: plain or rounded panels, sprites, and their bar and radial fills.</summary>
public sealed class ImagePainter(SpriteLibrary sprites)
{
    public void Draw(UIImage image, in UIRectangle rect, float scale)
    {
        var color = Colors.ToRaylib(image.EffectiveColor);
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        // A failed lookup becomes null, which selects the plain panel or untextured fan below.
        Texture2D? texture = sprites.TryGet(image.Sprite, image.SpriteHandle, out var t) ? t : null;
        var area = texture is { } tex && image.PreserveAspect ? Fit(rect, tex) : rect;

        if (image.FillMethod == FillMethod.Radial360)
        {
            if (image.FillAmount <= 0f) return;
            // The sign carries the direction: a fill of 0.25 gives 90 clockwise or -90 the other
            // way.
            float sweep = 360f * image.FillAmount * (image.FillClockwise ? 1f : -1f);
            // A panel rounded into a disc fills as a disc: the ring of a countdown, not a square.
            bool round = texture == null && image.CornerRadius * scale * 2f >= MathF.Min(area.Width, area.Height) - 0.5f;
            FanPainter.Draw(area, StartAngle(image.FillOrigin), sweep, color, texture, round);
            return;
        }

        // The sprite path needs both rectangles: area fixes the texture's scale, filled says how
        // much of it shows.
        var filled = image.FillMethod == FillMethod.None ? area : image.FilledRect(area);
        if (filled.Width <= 0f || filled.Height <= 0f) return;
        if (texture is { } sprite) DrawSprite(sprite, area, filled, color);
        else DrawPanel(filled, image.CornerRadius * scale, color);
    }

    private static void DrawPanel(in UIRectangle r, float radius, Color color)
    {
        var rec = new Rectangle(r.X, r.Y, r.Width, r.Height);
        float shorter = MathF.Min(r.Width, r.Height);
        if (radius < 0.75f || shorter < 2f)
        {
            Raylib.DrawRectangleRec(rec, color);
            return;
        }
        // Raylib wants roundness as a fraction of half the shorter side: radius 10 on a 100 by 40
        // panel gives 0.5. Larger radii stop at 1.
        float roundness = MathF.Min(1f, 2f * radius / shorter);
        int segments = Math.Clamp((int)(radius / 2f), 4, 16);
        Raylib.DrawRectangleRounded(rec, roundness, segments, color);
    }

    /// <summary>Draws the part <paramref name="shown"/> of a sprite laid over <paramref name="full"/>, so bars crop rather than squash.</summary>
    private static void DrawSprite(Texture2D texture, in UIRectangle full, in UIRectangle shown, Color color)
    {
        // The shown corners become texture fractions: the left half of a bar with a 64 pixel wide
        // texture reads texels 0 to 32.
        var from = full.NormalizedOf(shown.Min);
        var to = full.NormalizedOf(shown.Max);
        var source = new Rectangle(from.X * texture.Width, from.Y * texture.Height, (to.X - from.X) * texture.Width, (to.Y - from.Y) * texture.Height);
        var dest = new Rectangle(shown.X, shown.Y, shown.Width, shown.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
    }

    private static UIRectangle Fit(in UIRectangle rect, Texture2D texture)
    {
        // An empty texture would divide by zero in the scale below.
        if (texture.Width <= 0 || texture.Height <= 0) return rect;
        // The tighter side decides: a 50 by 50 texture in 200 by 100 scales by 2 and is centred
        // with 50 free on both sides.
        float s = MathF.Min(rect.Width / texture.Width, rect.Height / texture.Height);
        float w = texture.Width * s, h = texture.Height * s;
        return new UIRectangle(rect.X + (rect.Width - w) * 0.5f, rect.Y + (rect.Height - h) * 0.5f, w, h);
    }

    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Bottom => 90f,
        FillOrigin.Left => 180f,
        _ => 270f,
    };
}
