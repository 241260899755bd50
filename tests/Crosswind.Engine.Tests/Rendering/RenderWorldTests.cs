/*
 * Checks what the render world offers a camera: which renderers reach the draw list, which light
 * counts as the sun and how static boxes are merged on a scene load. Each of those tests builds
 * its own rig, changes objects through the runtime and then reads the world or a fresh draw list.
 * The last test needs no runtime and works on a material alone.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class RenderWorldTests
{
    [Fact]
    public void Hidden_and_removed_renderers_leave_the_draw_list()
    {
        var rig = new RenderRig();
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        var a = rig.Box(new Vector3(-1, 0, 10));
        var b = rig.Box(new Vector3(1, 0, 10));
        var c = rig.Box(new Vector3(0, 1, 10));

        // Three separate ways out of the list: inactive object, disabled component, removed
        // object.
        a.SceneObject.SetActive(false);
        b.Enabled = false;
        rig.Runtime.Remove(c.SceneObject);
        rig.Host.Step();

        Assert.Empty(rig.DrawList(camera));
        Assert.Empty(rig.World.Renderers);
        a.SceneObject.SetActive(true);
        // Single also proves that b and c stay out when a comes back.
        Assert.Equal(a, rig.DrawList(camera).Single().Source);
    }

    [Fact]
    public void The_sun_is_the_environments_choice_else_the_first_enabled_directional_light()
    {
        var rig = new RenderRig();
        // The point light is created first, so taking the first light of whatever type would fail
        // the check below.
        var point = rig.Runtime.CreateObject("lamp").AddComponent<Light>();
        point.Type = LightType.Point;
        var first = rig.Runtime.CreateObject("sun").AddComponent<Light>();
        var second = rig.Runtime.CreateObject("moon").AddComponent<Light>();

        Assert.Same(first, rig.World.Sun);
        rig.World.Environment.Sun = second;
        Assert.Same(second, rig.World.Sun);
        // The environment still names this light, but a disabled choice falls back to the first
        // directional one.
        second.Enabled = false;
        Assert.Same(first, rig.World.Sun);
    }

    [Fact]
    public void A_scene_load_merges_its_static_renderers()
    {
        var rig = new RenderRig();
        rig.Runtime.Scenes.Register("boxes", r =>
        {
            for (int i = 0; i < 6; i++)
            {
                var obj = r.CreateObject("box");
                obj.Transform.Position = new Vector3(i, 0, 10);
                var mr = obj.AddComponent<MeshRenderer>();
                mr.Mesh = Meshes.Cube;
                // The boxes share one mesh and one material, so a single draw command can stand
                // for them.
                mr.Material = rig.Grey;
                mr.IsStatic = true;
            }
        });
        rig.Runtime.Scenes.LoadNow("boxes");
        var camera = rig.Camera(Vector3.Zero, new Vector3(3, 0, 10));

        var list = rig.DrawList(camera);

        Assert.Single(list);
        // A cube has 24 vertices, four for each of its six faces, so the merged mesh must hold
        // 144.
        Assert.Equal(6 * 24, list[0].Mesh.VertexCount);
    }

    [Fact]
    public void Texture_placement_is_kept_per_property()
    {
        var m = new Material("skin");

        m.SetTextureOffset(Material.MainTextureProperty, new Vector2(0, 0.25f));
        m.MainTextureScale = new Vector2(2, 3);
        m.SetTextureOffset("_Detail", Vector2.One);

        Assert.Equal(new Vector2(0, 0.25f), m.MainTextureOffset);
        Assert.Equal(new Vector2(2, 3), m.GetTextureScale("_MainTex"));
        // Only the offset of this property was set, so its scale is still the default of one.
        Assert.Equal(Vector2.One, m.GetTextureScale("_Detail"));
    }
}
