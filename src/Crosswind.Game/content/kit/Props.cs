using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit;

/// <summary>Places the primitive pieces scenery is made of. Static pieces merge into the scene's batches.</summary>
public static class Props
{
    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Material material,
        float yaw = 0f, bool isStatic = true) =>
        Piece(parent, name, Meshes.Cube, position, size, material, yaw, isStatic);

    public static SceneObject Cylinder(SceneObject parent, string name, Vector3 position, float radius, float height, Material material,
        bool isStatic = true) =>
        Piece(parent, name, Meshes.Cylinder, position, new Vector3(radius * 2f, height, radius * 2f), material, 0f, isStatic);

    public static SceneObject Sphere(SceneObject parent, string name, Vector3 position, float radius, Material material, bool isStatic = true) =>
        Piece(parent, name, Meshes.Sphere, position, new Vector3(radius * 2f), material, 0f, isStatic);

    /// <summary>A unit primitive centred on <paramref name="position"/>, scaled to <paramref name="size"/>.</summary>
    private static SceneObject Piece(SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 size, Material material,
        float yaw, bool isStatic)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.IsStatic = isStatic;
        return obj;
    }

    /// <summary>
    /// Makes a piece solid to rounds and bodies: a static box the size of the piece, or for a tall
    /// cylinder a capsule round its axis. Returns the piece, for scene building.
    /// </summary>
    public static SceneObject Solid(SceneObject piece, SurfaceKind surface = SurfaceKind.Dust)
    {
        var scale = piece.Transform.LocalScale;
        bool tallRound = piece.GetComponent<MeshRenderer>()?.Mesh == Meshes.Cylinder && scale.Y >= scale.X;
        if (tallRound) piece.AddComponent<CapsuleCollider>().Height = 1f;
        else piece.AddComponent<BoxCollider>();
        if (surface != SurfaceKind.Dust) ImpactSurface.Tag(piece, surface);
        return piece;
    }

    /// <summary>A block building: body, a roof slab and a parapet, standing on the ground at <paramref name="foot"/>.</summary>
    public static SceneObject Building(SceneObject parent, string name, Vector3 foot, Vector3 size, int pick, float yaw = 0f)
    {
        var root = parent.CreateChild(name);
        root.Transform.LocalPosition = foot;
        root.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
        // Body and roof in one box: a round that meets the building stops at its face.
        var body = Box(root, "Body", new Vector3(0, size.Y * 0.5f, 0), size, Palette.Facade(pick));
        body.AddComponent<BoxCollider>().Size = new Vector3(1f, (size.Y + 0.3f) / size.Y, 1f);
        body.GetComponent<BoxCollider>()!.Center = new Vector3(0, 0.15f / size.Y, 0);
        Box(root, "Roof", new Vector3(0, size.Y + 0.15f, 0), new Vector3(size.X + 0.4f, 0.3f, size.Z + 0.4f), Palette.Roof);
        if (pick % 3 == 0)
            Solid(Box(root, "Plant Room", new Vector3(size.X * 0.2f, size.Y + 1.2f, -size.Z * 0.15f), new Vector3(size.X * 0.3f, 1.8f, size.Z * 0.3f), Palette.Concrete));
        return root;
    }
}
