using Crosswind.Engine.Input;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Checker;

/// <summary>
/// Turns the view the way a player's mouse does: it moves the "Mouse X" and "Mouse Y" axes and watches
/// where the view goes. It knows its own hand: a push reaches the look's heading two frames later, and
/// the view eases after the heading by the look's smoothing. What the view shows beyond that (the
/// scope's sway, the kick of the last shot) is measured each frame and steered out, and a point that
/// moves across the view is led by the time the hand takes.
/// </summary>
internal sealed class MouseHand(ScriptedInput input, FPSController look, FPSInputController hands, Func<bool> zoomed)
{
    /// <summary>The fastest flick, degrees per frame.</summary>
    public const float MaxTurn = 20f;

    /// <summary>Frames from a push to the look's heading taking it.</summary>
    private const int PushFrames = 2;

    private ViewAngles eased;
    private ViewAngles lastWanted;
    private ViewAngles inFlight;
    private bool started;

    /// <summary>Pushes the mouse so the view showing <paramref name="shown"/> comes onto <paramref name="wanted"/>; call once a frame.</summary>
    public void Steer(ViewAngles shown, ViewAngles wanted, float frameDelta)
    {
        var heading = new ViewAngles(look.TargetAngles.X, look.TargetAngles.Y);
        float follow = Math.Clamp(look.smoothSpeed * frameDelta, 0.05f, 1f);
        if (!started)
        {
            (eased, lastWanted, started) = (heading, wanted, true);
        }
        // Where the look's eased view is now, worked out as the look eases it after its heading.
        eased = eased + (heading - eased) * follow;
        var sway = shown - eased;
        var drift = wanted - lastWanted;
        lastWanted = wanted;
        if (drift.Size > 2f) drift = default;
        var ahead = wanted + drift * (PushFrames + (1f - follow) / follow);
        var turn = (ahead - sway - heading - inFlight).Limited(MaxTurn);
        inFlight = Push(turn);
    }

    private ViewAngles Push(ViewAngles turn)
    {
        if (turn.Size < 0.0002f) return default;
        float f = zoomed() ? hands.scopedSensitivityVariable : hands.sensitivityVariable;
        float gainX = f * f * look.sensitivity * look.sensitivityXMult;
        float gainY = f * look.sensitivity * look.sensitivityYMult;
        if (gainX <= 1e-6f || gainY <= 1e-6f) return default;
        input.SetAxis("Mouse X", turn.Yaw / gainX);
        input.SetAxis("Mouse Y", -turn.Pitch / gainY);
        return turn;
    }
}
