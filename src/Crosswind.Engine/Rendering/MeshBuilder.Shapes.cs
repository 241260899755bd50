using System.Numerics;

namespace Crosswind.Engine.Rendering;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] BoxAxes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="center"/>, optionally turned about its centre.</summary>
    public MeshBuilder AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var rot = rotation ?? Quaternion.Identity;
        var half = size * 0.5f;
        foreach (var n in BoxAxes)
        {
            // Two axes across the face, chosen so that Cross(u, v) is the outward normal.
            var u = MathF.Abs(n.Y) > 0.5f ? new Vector3(0, 0, n.Y) : new Vector3(-n.Z, 0, n.X);
            var v = Vector3.Cross(n, u);
            float du = MathF.Abs(Vector3.Dot(u, half)), dv = MathF.Abs(Vector3.Dot(v, half)), dn = MathF.Abs(Vector3.Dot(n, half));
            Vector3 P(float su, float sv) => center + Vector3.Transform(n * dn + u * du * su + v * dv * sv, rot);
            float tu = MetreUVs ? du * 2f : 1f, tv = MetreUVs ? dv * 2f : 1f;
            // Corners (−u,−v), (+u,−v), (+u,+v), (−u,+v): Cross(b − a, c − a) ∝ Cross(u, v) = n.
            AddQuad(P(-1, -1), P(1, -1), P(1, 1), P(-1, 1),
                new(0, tv), new(tu, tv), new(tu, 0), new(0, 0));
        }
        return this;
    }

    /// <summary>A flat plane facing up, centred on <paramref name="center"/>.</summary>
    public MeshBuilder AddPlane(Vector3 center, Vector2 size, int cells = 1)
    {
        cells = Math.Max(1, cells);
        var step = size / cells;
        var origin = center - new Vector3(size.X, 0, size.Y) * 0.5f;
        for (int x = 0; x < cells; x++)
        {
            for (int z = 0; z < cells; z++)
            {
                var a = origin + new Vector3(x * step.X, 0, z * step.Y);
                var b = a + new Vector3(0, 0, step.Y);
                var c = a + new Vector3(step.X, 0, step.Y);
                var d = a + new Vector3(step.X, 0, 0);
                Vector2 Uv(Vector3 p) => MetreUVs ? new(p.X - origin.X, p.Z - origin.Z) : new((p.X - origin.X) / size.X, (p.Z - origin.Z) / size.Y);
                AddQuad(a, b, c, d, Uv(a), Uv(b), Uv(c), Uv(d));
            }
        }

        return this;
    }

    /// <summary>Adds a sphere of <paramref name="segments"/> around and <paramref name="rings"/> from pole to pole.</summary>
    public MeshBuilder AddSphere(Vector3 center, float radius, int segments = 8, int rings = 6)
    {
        var profile = new (float Radius, float Y)[rings + 1];
        for (int r = 0; r <= rings; r++)
        {
            float theta = MathF.PI * r / rings;
            profile[r] = (MathF.Sin(theta) * radius, MathF.Cos(theta) * radius);
        }
        return Lathe(center, profile, segments);
    }

    /// <summary>A cylinder along Y, with flat caps.</summary>
    public MeshBuilder AddCylinder(Vector3 center, float radius, float height, int segments = 8)
    {
        float h = height * 0.5f;
        return Lathe(center, [(0, h), (radius, h), (radius, -h), (0, -h)], segments);
    }

    /// <summary>A capsule along Y; <paramref name="height"/> includes both rounded ends.</summary>
    public MeshBuilder AddCapsule(Vector3 center, float radius, float height, int segments = 8, int capRings = 3)
    {
        float h = MathF.Max(0f, height * 0.5f - radius);
        var profile = new List<(float, float)>();
        for (int r = 0; r <= capRings; r++)
        {
            float theta = MathF.PI * 0.5f * r / capRings;
            profile.Add((MathF.Sin(theta) * radius, MathF.Cos(theta) * radius + h));
        }
        for (int r = 0; r <= capRings; r++)
        {
            float theta = MathF.PI * 0.5f + MathF.PI * 0.5f * r / capRings;
            profile.Add((MathF.Sin(theta) * radius, MathF.Cos(theta) * radius - h));
        }
        return Lathe(center, [.. profile], segments);
    }

    /// <summary>
    /// Sweeps a profile of (radius, height) rows, top to bottom, round the Y axis. Rows of radius 0 are
    /// points, so the faces next to them are triangles. Faces are turned to point away from
    /// <paramref name="center"/>, which holds for the convex shapes built here.
    /// </summary>
    private MeshBuilder Lathe(Vector3 center, (float Radius, float Y)[] profile, int segments)
    {
        segments = Math.Max(3, segments);
        for (int r = 0; r + 1 < profile.Length; r++)
        {
            var (r0, y0) = profile[r];
            var (r1, y1) = profile[r + 1];
            if (r0 < 1e-6f && r1 < 1e-6f) continue;
            float v0 = (float)r / (profile.Length - 1), v1 = (float)(r + 1) / (profile.Length - 1);
            for (int s = 0; s < segments; s++)
            {
                float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
                float u0 = (float)s / segments, u1 = (float)(s + 1) / segments;
                Vector3 P(float rad, float y, float a) => center + new Vector3(MathF.Cos(a) * rad, y, MathF.Sin(a) * rad);
                if (r0 < 1e-6f) Outward(center, P(0, y0, 0), P(r1, y1, a0), P(r1, y1, a1), new(u0, v0), new(u0, v1), new(u1, v1));
                else if (r1 < 1e-6f) Outward(center, P(r0, y0, a0), P(r0, y0, a1), P(0, y1, 0), new(u0, v0), new(u1, v0), new(u0, v1));
                else OutwardQuad(center, P(r0, y0, a0), P(r0, y0, a1), P(r1, y1, a1), P(r1, y1, a0), new(u0, v0), new(u1, v0), new(u1, v1), new(u0, v1));
            }
        }
        return this;
    }

    private void Outward(Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f - inside) >= 0) AddTriangle(a, b, c, ua, ub, uc);
        else AddTriangle(a, c, b, ua, uc, ub);
    }

    private void OutwardQuad(Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c + d) * 0.25f - inside) >= 0) AddQuad(a, b, c, d, ua, ub, uc, ud);
        else AddQuad(d, c, b, a, ud, uc, ub, ua);
    }
}
