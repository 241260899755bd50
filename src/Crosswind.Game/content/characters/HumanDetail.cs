using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// The lower levels of a person. Middle: one box per jointed part (twelve), in place of the rounded
/// limbs and head of the near level once the person is a few dozen pixels tall. Far: three boxes on the hips, chest and head joints (legs, body with arms,
/// head) in the dress's colours, drawn instead of the dozens of near parts once the person is far
/// enough to be a few pixels tall. Fixed to the joints, they follow every pose and fall.
/// </summary>
public static class HumanDetail
{
    /// <summary>Metres (at a 60° view) beyond which a person is drawn with the far boxes.</summary>
    public const float FarDistance = 60f;

    /// <summary>Metres (at a 60° view) beyond which a person is drawn with a box per part.</summary>
    public const float MiddleDistance = 25f;

    public static DetailLevels Attach(SceneObject root, HumanRig rig, HumanLook look)
    {
        var near = root.GetComponentsInChildren<Renderer>(includeHidden: true);
        float h = look.Height, w = look.Build;
        float hips = HumanParts.HipHeight * h;
        var far = new List<Renderer>
        {
            Box(rig.Hips, "Far Legs", new Vector3(0, (0.08f - hips) * 0.5f, 0.01f), new Vector3(0.36f * w, hips + 0.08f, 0.2f * w), look.Bottom),
            Box(rig.Chest, "Far Body", new Vector3(0, 0.21f * h, 0), new Vector3(0.54f * w, 0.5f * h, 0.24f * w), look.Vest ? Clothes.VestCloth : look.Top),
            Box(rig.Head, "Far Head", new Vector3(0, 0.11f, 0), new Vector3(0.2f, 0.22f, 0.21f), look.Skin),
        };
        var middle = Middle(rig, look);
        var levels = root.AddComponent<DetailLevels>();
        levels.FarDistance = FarDistance;
        levels.MiddleDistance = MiddleDistance;
        levels.Centre = new Vector3(0, 0.9f * h, 0);
        levels.Radius = 1.3f * h;
        levels.Assign(near, middle, far);
        return levels;
    }

    private static List<Renderer> Middle(HumanRig rig, HumanLook look)
    {
        float h = look.Height, w = look.Build;
        var top = look.Vest ? Clothes.VestCloth : look.Top;
        var parts = new List<Renderer>
        {
            Box(rig.Hips, "Mid Hips", new Vector3(0, -0.02f, 0), new Vector3(0.34f * w, 0.2f, 0.2f * w), look.Bottom),
            Box(rig.Chest, "Mid Torso", new Vector3(0, 0.23f * h, 0), new Vector3(0.42f * w, 0.46f * h, 0.24f * w), top),
            Box(rig.Neck, "Mid Neck", new Vector3(0, 0.04f, 0), new Vector3(0.11f, 0.1f, 0.11f), look.Skin),
            Box(rig.Head, "Mid Head", new Vector3(0, 0.12f, 0), new Vector3(0.21f, 0.23f, 0.22f), look.Skin),
        };
        foreach (var (upper, lower) in new[] { (rig.UpperArmL, rig.LowerArmL), (rig.UpperArmR, rig.LowerArmR) })
        {
            parts.Add(Limb(upper, "Mid Upper Arm", 0.06f * w, HumanParts.UpperArmLength, look.Top));
            parts.Add(Limb(lower, "Mid Forearm", 0.05f * w, HumanParts.ForearmLength, look.Top));
        }
        foreach (var (upper, lower) in new[] { (rig.UpperLegL, rig.LowerLegL), (rig.UpperLegR, rig.LowerLegR) })
        {
            parts.Add(Limb(upper, "Mid Thigh", 0.085f * w, HumanParts.ThighLength * h, look.Bottom));
            parts.Add(Limb(lower, "Mid Shin", 0.065f * w, HumanParts.ShinLength * h, look.Bottom));
        }
        return parts;
    }

    private static Renderer Limb(Transform joint, string name, float radius, float length, Material material) =>
        Box(joint, name, new Vector3(0, -length * 0.5f, 0), new Vector3(radius * 2f, length, radius * 2f), material);

    private static Renderer Box(Transform joint, string name, Vector3 at, Vector3 size, Material material)
    {
        var obj = joint.SceneObject.CreateChild(name, at);
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Cube;
        renderer.Material = material;
        return renderer;
    }
}
