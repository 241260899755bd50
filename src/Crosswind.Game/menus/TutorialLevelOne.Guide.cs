using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Menus;

// The guide's behaviour: the zoom slider calls Tutorialsbutton; each frame watches the player turn.
public sealed partial class TutorialLevelOne
{
    public const float SecondHandSeconds = 2f;

    private static bool OnFirstLevel => PlayerPrefsManager.GetMap() == Story.One && PlayerPrefsManager.GetCurrentLevelOfStoryOne() == 0;

    /// <summary>Called by the zoom slider at once when it returns to its maximum, and 2 s after it leaves it.</summary>
    public void Tutorialsbutton()
    {
        if (PlayerPrefsManager.GetMap() != Story.One) return;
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

    /// <summary>Degrees the view must turn from where play began before the swipe hint counts as done.</summary>
    public const float TurnThreshold = 0.5f;

    private System.Numerics.Quaternion? restOrientation;

    /// <summary>What the first hint tells a desktop player, by the way the mouse aims.</summary>
    public static string AimHint(AimMode mode) => mode == AimMode.HoldToAim
        ? "Hold the right button to aim · scroll or Z to zoom"
        : "Move the mouse to aim · scroll or right-click to zoom";

    /// <summary>
    /// The aim hint goes once the player has turned the view or zoomed. Our view turns without
    /// rolling, so a test for a non-zero pitch and roll would never pass and the zoom slider would
    /// never appear; the guide watches for a turn away from the orientation play began with instead.
    /// </summary>
    protected override void OnUpdate()
    {
        if (PlayerFpsLvl1 == null || !OnFirstLevel || FirstHand is not { ActiveInHierarchy: true })
        {
            restOrientation = null;
            return;
        }
        ShowAimHint();
        var now = PlayerFpsLvl1.Transform.Rotation;
        restOrientation ??= now;
        float dot = MathF.Min(1f, MathF.Abs(System.Numerics.Quaternion.Dot(restOrientation.Value, now)));
        bool zoomed = PlayerUIManager.instance?.slider is { } slider && slider.Value < slider.Max;
        if (!zoomed && 2f * MathF.Acos(dot) * 180f / MathF.PI < TurnThreshold) return;
        FirstHand.SetActive(false);
        PlayerUIManager.instance?.slider?.SceneObject.SetActive(true);
    }

    // The aim mode can change in the pause screen's settings; the hint follows it.
    private void ShowAimHint()
    {
        var caption = FirstHand?.Transform.Find("Caption")?.SceneObject.GetComponent<Engine.UI.Label>();
        string hint = AimHint(PlayerPrefsManager.GetAimMode());
        if (caption != null && caption.Text != hint) caption.Text = hint;
    }
}
