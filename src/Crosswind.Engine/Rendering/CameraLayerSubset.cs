namespace Crosswind.Engine.Rendering;

/// <summary>The renderers and figures on a camera's layers, and the stamps they were gathered at.</summary>
internal sealed class CameraLayerSubset
{
    public readonly List<Renderer> Renderers = [];
    public readonly List<DetailLevels> Figures = [];
    public int Membership = -1;
    public int LayerStamp = -1;
    public int Mask;
}
