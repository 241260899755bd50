namespace Crosswind.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? mesh;

    /// <summary>The mesh drawn.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            SourceChanged();
        }
    }

    /// <inheritdoc />
    public override Mesh? DrawnMesh => mesh;
}
