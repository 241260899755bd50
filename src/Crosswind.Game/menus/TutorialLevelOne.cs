/*
 * Holds the guide's scene references and publishes the guide through a static instance, set on
 * creation and cleared on removal or by the registered reset.
 */
using Crosswind.Engine;

namespace Crosswind.Game.Menus;

/// <summary>The guide through the controls on the very first story level.</summary>
public sealed partial class TutorialLevelOne : Component
{
    static TutorialLevelOne() => StaticState.Register(nameof(TutorialLevelOne), () => instance = null);

    public static TutorialLevelOne? instance;

    public SceneObject? fireButton;
    public SceneObject? reloadButton;
    public SceneObject? PlayerFpsLvl1;
    public SceneObject? FirstHand;
    public SceneObject? SecondHand;
    public bool FirstRun = true;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        // A guide created later may already hold the slot, so only the current holder clears it.
        if (instance == this) instance = null;
    }
}
