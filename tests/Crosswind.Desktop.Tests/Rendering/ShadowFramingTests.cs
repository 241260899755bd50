/*
 * Checks where the sun's shadow map is placed and when it has to be drawn again.
 * `ShadowFraming.Update` takes the view, the sun direction and a stamp for the static scene, and
 * returns true when the map needs redrawing. It also sets the centre, size and matrix that the
 * tests read, with `MapOf` projecting world points into map space. Each test uses its own framing,
 * since the answer depends on the calls made before.
 */
using System.Numerics;
using Crosswind.Desktop.Rendering;

namespace Crosswind.Desktop.Tests.Rendering;

public class ShadowFramingTests
{
    /// <summary>
    /// The direction the light travels, hence the negative y; subtracting it from a point moves
    /// towards the sun.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));
    private static readonly Vector3 Eye = new(0f, 30f, 0f);
    /// <summary>
    /// Falls 0.4 for each unit ahead, so from the eye's height of 30 the line of sight reaches
    /// height 0 after 75 units.
    /// </summary>
    private static readonly Vector3 Down = Vector3.Normalize(new Vector3(0f, -0.4f, 1f));

    private static Vector3 MapOf(ShadowFraming f, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), f.LightViewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Fact]
    public void The_map_is_centred_on_the_ground_in_view_and_depth_grows_away_from_the_sun()
    {
        var f = new ShadowFraming();
        Assert.True(f.Update(Eye, Down, 60f, Sun, 1));

        // The length covers all three components, so the centre must sit at zero depth as well as
        // in the middle of the map.
        Assert.True(MapOf(f, f.Centre).Length() < 1e-4f);
        var roof = f.Centre - Sun * 20f;
        // A roof between the sun and a spot on the ground lands on the same texel, nearer the sun.
        Assert.Equal(new Vector2(0f, 0f), new Vector2(MapOf(f, roof).X, MapOf(f, roof).Y), new Vector2Comparer());
        Assert.True(MapOf(f, roof).Z < MapOf(f, f.Centre).Z);
        // The covered square reaches the map's edges and the depth range stays inside the clip volume.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Sun));
        // This direction is at right angles to the sun, so moving along it changes no depth. `Abs`
        // is there because either edge of the map will do.
        Assert.Equal(1f, MathF.Abs(MapOf(f, f.Centre + across * f.HalfSize).X), 3);
        // One unit short of the range's sunward end. With linear depth and a half range of D this
        // gives -(D - 1) / D, which is within -0.99 only when D is at least 100.
        Assert.InRange(MapOf(f, f.Centre - Sun * (ShadowFraming.DepthHalfRange - 1f)).Z, -1f, -0.99f);
    }

    [Fact]
    public void A_scope_frames_a_tighter_square_round_its_aim_than_the_wide_view()
    {
        var wide = new ShadowFraming();
        var scope = new ShadowFraming();
        wide.Update(Eye, Down, 60f, Sun, 1);
        scope.Update(Eye, Down, 6f, Sun, 1);

        Assert.True(scope.HalfSize < wide.HalfSize / 2f, $"scope {scope.HalfSize} m, wide {wide.HalfSize} m");
        Assert.True(scope.TexelMetres(1024) < 0.1f);
        // The narrow view aims at ground farther off, so its square has to move out along the line
        // of sight as well as shrink.
        Assert.True(Vector3.Distance(scope.Centre, Eye) > Vector3.Distance(wide.Centre, Eye));
    }

    /// <summary>
    /// Each row gives the second `Update` call's arguments and whether it must redraw; the text is
    /// only the failure message. The swaying scope expects false, so small movements have to be
    /// tolerated.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3, long, bool> Changes => new()
    {
        { "nothing changed", Eye, Down, 60f, Sun, 1, false },
        { "the scope sways a little", Eye + new Vector3(0.2f, 0f, 0.1f), Vector3.Normalize(Down + new Vector3(0.003f, 0f, 0f)), 60f, Sun, 1, false },
        { "the camera moves across the street", Eye + new Vector3(25f, 0f, 0f), Down, 60f, Sun, 1, true },
        { "the view zooms in", Eye, Down, 10f, Sun, 1, true },
        { "the sun moves", Eye, Down, 60f, Vector3.Normalize(Sun + new Vector3(0.1f, 0f, 0f)), 1, true },
        { "a static piece is shown or hidden", Eye, Down, 60f, Sun, 2, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_map_is_redrawn_only_when_what_it_shows_changes(string change, Vector3 eye, Vector3 forward, float fov, Vector3 sun, long stamp, bool redraw)
    {
        var f = new ShadowFraming();
        Assert.True(f.Update(Eye, Down, 60f, Sun, 1));
        // Repeating the same call proves the framing has settled, so the next answer comes from
        // the row's change alone.
        Assert.False(f.Update(Eye, Down, 60f, Sun, 1));

        Assert.True(redraw == f.Update(eye, forward, fov, sun, stamp), change);
    }

    [Fact]
    public void A_new_level_redraws_the_map_even_from_the_same_view()
    {
        var f = new ShadowFraming();
        f.Update(Eye, Down, 60f, Sun, 1);
        // Without this call the second `Update` would return false, as its arguments are the same.
        f.Invalidate();

        Assert.True(f.Update(Eye, Down, 60f, Sun, 1));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// A constant, because values within the tolerance count as equal and equal values must
        /// share a hash code.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
