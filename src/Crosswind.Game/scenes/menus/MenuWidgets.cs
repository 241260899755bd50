using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>Small pieces several menu screens use: a titled modal panel, a screen heading, a back button, a hint bubble.</summary>
public static class MenuWidgets
{
    /// <summary>A hidden full-screen dimmer holding a centred panel with a title; returns the dimmer and the panel.</summary>
    public static (SceneObject Screen, SceneObject Panel) Modal(SceneObject parent, string name, string title, Vector2 size)
    {
        var screen = UiBuilder.Backdrop(parent, name);
        var panel = UiBuilder.Panel(screen, "Panel", Anchor.Center, new Vector2(0, 20), size, UiTheme.Panel).SceneObject;
        UiBuilder.Text(panel, "Title", title, Anchor.Top, new Vector2(0, 24), new Vector2(size.X - 60, 56), UiTheme.TitleSize, bold: true);
        var rule = UiBuilder.Panel(panel, "Rule", Anchor.Top, new Vector2(0, 86), new Vector2(size.X - 80, 3), UiTheme.Accent);
        rule.RaycastTarget = false;
        screen.SetActive(false);
        return (screen, panel);
    }

    /// <summary>A screen's heading under the top bar, on the left.</summary>
    public static Label Heading(SceneObject screen, string text, float x = 120f) =>
        UiBuilder.Text(screen, "Heading", text, Anchor.TopLeft, new Vector2(x, 80), new Vector2(700, 56), UiTheme.TitleSize,
            TextAlignment.Left, bold: true);

    public static Button Back(SceneObject screen, Action onClick) =>
        UiBuilder.Button(screen, "BackButton", "←", Anchor.TopLeft, new Vector2(30, 82), new Vector2(70, 52), onClick, ButtonStyle.Secondary);

    /// <summary>A rounded hint bubble in the accent colour, not in the pointer's way.</summary>
    public static SceneObject Hint(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var bubble = UiBuilder.Panel(parent, name, anchor, position, size, UiTheme.Accent);
        bubble.RaycastTarget = false;
        UiBuilder.Text(bubble.SceneObject, "Text", text, Anchor.Center, Vector2.Zero, size - new Vector2(28, 8), UiTheme.SmallSize,
            color: UiTheme.TextOnAccent, bold: true);
        return bubble.SceneObject;
    }
}
