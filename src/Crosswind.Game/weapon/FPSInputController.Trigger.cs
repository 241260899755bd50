using Crosswind.Engine.Input;

namespace Crosswind.Game.Weapon;

// The trigger. A pull is a fire press that began in play and not on a HUD control (the on-screen
// fire button is the trigger itself): the click on PLAY, on pause or on a result button is none, nor
// is the click that only takes the cursor back. A pull fires once, as soon as the rifle is ready
// (a bolt or reload under way runs its course); a semi-automatic rifle keeps firing while it is held.
public sealed partial class FPSInputController
{
    private bool pullHeld;
    private bool pullWaiting;

    /// <summary>A trigger pull made in play is held this frame: what the level scripts count as the player's shot.</summary>
    public bool TriggerHeld => pullHeld;

    /// <summary>Whether the player of this runtime holds a trigger pull made in play this frame.</summary>
    public static bool TriggerHeldIn(Engine.Runtime runtime) => runtime.GetSystem<ShotTiming>() is { TriggerHeld: true };

    /// <summary>The start of the frame, before anything moves: the cursor's decision, then the trigger.</summary>
    /// <returns>Whether a trigger pull is held.</returns>
    internal bool BeforeMovement()
    {
        var input = Runtime.Input;
        bool inPlay = PlayInputGate.IsOpen;
        bool onInterface = PressesInterface();
        Cursor.Decide(input, inPlay, onInterface);
        if (!input.GetButton("Fire1") || !inPlay) EndTriggerPull();
        else if (input.GetButtonDown("Fire1") && !onInterface && !Cursor.ClickTaken) pullHeld = pullWaiting = true;
        if (!pullHeld || gunHanddle == null) return pullHeld;
        var gun = gunHanddle.CurrentGun;
        if (gun == null || !gun.ReadyToFire || !(pullWaiting || gun.SemiAuto)) return pullHeld;
        pullWaiting = false;
        gunHanddle.Shoot();
        return pullHeld;
    }

    private void EndTriggerPull() => pullHeld = pullWaiting = false;

    // A click on a HUD control (pause, the zoom slider, HOLD BREATH, reload) is not a shot; the
    // on-screen fire button is.
    private bool PressesInterface() => Runtime.UI.Pressed is { } pressed && pressed is not Engine.UI.OnScreenButton { ButtonName: "Fire1" };
}
