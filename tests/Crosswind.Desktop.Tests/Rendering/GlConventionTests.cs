/*
 * Checks that the matrices and index order handed to GL agree with the engine's own camera. Each
 * test builds a camera on a headless host, turns its view-projection into shader form with
 * `GlConvention`, and projects known world points through `Ndc`. The results are compared with the
 * camera's axes, its clip planes, its screen mapping and the side from which faces are seen.
 */
using System.Numerics;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Tests.Rendering;

public class GlConventionTests
{
    private static Camera MakeCamera(Vector3 at, Vector3 lookAt)
    {
        var host = new HeadlessHost();
        // The same 1280 by 720 is passed to `ViewProjection` in the tests, so the camera's screen
        // mapping and the shader matrix describe one view.
        host.Runtime.UI.ScreenSize = new Vector2(1280, 720);
        var obj = host.Runtime.CreateObject("cam");
        // The position is set before `LookAt`, because the direction to the target depends on
        // where the camera stands.
        obj.Transform.Position = at;
        obj.Transform.LookAt(lookAt);
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// Does by hand what GL does after the vertex shader: divides by w, leaving x and y from -1 to
    /// 1 across the view.
    /// </summary>
    private static Vector3 Ndc(in Matrix4x4 shader, Vector3 world)
    {
        var clip = GlConvention.Apply(shader, new Vector4(world, 1f));
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 10)]
    [InlineData(5, 3, -2, -40, 0, 30)]
    [InlineData(0, 20, 0, 5, 0, 6)]
    public void The_shader_matrix_puts_the_cameras_right_on_the_right_and_up_at_the_top(float x, float y, float z, float tx, float ty, float tz)
    {
        var camera = MakeCamera(new Vector3(x, y, z), new Vector3(tx, ty, tz));
        var shader = GlConvention.ToShader(GlConvention.ViewProjection(camera, 1280, 720));
        var ahead = camera.Position + camera.Forward * 10f;

        var centre = Ndc(shader, ahead);
        // One unit sideways at ten units' distance is a small step on screen; the 0.05 margin
        // shows a clear direction, not rounding.
        var right = Ndc(shader, ahead + camera.Transform.Right);
        var up = Ndc(shader, ahead + camera.Transform.Up);

        Assert.Equal(0f, centre.X, 4);
        Assert.Equal(0f, centre.Y, 4);
        Assert.True(right.X > 0.05f, $"right lands at x {right.X}");
        Assert.True(up.Y > 0.05f, $"up lands at y {up.Y}");
    }

    [Fact]
    public void Near_and_far_planes_land_on_the_ends_of_gl_depth_and_match_the_screen_mapping()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.UnitZ);
        camera.NearClip = 0.5f;
        camera.FarClip = 200f;
        var shader = GlConvention.ToShader(GlConvention.ViewProjection(camera, 1280, 720));
        var world = camera.ScreenToWorldPoint(new Vector3(1000, 200, 30));

        var p = Ndc(shader, world);

        // The camera sits at the origin looking along +Z, so a point's z is its distance and 0.5
        // and 200 lie exactly on the clip planes.
        Assert.Equal(-1f, Ndc(shader, new Vector3(0, 0, 0.5f)).Z, 4);
        Assert.Equal(1f, Ndc(shader, new Vector3(0, 0, 200f)).Z, 3);
        // Turns the result back into pixels, with y reversed because screen rows count down from
        // the top. Pixel (1000, 200) corresponds to about (0.5625, 0.4444).
        Assert.Equal(1000f, (p.X * 0.5f + 0.5f) * 1280f, 1);
        Assert.Equal(200f, (0.5f - p.Y * 0.5f) * 720f, 1);
    }

    [Fact]
    public void Outward_faces_come_out_counter_clockwise_on_screen_after_the_winding_flip()
    {
        var camera = MakeCamera(new Vector3(0, 0, -5), Vector3.Zero);
        var shader = GlConvention.ToShader(GlConvention.ViewProjection(camera, 1280, 720));
        var cube = Meshes.Cube;
        var gl = new ushort[cube.Indices.Length];
        GlConvention.FlipWinding(cube.Indices, gl);
        int front = 0, counterClockwise = 0;

        for (int t = 0; t < gl.Length; t += 3)
        {
            var a = Ndc(shader, cube.Positions[gl[t]]);
            var b = Ndc(shader, cube.Positions[gl[t + 1]]);
            var c = Ndc(shader, cube.Positions[gl[t + 2]]);
            var n = cube.Normals[gl[t]];
            // Twice the triangle's signed area, positive when its corners run counter-clockwise
            // with y pointing up.
            float signedArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            if (Vector3.Dot(n, camera.Position - cube.Positions[gl[t]]) <= 0f) continue;
            front++;
            if (signedArea > 0f) counterClockwise++;
        }

        // From straight ahead at z = -5 only the near face is turned to the camera, which makes
        // two triangles; the side faces give a negative dot product and are skipped.
        Assert.Equal(2, front);
        Assert.Equal(front, counterClockwise);
    }
}
