using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Shared unit primitives, built once: scale them with the object's transform. They are shared by
/// every renderer that uses them, so do not write into them.
/// </summary>
public static class Meshes
{
    private static readonly Lazy<Mesh> cube = new(() => new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).ToMesh("Cube"));
    private static readonly Lazy<Mesh> sphere = new(() => new MeshBuilder().AddSphere(Vector3.Zero, 0.5f).ToMesh("Sphere"));
    private static readonly Lazy<Mesh> cylinder = new(() => new MeshBuilder().AddCylinder(Vector3.Zero, 0.5f, 1f).ToMesh("Cylinder"));
    private static readonly Lazy<Mesh> capsule = new(() => new MeshBuilder().AddCapsule(Vector3.Zero, 0.5f, 2f).ToMesh("Capsule"));
    private static readonly Lazy<Mesh> plane = new(() => new MeshBuilder().AddPlane(Vector3.Zero, new Vector2(10, 10)).ToMesh("Plane"));
    private static readonly Lazy<Mesh> quad = new(() => new MeshBuilder().AddQuad(
        new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)).ToMesh("Quad"));

    /// <summary>A 1 × 1 × 1 box centred on the origin.</summary>
    public static Mesh Cube => cube.Value;

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Sphere => sphere.Value;

    /// <summary>A cylinder of diameter 1 and height 1 along Y.</summary>
    public static Mesh Cylinder => cylinder.Value;

    /// <summary>A capsule of diameter 1 and height 2 along Y.</summary>
    public static Mesh Capsule => capsule.Value;

    /// <summary>A 10 × 10 ground plane facing up.</summary>
    public static Mesh Plane => plane.Value;

    /// <summary>A 1 × 1 square in the XY plane facing −Z (towards a camera looking along +Z).</summary>
    public static Mesh Quad => quad.Value;
}
