using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// The meshes one group of scenery is gathered into before it is placed: lit paint, glow (lamps, lit signs),
/// glass, and the box colliders rounds should meet. Street and nature pieces add themselves here, so a whole
/// street becomes three draws and one collider object per surface kind.
/// </summary>
public sealed class KitLayers(bool night = false)
{
    private readonly List<(Vector3 Center, Vector3 Size, SurfaceKind Surface)> solids = [];

    /// <summary>Opaque painted parts.</summary>
    public KitMesh Lit { get; } = new();

    /// <summary>Unlit parts that shine: lamp globes at night, neon, lit signs.</summary>
    public KitMesh Glow { get; } = new();

    /// <summary>See-through parts (shop windows, glass fronts); they get no collider.</summary>
    public KitMesh Glass { get; } = new();

    /// <summary>True at dusk and night: lamps shine (drawn in <see cref="Glow"/>) instead of showing a pale globe.</summary>
    public bool Night { get; } = night;

    /// <summary>True for the dusk and night lights of a level.</summary>
    public static bool IsNight(TimeOfDay light) => light is TimeOfDay.Dusk or TimeOfDay.Night;

    /// <summary>The mesh a lamp's shade is drawn in: the glow at night, the lit paint by day.</summary>
    public KitMesh Lamp => Night ? Glow : Lit;

    /// <summary>A box collider in the group's metres; several share one object per surface kind.</summary>
    public KitLayers Solid(Vector3 center, Vector3 size, SurfaceKind surface = SurfaceKind.Dust)
    {
        solids.Add((center, size, surface));
        return this;
    }

    /// <summary>A collider round a box turned by <paramref name="yaw"/> degrees (its upright bounding box).</summary>
    public KitLayers Solid(Vector3 center, Vector3 size, float yaw, SurfaceKind surface = SurfaceKind.Dust)
    {
        float a = yaw * MathF.PI / 180f, c = MathF.Abs(MathF.Cos(a)), s = MathF.Abs(MathF.Sin(a));
        return Solid(center, new Vector3(size.X * c + size.Z * s, size.Y, size.X * s + size.Z * c), surface);
    }

    /// <summary>
    /// Builds the gathered meshes and places them under <paramref name="parent"/> as one object
    /// <paramref name="name"/> at <paramref name="at"/>; empty layers are skipped. The layers are cleared.
    /// </summary>
    public SceneObject Place(SceneObject parent, string name, Vector3 at = default, float groundY = 0f)
    {
        var root = parent.CreateChild(name);
        root.Transform.LocalPosition = at;
        if (Lit.VertexCount > 0) KitPiece.Draw(root, Lit.Build(name + " lit", groundY));
        if (Glow.VertexCount > 0) KitPiece.Draw(root.CreateChild("Glow"), Glow.Build(name + " glow", occlusion: false), KitMaterials.Glow);
        if (Glass.VertexCount > 0) KitPiece.Draw(root.CreateChild("Glass"), Glass.Build(name + " glass", occlusion: false), KitMaterials.Glass);
        foreach (var group in solids.GroupBy(s => s.Surface))
        {
            var holder = group.Key == SurfaceKind.Dust ? root : root.CreateChild(group.Key + " Solids");
            foreach (var (center, size, surface) in group) KitPiece.Solid(holder, center, size, surface);
        }
        solids.Clear();
        return root;
    }
}
