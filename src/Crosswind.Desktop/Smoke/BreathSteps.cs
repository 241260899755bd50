using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Weapon;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Holding breath in the scope on story one level 1: Left Shift held, then let go with the scope still
/// up and the lungs refilling; then held until the meter runs out, which takes the player off the scope.
/// </summary>
public static class BreathSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.StartAndPlay("breath-level", 1)) yield return step;
        // The rifle's first reload is over after a second or so; the scope comes in at a Z press.
        yield return new SmokeStep("breath-ready", 45, Screenshot: false);
        yield return new SmokeStep("breath-scope", 12, Screenshot: false, Script: c => c.Input.Tap(FPSInputController.QuickZoomKey),
            Expect: c => Scoped(c) ? null : "Z did not bring the scope in");
        yield return new SmokeStep("breath-held", 30, Script: c => c.Input.Press(Key.LeftShift),
            Expect: c => Lungs(c).startCounting && Lungs(c).Fill < 1f ? null : "holding Left Shift does not hold breath");
        yield return new SmokeStep("breath-released", 20, Script: c => c.Input.Release(Key.LeftShift),
            Expect: c => !Lungs(c).startCounting && Scoped(c) && Lungs(c).Fill < 1f
                ? null : "letting go of Left Shift did not end the held breath with the scope still up");
        yield return new SmokeStep("breath-run-out", 150, Screenshot: false, Script: c => c.Input.Press(Key.LeftShift),
            Expect: c => Lungs(c).Fill == 0f || !Lungs(c).startCounting ? null : "the meter did not run out in four seconds");
        yield return new SmokeStep("breath-out-of-scope", 45, Script: c => c.Input.Release(Key.LeftShift), Expect: Unzoomed);
    }

    private static LungsSettings Lungs(SmokeContext c) =>
        PlayerUIManager.instance?.noise?.GetComponent<LungsSettings>() ?? throw new SmokeFailure("the HUD has no breath control");

    private static bool Scoped(SmokeContext c)
    {
        var gun = c.Find<GunMecanim>();
        return gun.Zooming && gun.scope is { ActiveInHierarchy: true };
    }

    private static string? Unzoomed(SmokeContext c)
    {
        var gun = c.Find<GunMecanim>();
        var slider = PlayerUIManager.instance?.slider;
        if (gun.Zooming || gun.scope is { ActiveInHierarchy: true }) return "the rifle is still scoped after the meter ran out";
        if (slider == null || slider.Value != slider.Max) return "the zoom slider is still zoomed after the meter ran out";
        var view = c.Find<FPSController>().MainView!.GetComponent<Camera>()!;
        if (view.FieldOfView < gun.fovTemp - 1f) return $"the view is still zoomed (field of view {view.FieldOfView})";
        return GameStateManager.isGameRunning ? null : "the level stopped running";
    }
}
