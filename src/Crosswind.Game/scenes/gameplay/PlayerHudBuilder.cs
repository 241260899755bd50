using System.Numerics;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The player's own HUD controls (the zoom slider) and the first-level guide's pointers.</summary>
public static class PlayerHudBuilder
{
    public static PlayerUIManager Build(Canvas hud, GameStateManager run)
    {
        var manager = hud.SceneObject.AddComponent<PlayerUIManager>();
        var zoom = UiBuilder.Slider(run.gameplayScreen!, "ZoomSlider", "ZOOM", Anchor.Right, new Vector2(-22, 120), 260, 1f, 60f);
        zoom.Direction = SliderDirection.RightToLeft;
        manager.slider = zoom;
        return manager;
    }

    public static TutorialLevelOne BuildGuide(Canvas hud)
    {
        var root = hud.SceneObject.CreateChild("TutorialLevelOne");
        root.AddComponent<UIRect>().Stretch();
        var guide = root.AddComponent<TutorialLevelOne>();
        guide.FirstHand = Pointer(root, "FirstHand", "Drag to aim, scroll to zoom", Anchor.Center, new Vector2(0, 150));
        guide.SecondHand = Pointer(root, "SecondHand", "Click to fire", Anchor.BottomRight, new Vector2(-200, -120));
        guide.fireButton = UiBuilder.Box(root, "FireButton", Anchor.BottomRight, new Vector2(-40, -110), new Vector2(120, 120));
        guide.reloadButton = UiBuilder.Box(root, "ReloadButton", Anchor.BottomRight, new Vector2(-180, -40), new Vector2(90, 90));
        return guide;
    }

    private static Engine.SceneObject Pointer(Engine.SceneObject parent, string name, string text, Vector2 anchor, Vector2 position)
    {
        var panel = UiBuilder.Panel(parent, name, anchor, position, new Vector2(360, 56), UiTheme.Accent);
        panel.RaycastTarget = false;
        UiBuilder.Text(panel.SceneObject, "Caption", text, Anchor.Center, Vector2.Zero, new Vector2(340, 50), UiTheme.BodySize,
            color: UiTheme.TextOnAccent, bold: true);
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
