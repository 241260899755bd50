namespace Crosswind.Engine.Rendering;

/// <summary>
/// The renderer of an animated model (a gun, a character). Our models pose their parts as child
/// objects, so it draws <see cref="SharedMesh"/> like a mesh renderer does; it is its own type because
/// game code treats the two differently (skins go on the skinned renderer when a model has one).
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Mesh? sharedMesh;

    /// <summary>The mesh drawn.</summary>
    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            sharedMesh = value;
            SourceChanged();
        }
    }

    /// <summary>The same as <see cref="SharedMesh"/>.</summary>
    public Mesh? Mesh
    {
        get => sharedMesh;
        set => SharedMesh = value;
    }

    /// <inheritdoc />
    public override Mesh? DrawnMesh => sharedMesh;
}
