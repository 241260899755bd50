namespace Crosswind.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's pose while enabled on a shown object. Static
/// renderers (<see cref="IsStatic"/>) are merged into few large meshes when a scene loads; they must
/// not move afterwards, but may still be hidden.
/// </summary>
public abstract class Renderer : Component
{
    private Material?[] materials = [null];
    private Bounds cachedBounds;
    private int boundsTransformVersion = -1, boundsMeshVersion = -1;
    private Mesh? boundsMesh;

    /// <summary>The mesh this renderer draws.</summary>
    public abstract Mesh? DrawnMesh { get; }

    /// <summary>The first material: the one the mesh is drawn with.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0) materials = [value];
            else materials[0] = value;
            SourceChanged();
        }
    }

    /// <summary>
    /// Every material of the renderer. Our meshes have one part, so only the first is drawn; the rest
    /// are kept for code that walks them (skins set the texture on each).
    /// </summary>
    public Material?[] Materials
    {
        get => materials;
        set
        {
            materials = value ?? [];
            SourceChanged();
        }
    }

    /// <summary>Merged with other static renderers when a scene is built; set it before the object is shown.</summary>
    public bool IsStatic { get; set; }

    /// <summary>
    /// Drawn once more over the scene in the highlight pattern (an outline through walls), on top of
    /// its normal drawing; the game marks the targets it wants the player to find.
    /// </summary>
    public bool Highlighted { get; set; }

    /// <summary>Kept for scene data; the renderer draws no shadows.</summary>
    public bool CastShadows { get; set; }

    /// <summary>The world-space box around the drawn mesh at the object's pose.</summary>
    public Bounds Bounds
    {
        get
        {
            var mesh = DrawnMesh;
            if (mesh == null) return new Bounds(Transform.Position, default);
            int tv = Transform.Version;
            if (tv != boundsTransformVersion || mesh != boundsMesh || mesh.Version != boundsMeshVersion)
            {
                cachedBounds = mesh.Bounds.Transformed(Transform.LocalToWorld);
                boundsTransformVersion = tv;
                boundsMesh = mesh;
                boundsMeshVersion = mesh.Version;
            }
            return cachedBounds;
        }
    }

    /// <summary>Whether the renderer is live and would draw (the world's list holds only these).</summary>
    public bool IsVisible => IsActiveAndEnabled && DrawnMesh != null && Material != null;

    /// <summary>Slot in the world's renderer list, or -1.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>The levels of detail this renderer is a part of; such a renderer is drawn only through them.</summary>
    public DetailLevels? Detail { get; internal set; }

    /// <summary>Whether this renderer belongs to the far level of its <see cref="Detail"/> (drawn only from afar).</summary>
    public bool IsFarDetail { get; internal set; }

    /// <summary>The static batch group holding this renderer, if merged.</summary>
    internal StaticBatchGroup? Group { get; set; }

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.Rendering.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Runtime.Rendering.Remove(this);

    /// <summary>Mesh or material changed: a merged batch must be built again.</summary>
    protected void SourceChanged()
    {
        if (IsActiveAndEnabled) Runtime.Rendering.SourceChanged(this);
    }
}
