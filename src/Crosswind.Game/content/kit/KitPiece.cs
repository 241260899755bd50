using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit;

/// <summary>Puts kit meshes into a scene as static pieces and gives them the colliders rounds and bodies meet.</summary>
public static class KitPiece
{
    private static readonly Dictionary<string, Mesh> Shared = [];

    /// <summary>A static piece drawing <paramref name="mesh"/> at <paramref name="at"/>, turned by <paramref name="yaw"/> degrees.</summary>
    public static SceneObject Place(SceneObject parent, string name, Mesh mesh, Vector3 at, float yaw = 0f, Material? material = null)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = at;
        if (yaw != 0f) obj.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
        Draw(obj, mesh, material);
        return obj;
    }

    /// <summary>Adds a static renderer of <paramref name="mesh"/> to <paramref name="obj"/> itself.</summary>
    public static MeshRenderer Draw(SceneObject obj, Mesh mesh, Material? material = null)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material ?? KitMaterials.Lit;
        renderer.IsStatic = true;
        return renderer;
    }

    /// <summary>
    /// A box collider in the piece's own metres (pieces are placed at scale 1); several may share a piece.
    /// Returns the piece, for scene building.
    /// </summary>
    public static SceneObject Solid(SceneObject piece, Vector3 center, Vector3 size, SurfaceKind surface = SurfaceKind.Dust)
    {
        var box = piece.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        if (surface != SurfaceKind.Dust) ImpactSurface.Tag(piece, surface);
        return piece;
    }

    /// <summary>
    /// One mesh per <paramref name="key"/> for the whole game: identical props (a bench, a lamp) are built once and
    /// shared by every piece that draws them.
    /// </summary>
    public static Mesh Cached(string key, Func<Mesh> build)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(key, out var mesh)) Shared[key] = mesh = build();
            return mesh;
        }
    }
}
