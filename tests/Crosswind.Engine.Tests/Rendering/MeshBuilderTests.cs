/*
 * Checks the meshes that MeshBuilder makes: triangles facing outward, flat normals, tight bounds,
 * UVs in metres and optional vertex colours. Build turns a shape name into a mesh centred on (1,
 * 2, 3), and the first two tests measure from that point. The last two build their own boxes to
 * try one builder setting each.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => new() { "box", "sphere", "cylinder", "capsule", "turned box", "mirrored" };

    /// <summary>
    /// "mirrored" takes the default arm. A scale of -1 on X reverses the winding of each triangle,
    /// so the facing test passes only if Append turns it back. Scaling comes before the move, which
    /// keeps the centre at (1, 2, 3).
    /// </summary>
    private static Mesh Build(string shape) => shape switch
    {
        "box" => new MeshBuilder().AddBox(new Vector3(1, 2, 3), new Vector3(2, 4, 6)).ToMesh(),
        "sphere" => new MeshBuilder().AddSphere(new Vector3(1, 2, 3), 1.5f).ToMesh(),
        "cylinder" => new MeshBuilder().AddCylinder(new Vector3(1, 2, 3), 1f, 3f).ToMesh(),
        "capsule" => new MeshBuilder().AddCapsule(new Vector3(1, 2, 3), 0.5f, 3f).ToMesh(),
        "turned box" => new MeshBuilder().AddBox(new Vector3(1, 2, 3), Vector3.One, Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0.2f)).ToMesh(),
        _ => new MeshBuilder().Append(Meshes.Sphere, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(1, 2, 3)).ToMesh(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_out_and_its_corners_share_its_unit_normal(string shape)
    {
        var mesh = Build(shape);
        var centre = new Vector3(1, 2, 3);

        Assert.True(mesh.TriangleCount > 0);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            // The cross product follows the corner order, so its direction tells which side the
            // triangle faces. These shapes are convex around the centre, so facing out means
            // pointing the same way as the line from the centre to the triangle.
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            var middle = (mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3f;
            Assert.True(Vector3.Dot(face, middle - centre) > 0f, $"triangle {t / 3} faces in");
            foreach (var i in new[] { a, b, c })
            {
                Assert.Equal(1f, mesh.Normals[i].Length(), 4);
                // 0.999 allows about 2.5 degrees between normal and face. A vertex shared by two
                // differently tilted faces would fail, so each face needs its own corners.
                Assert.True(Vector3.Dot(mesh.Normals[i], Vector3.Normalize(face)) > 0.999f, $"vertex {i} is not flat-shaded");
            }
        }
    }

    [Theory]
    [InlineData("box", -0, 0, 0, 2, 4, 6)]
    [InlineData("sphere", 0, 0, 0, 3, 3, 3)]
    [InlineData("cylinder", 0, 0, 0, 2, 3, 2)]
    [InlineData("capsule", 0, 0, 0, 1, 3, 1)]
    public void Bounds_hold_the_shape_tightly(string shape, float cx, float cy, float cz, float sx, float sy, float sz)
    {
        var b = Build(shape).Bounds;

        Assert.Equal(new Vector3(1 + cx, 2 + cy, 3 + cz).X, b.Center.X, 3);
        Assert.Equal(2 + cy, b.Center.Y, 3);
        Assert.Equal(sy, b.Size.Y, 3);
        // Round shapes are made of flat pieces and may fall a little short of their full width,
        // hence the 5 percent allowed on X and Z. Height has to match exactly to three decimals.
        Assert.InRange(b.Size.X, sx * 0.95f, sx + 1e-3f);
        Assert.InRange(b.Size.Z, sz * 0.95f, sz + 1e-3f);
    }

    [Fact]
    public void Metre_uvs_tile_a_face_once_per_metre()
    {
        // The largest V is the 10 m height and the largest U the 4 m width, so one unit of UV
        // covers one metre.
        var mesh = new MeshBuilder { MetreUVs = true }.AddBox(Vector3.Zero, new Vector3(4, 10, 2)).ToMesh();

        Assert.Equal(10f, mesh.UVs.Max(uv => uv.Y), 4);
        Assert.Equal(4f, mesh.UVs.Max(uv => uv.X), 4);
    }

    [Fact]
    public void Vertex_colours_are_kept_only_when_some_are_not_white()
    {
        var plain = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).ToMesh();
        var tinted = new MeshBuilder { VertexColor = Color.Red }.AddBox(Vector3.Zero, Vector3.One).ToMesh();

        // An all-white mesh carries no colour array at all, so code that reads Colors has to
        // expect null.
        Assert.Null(plain.Colors);
        Assert.All(tinted.Colors!, c => Assert.Equal(Color.Red, c));
    }
}
