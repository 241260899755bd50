using System.Numerics;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

// The highlight pass: last in a camera, over everything and through walls, so a marked target shows
// wherever it stands in view.
public sealed unsafe partial class SceneRenderer
{
    private void DrawHighlights(in Matrix4x4 viewProjection, int width, int height)
    {
        if (highlight.Count == 0 || !highlight.IsValid || !highlight.Build()) return;
        var mesh = Upload(highlight.Stream);
        RL.Rlgl.DisableDepthTest();
        RL.Rlgl.DisableBackfaceCulling();
        RL.Rlgl.EnableColorBlend();
        highlight.Draw(mesh, viewProjection, width, height, (float)RL.Raylib.GetTime());
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableDepthTest();
        Stats.DrawCalls += 3;
        Stats.Triangles += 3 * mesh.TriangleCount;
    }
}
