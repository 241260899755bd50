/*
 * Decides whether two turned boxes overlap by seeking an axis on which their projections leave a
 * gap. Test tries the face axes before the edge pairs and returns at the first gap. Separated
 * compares the centre distance with the two reaches that Reach measures.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>Separating-axis test between two turned boxes: the three face axes of each and their nine cross products.</summary>
internal static class BoxOverlap
{
    public static bool Test(in WorldShape x, in WorldShape y)
    {
        Span<Vector3> ax = [Vector3.Transform(Vector3.UnitX, x.Rotation), Vector3.Transform(Vector3.UnitY, x.Rotation), Vector3.Transform(Vector3.UnitZ, x.Rotation)];
        Span<Vector3> ay = [Vector3.Transform(Vector3.UnitX, y.Rotation), Vector3.Transform(Vector3.UnitY, y.Rotation), Vector3.Transform(Vector3.UnitZ, y.Rotation)];
        var t = y.Center - x.Center;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(ax[i], t, ax, x.HalfExtents, ay, y.HalfExtents)) return false;
            if (Separated(ay[i], t, ax, x.HalfExtents, ay, y.HalfExtents)) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(ax[i], ay[j]);
                // Nearly parallel edges give a cross product too short to be a usable direction,
                // and the face axes already cover that case.
                if (axis.LengthSquared() < 1e-10f) continue;
                if (Separated(axis, t, ax, x.HalfExtents, ay, y.HalfExtents)) return false;
            }
        }

        return true;
    }

    private static bool Separated(Vector3 axis, Vector3 t, ReadOnlySpan<Vector3> ax, Vector3 hx, ReadOnlySpan<Vector3> ay, Vector3 hy)
    {
        float rx = Reach(axis, ax, hx), ry = Reach(axis, ay, hy);
        // The axis need not be of unit length, since both sides scale with it. Boxes that just
        // touch count as overlapping.
        return MathF.Abs(Vector3.Dot(t, axis)) > rx + ry;
    }

    private static float Reach(Vector3 axis, ReadOnlySpan<Vector3> axes, Vector3 h) =>
        MathF.Abs(Vector3.Dot(axes[0], axis)) * h.X + MathF.Abs(Vector3.Dot(axes[1], axis)) * h.Y + MathF.Abs(Vector3.Dot(axes[2], axis)) * h.Z;
}
