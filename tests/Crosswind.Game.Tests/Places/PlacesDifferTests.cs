using System.Text.RegularExpressions;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Checker;
using Crosswind.Game.Content;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// The places of a story are places of their own, not one layout dressed again: for every two levels
/// of the same story, the pieces their patches are built of (each drawn piece by its name, the number
/// of a repeated piece set aside, counted as often as it stands) must not be nearly the same. Two
/// patches fail when the overlap of their pieces is 80 % or more of all their pieces together.
/// </summary>
public sealed partial class PlacesDifferTests : StaticStateReset
{
    public const double NearlyTheSame = 0.8;

    /// <summary>Metres of the ground cells a piece is placed in: a seed may nudge a piece, not move it across the place.</summary>
    public const float Cell = 10f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_two_levels_of_a_story_are_built_of_nearly_the_same_pieces(int map)
    {
        var levels = CheckedLevel.All.Where(l => l.Map == map).ToList();
        using var rig = new PlaceRig(levels[0]);
        var patches = rig.Patches();
        var pieces = levels.Select(l => Pieces(patches[l.Number - 1])).ToList();

        var alike = new List<string>();
        for (int i = 0; i < levels.Count; i++)
        {
            for (int j = i + 1; j < levels.Count; j++)
            {
                double overlap = Overlap(pieces[i], pieces[j]);
                if (overlap >= NearlyTheSame)
                    alike.Add($"{Title(levels[i])} / {Title(levels[j])} {overlap:P0}");
            }
        }

        Assert.True(alike.Count == 0, $"{alike.Count} pairs of story {map}'s places are built of nearly the same pieces: {string.Join("; ", alike)}");
    }

    /// <summary>Every drawn piece under the patch by its name without a trailing number, with how often it stands.</summary>
    private static Dictionary<string, int> Pieces(SceneObject patch)
    {
        var counts = new Dictionary<string, int>();
        foreach (var renderer in patch.GetComponentsInChildren<MeshRenderer>(includeHidden: true))
        {
            string name = TrailingNumber().Replace(renderer.SceneObject.Name, "");
            var at = (renderer.Bounds.Center - patch.Transform.Position) / Cell;
            string key = FormattableString.Invariant($"{name} in {MathF.Floor(at.X)},{MathF.Floor(at.Z)}");
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }

    /// <summary>The weighted overlap of two counts of pieces: shared over all, 0..1.</summary>
    private static double Overlap(Dictionary<string, int> a, Dictionary<string, int> b)
    {
        double shared = 0, all = 0;
        foreach (var name in a.Keys.Union(b.Keys))
        {
            int x = a.GetValueOrDefault(name), y = b.GetValueOrDefault(name);
            shared += Math.Min(x, y);
            all += Math.Max(x, y);
        }
        return all == 0 ? 1 : shared / all;
    }

    private static string Title(CheckedLevel level) => $"{level.Number} {level.Design.Title}";

    [GeneratedRegex(@"\s*\d+$")]
    private static partial Regex TrailingNumber();
}
