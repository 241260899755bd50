using Crosswind.Engine.Input;

namespace Crosswind.Game.Weapon;

// The desktop's extra ways to the touch controls: the wheel and the right button move the zoom slider,
// so play needs no dragging, and pressing Left Shift while scoped starts holding breath.
public sealed partial class FPSInputController
{
    /// <summary>Field of view the right button zooms to: under the scope threshold, so the scope shows.</summary>
    public float quickZoom = 12f;

    /// <summary>Each wheel notch multiplies the zoomed field of view by this (or divides it, outwards).</summary>
    public float wheelZoomStep = 0.8f;

    private void DesktopControls(InputSystem input, float wheel)
    {
        var slider = sliderSettings?.slider;
        if (slider != null && slider.SceneObject.ActiveInHierarchy && slider.Interactable)
        {
            if (input.GetKeyDown(Key.MouseRight)) slider.Value = sliderSettings!.shouldZoom ? slider.Max : quickZoom;
            if (wheel != 0f) slider.Value = WheelZoom(slider.Value, slider.Max, wheel > 0f);
        }
        if (input.GetKeyDown(Key.LeftShift) && PlayerUIManager.instance?.noise is { ActiveInHierarchy: true } breath)
            breath.GetComponent<LungsSettings>()?.OffNoise();
    }

    /// <summary>The first wheel step from the unzoomed end: just inside the scope.</summary>
    public float firstWheelZoom = 14f;

    /// <summary>Wheel up zooms in by one step (from the unzoomed end straight into the scope); down zooms out.</summary>
    public float WheelZoom(float value, float max, bool zoomIn)
    {
        if (zoomIn) return value >= max ? firstWheelZoom : value * wheelZoomStep;
        float outwards = value / wheelZoomStep;
        return outwards > firstWheelZoom + 0.01f ? max : outwards;
    }
}
