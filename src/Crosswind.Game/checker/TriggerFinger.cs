using Crosswind.Engine.Input;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Checker;

/// <summary>
/// The checker's keys and buttons: a left click per trigger pull, Left Shift held for breath, Z into the
/// scope and the wheel for its deepest zoom, R when the rifle is empty. It fires only once the rifle
/// shows ready, as a player waits out the bolt.
/// </summary>
internal sealed class TriggerFinger(ScriptedInput input)
{
    private const int ZoomPatienceFrames = 10;

    private bool breathing;
    private int zoomWait;
    private int wheelWait;

    /// <summary>Rounds fired through the trigger.</summary>
    public int Pulls { get; private set; }

    /// <summary>Clicks the fire button for one frame when the rifle is ready; false when it is not.</summary>
    public bool Pull(Gun gun)
    {
        if (!gun.ReadyToFire) return false;
        input.Tap(Key.MouseLeft);
        Pulls++;
        return true;
    }

    /// <summary>Holds Left Shift while <paramref name="hold"/>, lets go otherwise.</summary>
    public void Breathe(bool hold)
    {
        if (hold == breathing) return;
        breathing = hold;
        if (hold) input.Press(Key.LeftShift);
        else input.Release(Key.LeftShift);
    }

    /// <summary>Scopes in when out of the scope (a reload lowers it), then rolls the wheel to the deepest zoom.</summary>
    public void KeepScoped(Gun? gun)
    {
        if (zoomWait > 0) zoomWait--;
        if (wheelWait > 0) wheelWait--;
        if (gun == null) return;
        if (gun.RoundsLeft == 0 && gun.gunState == Gun.Ready) input.Tap(Key.R);
        if (!gun.Zooming)
        {
            if (zoomWait == 0 && gun.gunState == Gun.Ready)
            {
                input.Tap(FPSInputController.QuickZoomKey);
                zoomWait = ZoomPatienceFrames;
            }
            return;
        }
        var slider = PlayerUIManager.instance?.slider;
        if (slider != null && slider.Value > slider.Min + 1e-3f && wheelWait == 0)
        {
            input.SetAxis("Mouse ScrollWheel", 1f);
            wheelWait = 2;
        }
    }
}
