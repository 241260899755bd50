using Crosswind.Engine.Input;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

// The desktop's ways to the zoom slider, so play needs no dragging: the wheel steps along the rifle's
// zoom ladder, and Z (or the right button, unless it is the aim button) jumps into the scope and out.
public sealed partial class FPSInputController
{
    /// <summary>The key that jumps into the scope and back out, in both aim modes.</summary>
    public const Key QuickZoomKey = Key.Z;

    private void DesktopZoom(InputSystem input, float wheel)
    {
        var slider = sliderSettings?.slider;
        // The first level's guide may keep the slider off screen at first; it still zooms.
        if (slider == null || !slider.Interactable) return;
        var ladder = new ZoomLadder(slider.Max, slider.Min);
        bool rightZooms = PlayerPrefsManager.GetAimMode() != AimMode.HoldToAim;
        if (input.GetKeyDown(QuickZoomKey) || (rightZooms && input.GetKeyDown(Key.MouseRight)))
            slider.Value = sliderSettings!.shouldZoom ? slider.Max : ladder.FirstScoped(SliderSettings.ScopeThreshold);
        if (wheel != 0f) slider.Value = ladder.Next(slider.Value, zoomIn: wheel > 0f);
    }
}
