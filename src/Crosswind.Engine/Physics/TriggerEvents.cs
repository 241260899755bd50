/*
 * Turns one trigger pair into calls on the enter or exit handlers of both sides, each side being
 * told about the other's collider. TriggerTracker decides which pairs began or ended; a handler
 * that throws is reported to the runtime's faults and the remaining components still get their
 * call.
 */
namespace Crosswind.Engine.Physics;

/// <summary>
/// Delivers trigger entries and exits to the live components of both colliders' objects, and of
/// the objects carrying their rigid bodies when those differ.
/// </summary>
internal static class TriggerEvents
{
    public static void Enter(Collider a, Collider b)
    {
        Send(a, b, enter: true);
        Send(b, a, enter: true);
    }

    public static void Exit(Collider a, Collider b)
    {
        Send(a, b, enter: false);
        Send(b, a, enter: false);
    }

    private static void Send(Collider self, Collider other, bool enter)
    {
        var owner = self.SceneObject;
        // Read before the first delivery, so handlers run there cannot change who is told second.
        var bodyOwner = self.AttachedRigidbody?.SceneObject;
        Deliver(owner, other, enter);
        if (bodyOwner != null && bodyOwner != owner) Deliver(bodyOwner, other, enter);
    }

    private static void Deliver(SceneObject target, Collider other, bool enter)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Checked just before each call, so a component switched off by an earlier handler is
            // skipped.
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (enter && c is ITriggerEnterHandler e) e.OnTriggerEnter(other);
                else if (!enter && c is ITriggerExitHandler x) x.OnTriggerExit(other);
            }
            catch (Exception error)
            {
                target.Runtime.Faults.Report(c, enter ? nameof(ITriggerEnterHandler.OnTriggerEnter) : nameof(ITriggerExitHandler.OnTriggerExit), error);
            }
        }
    }
}
