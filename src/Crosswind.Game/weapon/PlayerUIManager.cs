using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Weapon;

/// <summary>The HUD registry through which the rifle and the input find the zoom slider, the scope overlay and the breath control.</summary>
public sealed class PlayerUIManager : Component
{
    static PlayerUIManager() => StaticState.Register(nameof(PlayerUIManager), () => instance = null);

    public static PlayerUIManager? instance;

    public SceneObject? scope;
    public SceneObject? noise;
    public Slider? slider;

    protected override void OnCreate()
    {
        instance = this;
        slider?.SceneObject.SetActive(true);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }
}
