using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Creatures;

/// <summary>The moving box pieces animals are made of: each piece is a pivot node with its mesh as a child, so a pose turns it about its joint.</summary>
internal static class CreatureParts
{
    /// <summary>A pivot at <paramref name="joint"/> with a box of <paramref name="size"/> hanging at <paramref name="offset"/> from it.</summary>
    public static SceneObject Part(SceneObject parent, string name, Vector3 joint, Vector3 offset, Vector3 size, Material material, Mesh? mesh = null)
    {
        var pivot = parent.CreateChild(name, joint);
        var shape = pivot.CreateChild(name + " Mesh", offset);
        shape.Transform.LocalScale = size;
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh ?? Meshes.Cube;
        renderer.Material = material;
        return pivot;
    }

    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
