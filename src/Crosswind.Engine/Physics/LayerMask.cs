namespace Crosswind.Engine.Physics;

/// <summary>
/// Bit masks over the 32 collision layers of <see cref="SceneObject.Layer"/>: bit n set means layer n
/// takes part in a query.
/// </summary>
public static class LayerMask
{
    /// <summary>The layer that ray casts and overlaps skip unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>A mask with every layer.</summary>
    public const int All = -1;

    /// <summary>A mask with no layer.</summary>
    public const int None = 0;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int Default = ~(1 << IgnoreRaycastLayer);

    /// <summary>A mask holding exactly the given layers.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (var layer in layers) mask |= 1 << (layer & 31);
        return mask;
    }

    /// <summary>Whether <paramref name="mask"/> includes <paramref name="layer"/>.</summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << (layer & 31))) != 0;
}
