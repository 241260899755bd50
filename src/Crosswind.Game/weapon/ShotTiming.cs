using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Lets the player's trigger act at the very start of the frame, right after input is read and before
/// anything moves: the shot is cast against the poses the player saw in the last drawn frame, not
/// against where the targets have walked on to in this one.
/// </summary>
internal sealed class ShotTiming : IRuntimeSystem
{
    private readonly List<FPSInputController> controllers = [];
    private bool faultLogged;

    /// <summary>Whether a trigger pull made in play is held this frame (see <see cref="FPSInputController.TriggerHeld"/>).</summary>
    public bool TriggerHeld { get; private set; }

    public static void Join(FPSInputController controller)
    {
        var runtime = controller.Runtime;
        var timing = runtime.GetSystem<ShotTiming>() ?? runtime.AddSystem(new ShotTiming());
        if (!timing.controllers.Contains(controller)) timing.controllers.Add(controller);
    }

    public static void Leave(FPSInputController controller)
    {
        var timing = controller.Runtime.GetSystem<ShotTiming>();
        if (timing == null) return;
        timing.controllers.Remove(controller);
        if (timing.controllers.Count == 0) timing.TriggerHeld = false;
    }

    public void BeginFrame()
    {
        bool held = false;
        for (int i = 0; i < controllers.Count; i++)
        {
            try { held |= controllers[i].BeforeMovement(); }
            catch (Exception e)
            {
                if (faultLogged) continue;
                faultLogged = true;
                Log.Error($"The player's trigger threw {e.GetType().Name}: {e.Message}; the shot of this frame is skipped (further faults are not logged)\n{e.StackTrace}");
            }
        }
        TriggerHeld = held;
    }
}
