using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The zoom slider: its value is the zoomed field of view, its maximum means not zoomed. Sets the
/// strongest zoom for the selected gun, and turns the slider's movement into the zoom request and the
/// scope overlay's in and out.
/// </summary>
public sealed class SliderSettings : Component
{
    /// <summary>Below this field of view the scope overlay comes in; above it, it goes.</summary>
    public const float ScopeThreshold = 15f;

    /// <summary>The strongest zoom (degrees of field of view) of guns 0..3.</summary>
    public static readonly float[] MinimumByGun = [6f, 2f, 8f, 1f];

    public Slider? slider;
    public bool shouldZoom;
    public SceneObject? zoomSlider;
    public Animator? scopeZoom;
    public float zoomValue;

    protected override void OnCreate() => slider ??= GetComponent<Slider>();

    protected override void OnEnable()
    {
        int gun = PlayerPrefsManager.GetCurrentlySelectedPlayer();
        if (slider != null && gun >= 0 && gun < MinimumByGun.Length) slider.Min = MinimumByGun[gun];
    }

    protected override void OnDisable() => Reset();

    /// <summary>Zoom off: the slider back to its maximum.</summary>
    public void Reset()
    {
        if (slider != null) slider.Value = slider.Max;
    }

    public void OnChangeFunction()
    {
        var source = zoomSlider?.GetComponent<Slider>();
        if (source != null) zoomValue = source.Value;
        if (zoomValue < ScopeThreshold) scopeZoom?.SetTrigger("ScopeIn");
        else if (zoomValue > ScopeThreshold) scopeZoom?.SetTrigger("ScopeOut");
        if (slider == null) return;
        bool firstLevel = PlayerPrefsManager.GetCurrentLevelOfStoryOne() == 0 && PlayerPrefsManager.GetMap() == Story.One;
        if (slider.Value != slider.Max)
        {
            shouldZoom = true;
            if (firstLevel) ScheduleCall(nameof(Tutorialsbutton), 2f);
        }
        else
        {
            shouldZoom = false;
            if (firstLevel) Tutorialsbutton();
        }
    }

    // The guide's operation is reached by name: the guide answers it once its step is in place.
    public void Tutorialsbutton() => TutorialLevelOne.instance?.SceneObject.SendMessage(nameof(Tutorialsbutton));
}
