/*
 * Turns a single phase t into a full pose of a person, with no memory of the frame before. A pose
 * method fetches the rig through Rig, does nothing when there is none, then sets the hips'
 * position and the local rotation of all twelve joints, partly through Arms and Legs. That
 * completeness matters: a joint left out would keep the angle an earlier pose gave it. Walk and
 * Run share Stride, and Pitch, Roll and Yaw fix the signs every angle relies on.
 */
using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// Procedural poses of a person, shared by every character of a kind: each gets the animated object
/// and the state's time folded into 0..1, finds the joints through the object's <see cref="HumanRig"/>
/// and turns them. Angles are in degrees; a positive pitch swings a hanging limb forward.
/// </summary>
public static class HumanPoses
{
    private const float Tau = MathF.PI * 2f;

    public static void Idle(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        float breathe = MathF.Sin(Tau * t);
        r.Hips.SetLocalPose(r.hipsRest + new Vector3(0, 0.004f * breathe, 0), Quaternion.Identity);
        r.Chest.LocalRotation = Pitch(1.5f * breathe);
        r.Neck.LocalRotation = Quaternion.Identity;
        // Half a sine wave per cycle: the head turns 6 degrees to one side and is back at 0 when t
        // wraps, so the loop joins.
        r.Head.LocalRotation = Yaw(6f * MathF.Sin(Tau * t * 0.5f));
        Arms(r, -4f, -4f, 8f, -6f);
        Legs(r, 0f, 0f, 0f, 0f);
    }

    public static void Walk(Transform root, float t) => Stride(root, t, legSwing: 26f, knee: 30f, armSwing: 20f, elbow: 18f, lean: 3f, bob: 0.03f);

    public static void Run(Transform root, float t) => Stride(root, t, legSwing: 42f, knee: 75f, armSwing: 38f, elbow: 80f, lean: 10f, bob: 0.06f);

    private static void Stride(Transform root, float t, float legSwing, float knee, float armSwing, float elbow, float lean, float bob)
    {
        if (Rig(root) is not { } r) return;
        float s = MathF.Sin(Tau * t);
        float c = MathF.Cos(Tau * t);
        // The bob only lowers the hips: 0 at t = 0 with the legs together, -bob at t = 0.25 with
        // the legs widest apart, so they dip twice per cycle.
        r.Hips.SetLocalPose(r.hipsRest + new Vector3(0, bob * MathF.Abs(c) - bob, 0), Yaw(6f * s));
        // The yaws run down the chain and cancel: 6 at the hips, -10 here and 4 at the head add up
        // to 0, so the face stays ahead while the shoulders twist against the hips.
        r.Chest.LocalRotation = Pitch(-lean) * Yaw(-10f * s);
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Yaw(4f * s);
        // The knee folds while its leg swings through behind the body.
        float kneeL = 6f + knee * MathF.Max(0f, -c);
        // Clamping opposite signs of c lets only one knee fold at a time, above a constant 6
        // degrees. Walking at t = 0.5 gives 36 left and 6 right.
        float kneeR = 6f + knee * MathF.Max(0f, c);
        Legs(r, legSwing * s, kneeL, -legSwing * s, kneeR);
        // Each arm swings against the leg of its own side.
        Arms(r, -armSwing * s, armSwing * s, elbow, -5f);
    }

    public static void Aim(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        r.Hips.SetLocalPose(r.hipsRest, Yaw(-20f));
        // Undoes the hips' -20, so the stance is turned sideways while chest and arms still face
        // the target.
        r.Chest.LocalRotation = Yaw(20f);
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(0.5f * MathF.Sin(Tau * t));
        r.UpperArmR.LocalRotation = Pitch(88f);
        r.LowerArmR.LocalRotation = Quaternion.Identity;
        // The right-hand factor applies first: the roll brings the left arm across the body, then
        // the pitch raises it towards the right one.
        r.UpperArmL.LocalRotation = Pitch(80f) * Roll(30f);
        r.LowerArmL.LocalRotation = Pitch(25f);
        Legs(r, 8f, 4f, -8f, 4f);
    }

    public static void HandsUp(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        float shake = 2f * MathF.Sin(Tau * t * 3f);
        r.Hips.SetLocalPose(r.hipsRest, Quaternion.Identity);
        r.Chest.LocalRotation = Pitch(-2f);
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(-8f);
        // The sides mirror each other, shake included. With the forearm's further 15 degrees each
        // arm ends near 175, almost straight up.
        r.UpperArmL.LocalRotation = Roll(-160f + shake);
        r.UpperArmR.LocalRotation = Roll(160f - shake);
        r.LowerArmL.LocalRotation = Roll(-15f);
        r.LowerArmR.LocalRotation = Roll(15f);
        Legs(r, 0f, 0f, 0f, 0f);
    }

    public static void Sit(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        // An absolute seat height, not an offset from rest; only X and Z come from the rig.
        r.Hips.SetLocalPose(new Vector3(r.hipsRest.X, 0.52f, r.hipsRest.Z), Quaternion.Identity);
        r.Chest.LocalRotation = Pitch(-4f + 1f * MathF.Sin(Tau * t));
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(-6f);
        // Thigh 88 forward and knee 88 back cancel, which leaves the shins upright.
        Legs(r, 88f, 88f, 88f, 88f);
        Arms(r, 30f, 30f, 45f, -4f);
    }

    /// <summary>Kneeling with the hands on the head: the hostage's pose until it is over.</summary>
    public static void Kneel(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        r.Hips.SetLocalPose(new Vector3(r.hipsRest.X, 0.56f, r.hipsRest.Z), Quaternion.Identity);
        r.Chest.LocalRotation = Pitch(-6f + 1.5f * MathF.Sin(Tau * t));
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(-12f);
        // The shin ends at -4 - 90 = -94 degrees, lying backwards along the floor.
        Legs(r, -4f, 90f, -4f, 90f);
        r.UpperArmL.LocalRotation = Roll(-150f) * Pitch(20f);
        r.UpperArmR.LocalRotation = Roll(150f) * Pitch(20f);
        r.LowerArmL.LocalRotation = Roll(-110f);
        r.LowerArmR.LocalRotation = Roll(110f);
    }

    /// <summary>The fall: the knees give, the body tips back and lands flat with the arms thrown out.</summary>
    public static void Death(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        // Squaring t starts the fall slowly and ends it fast, while buckle rises and returns to 0.
        // At t = 0.5 the tip is only 21.5 degrees but the knees are at their deepest; at t = 1 the
        // legs are straight again.
        float e = t * t;
        float buckle = MathF.Sin(MathF.PI * t);
        r.Hips.SetLocalPose(Vector3.Lerp(r.hipsRest, new Vector3(r.hipsRest.X, 0.14f, r.hipsRest.Z - 0.3f), e), Pitch(86f * e));
        r.Chest.LocalRotation = Pitch(-12f * buckle);
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(-15f * e) * Yaw(25f * e);
        Legs(r, 25f * buckle, 60f * buckle, 15f * buckle, 40f * buckle);
        Arms(r, 20f * buckle, 10f * buckle, 20f, -10f - 60f * e);
    }

    /// <summary>A lunge forward with the arms out, for attackers that reach their goal.</summary>
    public static void Bite(Transform root, float t)
    {
        if (Rig(root) is not { } r) return;
        // Zero at both ends and 1 halfway, so the body reaches out and comes back within one play.
        float lunge = MathF.Sin(MathF.PI * t);
        r.Hips.SetLocalPose(r.hipsRest + new Vector3(0, -0.1f * lunge, 0.1f * lunge), Quaternion.Identity);
        r.Chest.LocalRotation = Pitch(-35f * lunge);
        r.Neck.LocalRotation = Quaternion.Identity;
        r.Head.LocalRotation = Pitch(20f * lunge);
        Arms(r, 70f * lunge, 70f * lunge, 10f, -8f);
        Legs(r, 30f * lunge, 40f * lunge, -10f, 10f);
    }

    private static HumanRig? Rig(Transform root) => root.SceneObject.GetComponent<HumanRig>();

    /// <summary>Both legs: hip swing and knee fold of each.</summary>
    private static void Legs(HumanRig r, float hipL, float kneeL, float hipR, float kneeR)
    {
        r.UpperLegL.LocalRotation = Pitch(hipL);
        r.LowerLegL.LocalRotation = Pitch(-kneeL);
        r.UpperLegR.LocalRotation = Pitch(hipR);
        r.LowerLegR.LocalRotation = Pitch(-kneeR);
    }

    /// <summary>Both arms: shoulder swing, elbow bend and how far they hang out from the body.</summary>
    private static void Arms(HumanRig r, float swingL, float swingR, float elbow, float spread)
    {
        r.UpperArmL.LocalRotation = Pitch(swingL) * Roll(spread);
        r.UpperArmR.LocalRotation = Pitch(swingR) * Roll(-spread);
        r.LowerArmL.LocalRotation = Pitch(elbow);
        r.LowerArmR.LocalRotation = Pitch(elbow);
    }

    /// <summary>
    /// The minus makes a positive angle carry a hanging limb towards +Z. An upright part such as
    /// the chest goes the other way, so leaning forward takes a negative pitch.
    /// </summary>
    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathUtil.Deg2Rad);

    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);
}
