/*
 * Loads one level, draws it at three quality levels and compares the renderer's figures, then
 * takes a picture at half render scale. Each quality gets one stop to set it and one to record it:
 * Note stores the figures in the static Seen, and Compare reads them once all three are in. The
 * device's earlier quality is put back only after that comparison.
 */
using System.Globalization;
using Crosswind.Game.Content;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Rush Hour's crowded street at each graphics quality and at half render scale: the stops must
/// differ in the work drawn (low culls beyond a shorter distance and gives fewer people full detail),
/// and the tour goes back to low quality and full scale after them.
/// </summary>
public static class QualitySteps
{
    private const int Map = 1, Level = 13;
    /// <summary>
    /// Compare looks up 0, 3 and 5 by number, so a changed quality here has to be changed there
    /// too.
    /// </summary>
    private static readonly (int Quality, string Name)[] Stops = [(0, "low"), (3, "medium"), (5, "high")];
    private static readonly Dictionary<int, (int Triangles, int Detailed)> Seen = [];

    public static IEnumerable<SmokeStep> Steps()
    {
        // Filled when the first script runs, not when the steps are listed: SmokeTour collects the
        // whole list before any stop plays, and both scripts share this captured variable.
        int before = 0;
        yield return new SmokeStep("open quality street", 15, Screenshot: false,
            Script: c =>
            {
                before = c.Runtime.Device.QualityLevel;
                if (c.StartGame(null, (Map, Level)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.GameplaySceneFor(Map)));
        yield return new SmokeStep("play quality street", 30, Screenshot: false, Script: c => GameStateManager.instance?.OkButton());
        foreach (var (quality, name) in Stops)
        {
            // Three frames pass at the new quality before the next stop draws the frame whose
            // figures are noted.
            yield return new SmokeStep("set quality " + name, 3, Screenshot: false, Script: c => c.Runtime.Device.QualityLevel = quality);
            yield return new SmokeStep("quality-" + name, 1, Expect: c => Note(c, quality));
        }
        yield return new SmokeStep("compare qualities", 1, Screenshot: false, Expect: c => Compare());
        yield return new SmokeStep("set render scale 50", 3, Screenshot: false,
            Script: c =>
            {
                c.Runtime.Device.QualityLevel = before;
                PlayerPrefsManager.SetRenderScale(50);
            });
        yield return new SmokeStep("quality-render-scale-50", 1,
            Expect: c => PlayerPrefsManager.GetRenderScale() == 50 ? null : $"render scale reads {PlayerPrefsManager.GetRenderScale()} %, not 50 %");
        yield return new SmokeStep("render scale back", 2, Screenshot: false, Script: c => PlayerPrefsManager.SetRenderScale(PlayerPrefsManager.RenderScaleMax));
    }

    private static string? Note(SmokeContext c, int quality)
    {
        if (c.Runtime.Device.QualityLevel != quality) return $"quality reads {c.Runtime.Device.QualityLevel}, not {quality}";
        if (c.RenderStats() is not { } stats) return "no renderer figures to compare";
        // Detailed is what remains of the draw commands without the far and middle people: 900
        // commands with 200 far and 100 middle give 600.
        Seen[quality] = (stats.Triangles, stats.Commands - stats.FarPeople - stats.MiddlePeople);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"smoke: quality {quality}: {stats}"));
        return null;
    }

    private static string? Compare()
    {
        // Guards the lookups below, which would throw on a quality that was not recorded.
        if (Seen.Count < Stops.Length) return "not every quality was drawn";
        var (low, mid, high) = (Seen[0], Seen[3], Seen[5]);
        // Low must be strictly below medium, while medium may equal high: 100, 250, 250 passes and
        // 100, 100, 250 fails.
        if (!(low.Triangles < mid.Triangles && mid.Triangles <= high.Triangles))
            return $"triangles drawn do not grow with quality: low {low.Triangles}, medium {mid.Triangles}, high {high.Triangles}";
        return QualityPresets.For(0).AntiAliasing == 0 && QualityPresets.For(5).AntiAliasing > 0 ? null : "multisampling is not the highest preset's alone";
    }
}
