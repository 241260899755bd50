using System.Numerics;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// A rough stand-in for the interface drawing (Raylib's own font, plain rounded boxes), so render-check
/// pictures show how the scene sits under the interface. The game's real interface drawing is elsewhere.
/// </summary>
internal static class UiPreview
{
    public static void Draw(Runtime runtime)
    {
        runtime.UI.Layout();
        foreach (var item in runtime.UI.DrawList)
        {
            var r = item.ScreenRect;
            var color = SceneRenderer.ToRaylib(item.Graphic.EffectiveColor);
            if (item.Graphic is UIImage image)
            {
                var rect = new RL.Rectangle(r.X, r.Y, r.Width, r.Height);
                float radius = MathF.Min(1f, image.CornerRadius * item.Scale * 2f / MathF.Max(1f, MathF.Min(r.Width, r.Height)));
                RL.Raylib.DrawRectangleRounded(rect, radius, 4, color);
            }
            else if (item.Graphic is Label label)
            {
                RL.Raylib.DrawText(label.Text, (int)r.X, (int)r.Y, (int)(label.FontSize * item.Scale), color);
            }
        }
    }
}
