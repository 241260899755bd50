using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.UI;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The scope overlay on a canvas of its own just under the HUD, inside the gameplay screen so it hides with it.</summary>
public static class ScopeOverlayBuilder
{
    public static Animator Build(SceneObject gameplayScreen, int sortOrder)
    {
        var canvasObject = gameplayScreen.CreateChild("Scope Canvas");
        canvasObject.AddComponent<Canvas>().SortOrder = sortOrder;
        var scope = canvasObject.CreateChild("Scope");
        scope.AddComponent<UIRect>().Stretch();
        scope.Transform.LocalScale = new System.Numerics.Vector3(0f, 1f, 1f);
        scope.AddComponent<ScopeOverlay>();
        scope.AddComponent<MarksmanReadout>();
        var animator = scope.AddComponent<Animator>();
        animator.Controller = ScopeMotion.Controller();
        scope.SetActive(false);
        return animator;
    }
}
