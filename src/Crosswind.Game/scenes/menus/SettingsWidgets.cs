using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The pieces the settings pages share: a caption over a choice, and the rounded pills that light for the chosen one.</summary>
public static class SettingsWidgets
{
    public const float PillHeight = 52f;
    public const float PillGap = 12f;

    public static Label Caption(SceneObject parent, string name, string text, float y, float width) =>
        UiBuilder.Text(parent, name, text, Anchor.TopLeft, new Vector2(0, y), new Vector2(width, 36), UiTheme.BodySize, TextAlignment.Left);

    /// <summary>A pill that lights while it is on; <paramref name="onClick"/> runs whenever it is clicked.</summary>
    public static Toggle Pill(SceneObject parent, string name, string caption, Vector2 position, float width, Action onClick)
    {
        var size = new Vector2(width, PillHeight);
        var face = UiBuilder.Panel(parent, name, Anchor.TopLeft, position, size, UiTheme.PanelRaised);
        face.CornerRadius = PillHeight / 2;
        var lit = UiBuilder.Panel(face.SceneObject, "On", Anchor.Center, Vector2.Zero, size, UiTheme.Accent);
        lit.CornerRadius = PillHeight / 2;
        lit.RaycastTarget = false;
        var text = UiBuilder.Text(face.SceneObject, "Caption", caption, Anchor.Center, Vector2.Zero, size - new Vector2(8, 4), UiTheme.SmallSize, bold: true);
        text.Wrap = false;
        var toggle = face.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Checkmark = lit;
        toggle.OnValueChanged.AddListener(_ => onClick());
        return toggle;
    }

    /// <summary>A row of pills side by side under a caption, sharing <paramref name="width"/>; returns them in order.</summary>
    public static Toggle[] Choice(SceneObject parent, string name, string caption, float y, float width, params (string Name, string Caption, Action OnClick)[] pills)
    {
        Caption(parent, name + "Caption", caption, y, width);
        float pillWidth = (width - PillGap * (pills.Length - 1)) / pills.Length;
        var toggles = new Toggle[pills.Length];
        for (int i = 0; i < pills.Length; i++)
            toggles[i] = Pill(parent, pills[i].Name, pills[i].Caption, new Vector2(i * (pillWidth + PillGap), y + 40), pillWidth, pills[i].OnClick);
        return toggles;
    }
}
