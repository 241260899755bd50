using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// Composes one mesh from coloured primitives: the paint is in the vertex colours, so a whole place can share
/// a few white materials and merge into a few batches. <see cref="Build"/> bakes a cheap ambient occlusion
/// into the colours: faces darken toward the ground and under overhangs.
/// </summary>
public sealed class KitMesh
{
    private readonly MeshBuilder builder = new();

    /// <summary>Faces get one texture unit per metre, for materials that draw a pattern (windows, water).</summary>
    public bool MetreUVs { get => builder.MetreUVs; set => builder.MetreUVs = value; }

    public int VertexCount => builder.VertexCount;

    public KitMesh Box(Vector3 center, Vector3 size, Color color, float yaw = 0f)
    {
        builder.VertexColor = color;
        builder.AddBox(center, size, yaw == 0f ? null : Yaw(yaw));
        return this;
    }

    /// <summary>A box turned by a full rotation, for tilted pieces (a crane's jib, a fallen pole).</summary>
    public KitMesh Box(Vector3 center, Vector3 size, Color color, Quaternion rotation)
    {
        builder.VertexColor = color;
        builder.AddBox(center, size, rotation);
        return this;
    }

    public KitMesh Cylinder(Vector3 center, float radius, float height, Color color, int segments = 10)
    {
        builder.VertexColor = color;
        builder.AddCylinder(center, radius, height, segments);
        return this;
    }

    public KitMesh Sphere(Vector3 center, float radius, Color color, int segments = 8, int rings = 6)
    {
        builder.VertexColor = color;
        builder.AddSphere(center, radius, segments, rings);
        return this;
    }

    /// <summary>A flat face; its normal is Cross(b − a, c − a).</summary>
    public KitMesh Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        builder.VertexColor = color;
        builder.AddQuad(a, b, c, d);
        return this;
    }

    public KitMesh Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        builder.VertexColor = color;
        builder.AddTriangle(a, b, c);
        return this;
    }

    /// <summary>
    /// A gable: a prism of <paramref name="size"/> whose ridge runs along the local X axis at the top
    /// (a pitched roof, a tent, a wedge of rock), its base centred on <paramref name="baseCenter"/>.
    /// </summary>
    public KitMesh Gable(Vector3 baseCenter, Vector3 size, Color color, float yaw = 0f)
    {
        var rot = Yaw(yaw);
        float hx = size.X * 0.5f, hz = size.Z * 0.5f;
        Vector3 P(float x, float y, float z) => baseCenter + Vector3.Transform(new Vector3(x, y, z), rot);
        Vector3 a = P(-hx, 0, -hz), b = P(hx, 0, -hz), c = P(hx, 0, hz), d = P(-hx, 0, hz);
        Vector3 r0 = P(-hx, size.Y, 0), r1 = P(hx, size.Y, 0);
        builder.VertexColor = color;
        builder.AddQuad(a, r0, r1, b);   // the slope toward −Z
        builder.AddQuad(c, r1, r0, d);   // the slope toward +Z
        builder.AddTriangle(d, r0, a);   // the gable end at −X
        builder.AddTriangle(b, r1, c);   // the gable end at +X
        builder.AddQuad(a, b, c, d);     // the underside
        return this;
    }

    /// <summary>A cone or a cut cone along Y (a pine's crown, a silo's hat, a buoy), base at <paramref name="baseCenter"/>.</summary>
    public KitMesh Cone(Vector3 baseCenter, float baseRadius, float topRadius, float height, Color color, int segments = 8)
    {
        builder.VertexColor = color;
        var top = baseCenter + new Vector3(0, height, 0);
        for (int s = 0; s < segments; s++)
        {
            float a0 = s * MathF.Tau / segments, a1 = (s + 1) * MathF.Tau / segments;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var b0 = baseCenter + d0 * baseRadius;
            var b1 = baseCenter + d1 * baseRadius;
            if (topRadius <= 1e-4f) builder.AddTriangle(b1, b0, top);
            else builder.AddQuad(b1, b0, top + d0 * topRadius, top + d1 * topRadius);
            builder.AddTriangle(b0, b1, baseCenter);
            if (topRadius > 1e-4f) builder.AddTriangle(top + d1 * topRadius, top + d0 * topRadius, top);
        }
        return this;
    }

    /// <summary>Copies another mesh in, moved and turned (row vectors: v × M).</summary>
    public KitMesh Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        builder.VertexColor = tint ?? Color.White;
        builder.Append(mesh, transform);
        return this;
    }

    /// <summary>
    /// The finished mesh. Vertices below <paramref name="groundY"/> + 1.5 m darken toward the ground and faces
    /// that look down darken, which reads as contact shadow and depth at no cost per frame.
    /// </summary>
    public Mesh Build(string name, float groundY = 0f, bool occlusion = true)
    {
        var mesh = builder.ToMesh(name);
        if (occlusion) BakeOcclusion(mesh, groundY);
        builder.Clear();
        return mesh;
    }

    private static void BakeOcclusion(Mesh mesh, float groundY)
    {
        var colors = mesh.Colors ?? Enumerable.Repeat(Color.White, mesh.VertexCount).ToArray();
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        for (int i = 0; i < colors.Length; i++)
        {
            float shade = 1f;
            float above = positions[i].Y - groundY;
            // Upward faces at ground level are the ground itself: only walls and undersides darken.
            if (normals[i].Y < 0.5f && above < 1.5f) shade *= 0.62f + 0.38f * Math.Clamp(above / 1.5f, 0f, 1f);
            if (normals[i].Y < -0.5f) shade *= 0.72f;
            var c = colors[i];
            colors[i] = new Color(c.R * shade, c.G * shade, c.B * shade, c.A);
        }
        mesh.Colors = colors;
    }

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromYawPitchRoll(degrees * MathF.PI / 180f, 0f, 0f);
}
