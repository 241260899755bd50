using System.Numerics;
using Crosswind.Desktop.Showcase;
using Crosswind.Engine;

namespace Crosswind.RenderBench;

/// <summary>A runtime with the showcase loaded, stepped at a fixed 30 frames a second.</summary>
internal sealed class ShowcaseRun
{
    public ShowcaseRun(int width, int height, float startSeconds)
    {
        Runtime.UI.ScreenSize = new Vector2(width, height);
        ShowcaseScene.Register(Runtime.Scenes);
        Runtime.Scenes.LoadNow(ShowcaseScene.Name);
        Runtime.Tick(0f);
        // Jump ahead along the camera path; a second of stepping lets the smoke rise.
        var path = Runtime.FindComponent<ShowcaseCameraPath>();
        if (path != null) path.Clock = startSeconds;
        for (int i = 0; i < 30; i++) Step();
    }

    public Runtime Runtime { get; } = new(seed: 7);

    public void Step() => Runtime.Tick(1f / 30f);
}
