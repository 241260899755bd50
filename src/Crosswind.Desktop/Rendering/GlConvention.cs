using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// Turns the engine's conventions into what the GL shaders take. The engine's clip space already has
/// x right, y up and depth −1..1, so nothing is mirrored; two things change: matrices are
/// transposed (the engine multiplies row vectors, the shaders column vectors), and triangle corners
/// are swapped, because an outward face that the engine lists as Cross(b − a, c − a) appears
/// clockwise on screen while GL culls clockwise faces as back faces.
/// </summary>
public static class GlConvention
{
    /// <summary>A row-vector matrix as the column-vector matrix a shader's <c>M * v</c> needs.</summary>
    public static Matrix4x4 ToShader(in Matrix4x4 rowVector) => Matrix4x4.Transpose(rowVector);

    /// <summary>
    /// The view-projection of a camera for a target of <paramref name="width"/> × <paramref name="height"/> pixels,
    /// its far clip scaled by <paramref name="farScale"/> (the quality setting's draw distance).
    /// </summary>
    public static Matrix4x4 ViewProjection(Camera camera, int width, int height, float farScale = 1f) =>
        camera.ViewMatrix * Camera.Projection(camera.FieldOfView, height > 0 ? (float)width / height : 1f, camera.NearClip,
            MathF.Max(camera.NearClip * 2f, camera.FarClip * farScale));

    /// <summary>Writes <paramref name="indices"/> with each triangle's last two corners swapped (engine winding to GL's).</summary>
    public static void FlipWinding(ReadOnlySpan<int> indices, Span<ushort> into, int offset = 0)
    {
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            into[t] = (ushort)(indices[t] + offset);
            into[t + 1] = (ushort)(indices[t + 2] + offset);
            into[t + 2] = (ushort)(indices[t + 1] + offset);
        }
    }

    /// <summary>What a shader computes for <c>M * v</c> with a matrix from <see cref="ToShader"/>: clip coordinates.</summary>
    public static Vector4 Apply(in Matrix4x4 shaderMatrix, Vector4 v) => new(
        shaderMatrix.M11 * v.X + shaderMatrix.M12 * v.Y + shaderMatrix.M13 * v.Z + shaderMatrix.M14 * v.W,
        shaderMatrix.M21 * v.X + shaderMatrix.M22 * v.Y + shaderMatrix.M23 * v.Z + shaderMatrix.M24 * v.W,
        shaderMatrix.M31 * v.X + shaderMatrix.M32 * v.Y + shaderMatrix.M33 * v.Z + shaderMatrix.M34 * v.W,
        shaderMatrix.M41 * v.X + shaderMatrix.M42 * v.Y + shaderMatrix.M43 * v.Z + shaderMatrix.M44 * v.W);
}
