using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The scope's picture: a black mask with a round window (interface strips, so the HUD's controls stay
/// on top), a soft edge and a slight vignette, and the reticle with its range marks. How far it is
/// open comes from the scope animation, which writes it into the object's scale (x).
/// </summary>
public sealed partial class ScopeOverlay : Component
{
    /// <summary>Strip rows across the window's height.</summary>
    public const int Rows = 48;

    /// <summary>Window radius as a share of the screen's height.</summary>
    public float radiusShare = 0.46f;

    /// <summary>Sway of the window (reference units) while the scope is not steadied.</summary>
    public Vector2 sway;

    private readonly UIRect[] strips = new UIRect[Rows * 2 + 2];
    private readonly UIImage[] images = new UIImage[Rows * 2 + 2];
    private Canvas? canvas;
    private (float W, float H, float R, Vector2 C, float A) laidOut;

    /// <summary>How far open: 0 closed (nothing drawn), 1 at the eye.</summary>
    public float Opening => Math.Clamp(Transform.LocalScale.X, 0f, 1f);

    protected override void OnCreate()
    {
        canvas = SceneObject.GetComponentInParent<Canvas>();
        for (int i = 0; i < strips.Length; i++)
        {
            var strip = SceneObject.CreateChild($"Mask {i}");
            strips[i] = strip.AddComponent<UIRect>();
            strips[i].AnchorMin = strips[i].AnchorMax = strips[i].Pivot = Anchor.TopLeft;
            images[i] = strip.AddComponent<UIImage>();
            images[i].RaycastTarget = false;
        }
    }

    protected override void OnLateUpdate() => Layout();

    /// <summary>The window's centre and radius in reference units, and the screen in reference units.</summary>
    public (Vector2 Centre, float Radius, Vector2 Size) Window()
    {
        var size = canvas?.ReferenceRect.Size ?? Runtime.UI.ScreenSize;
        float open = Opening;
        float radius = size.Y * radiusShare * (1f + 0.9f * (1f - open));
        return (size * 0.5f + sway, radius, size);
    }

    private void Layout()
    {
        var (c, r, size) = Window();
        float alpha = Opening;
        if (laidOut == (size.X, size.Y, r, c, alpha)) return;
        laidOut = (size.X, size.Y, r, c, alpha);
        float rowHeight = 2f * r / Rows;
        for (int i = 0; i < Rows; i++)
        {
            float y0 = c.Y - r + i * rowHeight, y1 = y0 + rowHeight;
            float dy = y0 <= c.Y && y1 >= c.Y ? 0f : MathF.Min(MathF.Abs(y0 - c.Y), MathF.Abs(y1 - c.Y));
            float half = MathF.Sqrt(MathF.Max(0f, r * r - dy * dy));
            Set(2 * i, 0f, y0, MathF.Max(0f, c.X - half), rowHeight + 0.5f, alpha);
            Set(2 * i + 1, c.X + half, y0, MathF.Max(0f, size.X - c.X - half), rowHeight + 0.5f, alpha);
        }
        Set(Rows * 2, 0f, 0f, size.X, MathF.Max(0f, c.Y - r), alpha);
        Set(Rows * 2 + 1, 0f, c.Y + r, size.X, MathF.Max(0f, size.Y - c.Y - r), alpha);
    }

    private void Set(int index, float x, float y, float width, float height, float alpha)
    {
        strips[index].AnchoredPosition = new Vector2(x, y);
        strips[index].SizeDelta = new Vector2(width, height);
        images[index].Color = new Color(0f, 0f, 0f, alpha);
    }
}
