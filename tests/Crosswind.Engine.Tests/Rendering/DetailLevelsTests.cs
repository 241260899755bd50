/*
 * Checks which set of parts a figure with detail levels adds to a camera's draw list. Figure
 * builds a root with near, optional middle and far parts and hands the three lists to
 * DetailLevels. Each test places figures and a camera, steps the host once and compares the
 * renderers behind the draw commands with one of those lists. Distance, field of view, the
 * figure's place in the view and a quality scale each affect the outcome.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

/// <summary>A figure draws every near part up close and through a narrow scope, its few far parts from afar, and nothing out of view.</summary>
public sealed class DetailLevelsTests
{
    /// <summary>
    /// Builds four near parts, two middle ones if asked for, and one far part, all as children of
    /// one root. The lists keep creation order, which the tests also expect of the draw list.
    /// </summary>
    private sealed class Figure
    {
        public Figure(RenderRig rig, Vector3 at, bool middle = false)
        {
            Root = rig.Runtime.CreateObject("Figure");
            Root.Transform.Position = at;
            for (int i = 0; i < 4; i++) Near.Add(Part(rig, $"near {i}", new Vector3(0, 0.4f * i, 0)));
            if (middle) for (int i = 0; i < 2; i++) Middle.Add(Part(rig, $"middle {i}", new Vector3(0, 0.8f * i, 0)));
            Far.Add(Part(rig, "far", new Vector3(0, 0.9f, 0)));
            Levels = Root.AddComponent<DetailLevels>();
            // Assign comes after the lists are filled. Without a middle level it is handed an
            // empty list, and the figure goes straight from near to far.
            Levels.Assign(Near, Middle, Far);
        }

        public List<Renderer> Middle { get; } = [];

        public SceneObject Root { get; }

        public List<Renderer> Near { get; } = [];

        public List<Renderer> Far { get; } = [];

        public DetailLevels Levels { get; }

        private Renderer Part(RenderRig rig, string name, Vector3 at)
        {
            // The part is a child of the root, so the given position is relative to the figure and
            // moves with it.
            var obj = Root.CreateChild(name, at);
            obj.Transform.LocalScale = new Vector3(0.3f);
            var r = obj.AddComponent<MeshRenderer>();
            r.Mesh = Meshes.Cube;
            r.Material = rig.Grey;
            return r;
        }
    }

    [Theory]
    [InlineData(30f, 60f, false)]   // near at a plain view
    [InlineData(100f, 60f, true)]   // far at a plain view
    [InlineData(100f, 6f, false)]   // the scope sees it ten times nearer: full detail
    [InlineData(700f, 6f, true)]    // and far again well beyond
    public void The_distance_as_the_zoom_makes_it_look_picks_the_level(float distance, float fieldOfView, bool far)
    {
        var rig = new RenderRig();
        var figure = new Figure(rig, new Vector3(0, 0, distance));
        var camera = rig.Camera(new Vector3(0, 0.9f, 0), new Vector3(0, 0.9f, distance));
        camera.FieldOfView = fieldOfView;
        // The far plane is pushed out so that the figure at 700 m is left out or drawn by its
        // level and not cut off by the clip distance.
        camera.FarClip = 2000f;
        rig.Host.Step();

        var drawn = rig.DrawList(camera).Select(c => c.Source!).ToList();

        // Comparing whole lists also shows that no part of another level is drawn alongside and
        // that none appears twice.
        Assert.Equal(far ? figure.Far : figure.Near, drawn);
        Assert.Equal(far ? 1 : 0, rig.World.LastFarFigures);
    }

    /// <summary>
    /// At 30 m as seen, this figure is already on its middle level, whereas the one without a
    /// middle level still shows its near parts at that distance.
    /// </summary>
    [Theory]
    [InlineData(10f, 60f, "near")]
    [InlineData(40f, 60f, "middle")]    // beyond 25 m: a box per part
    [InlineData(100f, 60f, "far")]
    [InlineData(40f, 6f, "near")]       // the scope sees it at 4 m
    [InlineData(300f, 6f, "middle")]    // 30 m as the scope sees it
    public void A_figure_with_a_middle_level_draws_it_between_near_and_far(float distance, float fieldOfView, string level)
    {
        var rig = new RenderRig();
        var figure = new Figure(rig, new Vector3(0, 0, distance), middle: true);
        var camera = rig.Camera(new Vector3(0, 0.9f, 0), new Vector3(0, 0.9f, distance));
        camera.FieldOfView = fieldOfView;
        camera.FarClip = 2000f;
        rig.Host.Step();

        var drawn = rig.DrawList(camera).Select(c => c.Source!).ToList();

        // Any level other than "near" or "middle" means far, so a mistyped name in the data would
        // be tested as far.
        var expected = level switch { "near" => figure.Near, "middle" => figure.Middle, _ => figure.Far };
        Assert.Equal(expected, drawn);
        Assert.Equal(level == "middle" ? 1 : 0, rig.World.LastMiddleFigures);
    }

    [Fact]
    public void A_figure_out_of_view_is_dropped_whole_and_a_hidden_part_stays_hidden()
    {
        var rig = new RenderRig();
        var behind = new Figure(rig, new Vector3(0, 0, -20));
        var ahead = new Figure(rig, new Vector3(0, 0, 20));
        // Choosing the near level must not bring back a part that was switched off, so the third
        // one stays out of the list.
        ahead.Near[2].SceneObject.SetActive(false);
        var camera = rig.Camera(new Vector3(0, 0.9f, 0), new Vector3(0, 0.9f, 20));
        rig.Host.Step();

        var drawn = rig.DrawList(camera).Select(c => c.Source!).ToList();

        Assert.Equal([ahead.Near[0], ahead.Near[1], ahead.Near[3]], drawn);
        Assert.DoesNotContain(drawn, r => behind.Near.Contains(r) || behind.Far.Contains(r));
    }

    [Fact]
    public void A_quality_that_stretches_the_switch_keeps_detail_farther()
    {
        var rig = new RenderRig();
        var figure = new Figure(rig, new Vector3(0, 0, 80));
        var camera = rig.Camera(new Vector3(0, 0.9f, 0), new Vector3(0, 0.9f, 80));
        rig.Host.Step();
        var frustum = Frustum.Of(camera);
        var list = new List<DrawCommand>();

        // The figure stays at 80 m and only the scale changes: 0.5 brings the switch nearer than
        // that, 1.5 moves it beyond. The same list is passed twice, so the second check also needs
        // the first call's far part to be gone.
        rig.World.GetDrawList(camera, frustum, list, detailDistanceScale: 0.5f);
        Assert.Equal(figure.Far, list.Select(c => c.Source));
        rig.World.GetDrawList(camera, frustum, list, detailDistanceScale: 1.5f);
        Assert.Equal(figure.Near, list.Select(c => c.Source));
    }
}
