using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>One mesh to draw with one material at one pose; the unit of a camera's draw list.</summary>
public readonly record struct DrawCommand(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds, Renderer? Source)
{
    /// <summary>A merged static batch (its vertices are already in world space).</summary>
    public bool IsBatch => Source == null;
}
