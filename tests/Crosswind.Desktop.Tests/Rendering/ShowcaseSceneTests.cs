/*
 * Loads the showcase scene on a headless host and checks its contents and how cheaply it draws.
 * `Loaded` gives each test a fresh, already stepped host, so neither sees the other's state. The
 * first test counts objects by name prefix and component type against the scene's own constants;
 * the second asks for the main camera's draw list and weighs it against the renderers and batches.
 */
using System.Numerics;
using Crosswind.Desktop.Showcase;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Tests.Rendering;

public class ShowcaseSceneTests
{
    private static HeadlessHost Loaded()
    {
        var host = new HeadlessHost();
        host.Runtime.UI.ScreenSize = new Vector2(1280, 720);
        // The scene must be registered before it can be loaded by name, and the steps then run a
        // few frames so the tests see it in motion.
        ShowcaseScene.Register(host.Runtime.Scenes);
        host.Runtime.Scenes.LoadNow(ShowcaseScene.Name);
        host.Step(3);
        return host;
    }

    [Fact]
    public void The_showcase_holds_what_it_promises()
    {
        var r = Loaded().Runtime;

        Assert.Equal(ShowcaseScene.Buildings, r.Objects.Count(o => o.Name.StartsWith("Building ")));
        // `Assert.All` passes on an empty sequence, so the count that follows is what proves there
        // are people to check.
        Assert.All(r.Objects.Where(o => o.Name.StartsWith("Person ")), p => Assert.Equal(10, p.Transform.ChildCount));
        Assert.Equal(ShowcaseScene.People, r.Objects.Count(o => o.Name.StartsWith("Person ")));
        Assert.All(r.Objects.Where(o => o.Name.StartsWith("Car ")), c => Assert.Equal(6, c.Transform.ChildCount));
        Assert.Equal(ShowcaseScene.Cars, r.Objects.Count(o => o.Name.StartsWith("Car ")));
        Assert.Equal(ShowcaseScene.Labels, r.FindComponents<Label>().Count);
        Assert.Equal(ShowcaseScene.Panels, r.FindComponents<UIImage>().Count);
        Assert.NotNull(r.Rendering.Sun);
        Assert.Equal(Camera.MainCameraTag, r.Rendering.MainCamera!.SceneObject.Tag);
    }

    [Fact]
    public void The_city_merges_into_few_batches_and_culling_drops_what_is_behind_the_camera()
    {
        var r = Loaded().Runtime;
        var world = r.Rendering;
        var list = new List<DrawCommand>();

        world.GetDrawList(world.MainCamera!, list);
        int statics = world.Renderers.Count(x => x.IsStatic);

        // At most half as many batches as static renderers means each batch replaces two or more
        // on average.
        Assert.InRange(world.Batcher.Batches.Count, 1, statics / 2);
        // The right side is what would be drawn with nothing culled: the moving renderers plus
        // every batch. A strictly shorter list shows that something was dropped.
        Assert.True(list.Count < world.Renderers.Count - statics + world.Batcher.Batches.Count, $"{list.Count} drawn");
        // Keeps every vertex number within a 16-bit index.
        Assert.All(world.Batcher.Batches, b => Assert.True(b.Mesh.VertexCount < 65536));
    }
}
