using Crosswind.Engine.Input;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Decides whether the mouse aims and so whether the game asks for the cursor captured. In play with
/// <see cref="AimMode.CapturedMouse"/> it is captured until Tab frees it; a click in the world then
/// takes it back (and is no shot). With <see cref="AimMode.HoldToAim"/> the pointer stays free for the
/// HUD and the mouse aims only while the right button is held. Off play the cursor is always free.
/// </summary>
public sealed class AimCursor
{
    private bool freedByTab;
    private bool wasInPlay;

    /// <summary>The mouse turns the view this frame.</summary>
    public bool Aiming { get; private set; }

    /// <summary>This frame's left press only took the cursor back: it must not fire.</summary>
    public bool ClickTaken { get; private set; }

    /// <summary>Makes this frame's decision and hands it to the input layer.</summary>
    public void Decide(InputSystem input, bool inPlay, bool pointerOnInterface)
    {
        ClickTaken = false;
        // Every return to play (its start, the end of a pause) captures afresh.
        if (inPlay && !wasInPlay) freedByTab = false;
        wasInPlay = inPlay;
        if (!inPlay)
        {
            Aiming = false;
        }
        else if (PlayerPrefsManager.GetAimMode() == AimMode.HoldToAim)
        {
            Aiming = input.GetKey(Key.MouseRight);
        }
        else
        {
            if (input.GetKeyDown(Key.Tab))
            {
                freedByTab = !freedByTab;
            }
            else if (freedByTab && input.GetKeyDown(Key.MouseLeft) && !pointerOnInterface)
            {
                freedByTab = false;
                ClickTaken = true;
            }
            Aiming = !freedByTab;
        }
        input.CursorLocked = Aiming;
    }

    /// <summary>Frees the cursor at once (a screen came up, the player left play).</summary>
    public void Free(InputSystem input)
    {
        Aiming = false;
        wasInPlay = false;
        input.CursorLocked = false;
    }
}
