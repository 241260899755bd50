using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Menus;

// The guide's behaviour: the zoom slider calls Tutorialsbutton; each frame watches the player turn.
public sealed partial class TutorialLevelOne
{
    public const float SecondHandSeconds = 2f;

    private static bool OnFirstLevel => PlayerPrefsManager.GetMap() == 1 && PlayerPrefsManager.GetCurrentLevelOfStoryOne() == 0;

    /// <summary>Called by the zoom slider at once when it returns to its maximum, and 2 s after it leaves it.</summary>
    public void Tutorialsbutton()
    {
        if (PlayerPrefsManager.GetMap() != 1) return;
        if (!OnFirstLevel)
        {
            FirstRun = false;
            return;
        }
        var slider = PlayerUIManager.instance?.slider;
        if (slider != null && slider.Value >= slider.Max && FirstRun)
        {
            FirstRun = false;
            fireButton?.SetActive(false);
            reloadButton?.SetActive(false);
            return;
        }
        fireButton?.SetActive(true);
        if (FirstRun && SecondHand != null)
        {
            SecondHand.SetActive(true);
            var animator = SecondHand.GetComponent<Engine.Animation.Animator>();
            if (animator != null) animator.Enabled = true;
            ScheduleCall(nameof(DestroySecondHand), SecondHandSeconds);
        }
        reloadButton?.SetActive(true);
    }

    public void DestroySecondHand() => SecondHand?.SetActive(false);

    protected override void OnUpdate()
    {
        if (PlayerFpsLvl1 == null || !OnFirstLevel) return;
        var angles = PlayerFpsLvl1.Transform.EulerAngles;
        if (angles.X == 0f || angles.Z == 0f) return;
        FirstHand?.SetActive(false);
        PlayerUIManager.instance?.slider?.SceneObject.SetActive(true);
    }
}
