/*
 * Assembles a person from a tree of named joint nodes, with the meshes hung beneath them as scaled
 * children and the colliders placed on the nodes themselves. BuildLiving and BuildRagdoll both run
 * Body, so the two forms share the same proportions for the same look; the ragdoll flag passed
 * down selects hit zones or rigid bodies. Body works outwards from the hips, and each parent must
 * exist before its child, both as a node and as a joint's anchor. Look.Height mainly scales
 * vertical measures and look.Build mainly widths and depths, while the head, neck and arm lengths
 * stay fixed.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using static Crosswind.Game.Content.Characters.HumanParts;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// Builds the body of a person under a root that stands on the ground: twelve jointed parts dressed
/// by a <see cref="HumanLook"/>. A living body gets a hit zone on every part (the head a body zone of
/// suffix 0, a vest one of suffix 2); a ragdoll gets a rigid body on every part instead.
/// </summary>
public static class HumanBuilder
{
    /// <summary>
    /// Expects a root without a body, since each call adds a new set of parts and components. Bind
    /// comes after Body, when the part tree is complete, and HumanDetail then receives the bound
    /// rig.
    /// </summary>
    public static HumanRig BuildLiving(SceneObject root, HumanLook look)
    {
        var parts = new Parts();
        // The hit zones move through the collision tree as one sphere round the person.
        var zones = root.AddComponent<ColliderGroup>();
        // At height 1 the sphere reaches from 0.4 below the ground to 2.2 above it, leaving room
        // around the body for moving limbs.
        zones.Centre = new Vector3(0, 0.9f * look.Height, 0);
        zones.Radius = 1.3f * look.Height;
        Body(root, look, parts, ragdoll: false);
        var rig = root.AddComponent<HumanRig>();
        rig.Bind(root.Transform);
        HumanDetail.Attach(root, rig, look);
        return rig;
    }

    /// <summary>
    /// Pass the look of the living person to get a matching body. RagdollBody is added last, when
    /// the bodies and joints are in place.
    /// </summary>
    public static void BuildRagdoll(SceneObject root, HumanLook look)
    {
        Body(root, look, new Parts(), ragdoll: true);
        root.AddComponent<RagdollBody>();
    }

    /// <summary>
    /// Lets a part find the rigid body of its parent by name during one build; it stays empty for a
    /// living person.
    /// </summary>
    private sealed class Parts
    {
        public readonly Dictionary<string, Rigidbody> Bodies = [];
    }

    /// <summary>
    /// Offsets are relative to the parent joint, so moving the hips or chest carries along what
    /// hangs from it.
    /// </summary>
    private static void Body(SceneObject root, HumanLook look, Parts parts, bool ragdoll)
    {
        float h = look.Height, w = look.Build;
        // The hips are the root of the ragdoll: with no parent part they get a body but no joint.
        var hips = Part(root, Hips, HipsAt * h, ragdoll, parts, null, 12f);
        Box(hips, "Skin", new Vector3(0, -0.02f, 0), new Vector3(0.34f * w, 0.2f, 0.2f * w), look.Bottom);
        Zone(hips, ragdoll, new Vector3(0, -0.02f, 0), new Vector3(0.34f * w, 0.2f, 0.2f * w));

        var chest = Part(hips, Chest, ChestAt * h, ragdoll, parts, Hips, 14f);
        // The box is centred at half its height, 0.23 of 0.46, so it rises from the chest joint
        // instead of straddling it.
        var torso = new Vector3(0.42f * w, 0.46f * h, 0.24f * w);
        Box(chest, "Skin", new Vector3(0, 0.23f * h, 0), torso, look.Top);
        Zone(chest, ragdoll, new Vector3(0, 0.23f * h, 0), torso);
        // The badge sits at 0.125 of the build, just outside the torso's front face at 0.12, so it
        // is not buried in the chest.
        if (look.Badge) Box(chest, "Badge", new Vector3(-0.1f, 0.34f * h, 0.125f * w), new Vector3(0.06f, 0.07f, 0.02f), Clothes.Gold);
        if (look.Vest) BombVest(chest, h, w, ragdoll);

        var neck = Part(chest, Neck, NeckAt * h, ragdoll, parts, Chest, 2f);
        Cylinder(neck, "Skin", new Vector3(0, 0.04f, 0), 0.055f, 0.1f, look.Skin);
        if (look.Accent != null) Cylinder(neck, "Scarf", new Vector3(0, 0.02f, 0), 0.09f * w, 0.07f, look.Accent);
        Capsule(neck, ragdoll, new Vector3(0, 0.04f, 0), 0.055f, 0.12f);

        var head = Part(neck, Head, HeadAt, ragdoll, parts, Neck, 5f);
        Sphere(head, "Skin", new Vector3(0, 0.11f, 0), 0.11f, look.Skin);
        Headgear(head, look);
        // The ragdoll's head collider matches the visible sphere, while the living hit zone is
        // slightly larger.
        if (ragdoll) Collider<SphereCollider>(head, new Vector3(0, 0.11f, 0)).Radius = 0.11f;
        else HeadZone(head);

        // Shoulders move out with build and up with height, so they stay on the scaled torso.
        Arm(chest, look, parts, ragdoll, ShoulderL * new Vector3(w, h, 1), UpperArmL, LowerArmL, left: true);
        Arm(chest, look, parts, ragdoll, ShoulderR * new Vector3(w, h, 1), UpperArmR, LowerArmR, left: false);
        // Hip joints only spread with build; the height goes in separately to lengthen the legs.
        Leg(hips, look, parts, ragdoll, HipL * new Vector3(w, 1, 1), UpperLegL, LowerLegL, h);
        Leg(hips, look, parts, ragdoll, HipR * new Vector3(w, 1, 1), UpperLegR, LowerLegR, h);
    }

    /// <summary>
    /// The upper name is both the node's name and the key the forearm's joint looks up, so left and
    /// right need different names.
    /// </summary>
    private static void Arm(SceneObject chest, HumanLook look, Parts parts, bool ragdoll, Vector3 at, string upper, string lower, bool left)
    {
        var arm = Part(chest, upper, at, ragdoll, parts, Chest, 2.5f);
        Limb(arm, look.Top, 0.06f * look.Build, UpperArmLength, ragdoll);
        // The accent band goes on the left arm only; a look without an accent has neither band nor
        // scarf.
        if (left && look.Accent != null) Cylinder(arm, "Armband", new Vector3(0, -0.08f, 0), 0.068f * look.Build, 0.06f, look.Accent);
        var fore = Part(arm, lower, Elbow, ragdoll, parts, upper, 2f);
        // The forearm stops 0.04 short so that the hand sphere forms its end.
        Limb(fore, look.Top, 0.05f * look.Build, ForearmLength - 0.04f, ragdoll);
        Sphere(fore, "Hand", new Vector3(0, -ForearmLength + 0.01f, 0), 0.05f, look.Skin);
    }

    /// <summary>
    /// Thigh, knee offset and shin all scale with the height, as the hips do, which keeps the shoes
    /// at ground level for tall and short people.
    /// </summary>
    private static void Leg(SceneObject hips, HumanLook look, Parts parts, bool ragdoll, Vector3 at, string upper, string lower, float h)
    {
        var thigh = Part(hips, upper, at, ragdoll, parts, Hips, 7f);
        Limb(thigh, look.Bottom, 0.085f * look.Build, ThighLength * h, ragdoll);
        var shin = Part(thigh, lower, Knee * h, ragdoll, parts, upper, 4f);
        Limb(shin, look.Bottom, 0.065f * look.Build, ShinLength * h - 0.05f, ragdoll);
        Box(shin, "Shoe", new Vector3(0, -ShinLength * h + 0.02f, 0.04f), new Vector3(0.11f, 0.07f, 0.25f), look.Shoes);
    }

    /// <summary>A joint node; on a ragdoll it carries a rigid body held to its parent part.</summary>
    private static SceneObject Part(SceneObject parent, string name, Vector3 at, bool ragdoll, Parts parts, string? parentPart, float mass)
    {
        var part = parent.CreateChild(name, at);
        if (!ragdoll) return part;
        var body = part.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = 0.1f;
        body.AngularDrag = 0.8f;
        parts.Bodies[name] = body;
        // The lookup throws if the parent part has not been built yet, so Body's order cannot be
        // changed freely.
        if (parentPart != null) part.AddComponent<CharacterJoint>().ConnectedBody = parts.Bodies[parentPart];
        return part;
    }

    /// <summary>
    /// The joint is at the limb's top, so mesh and collider are centred half a length below it and
    /// swing from that end.
    /// </summary>
    private static void Limb(SceneObject part, Material cloth, float radius, float length, bool ragdoll)
    {
        var centre = new Vector3(0, -length * 0.5f, 0);
        Visual(part, "Skin", Meshes.Capsule, centre, new Vector3(radius * 2f, length * 0.5f, radius * 2f), cloth);
        Capsule(part, ragdoll, centre, radius, length);
    }

    /// <summary>
    /// The vest is a plain child of the chest, not a jointed part, so on a ragdoll it is only
    /// visual and follows the chest's body.
    /// </summary>
    private static void BombVest(SceneObject chest, float h, float w, bool ragdoll)
    {
        var vest = chest.CreateChild(Vest, new Vector3(0, 0.24f * h, 0));
        var size = new Vector3(0.47f * w, 0.34f * h, 0.3f * w);
        Box(vest, "Cloth", Vector3.Zero, size, Clothes.VestCloth);
        for (int i = 0; i < 6; i++)
        {
            // Charges 0 to 2 fill the front and 3 to 5 the back, in columns -1, 0 and 1: charge 4
            // gives 4 % 3 - 1 = 0, the middle of the back.
            float x = (i % 3 - 1) * 0.13f * w;
            float z = i < 3 ? size.Z * 0.5f + 0.02f : -size.Z * 0.5f - 0.02f;
            Box(vest, $"Charge {i}", new Vector3(x, 0.02f, z), new Vector3(0.1f, 0.16f, 0.05f), Clothes.BloodRed);
        }
        if (ragdoll) return;
        // The vest's box is wider and deeper than the torso's, so a shot from the front, back or
        // side meets it before the chest zone behind it.
        Collider<BoxCollider>(vest, Vector3.Zero).Size = size + new Vector3(0.02f);
        vest.AddComponent<Hit_Body>().Suffix = 2;
    }

    /// <summary>
    /// Headgear adds meshes without colliders, so it never changes what counts as a head hit. Bald
    /// has no case and leaves the skin bare.
    /// </summary>
    private static void Headgear(SceneObject head, HumanLook look)
    {
        switch (look.Head)
        {
            case Headwear.Hair:
                Visual(head, "Hair", Meshes.Sphere, new Vector3(0, 0.15f, -0.015f), new Vector3(0.236f, 0.16f, 0.236f), look.Hair);
                break;
            case Headwear.Bun:
                Visual(head, "Hair", Meshes.Sphere, new Vector3(0, 0.15f, -0.015f), new Vector3(0.236f, 0.16f, 0.236f), look.Hair);
                Sphere(head, "Bun", new Vector3(0, 0.2f, -0.08f), 0.06f, look.Hair);
                break;
            case Headwear.Beanie:
                Visual(head, "Beanie", Meshes.Sphere, new Vector3(0, 0.16f, 0), new Vector3(0.245f, 0.17f, 0.245f), Clothes.Black);
                break;
            case Headwear.PoliceCap:
                Cylinder(head, "Cap", new Vector3(0, 0.2f, 0), 0.125f, 0.08f, Clothes.Navy);
                Box(head, "Brim", new Vector3(0, 0.17f, 0.11f), new Vector3(0.2f, 0.02f, 0.12f), Clothes.Black);
                break;
            case Headwear.SunHat:
                Cylinder(head, "Brim", new Vector3(0, 0.19f, 0), 0.21f, 0.02f, Clothes.Khaki);
                Cylinder(head, "Crown", new Vector3(0, 0.23f, 0), 0.11f, 0.08f, Clothes.Khaki);
                break;
        }
    }

    /// <summary>
    /// The collider is made for both forms, but only a living part is marked as a hit zone; suffix
    /// 1 is the ordinary body, between head 0 and vest 2.
    /// </summary>
    private static void Zone(SceneObject part, bool ragdoll, Vector3 centre, Vector3 size)
    {
        Collider<BoxCollider>(part, centre).Size = size;
        if (!ragdoll) part.AddComponent<Hit_Body>().Suffix = 1;
    }

    private static void Capsule(SceneObject part, bool ragdoll, Vector3 centre, float radius, float length)
    {
        var c = Collider<CapsuleCollider>(part, centre);
        c.Radius = radius;
        // Adds a radius for each rounded end: the neck's 0.12 with radius 0.055 becomes 0.23.
        c.Height = length + radius * 2f;
        if (!ragdoll) part.AddComponent<Hit_Body>().Suffix = 1;
    }

    private static void HeadZone(SceneObject head)
    {
        Collider<SphereCollider>(head, new Vector3(0, 0.11f, 0)).Radius = 0.12f;
        head.AddComponent<Hit_Body>().Suffix = 0;
    }

    /// <summary>
    /// Sets only the centre; the caller must give the size or radius.
    /// </summary>
    private static T Collider<T>(SceneObject part, Vector3 centre) where T : Collider, new()
    {
        var c = part.AddComponent<T>();
        c.Center = centre;
        return c;
    }

    private static void Box(SceneObject parent, string name, Vector3 at, Vector3 size, Material m) => Visual(parent, name, Meshes.Cube, at, size, m);

    private static void Sphere(SceneObject parent, string name, Vector3 at, float radius, Material m) =>
        Visual(parent, name, Meshes.Sphere, at, new Vector3(radius * 2f), m);

    private static void Cylinder(SceneObject parent, string name, Vector3 at, float radius, float height, Material m) =>
        Visual(parent, name, Meshes.Cylinder, at, new Vector3(radius * 2f, height, radius * 2f), m);

    /// <summary>
    /// The mesh gets its own child because scaling the joint node would also stretch its colliders
    /// and the parts below it.
    /// </summary>
    private static void Visual(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 scale, Material m)
    {
        var obj = parent.CreateChild(name, at);
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = m;
    }
}
