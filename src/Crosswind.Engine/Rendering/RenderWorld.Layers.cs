namespace Crosswind.Engine.Rendering;

public sealed partial class RenderWorld
{
    /// <summary>
    /// The renderers and figures on the layers of a camera that leaves out the default layer (the held
    /// rifle's camera): found once, and again only when renderers come or go or a layer changes, so its
    /// pass does not walk the whole scene every frame.
    /// </summary>
    private CameraLayerSubset LayerSubset(Camera camera)
    {
        var subset = camera.LayerSubset ??= new CameraLayerSubset();
        if (subset.Membership == membership && subset.LayerStamp == runtime.LayerStamp && subset.Mask == camera.CullingMask) return subset;
        subset.Membership = membership;
        subset.LayerStamp = runtime.LayerStamp;
        subset.Mask = camera.CullingMask;
        subset.Renderers.Clear();
        subset.Figures.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!camera.DrawsLayer(r.SceneObject.Layer)) continue;
            if (r.Detail == null) subset.Renderers.Add(r);
            else if (r.Detail.IsActiveAndEnabled && !subset.Figures.Contains(r.Detail)) subset.Figures.Add(r.Detail);
        }
        return subset;
    }
}
