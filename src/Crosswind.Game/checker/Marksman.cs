using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Checker;

/// <summary>
/// The checker's eyes and hands in play, once a frame after the frame has run: picks the nearest target
/// it can see, turns the view onto it (leading a mover), scopes in, holds breath and pulls the trigger
/// when the view's ray meets the target first. Everything it does reaches the game as input.
/// </summary>
internal sealed class Marksman
{
    /// <summary>How long the checker works at one target without a shot before it tries another.</summary>
    public const float GiveUpSeconds = 6f;

    private readonly Runtime runtime;
    private readonly ScriptedInput input;
    private readonly TargetPicker picker;
    private readonly MotionWatch motion = new();
    private readonly GunHanddle holder;
    private readonly LineOfFire line;
    private readonly MouseHand hand;
    private readonly TriggerFinger finger;
    private readonly HoldOver hold;
    private readonly Dictionary<SceneObject, float> restUntil = [];
    private Target? engaged;
    private Mark? aimedMark;
    private float engagedSince;

    public Marksman(Runtime runtime, ScriptedInput input, Briefing briefing, FPSController player)
    {
        this.runtime = runtime;
        this.input = input;
        picker = new TargetPicker(runtime, briefing);
        holder = player.GetComponent<GunHanddle>()!;
        var view = player.MainView!.GetComponent<Camera>()!;
        line = new LineOfFire(runtime, view);
        hand = new MouseHand(input, player, player.GetComponent<FPSInputController>()!, () => holder.CurrentGun is { Zooming: true });
        finger = new TriggerFinger(input);
        hold = new HoldOver(runtime);
    }

    public void Act()
    {
        float now = runtime.Time.Time;
        var gun = holder.CurrentGun;
        var targets = picker.Targets();
        foreach (var t in targets) motion.Note(t.Root, now);
        motion.Forget(o => o.IsRemoved || !o.ActiveInHierarchy);
        finger.KeepScoped(gun);
        engaged = Choose(targets, now);
        if (engaged == null || gun == null)
        {
            finger.Breathe(false);
            return;
        }
        var mark = aimedMark = BestMark(engaged);
        var velocity = engaged.Instant ? Vector3.Zero : motion.Velocity(engaged.Root);
        bool sure = true;
        var target = engaged;
        hold.Range(target, line);
        // In marksman mode a target is ranged first: the crosshair rests on him before it leads and holds over.
        bool ranging = HoldOver.Active && !hold.Ranged(target);
        var aim = target.Instant || ranging ? mark.Point : line.Lead(mark, seconds => motion.Ahead(target.Root, seconds, out sure));
        aim = hold.Apply(target, aim, line.Eye);
        var shown = ViewAngles.Of(line.Forward);
        var wanted = ViewAngles.Of(aim - line.Eye);
        hand.Steer(shown, wanted, runtime.Time.FrameDelta);
        float miss = line.Miss(aim);
        finger.Breathe(gun.Zooming && miss < 2f);
        bool clear = HoldOver.Active ? hold.Ranged(engaged) && ClearCurve(engaged, mark, aim, miss, velocity, sure)
            : ClearShot(engaged, mark, aim, miss, velocity, sure);
        if (gun.Zooming && clear && finger.Pull(gun))
        {
            restUntil[engaged.Root] = now + Vector3.Distance(line.Eye, aim) / LineOfFire.RoundSpeed + 0.5f;
            engaged = null;
        }
        else if (now - engagedSince > GiveUpSeconds)
        {
            restUntil[engaged.Root] = now + 3f;
            engaged = null;
        }
    }

    // The target worked at stays while it can be hit; otherwise the one the view needs the least turn for.
    private Target? Choose(List<Target> targets, float now)
    {
        if (engaged != null)
        {
            var same = targets.Find(t => t.Root == engaged.Root);
            if (same != null && same.Marks.Any(line.Sees)) return same;
        }
        Target? best = null;
        float bestTurn = float.MaxValue;
        var shown = ViewAngles.Of(line.Forward);
        foreach (var t in targets)
        {
            if (restUntil.TryGetValue(t.Root, out float until) && now < until) continue;
            if (!t.Marks.Any(line.Sees)) continue;
            float turn = (ViewAngles.Of(t.Marks[0].Point - line.Eye) - shown).Size;
            if (turn < bestTurn) (best, bestTurn) = (t, turn);
        }
        if (best != null && best.Root != engaged?.Root) engagedSince = now;
        return best;
    }

    // The zone aimed at stays while in sight; otherwise the widest in sight: the chest before the head,
    // unless only the head may be hit.
    private Mark BestMark(Target target)
    {
        // A running man's head bobs more than a held-over round forgives: in marksman mode he is shot in the body.
        if (HoldOver.Active && motion.Velocity(target.Root).LengthSquared() > 0.04f)
        {
            foreach (var mark in target.Marks)
                if (!mark.IsHead && line.Sees(mark)) return mark;
        }

        foreach (var mark in target.Marks)
            if (mark.Zone == aimedMark?.Zone && line.Sees(mark)) return mark;
        Mark? best = null;
        foreach (var mark in target.Marks)
            if (line.Sees(mark) && (best == null || mark.Radius > best.Radius)) best = mark;
        return best ?? target.Marks[0];
    }

    // A round fired now meets the mark's own target first: straight on for one standing still, or across
    // the spot a mover is heading for with nobody and nothing in the way.
    private bool ClearShot(Target target, Mark mark, Vector3 aim, float miss, Vector3 velocity, bool sure)
    {
        var ahead = line.Ahead();
        float range = Vector3.Distance(line.Eye, aim);
        bool moving = velocity.LengthSquared() > 0.04f;
        if (ahead is { } hit && target.Marks.Any(m => m.Collider == hit.Collider))
            return !moving || miss < mark.Radius * 0.7f;
        if (!moving || miss > mark.Radius * 0.6f || !line.Sees(mark) || !sure) return false;
        // Whatever the view's ray meets must lie behind the spot (a wall, the vehicle he rides), and be nobody.
        if (ahead is not { } beyond) return true;
        return beyond.Distance > range - mark.Radius && beyond.SceneObject.GetComponentInParent<DamageManager>() == null;
    }

    // Marksman mode: the same judgement, made on the round's curve instead of the view's straight ray.
    private bool ClearCurve(Target target, Mark mark, Vector3 aim, float miss, Vector3 velocity, bool sure)
    {
        var meets = hold.RoundMeets(line);
        bool moving = velocity.LengthSquared() > 0.04f;
        if (meets is { } hit && target.Marks.Any(m => m.Collider == hit.Collider))
            return !moving || miss < mark.Radius * 0.7f;
        if (!moving || miss > mark.Radius * 0.6f || !line.Sees(mark) || !sure) return false;
        if (meets is not { } beyond) return true;
        float range = Vector3.Distance(line.Eye, mark.Point);
        return Vector3.Distance(line.Eye, beyond.Point) > range - mark.Radius && beyond.SceneObject.GetComponentInParent<DamageManager>() == null;
    }
}
