/*
 * Turns scaled capsule dimensions into two segment ends and a radius, taking the larger crosswise
 * scale so that the section stays round.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>Builds a capsule's world segment from its axis, radius and tip-to-tip height under scale.</summary>
internal static class CapsuleShape
{
    public static WorldShape Build(Vector3 center, Quaternion rotation, Vector3 scale, int axis, float radius, float height)
    {
        float along = scale[axis];
        float across = axis switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        float r = radius * across;
        // Height 2 and radius 0.5 at scale 1 leave a half segment of 0.5; a height under the
        // diameter leaves 0, a sphere.
        float half = MathF.Max(0f, height * along * 0.5f - r);
        var local = Vector3.Zero;
        local[axis] = 1f;
        var dir = Vector3.Transform(local, rotation);
        return WorldShape.Capsule(center - dir * half, center + dir * half, r);
    }
}
