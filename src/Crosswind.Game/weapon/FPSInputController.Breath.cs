using Crosswind.Engine.Input;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

// Holding breath with Left Shift (also the HUD's HOLD BREATH button and the gamepad's left trigger,
// which press the same key): in Hold mode breath is held while the key is, in Toggle mode a press
// starts it and the next ends it. Either way an empty meter ends it, and so does leaving play.
public sealed partial class FPSInputController
{
    private void BreathInput(InputSystem input, bool inPlay, bool shift)
    {
        var lungs = PlayerUIManager.instance?.noise is { ActiveInHierarchy: true } control ? control.GetComponent<LungsSettings>() : null;
        if (lungs != null)
        {
            if (!inPlay)
            {
                lungs.StopHolding();
            }
            else if (PlayerPrefsManager.GetBreathMode() == BreathMode.Toggle)
            {
                if (input.GetKeyDown(Key.LeftShift))
                {
                    if (lungs.startCounting) lungs.StopHolding();
                    else lungs.OffNoise();
                }
            }
            else if (shift && !lungs.startCounting)
            {
                lungs.OffNoise();
            }
            else if (!shift)
            {
                lungs.StopHolding();
            }
        }
        if (FPSmotor == null) return;
        // A held breath stills the sway; off the scope (no meter) Left Shift steadies the view as ever.
        bool steady = lungs != null ? lungs.startCounting : inPlay && shift;
        FPSmotor.breathHolderValtarget = steady ? 0f : 1f;
    }
}
