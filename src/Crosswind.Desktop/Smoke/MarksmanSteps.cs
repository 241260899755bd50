using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Marksman mode on story one level 1: with the setting on, the scope shows the range under the crosshair,
/// the wind with its arrow, the holds and mil-dots; the setting goes back off after the stop.
/// </summary>
public static class MarksmanSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep("marksman-on", 1, Screenshot: false, Script: _ => PlayerPrefsManager.SetMarksmanMode(true));
        foreach (var step in LevelRunSteps.StartAndPlay("marksman-level", 1)) yield return step;
        yield return new SmokeStep("marksman-ready", 45, Screenshot: false);
        yield return new SmokeStep("marksman-scope", 40, Script: c => c.Input.Tap(FPSInputController.QuickZoomKey), Expect: Readout);
        yield return new SmokeStep("marksman-off", 1, Screenshot: false, Script: _ => PlayerPrefsManager.SetMarksmanMode(false),
            Expect: c => c.Find<MarksmanReadout>().Showing ? "the readout stays up with marksman mode off" : null);
    }

    private static string? Readout(SmokeContext c)
    {
        var readout = c.Find<MarksmanReadout>();
        if (!readout.Showing) return "the scope shows no marksman readout";
        if (readout.Range is not { } range || range < 5f) return $"the readout has no range under the crosshair ({readout.Range})";
        return readout.ElevationHold > 0f ? null : "the readout asks for no hold over a target at range";
    }
}
