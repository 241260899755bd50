/*
 * Checks shader source as plain text, so no GL context is needed. `Variants` lists the feature
 * combinations, the surface test assembles the source for each one, and `Declared` collects the
 * uniform names left after `Active` has removed disabled blocks. Those names are compared with the
 * lists `SurfaceProgram` keeps for the same features. The sky and depth programs are compared with
 * names written out in their test.
 */
using System.Text.RegularExpressions;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Tests.Rendering;

/// <summary>
/// GL finds a uniform only by its exact name and says nothing when one is missing; these check that every
/// uniform the renderer sets is declared in the program source it sets it on, variant by variant.
/// </summary>
public partial class ShaderSourceTests
{
    /// <summary>
    /// Group 1 is the word after the type, and stops before an array's bracket. It expects one type
    /// word and one name per declaration: from `uniform float a, b;` only `a` is found.
    /// </summary>
    [GeneratedRegex(@"uniform\s+\w+\s+(\w+)")]
    private static partial Regex Declaration();

    /// <summary>
    /// Names from the vertex and fragment sources go into one set, because GL links both stages
    /// into one program and a uniform may be declared in either.
    /// </summary>
    private static HashSet<string> Declared(params string[] sources) =>
        [.. sources.SelectMany(s => Declaration().Matches(Active(s)).Select(m => m.Groups[1].Value))];

    // Drops the blocks a variant's defines switch off, so a uniform declared only there does not count.
    private static string Active(string source)
    {
        // Defines are gathered from the whole source before the walk, so a define counts wherever
        // it stands.
        var defines = Regex.Matches(source, @"#define (\w+)").Select(m => m.Groups[1].Value).ToHashSet();
        var kept = new List<string>();
        // Holds one entry per open block, true when its lines are dropped. A block inside a
        // dropped one is pushed as true whatever its own condition, so inner code stays out until
        // the outer `#endif`. Only `#ifdef`, `#ifndef` and `#endif` steer the walk.
        var skipping = new Stack<bool>();
        foreach (var line in source.Split('\n'))
        {
            var t = line.Trim();
            if (t.StartsWith("#ifdef ")) skipping.Push(!defines.Contains(t[7..].Trim()) || skipping.Any(s => s));
            else if (t.StartsWith("#ifndef ")) skipping.Push(defines.Contains(t[8..].Trim()) || skipping.Any(s => s));
            else if (t.StartsWith("#endif")) skipping.Pop();
            else if (!skipping.Any(s => s)) kept.Add(line);
        }
        return string.Join('\n', kept);
    }

    /// <summary>
    /// Three patterns, four light and shadow pairs and graded or not make 24 cases.
    /// </summary>
    public static TheoryData<bool, bool, SurfacePattern, bool> Variants()
    {
        var data = new TheoryData<bool, bool, SurfacePattern, bool>();
        foreach (var pattern in new[] { SurfacePattern.None, SurfacePattern.Windows, SurfacePattern.Water })
        {
            foreach (var (points, shadows) in new[] { (false, false), (true, false), (false, true), (true, true) })
            {
                foreach (bool graded in new[] { false, true }) data.Add(points, shadows, pattern, graded);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_uniform_a_surface_variant_sets_is_declared_in_it(bool points, bool shadows, SurfacePattern pattern, bool graded)
    {
        // Pattern and grade change only the fragment source, while point lights and shadows are
        // applied to both stages, which must agree on the feature.
        string vertex = ShaderSources.SurfaceVertex, fragment = ShaderSources.WithPattern(ShaderSources.SurfaceFragment, pattern);
        if (graded) fragment = ShaderSources.WithGrade(fragment);
        if (points) (vertex, fragment) = (ShaderSources.WithPointLights(vertex), ShaderSources.WithPointLights(fragment));
        if (shadows) (vertex, fragment) = (ShaderSources.WithSunShadows(vertex), ShaderSources.WithSunShadows(fragment));
        var declared = Declared(vertex, fragment);

        // The expected names are built from the same four switches as the source; a new feature
        // needs adding in both places.
        var wanted = SurfaceProgram.BaseUniforms.Concat(points ? SurfaceProgram.PointUniforms : []).Concat(shadows ? SurfaceProgram.ShadowUniforms : [])
            .Concat(SurfaceProgram.PatternUniforms(pattern)).Concat(graded ? SurfaceProgram.GradeUniforms : []);
        // Asserting on the list of missing names makes a failure say which uniforms are absent.
        Assert.Empty(wanted.Where(n => !declared.Contains(n)));
        // The cheap variants carry none of the dear ones' work: a plain wall pays for no windows or water.
        if (!shadows) Assert.DoesNotContain("shadowMap", declared);
        // One telltale uniform per feature is enough to show that its block was left out.
        if (!points) Assert.DoesNotContain("pointCount", declared);
        if (pattern != SurfacePattern.Windows) Assert.DoesNotContain("windowLights", declared);
        if (pattern != SurfacePattern.Water) Assert.DoesNotContain("time", declared);
        if (!graded) Assert.DoesNotContain("grade", declared);
    }

    [Fact]
    public void The_sky_and_depth_programs_declare_what_their_passes_set()
    {
        var sky = Declared(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        Assert.Empty(new[] { "viewProj", "cameraPos", "skyTop", "skyHorizon", "skyGround", "toSun", "sunColor", "time" }.Where(n => !sky.Contains(n)));
        // The plain sky must not carry the grade; the night version with grading added must
        // declare both of its uniforms.
        Assert.DoesNotContain("grade", sky);
        var graded = Declared(ShaderSources.SkyVertex, ShaderSources.WithGrade(ShaderSources.AtNight(ShaderSources.SkyFragment)));
        Assert.Empty(new[] { "grade", "screenSize" }.Where(n => !graded.Contains(n)));
        Assert.Contains("lightViewProj", Declared(ShaderSources.DepthVertex, ShaderSources.DepthFragment));
    }
}
