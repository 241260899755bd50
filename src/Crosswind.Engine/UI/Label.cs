namespace Crosswind.Engine.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>The top left corner.</summary>
    TopLeft,

    /// <summary>The middle of the top edge.</summary>
    Top,

    /// <summary>The top right corner.</summary>
    TopRight,

    /// <summary>The middle of the left edge.</summary>
    Left,

    /// <summary>The middle.</summary>
    Center,

    /// <summary>The middle of the right edge.</summary>
    Right,

    /// <summary>The bottom left corner.</summary>
    BottomLeft,

    /// <summary>The middle of the bottom edge.</summary>
    Bottom,

    /// <summary>The bottom right corner.</summary>
    BottomRight,
}

/// <summary>A piece of text. Sizes are in the canvas's reference units; the renderer scales them.</summary>
public sealed class Label : Graphic
{
    /// <summary>A label, which lets pointer presses through.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>Font size in reference units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Where in its rectangle the text sits.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>The font to use by name; null for the renderer's default.</summary>
    public string? Font { get; set; }

    /// <summary>A renderer-side font handle; 0 resolves <see cref="Font"/> by name.</summary>
    public int FontHandle { get; set; }

    /// <summary>Breaks lines to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>When it does not wrap and is wider than its rectangle, the text is cut to fit and ends in "…".</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Whether the text is drawn bold.</summary>
    public bool Bold { get; set; }

    /// <summary>Draws a soft dark shadow under the text, so it reads over a bright scene without a panel behind it.</summary>
    public bool Shadow { get; set; }
}
