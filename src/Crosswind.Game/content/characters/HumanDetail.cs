using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// The far level of a person: three boxes on the hips, chest and head joints (legs, body with arms,
/// head) in the dress's colours, drawn instead of the dozens of near parts once the person is far
/// enough to be a few pixels tall. Fixed to the joints, they follow every pose and fall.
/// </summary>
public static class HumanDetail
{
    /// <summary>Metres (at a 60° view) beyond which a person is drawn with the far boxes.</summary>
    public const float FarDistance = 60f;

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
        var levels = root.AddComponent<DetailLevels>();
        levels.FarDistance = FarDistance;
        levels.Centre = new Vector3(0, 0.9f * h, 0);
        levels.Radius = 1.3f * h;
        levels.Assign(near, far);
        return levels;
    }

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
