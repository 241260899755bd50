/*
 * Drives the rifle's moving parts from code instead of stored clips. Controller wires four states,
 * each with a pose method that gets the progress u through the state. Those methods turn u into
 * offsets and 0 to 1 amounts with Phase and Bump, and hand them to Pose, which places the model
 * and its parts. Each pose sets the whole set of parts, so nothing is left over from the state
 * before.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;

namespace Crosswind.Game.Content.Rifles;

/// <summary>
/// The rifle's state machine: "Idle", "Shoot" (recoil), "Bolt" (the hand works the bolt) and "Reload"
/// (the magazine drops and the other hand brings a fresh one), entered on the triggers of the same names.
/// </summary>
public static class RifleMotion
{
    public static AnimatorController Controller(RifleTuning tuning)
    {
        var c = new AnimatorController(tuning.Name);
        var idle = c.AddState("Idle", 2.4f, loop: true, pose: Idle);
        var shoot = c.AddState("Shoot", 0.3f, pose: Shoot);
        var bolt = c.AddState("Bolt", tuning.BoltSeconds, pose: Bolt);
        var reload = c.AddState("Reload", tuning.ReloadSeconds, pose: Reload);
        // Reload first: after the last cartridge the reload must win over a late shot or bolt.
        c.FromAny(reload).OnTrigger("Reload");
        c.FromAny(bolt).OnTrigger("Bolt");
        // AllowSelf lets a new shot restart the recoil while the last one is still playing.
        c.FromAny(shoot).OnTrigger("Shoot").AllowSelf();
        shoot.To(idle).AtExit();
        bolt.To(idle).AtExit();
        reload.To(idle).AtExit();
        return c;
    }

    private static void Idle(Transform rifle, float u)
    {
        // A full sine turn is zero at both ends, so the loop has no jump.
        var breathe = new Vector3(0f, MathF.Sin(u * MathF.Tau) * 0.002f, 0f);
        Pose(rifle, breathe, Quaternion.Identity, 0f, 0f, 0f, 0f);
    }

    private static void Shoot(Transform rifle, float u)
    {
        // Full kick at once, then a fast settling: 1 at the start, 0.25 halfway, 0 at the end,
        // where Idle takes over.
        float k = (1f - u) * (1f - u);
        Pose(rifle, new Vector3(0f, 0.012f * k, -0.07f * k), MathUtil.Euler(-7f * k, 0f, 0f), 0f, 0f, 0f, 0f);
    }

    private static void Bolt(Transform rifle, float u)
    {
        // Each difference rises to 1, holds and falls back to 0. The windows keep the mechanical
        // order: the handle is up before the pull starts at 0.22 and turns down only after the
        // bolt is home at 0.7. At u = 0.6 lift is 1 and pull is halfway back.
        float lift = Phase(u, 0.05f, 0.2f) - Phase(u, 0.72f, 0.88f);
        float pull = Phase(u, 0.22f, 0.45f) - Phase(u, 0.5f, 0.7f);
        float reach = Phase(u, 0f, 0.12f) - Phase(u, 0.88f, 1f);
        float tilt = Bump(u) * 6f;
        Pose(rifle, Vector3.Zero, MathUtil.Euler(0f, 0f, -tilt), lift, pull, reach, 0f);
    }

    private static void Reload(Transform rifle, float u)
    {
        // The magazine falls until 0.35, stays down until 0.5 and is seated by 0.78, while the
        // tilt peaks at 18 degrees midway.
        float drop = Phase(u, 0.1f, 0.35f) - Phase(u, 0.5f, 0.78f);
        float tilt = Bump(u) * 18f;
        var model = MathUtil.Euler(tilt * 0.4f, 0f, tilt);
        Pose(rifle, new Vector3(0f, -0.02f * Bump(u), 0f), model, 0f, 0f, 0f, drop);
    }

    private static void Pose(Transform rifle, Vector3 offset, Quaternion turn, float lift, float pull, float reach, float drop)
    {
        var model = Child(rifle, "Model");
        if (model == null) return;
        // Moves the Model pivot, not the rifle object, so the hold offset set by RifleBuilder
        // stays intact.
        model.LocalPosition = offset;
        model.LocalRotation = turn;
        var boltAt = RifleModel.BoltRest + new Vector3(0f, 0f, -0.08f * pull);
        Place(model, "Bolt", boltAt, MathUtil.Euler(0f, 0f, 60f * lift));
        var magazineAt = RifleModel.MagazineRest + new Vector3(0f, -0.3f * drop, 0.04f * drop);
        Place(model, "Magazine", magazineAt, MathUtil.Euler(25f * drop, 0f, 0f));
        // Derived from the bolt's current place, so the hand stays with the knob as the bolt
        // slides.
        var knob = boltAt + new Vector3(0.06f, 0.015f * lift, 0f);
        Place(model, "RightHand", Vector3.Lerp(RifleModel.RightHandRest, knob + new Vector3(0.01f, -0.03f, -0.02f), reach), Quaternion.Identity);
        var underMagazine = magazineAt + new Vector3(0f, -0.06f, 0f);
        // The hand is fully on the magazine from a drop of 0.625, before it reaches the bottom,
        // and lets go only on the last stretch back up.
        float grab = MathF.Min(1f, drop * 1.6f);
        Place(model, "LeftHand", Vector3.Lerp(RifleModel.LeftHandRest, underMagazine, grab), Quaternion.Identity);
    }

    private static void Place(Transform model, string part, Vector3 at, Quaternion rotation)
    {
        var t = Child(model, part);
        // A model built without hands simply skips them.
        if (t == null) return;
        t.LocalPosition = at;
        t.LocalRotation = rotation;
    }

    // A direct child by name, without the path parsing of Find: poses run every frame.
    private static Transform? Child(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name) return child;
        }
        return null;
    }

    /// <summary>0 before <paramref name="a"/>, 1 after <paramref name="b"/>, smooth between.</summary>
    private static float Phase(float u, float a, float b) => MathUtil.SmoothStep(0f, 1f, (u - a) / (b - a));

    /// <summary>
    /// 0 at both ends and 1 in the middle, so a tilt built on it starts and ends level.
    /// </summary>
    private static float Bump(float u) => MathF.Sin(Math.Clamp(u, 0f, 1f) * MathF.PI);
}
