using System.Numerics;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Weapon;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// A real shot on story one level 1: the scope in on the courier (right button, a wheel notch), held
/// breath, a head shot fired through "Fire1", the kill camera following the bullet in slow motion,
/// the final camera beside him, and the completed screen that follows.
/// </summary>
public static class ShotSteps
{
    private const string RateNo = "GameRateScreen/No";

    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep("shot-level", 20,
            Script: c =>
            {
                // Reached through the level selection, or started directly when the tour begins here.
                if (Game.Run.GameStateManager.instance == null && c.StartGame(null, (1, 1)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.StoryOne) ?? c.ExpectShown("GameObjectiveScreen"));
        foreach (var step in LevelRunSteps.Click("PlayButton")) yield return step;
        // The registry takes the courier two seconds in; the rifle's first reload is over by then.
        yield return new SmokeStep("shot-wait", 75, Screenshot: false, Script: c => AimAtHead(c));
        yield return new SmokeStep("shot-zoom", 2, Screenshot: false,
            Script: c =>
            {
                AimAtHead(c);
                c.Input.Tap(Key.MouseRight);
            });
        yield return new SmokeStep("shot-scoped", 24,
            Script: c =>
            {
                c.Input.SetAxis("Mouse ScrollWheel", 1f);
                c.Input.Press(Key.LeftShift);
                AimAtHead(c);
            },
            Expect: ExpectScoped);
        yield return new SmokeStep("shot-fire", 1, Screenshot: false,
            Script: c =>
            {
                AimAtHead(c);
                c.Input.Tap("Fire1");
            },
            Expect: c => c.Runtime.FindComponent<LastBulletEffect>() != null ? null : "the shot at the courier's head did not start the kill camera");
        yield return new SmokeStep("kill-camera", 30, Script: c => c.Input.Release(Key.LeftShift),
            Expect: c => c.Runtime.FindComponent<LastBulletEffect>() != null && c.Runtime.Time.TimeScale < 0.1f
                ? null : $"the bullet is not in slow flight (time scale {c.Runtime.Time.TimeScale})");
        yield return new SmokeStep("kill-camera-strike", 120, Screenshot: false,
            Expect: c => FinalCameraEffect.instance?._cam != null ? null : "the bullet never reached the courier");
        yield return new SmokeStep("kill-final-camera", 15,
            Expect: c => c.Runtime.Time.TimeScale == FinalCameraEffect.SlowMotion ? null : $"the final camera runs at time scale {c.Runtime.Time.TimeScale}");
        yield return new SmokeStep("shot-result", 300, Screenshot: false,
            Expect: c => GameStateManager.instance?.levelCompletedScreen is { ActiveInHierarchy: true } ? null : "the head shot did not complete the level");
        foreach (var step in DeclineRating()) yield return step;
        yield return new SmokeStep("shot-completed", 5,
            Expect: c => c.ExpectShown("LevelCompletedScreen") ?? c.ExpectShown("LevelCompletedScreen/Panel/NextButton")
                ?? (c.ExpectShown(RateNo) == null ? "the rating question still covers the result" : null)
                ?? (c.Resolve("LevelCompletedScreen/Panel/HomeButton") == null ? "the completed screen has no home button" : null)
                ?? ExpectFigures(c));
    }

    /// <summary>A win may ask for a rating over the result; the player says not now.</summary>
    public static IEnumerable<SmokeStep> DeclineRating()
    {
        yield return new SmokeStep("press " + RateNo, 1, Screenshot: false,
            Script: c =>
            {
                if (c.ExpectShown(RateNo) == null) c.Input.PressPointer(c.CentreOf(RateNo));
            });
        yield return new SmokeStep("release " + RateNo, 2, Screenshot: false, Script: c => c.Input.ReleasePointer());
    }

    /// <summary>The completed screen's figures: the one round fired, its hit on the head, the level's experience.</summary>
    private static string? ExpectFigures(SmokeContext c)
    {
        var figures = GameStateManager.instance?.completedFigures;
        if (figures == null) return "the completed screen has no figures";
        var shown = (figures.shotsText?.Text, figures.hitsText?.Text, figures.headShotsText?.Text, figures.experienceText?.Text);
        var expected = ("1", "1", "1", "+" + Game.Content.GameDataContent.Shared.levelExperience_StoryOne[0]);
        return shown == expected ? null : $"the figures read {shown}, expected {expected}";
    }

    private static string? ExpectScoped(SmokeContext c)
    {
        var gun = c.Find<GunMecanim>();
        if (!gun.Zooming) return "the rifle is not zooming";
        if (gun.scope is not { ActiveInHierarchy: true }) return "the scope overlay is not on screen";
        var view = c.Find<FPSController>().MainView!.GetComponent<Camera>()!;
        return view.FieldOfView < SliderSettings.ScopeThreshold ? null : $"the view is not zoomed in (field of view {view.FieldOfView})";
    }

    /// <summary>Turns the view's own axis to the courier's head where it is drawn: the shot is cast against that pose.</summary>
    private static void AimAtHead(SmokeContext c)
    {
        var courier = c.Runtime.FindByName("Courier") ?? throw new SmokeFailure("no courier in the first level");
        var head = courier.Transform.FindDeep(HumanParts.Head) ?? throw new SmokeFailure("the courier has no head");
        var point = head.TransformPoint(new Vector3(0, 0.11f, 0));
        var player = c.Find<FPSController>();
        player.AimAt(point, player.MainView!.Transform);
    }
}
