namespace Crosswind.Engine.UI;

/// <summary>How an image is partly drawn for bars and cooldown rings.</summary>
public enum FillMethod
{
    /// <summary>The whole image.</summary>
    None,

    /// <summary>A part across, from the fill origin.</summary>
    Horizontal,

    /// <summary>A part up or down, from the fill origin.</summary>
    Vertical,

    /// <summary>A sweep round the middle, from the fill origin.</summary>
    Radial360,
}

/// <summary>
/// The edge a fill grows from: Left/Right for horizontal fills, Top/Bottom for vertical ones, and
/// the starting edge of the sweep for radial fills.
/// </summary>
public enum FillOrigin
{
    /// <summary>From the left edge.</summary>
    Left,

    /// <summary>From the right edge.</summary>
    Right,

    /// <summary>From the top edge.</summary>
    Top,

    /// <summary>From the bottom edge.</summary>
    Bottom,
}

/// <summary>A sprite, or a plain coloured (optionally rounded) panel when no sprite is named.</summary>
public sealed class UIImage : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The sprite by name; null draws a plain rectangle in <see cref="Graphic.Color"/>.</summary>
    public string? Sprite { get; set; }

    /// <summary>A renderer-side sprite handle; 0 resolves <see cref="Sprite"/> by name.</summary>
    public int SpriteHandle { get; set; }

    /// <summary>Multiplied into the colour, for effects that should not lose the base colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the image is drawn, 0..1 (used unless <see cref="FillMethod"/> is None).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How much of the image is drawn, and along which way.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>Where the fill starts from.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial fills sweep clockwise (on screen) from their origin edge.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Fits the sprite inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius for rounded panels, in reference units.</summary>
    public float CornerRadius { get; set; }

    /// <inheritdoc />
    public override Color EffectiveColor => Color * Tint * StateTint;

    /// <summary>
    /// The part of <paramref name="full"/> a horizontal or vertical fill covers; the whole rectangle
    /// for other methods (radial sweeps are the renderer's to cut).
    /// </summary>
    public Rect FilledRect(in Rect full)
    {
        float f = fillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == FillOrigin.Right =>
                new Rect(full.X + full.Width * (1f - f), full.Y, full.Width * f, full.Height),
            FillMethod.Horizontal => full with { Width = full.Width * f },
            FillMethod.Vertical when FillOrigin == FillOrigin.Top => full with { Height = full.Height * f },
            FillMethod.Vertical => new Rect(full.X, full.Y + full.Height * (1f - f), full.Width, full.Height * f),
            _ => full,
        };
    }
}
