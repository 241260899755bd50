/*
 * Builds a dog from pivoted boxes and animates it with one state machine that all dogs share.
 * Create hangs the parts under a "Body" node, binds the joints by path, then adds colliders,
 * damage, animator and Locomotion, which feeds the follower's speed to the transitions set up in
 * Build. The pose functions look the joints up by those same paths, so a part's name and its path
 * must change together. Gait moves legs, tail and body, while Bite and Fall move only the body
 * node, which carries the rest.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using static Crosswind.Game.Content.Creatures.CreatureParts;

namespace Crosswind.Game.Content.Creatures;

/// <summary>
/// A medium dog of boxes: torso, head with snout and ears, tail and four legs, with a hit zone on
/// its body and its head. It trots or runs with its path follower (or its owner's), bites on the
/// "Bite" trigger and falls on "Death".
/// </summary>
public static class Dog
{
    public static readonly Material Coat = new("dog coat", new Color(0.45f, 0.32f, 0.2f));
    public static readonly Material Dark = new("dog dark", new Color(0.15f, 0.12f, 0.1f));

    /// <summary>
    /// The order carries meaning: even indices are left legs and the first two are front legs.
    /// Create places them and Gait pairs them by index.
    /// </summary>
    private static readonly string[] Legs = ["Front Left Leg", "Front Right Leg", "Back Left Leg", "Back Right Leg"];
    /// <summary>
    /// Must stay below Legs, since static initialisers run in textual order and this one reads it.
    /// </summary>
    private static readonly string[] LegPaths = [.. Legs.Select(l => "Body/" + l)];
    private const string BodyPath = "Body", TailPath = "Body/Tail";

    /// <summary>A dog under <paramref name="parent"/>; an owner's follower drives its legs when it walks at heel.</summary>
    public static SceneObject Create(SceneObject parent, string name, NPCType type, Vector3 at, float yaw, PathFollower? owner = null)
    {
        var root = parent.CreateChild(name, at);
        root.Transform.LocalRotation = HumanPoses.Yaw(yaw);
        root.Layer = People.BodyLayer;
        if (type == NPCType.Enemy) root.Tag = "Enemy";
        var body = root.CreateChild("Body", new Vector3(0, 0.55f, 0));
        var torso = Part(body, "Torso", Vector3.Zero, Vector3.Zero, new Vector3(0.32f, 0.3f, 0.85f), Coat);
        var head = Part(body, "Head", new Vector3(0, 0.18f, 0.45f), new Vector3(0, 0.05f, 0.08f), new Vector3(0.24f, 0.24f, 0.26f), Coat);
        Part(head, "Snout", new Vector3(0, 0, 0.2f), new Vector3(0, -0.03f, 0.06f), new Vector3(0.14f, 0.12f, 0.16f), Dark);
        Part(head, "Left Ear", new Vector3(-0.09f, 0.17f, 0.04f), Vector3.Zero, new Vector3(0.06f, 0.1f, 0.04f), Dark);
        Part(head, "Right Ear", new Vector3(0.09f, 0.17f, 0.04f), Vector3.Zero, new Vector3(0.06f, 0.1f, 0.04f), Dark);
        Part(body, "Tail", new Vector3(0, 0.1f, -0.42f), new Vector3(0, 0.1f, -0.08f), new Vector3(0.06f, 0.06f, 0.28f), Coat);
        for (int i = 0; i < Legs.Length; i++)
            Part(body, Legs[i], new Vector3(i % 2 == 0 ? -0.11f : 0.11f, -0.12f, i < 2 ? 0.32f : -0.32f), new Vector3(0, -0.2f, 0), new Vector3(0.08f, 0.4f, 0.08f), Coat);

        // Has to follow the parts above: Bind skips a path it cannot find, and the poses would
        // then get null for that joint.
        CreatureJoints.Bind(root, [BodyPath, TailPath, .. LegPaths]);

        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0, 0.5f, 0);
        capsule.Radius = 0.25f;
        capsule.Height = 0.9f;
        // Zones sit on the torso and head pivots rather than the root, so they follow the body
        // through every pose.
        Zone(torso, new Vector3(0.34f, 0.32f, 0.9f), suffix: 1);
        Zone(head, new Vector3(0.26f, 0.26f, 0.4f), suffix: 0);

        var damage = root.AddComponent<DamageManager>();
        damage.npcType = type;
        damage.deathType = DamageManager.DeathType.Animation;
        root.AddComponent<Animator>().Controller = Controller.Value;
        var legs = root.AddComponent<Locomotion>();
        // Locomotion looks for a follower on the dog itself only when this is null. With an owner
        // the dog gets no follower of its own, and its legs keep time with the owner's speed.
        legs.follower = owner;
        if (owner == null) root.AddComponent<PathFollower>().speed = 4.5f;
        return root;
    }

    private static void Zone(SceneObject part, Vector3 size, int suffix)
    {
        part.AddComponent<BoxCollider>().Size = size;
        part.AddComponent<Hit_Body>().Suffix = suffix;
    }

    /// <summary>
    /// Built when the first dog asks for it, then reused, so the states and transitions exist once.
    /// </summary>
    private static readonly Lazy<AnimatorController> Controller = new(Build);

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Dog");
        var idle = c.AddState(HumanAnimations.Idle, 2f, loop: true, pose: (r, t) => Gait(r, t, 0f));
        var trot = c.AddState(HumanAnimations.Walk, 0.6f, loop: true, pose: (r, t) => Gait(r, t, 25f));
        var run = c.AddState(HumanAnimations.Run, 0.4f, loop: true, pose: (r, t) => Gait(r, t, 45f));
        var bite = c.AddState(HumanAnimations.Bite, 0.6f, pose: Bite);
        var death = c.AddState(HumanAnimations.Death, 0.8f, pose: Fall);
        idle.To(trot).WhenGreater(HumanAnimations.SpeedFloat, HumanAnimations.MoveAbove).Over(0.2f);
        trot.To(idle).WhenLess(HumanAnimations.SpeedFloat, HumanAnimations.MoveAbove).Over(0.2f);
        trot.To(run).WhenGreater(HumanAnimations.SpeedFloat, HumanAnimations.RunAbove).Over(0.15f);
        run.To(trot).WhenLess(HumanAnimations.SpeedFloat, HumanAnimations.RunAbove).Over(0.15f);
        // Only the three gaits can start a bite, so a trigger cannot restart one in progress or
        // interrupt the fall. The bite exits to idle, from where the speed picks the gait again.
        foreach (var s in new[] { idle, trot, run }) s.To(bite).OnTrigger(HumanAnimations.BiteTrigger).Over(0.1f);
        bite.To(idle).AtExit();
        // No transition is declared out of death, so the dog stays down.
        c.FromAny(death).OnTrigger(HumanAnimations.Death).Over(0.1f);
        return c;
    }

    private static void Gait(Transform root, float t, float swing)
    {
        var body = CreatureJoints.Of(root, BodyPath);
        if (body == null) return;
        float phase = MathF.Sin(t * MathF.Tau);
        for (int i = 0; i < Legs.Length; i++)
        {
            // Diagonal pairs move together, as a trotting dog's do.
            float sign = i == 0 || i == 3 ? 1f : -1f;
            // Pitch here is the one from CreatureParts, whose sign is opposite to HumanPoses: a
            // positive angle swings a hanging leg backwards. Trotting at t = 0.25 puts legs 0 and
            // 3 at 25 degrees and legs 1 and 2 at -25.
            CreatureJoints.Of(root, LegPaths[i])!.LocalRotation = Pitch(swing * phase * sign);
        }
        // Pitch applies first and tilts the tail back, then the yaw wags it about 23 degrees each
        // way, twice per cycle, even when standing.
        CreatureJoints.Of(root, TailPath)!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f * MathF.Sin(t * MathF.Tau * 2f)) * Pitch(-20f);
        // The body rises up to 0.03 at each full swing of the legs; a swing of 0, as in idle,
        // switches the bob off.
        body.LocalPosition = new Vector3(0, 0.55f + 0.03f * MathF.Abs(phase) * (swing > 0f ? 1f : 0f), 0);
        // Clears the tilt that Bite leaves on this same node.
        body.LocalRotation = Quaternion.Identity;
    }

    private static void Bite(Transform root, float t)
    {
        var body = CreatureJoints.Of(root, BodyPath);
        if (body == null) return;
        float lunge = MathF.Sin(t * MathF.PI);
        // Half a sine wave: at t = 0.5 the body is at height 0.7 and 0.3 forward with the nose
        // raised 15 degrees, and by t = 1 it is back at rest.
        body.LocalPosition = new Vector3(0, 0.55f + 0.15f * lunge, 0.3f * lunge);
        body.LocalRotation = Pitch(-15f * lunge);
    }

    private static void Fall(Transform root, float t)
    {
        var body = CreatureJoints.Of(root, BodyPath);
        if (body == null) return;
        // Sinks and rolls at an even rate, from 0.55 upright to 0.2 lying on its side at t = 1.
        body.LocalPosition = new Vector3(0, 0.55f - 0.35f * t, 0);
        body.LocalRotation = Roll(88f * t);
    }
}
