using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>Chooses the point lights a camera shades with: the enabled ones nearest its eye.</summary>
public static class PointLightPicker
{
    /// <summary>How many point lights the surface shader takes.</summary>
    public const int MaxPointLights = 4;

    /// <summary>
    /// Fills <paramref name="positions"/> (xyz, range in w) and <paramref name="colors"/> (colour times
    /// intensity) with the nearest lights; <paramref name="distances"/> is scratch of the same length.
    /// Returns how many were taken. Allocates nothing.
    /// </summary>
    public static int Pick(Vector3 eye, IReadOnlyList<Light> lights, Span<Vector4> positions, Span<Vector4> colors, Span<float> distances)
    {
        int capacity = Math.Min(positions.Length, Math.Min(colors.Length, distances.Length));
        int count = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type != LightType.Point || !light.IsActiveAndEnabled || light.Intensity <= 0f) continue;
            var at = light.Transform.Position;
            float distance = Vector3.DistanceSquared(at, eye);
            int slot;
            if (count < capacity)
            {
                slot = count++;
            }
            else
            {
                // Full: this light replaces the farthest kept one, when it is nearer.
                slot = Farthest(distances[..capacity]);
                if (distance >= distances[slot]) continue;
            }
            distances[slot] = distance;
            positions[slot] = new Vector4(at, MathF.Max(0.01f, light.Range));
            var c = light.Color;
            colors[slot] = new Vector4(c.R * light.Intensity, c.G * light.Intensity, c.B * light.Intensity, 1f);
        }
        return count;
    }

    private static int Farthest(ReadOnlySpan<float> distances)
    {
        int farthest = 0;
        for (int k = 1; k < distances.Length; k++) if (distances[k] > distances[farthest]) farthest = k;
        return farthest;
    }
}
