using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>Pipes and pipe racks: round tubes between any two points, and runs of them on steel supports.</summary>
public static class Pipes
{
    private static Mesh? unitTube;

    /// <summary>A round tube from <paramref name="a"/> to <paramref name="b"/> (a pipe, a rail, a mast, a jib's tie).</summary>
    public static KitMesh Tube(KitMesh m, Vector3 a, Vector3 b, float radius, Color color, int segments = 8)
    {
        var axis = b - a;
        float length = axis.Length();
        if (length < 1e-4f) return m;
        var tube = segments == 8 ? unitTube ??= UnitTube(8) : UnitTube(segments);
        var turn = FromUp(axis / length);
        var transform = Matrix4x4.CreateScale(radius, length, radius) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((a + b) * 0.5f);
        return m.Append(tube, transform, color);
    }

    /// <summary>
    /// A pipe rack from <paramref name="from"/> to <paramref name="to"/> (feet on the ground): H-frames every
    /// <paramref name="bay"/> metres carrying <paramref name="pipes"/> parallel pipes at <paramref name="height"/>.
    /// </summary>
    public static void Rack(KitMesh m, Vector3 from, Vector3 to, float height, int pipes, Color pipe, float bay = 8f)
    {
        var run = to - from;
        float length = new Vector2(run.X, run.Z).Length();
        if (length < 1f) return;
        var along = Vector3.Normalize(run with { Y = 0 });
        var side = new Vector3(along.Z, 0, -along.X);
        float width = 0.6f + pipes * 0.55f;
        int frames = Math.Max(2, (int)(length / bay) + 1);
        for (int i = 0; i < frames; i++)
        {
            var foot = Vector3.Lerp(from, to, i / (frames - 1f));
            var l = foot - side * width * 0.5f;
            var r = foot + side * width * 0.5f;
            m.Box(l + new Vector3(0, height * 0.5f, 0), new Vector3(0.25f, height, 0.25f), KitColors.DarkMetal);
            m.Box(r + new Vector3(0, height * 0.5f, 0), new Vector3(0.25f, height, 0.25f), KitColors.DarkMetal);
            Tube(m, l + new Vector3(0, height, 0), r + new Vector3(0, height, 0), 0.14f, KitColors.DarkMetal, 4);
        }
        for (int p = 0; p < pipes; p++)
        {
            var offset = side * (-width * 0.5f + 0.55f + p * 0.55f) + new Vector3(0, height + 0.32f, 0);
            Tube(m, from + offset, to + offset, 0.2f + (p % 2) * 0.06f, KitColors.Shade(pipe, 0.9f + 0.1f * (p % 3)));
        }
    }

    /// <summary>The rotation that turns +Y onto <paramref name="dir"/> (a unit vector).</summary>
    internal static Quaternion FromUp(Vector3 dir)
    {
        float dot = Vector3.Dot(Vector3.UnitY, dir);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    private static Mesh UnitTube(int segments)
    {
        var b = new MeshBuilder();
        b.AddCylinder(Vector3.Zero, 1f, 1f, segments);
        return b.ToMesh("unit tube");
    }
}
