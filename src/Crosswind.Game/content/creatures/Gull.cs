/*
 * Builds a gull out of boxes and animates it through two pose functions instead of stored clips.
 * Create assembles the parts, binds their paths as joints, then adds an animator and a reaction
 * that fires its trigger. The lazily built controller is shared by all gulls, so the pose
 * functions keep no state and work only from the root and time they are given.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using static Crosswind.Game.Content.Creatures.CreatureParts;

namespace Crosswind.Game.Content.Creatures;

/// <summary>
/// A gull perched on a pile or the pier: it bobs and looks about, and at the first shot (its
/// reaction's "Action" trigger) flaps up and away out over the water.
/// </summary>
public static class Gull
{
    public const string Perch = "Perch";
    public const string Fly = "Fly";
    public const float FlySeconds = 6f;

    public static readonly Material Feathers = new("gull", new Color(0.94f, 0.94f, 0.92f));
    public static readonly Material Wingtip = new("gull wingtip", new Color(0.35f, 0.37f, 0.4f));
    public static readonly Material Beak = new("gull beak", new Color(0.95f, 0.75f, 0.2f));

    /// <summary>A perched gull that takes off at the first shot, flying off along its own forward.</summary>
    public static SceneObject Create(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var root = parent.CreateChild(name, at);
        root.Transform.LocalRotation = HumanPoses.Yaw(yaw);
        var body = root.CreateChild("Body", Vector3.Zero);
        Part(body, "Torso", new Vector3(0, 0.14f, 0), Vector3.Zero, new Vector3(0.16f, 0.15f, 0.38f), Feathers);
        var head = Part(body, "Head", new Vector3(0, 0.26f, 0.16f), Vector3.Zero, new Vector3(0.11f, 0.11f, 0.12f), Feathers);
        Part(head, "Beak", new Vector3(0, -0.01f, 0.08f), new Vector3(0, 0, 0.03f), new Vector3(0.03f, 0.03f, 0.07f), Beak);
        Part(body, "Left Wing", new Vector3(-0.08f, 0.18f, 0), new Vector3(-0.2f, 0, 0), new Vector3(0.4f, 0.02f, 0.18f), Wingtip);
        Part(body, "Right Wing", new Vector3(0.08f, 0.18f, 0), new Vector3(0.2f, 0, 0), new Vector3(0.4f, 0.02f, 0.18f), Wingtip);
        // These paths must match the names given to the parts above, so renaming a part means
        // changing its path constant too.
        CreatureJoints.Bind(root, BodyPath, HeadPath, LeftWingPath, RightWingPath);
        root.AddComponent<Animator>().Controller = Controller.Value;
        var reaction = root.AddComponent<ActionAfterBullet>();
        reaction.actionType = ActionAfterBullet.ActionType.AnimatorTrigger;
        // This is the same constant the controller's transition waits for; if the two differed,
        // the shot would leave the gull perched.
        reaction.triggerName = HumanAnimations.ActionTrigger;
        return root;
    }

    private const string BodyPath = "Body", HeadPath = "Body/Head", LeftWingPath = "Body/Left Wing", RightWingPath = "Body/Right Wing";

    private static readonly Lazy<AnimatorController> Controller = new(Build);

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Gull");
        var perch = c.AddState(Perch, 3f, loop: true, pose: Sit);
        var fly = c.AddState(Fly, FlySeconds, pose: TakeOff);
        // Build adds no transition out of Fly, so a gull that has taken off does not return to its
        // perch.
        perch.To(fly).OnTrigger(HumanAnimations.ActionTrigger).Over(0.05f);
        return c;
    }

    private static void Sit(Transform root, float t)
    {
        var body = CreatureJoints.Of(root, BodyPath);
        if (body == null) return;
        // Time runs from 0 to 1 over the state, so the body bobs twice and the head sweeps once
        // per 3 seconds. Whole cycles end where they began, which keeps the loop free of a jump.
        body.LocalPosition = new Vector3(0, 0.01f * MathF.Sin(t * MathF.Tau * 2f), 0);
        body.LocalRotation = Quaternion.Identity;
        CreatureJoints.Of(root, HeadPath)!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f * MathF.Sin(t * MathF.Tau));
        Wings(root, 0f);
    }

    // Up and forward in a rising curve while the wings beat; at the end it is far out and high.
    private static void TakeOff(Transform root, float t)
    {
        var body = CreatureJoints.Of(root, BodyPath);
        if (body == null) return;
        // Only the body moves while the root stays at the perch, so the root's yaw sets the
        // heading. Halfway the body is at height 9 and distance 30, at the end at 33 and 60.
        body.LocalPosition = new Vector3(0, 30f * t * t + 3f * t, 60f * t);
        body.LocalRotation = Pitch(-25f * (1f - t));
        // Multiplying by FlySeconds turns the fraction into seconds, giving three beats a second,
        // or 18 in the flight.
        Wings(root, 55f * MathF.Sin(t * FlySeconds * MathF.Tau * 3f));
    }

    private static void Wings(Transform root, float flap)
    {
        // Opposite signs mirror the wings, so both rise and fall together.
        CreatureJoints.Of(root, LeftWingPath)!.LocalRotation = Roll(-flap);
        CreatureJoints.Of(root, RightWingPath)!.LocalRotation = Roll(flap);
    }
}
