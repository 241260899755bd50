using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Weapon;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// How a round tells the player what it did: the HIGHLIGHT outline seen through the scope on the
/// courier, a miss on the plaza's ground with its dust puff, and the hit marker of a body shot on one
/// of the two dealers of level 4; then back to the missions.
/// </summary>
public static class FeedbackSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in Start(1, "feedback-level")) yield return step;
        foreach (var step in LevelRunSteps.Click("OutlineButton")) yield return step;
        foreach (var step in ScopeIn(c => Courier(c).Transform.Position + new Vector3(0, 1f, 0))) yield return step;
        yield return new SmokeStep("feedback-highlight-scoped", 3, Script: c => Aim(c, Courier(c).Transform.Position + new Vector3(0, 1f, 0)),
            Expect: ExpectOutlined);
        yield return new SmokeStep("feedback-miss-aim", 12, Screenshot: false, Script: c => Aim(c, Ground));
        yield return new SmokeStep("feedback-miss-fire", 1, Screenshot: false,
            Script: c =>
            {
                Aim(c, Ground);
                c.Input.Tap("Fire1");
            });
        // The kick throws the view up; the player brings it back down onto the spot.
        for (int i = 0; i < 7; i++)
            yield return new SmokeStep("feedback-miss-settle", 1, Screenshot: false, Script: c => Aim(c, Ground));
        yield return new SmokeStep("feedback-miss-puff", 1, Script: c => Aim(c, Ground),
            Expect: c => ImpactEffects.instance is { Played: >= 1 } fx && fx.dust is { ParticleCount: > 0 }
                ? (fx.LastSurface == SurfaceKind.Dust ? null : $"the ground threw up {fx.LastSurface}")
                : "the miss left no dust puff");
        yield return new SmokeStep("feedback-miss-release", 1, Screenshot: false, Script: c => c.Input.Release(Key.LeftShift));

        foreach (var step in Start(4, "feedback-second-level")) yield return step;
        foreach (var step in ScopeIn(c => Chest(Dealer(c)))) yield return step;
        yield return new SmokeStep("feedback-body-fire", 1, Screenshot: false,
            Script: c =>
            {
                struck = Dealer(c);
                Aim(c, Chest(struck));
                c.Input.Tap("Fire1");
            });
        // The round is in flight for a few frames; the marker stays for most of a second after it lands.
        yield return new SmokeStep("feedback-hit-release", 1, Screenshot: false, Script: c => c.Input.Release(Key.LeftShift));
        for (int i = 0; i < 10; i++)
            yield return new SmokeStep("feedback-hit-settle", 1, Screenshot: false, Script: c => Aim(c, Chest(struck ?? Dealer(c))));
        yield return new SmokeStep("feedback-hit-marker", 1,
            Expect: c => c.Find<HitMarker>() is { Visible: true, IsKill: true } ? null : "no kill marker in the scope");
        yield return new SmokeStep("feedback-leave", 20, Screenshot: false,
            Script: c => GameStateManager.instance?.LevelsButton(),
            Expect: c => c.ExpectScene(GameScenes.Menus));
    }

    // The dealer the body shot was fired at; the view stays on him while the marker shows.
    private static SceneObject? struck;

    private static readonly Vector3 Ground = Scenery.TargetArea + new Vector3(8f, 0.05f, 0f);

    private static IEnumerable<SmokeStep> Start(int level, string name)
    {
        foreach (var step in LevelRunSteps.StartAndPlay(name, level)) yield return step;
        // The registry takes the characters two seconds in; the rifle's first reload is over by then.
        yield return new SmokeStep(name + "-wait", 75, Screenshot: false);
    }

    /// <summary>The right button and a wheel notch bring the scope up; held breath stills it on the point.</summary>
    private static IEnumerable<SmokeStep> ScopeIn(Func<SmokeContext, Vector3> point)
    {
        yield return new SmokeStep("feedback-zoom", 2, Screenshot: false,
            Script: c =>
            {
                Aim(c, point(c));
                PlayerUIManager.instance?.slider?.SceneObject.SetActive(true);
                c.Input.Tap(Key.MouseRight);
            });
        yield return new SmokeStep("feedback-scoped", 20, Screenshot: false,
            Script: c =>
            {
                c.Input.SetAxis("Mouse ScrollWheel", 1f);
                c.Input.Press(Key.LeftShift);
                Aim(c, point(c));
            });
    }

    private static string? ExpectOutlined(SmokeContext c)
    {
        if (GameStateManager.instance is not { outlineCheck: true }) return "the highlight is not on";
        if (!c.Find<GunMecanim>().Zooming) return "the rifle is not zooming";
        return Courier(c).GetComponentsInChildren<Renderer>().Any(r => r.Highlighted) ? null : "the courier is not outlined";
    }

    private static SceneObject Courier(SmokeContext c) => c.Runtime.FindByName("Courier") ?? throw new SmokeFailure("no courier in the first level");

    private static SceneObject Dealer(SmokeContext c) =>
        EnemyManager.instance?.currentEnemies.FirstOrDefault() ?? throw new SmokeFailure("no dealer in level 4");

    private static Vector3 Chest(SceneObject character) =>
        character.Transform.FindDeep(HumanParts.Chest)?.Position ?? throw new SmokeFailure($"{character.Name} has no chest");

    private static void Aim(SmokeContext c, Vector3 point)
    {
        var player = c.Find<FPSController>();
        player.AimAt(point, player.MainView!.Transform);
    }
}
