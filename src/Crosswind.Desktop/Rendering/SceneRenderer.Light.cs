using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    private SunShadowMap? shadowMap;
    private bool shadowMapFailed;
    private FrameLook look;
    private int shadowLoad = -1;

    /// <summary>Whether the sun casts shadows of the static world from a depth map (medium and high quality).</summary>
    public bool SunShadows { get; set; }

    /// <summary>Whether the world is drawn through the colour grade (the "Colour boost" setting); the interface never is.</summary>
    public bool ColorGrade { get; set; }

    /// <summary>Times the sun's depth map has been drawn (for tests of when it is redrawn).</summary>
    public int ShadowRedraws => shadowMap?.Redraws ?? 0;

    /// <summary>What every camera of this frame shares, and the sun's map brought up to date when shadows are on.</summary>
    private void PrepareLook(Runtime runtime, int width, int height)
    {
        var world = runtime.Rendering;
        float time = (float)(runtime.Time.TimeAsDouble % 3600.0);
        bool shadows = SunShadows && world.Sun is { Intensity: > 0f } && UpdateShadowMap(runtime);
        var framing = shadowMap?.Framing;
        look = new FrameLook(time, ColorGrade, new Vector2(width, height), shadows,
            framing?.LightViewProjection ?? Matrix4x4.Identity, framing?.TexelMetres(SunShadowMap.Size) ?? 0f);
        Stats.SunShadows = shadows;
    }

    /// <summary>Redraws the sun's map when its framing or the static world changed; false when there is no map to read.</summary>
    private bool UpdateShadowMap(Runtime runtime)
    {
        if (shadowMapFailed) return false;
        if (shadowMap == null)
        {
            shadowMap = new SunShadowMap();
            if (!shadowMap.IsValid)
            {
                Log.Error("The sun's shadow map could not be made on this GL; the world draws without sun shadows.");
                shadowMapFailed = true;
                return false;
            }
        }
        var world = runtime.Rendering;
        world.GetCamerasByDepth(cameras);
        // The last camera that clears is the one whose view fills the screen; the map frames what it sees.
        Camera? view = null;
        foreach (var c in cameras)
            if (c.ClearFlags != CameraClearFlags.DepthOnly) view = c;
        if (view == null) return false;
        if (runtime.Scenes.LoadCount != shadowLoad)
        {
            shadowLoad = runtime.Scenes.LoadCount;
            shadowMap.Framing.Invalidate();
        }
        var batches = world.Batcher.Batches;
        var t = view.Transform;
        if (shadowMap.Framing.Update(t.Position, t.Forward, view.FieldOfView, world.Sun!.Direction, SunShadowMap.Stamp(batches, world.Renderers.Count)))
            Stats.ShadowTriangles = shadowMap.Draw(batches, meshes);
        return true;
    }
}
