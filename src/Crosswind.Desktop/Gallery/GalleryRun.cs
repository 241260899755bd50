using System.Diagnostics;
using System.Globalization;
using Crosswind.Game.Checker;

namespace Crosswind.Desktop.Gallery;

/// <summary>What a gallery run made: the pictures, the blank ones, the near-duplicate opening views and what went wrong.</summary>
public sealed record GalleryReport(IReadOnlyList<string> Pictures, IReadOnlyList<string> Blank,
    IReadOnlyList<(string First, string Second, float Likeness)> NearDuplicates, IReadOnlyList<string> Problems, double Seconds)
{
    public bool Passed => Problems.Count == 0 && Blank.Count == 0;
}

/// <summary>
/// The gallery of every level: MAP-NN-view.png and MAP-NN-scope.png for each of the 42 in play order,
/// one console line a picture, then the pairs of opening views that look alike and their count. Each
/// level starts from the same seed plus its place in the list, so a run repeats picture for picture.
/// </summary>
public sealed class GalleryRun(Engine.Runtime runtime, LevelPictures pictures, int seed)
{
    public GalleryReport Run(string directory, TextWriter output)
    {
        Directory.CreateDirectory(directory);
        var watch = Stopwatch.StartNew();
        var written = new List<string>();
        var blank = new List<string>();
        var problems = new List<string>();
        var views = new List<(string Name, float[] Signature)>();
        var levels = CheckedLevel.All;
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            string stem = $"{level.Map}-{level.Number:00}";
            string view = Path.Combine(directory, stem + "-view.png"), scope = Path.Combine(directory, stem + "-scope.png");
            runtime.Random.Reseed(seed + i);
            if (pictures.Take(level, view, scope) is { } problem)
            {
                problems.Add($"{stem} {level.Design.Title}: {problem}");
                output.WriteLine($"gallery: {stem} {level.Design.Title}: FAILED: {problem}");
            }
            foreach (var path in new[] { view, scope })
            {
                if (!File.Exists(path)) continue;
                var summary = PictureSummary.Read(path);
                if (summary == null || summary.Blank) blank.Add(path);
                else if (path == view) views.Add((stem, summary.Signature));
                written.Add(path);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"gallery: {Path.GetFileName(path)} {level.Design.Title}{(summary is { Blank: false } ? "" : " BLANK")} (deviation {summary?.Deviation ?? 0:F3}) -> {path}"));
            }
        }
        var pairs = ViewLikeness.NearDuplicates(views.Select(v => v.Signature).ToList())
            .Select(p => (views[p.First].Name, views[p.Second].Name, p.Likeness)).ToList();
        // The two stories on their own, the figure the places are held to.
        int storyViews = views.Count(v => IsStory(v.Name));
        int storyPairs = pairs.Count(p => IsStory(p.Item1) && IsStory(p.Item2));
        foreach (var (first, second, likeness) in pairs)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"gallery: alike {first} {second} {likeness:F3}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"gallery: {written.Count} pictures in {watch.Elapsed.TotalSeconds:F1} s, {pairs.Count} of {views.Count * (views.Count - 1) / 2} pairs of opening views alike (likeness >= {ViewLikeness.NearDuplicate:F2}; in the stories {storyPairs} of {storyViews * (storyViews - 1) / 2}), {blank.Count} blank, {problems.Count} failed"));
        return new GalleryReport(written, blank, pairs, problems, watch.Elapsed.TotalSeconds);
    }

    private static bool IsStory(string stem) => stem.StartsWith("1-", StringComparison.Ordinal) || stem.StartsWith("2-", StringComparison.Ordinal);
}
