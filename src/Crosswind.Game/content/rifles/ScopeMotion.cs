using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;

namespace Crosswind.Game.Content.Rifles;

/// <summary>
/// The scope overlay's state machine: "ScopeIn" opens it at the eye, "ScopeOut" takes it away, and
/// "NoScope" (breath held) steadies it. The opening is written into the overlay's scale (x) and
/// only ever moves towards the state's end, so a repeated trigger does not make it flicker.
/// </summary>
public static class ScopeMotion
{
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Scope");
        var hidden = c.AddState("Hidden", 1f, loop: true, pose: (t, _) => Open(t, 0f));
        var scopeIn = c.AddState("ScopeIn", 0.22f, pose: (t, u) => Open(t, MathF.Max(Opening(t), Ease(u)), sway: true));
        var steady = c.AddState("NoScope", 1f, loop: true, pose: (t, _) => Open(t, 1f));
        var scopeOut = c.AddState("ScopeOut", 0.18f, pose: (t, u) => Open(t, MathF.Min(Opening(t), 1f - Ease(u))));
        c.FromAny(scopeOut).OnTrigger("ScopeOut").AllowSelf();
        c.FromAny(scopeIn).OnTrigger("ScopeIn").AllowSelf();
        scopeIn.To(steady).OnTrigger("NoScope");
        scopeOut.To(hidden).AtExit();
        return c;
    }

    private static float Opening(Transform t) => t.LocalScale.X;

    private static void Open(Transform t, float opening, bool sway = false)
    {
        t.LocalScale = new Vector3(opening, 1f, 1f);
        var overlay = t.SceneObject.GetComponent<Weapon.ScopeOverlay>();
        if (overlay == null) return;
        // The unsteadied scope drifts a little with the player's pulse; a held breath stops it.
        float s = t.SceneObject.Runtime.Time.Time;
        overlay.sway = sway ? new Vector2(MathF.Sin(s * 1.3f) * 3f, MathF.Sin(s * 2.1f + 1f) * 2f) : Vector2.Zero;
    }

    private static float Ease(float u) => MathUtil.SmoothStep(0f, 1f, u);
}
