/*
 * Supplies the colours and sizes that UiBuilder and UiFields apply. The sizes are const so they
 * can be default arguments, while colours are built at run time, so helpers take a nullable colour
 * and fall back to one of these on null.
 */
using Crosswind.Engine;

namespace Crosswind.Game.Scenes.Ui;

/// <summary>The one look every screen shares: dark translucent panels, one amber accent, large type.</summary>
public static class UiTheme
{
    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.62f);
    public static readonly Color Panel = new(0.07f, 0.09f, 0.12f, 0.90f);
    public static readonly Color PanelRaised = new(0.12f, 0.15f, 0.19f, 0.95f);
    public static readonly Color Accent = Color.FromHex("#F2A93B");
    public static readonly Color AccentDark = Color.FromHex("#B8761A");
    public static readonly Color Danger = Color.FromHex("#E0483E");
    public static readonly Color Success = Color.FromHex("#4CC38A");
    public static readonly Color Text = new(0.94f, 0.95f, 0.97f);
    public static readonly Color TextMuted = new(0.68f, 0.72f, 0.78f);
    public static readonly Color TextOnAccent = new(0.08f, 0.07f, 0.05f);
    public static readonly Color Track = new(1f, 1f, 1f, 0.14f);

    public const float Corner = 14f;
    public const float TitleSize = 46f;
    public const float HeadingSize = 32f;
    /// <summary>
    /// Also caps button captions: UiBuilder.Button takes the smaller of this and 0.45 of the
    /// height, so a 40-high button gets 18.
    /// </summary>
    public const float BodySize = 26f;
    public const float SmallSize = 20f;
    public const float ButtonHeight = 64f;
}
