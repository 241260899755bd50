namespace Crosswind.Engine.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>A piece of text. Sizes are in the canvas's reference units; the renderer scales them.</summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = string.Empty;

    /// <summary>Font size in reference units.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>The font to use by name; null for the renderer's default.</summary>
    public string? Font { get; set; }

    /// <summary>A renderer-side font handle; 0 resolves <see cref="Font"/> by name.</summary>
    public int FontHandle { get; set; }

    /// <summary>Breaks lines to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>When it does not wrap and is wider than its rectangle, the text is cut to fit and ends in "…".</summary>
    public bool Ellipsis { get; set; }

    public bool Bold { get; set; }

    /// <summary>Draws a soft dark shadow under the text, so it reads over a bright scene without a panel behind it.</summary>
    public bool Shadow { get; set; }
}
