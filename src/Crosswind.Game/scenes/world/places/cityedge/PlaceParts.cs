using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// What one place is composed into: a lit mesh, a glow mesh (lamps, neon, lit signs) and a glass mesh, each
/// rolled over into a fresh mesh before it nears the 16-bit vertex limit, plus the box colliders rounds meet.
/// Call <see cref="Finish"/> once the place is built.
/// </summary>
internal sealed class PlaceParts(SceneObject parent, string name)
{
    private const int MeshVertexBudget = 40000;

    private readonly SceneObject root = parent.CreateChild(name);
    private readonly Dictionary<SurfaceKind, SceneObject> solids = [];
    private KitMesh lit = new(), glow = new(), glass = new();
    private int pieces;

    /// <summary>The group the place's pieces hang under.</summary>
    public SceneObject Root => root;

    /// <summary>Opaque, lit, vertex-coloured: ground, walls, props.</summary>
    public KitMesh Lit => Roll(ref lit, KitMaterials.Lit, occlusion: true);

    /// <summary>Drawn as painted, unlit: lamps, neon, lit signs, lit windows.</summary>
    public KitMesh Glow => Roll(ref glow, KitMaterials.Glow, occlusion: false);

    /// <summary>See-through, no collider.</summary>
    public KitMesh Glass => Roll(ref glass, KitMaterials.Glass, occlusion: false);

    /// <summary>A box collider at <paramref name="center"/> in the place's space, turned by <paramref name="yaw"/> degrees.</summary>
    public void Solid(Vector3 center, Vector3 size, SurfaceKind surface = SurfaceKind.Dust, float yaw = 0f)
    {
        if (yaw != 0f)
        {
            var turned = root.CreateChild("Solid");
            turned.Transform.LocalPosition = center;
            turned.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
            KitPiece.Solid(turned, Vector3.Zero, size, surface);
            return;
        }
        if (!solids.TryGetValue(surface, out var holder)) solids[surface] = holder = root.CreateChild($"Solids {surface}");
        KitPiece.Solid(holder, center, size, surface);
    }

    /// <summary>A piece of its own (something that blinks, moves or must be found by name), drawn with <paramref name="material"/>.</summary>
    public SceneObject Own(string pieceName, Mesh mesh, Vector3 at, Material material, bool isStatic = true)
    {
        var piece = KitPiece.Place(root, pieceName, mesh, at, 0f, material);
        piece.GetComponent<MeshRenderer>()!.IsStatic = isStatic;
        return piece;
    }

    /// <summary>Bakes and places what is left in the meshes.</summary>
    public void Finish()
    {
        Flush(lit, KitMaterials.Lit, true);
        Flush(glow, KitMaterials.Glow, false);
        Flush(glass, KitMaterials.Glass, false);
    }

    private KitMesh Roll(ref KitMesh mesh, Material material, bool occlusion)
    {
        if (mesh.VertexCount < MeshVertexBudget) return mesh;
        Flush(mesh, material, occlusion);
        mesh = new KitMesh();
        return mesh;
    }

    private void Flush(KitMesh mesh, Material material, bool occlusion)
    {
        if (mesh.VertexCount == 0) return;
        var label = $"{root.Name} {material.Name} {pieces++}";
        KitPiece.Place(root, label, mesh.Build(label, 0f, occlusion), Vector3.Zero, 0f, material);
    }
}
