using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Tests.Weapon;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Run;

/// <summary>
/// A player scoped in with the wheel when a screen comes up over the level: the scope goes down (its
/// window and reticle no longer drawn over everything, the zoom back off) and the screen's buttons work.
/// </summary>
public sealed class ScopeUnderScreensTests : StaticStateReset
{
    public enum Cover { TimeOut, CivilianShot, Pause, Win }

    [Theory]
    [InlineData(Cover.TimeOut)]
    [InlineData(Cover.CivilianShot)]
    [InlineData(Cover.Pause)]
    [InlineData(Cover.Win)]
    public void A_screen_over_a_scoped_player_puts_the_scope_down_and_its_buttons_take_clicks(Cover cover)
    {
        // Twin Shadows: a minute on the clock, six bystanders; One Clean Shot: a single target.
        using var rig = new GameplayRig(map: 1, level: cover == Cover.Win ? 4 : 3);
        var run = rig.Run;
        var painter = new CirclesCounted();
        rig.Host.Overlay = painter;
        rig.Click(run.playButton);
        var hands = new Marksman(rig);
        hands.WaitForRegistry();
        float unzoomed = hands.View.FieldOfView;
        var scope = PlayerUIManager.instance!.scope!;

        // Each wheel notch narrows the view by one even step; a few notches reach the scope.
        for (int notch = 0; notch < 6; notch++)
        {
            rig.Script.SetAxis("Mouse ScrollWheel", 1f);
            rig.Host.Step(2);
        }
        rig.Host.Step(20);
        Assert.True(hands.Gun.Zooming && GameplayRig.Shown(scope), "the wheel did not bring the scope in");
        Assert.True(hands.View.FieldOfView < SliderSettings.ScopeThreshold);
        Assert.True(painter.Circles > 0, "the scope's window was not drawn");

        SceneObject screen = Reach(rig, hands, cover);
        painter.Circles = painter.Rects = 0;
        rig.Host.Step(3);

        Assert.False(scope.ActiveSelf, "the scope is still up");
        Assert.Equal(0, painter.Circles);
        Assert.Equal(0, painter.Rects); // nor the rifle's crosshair
        Assert.False(hands.Gun.Zooming);
        Assert.Equal(PlayerUIManager.instance.slider!.Max, PlayerUIManager.instance.slider.Value);
        Assert.Equal(unzoomed, hands.View.FieldOfView);

        switch (cover)
        {
            case Cover.Pause:
                rig.Click(screen.Transform.FindDeep("ResumeButton")!.SceneObject);
                Assert.False(GameplayRig.Shown(screen));
                Assert.Equal(1f, rig.TimeScale);
                break;
            case Cover.Win:
                rig.Click(screen.Transform.FindDeep("LevelsButton")!.SceneObject);
                rig.Host.Step(3);
                Assert.Equal(Scenes.GameScenes.Menus, rig.Runtime.Scenes.ActiveSceneName);
                break;
            default:
                rig.Click(screen.Transform.FindDeep("RetryButton")!.SceneObject);
                rig.Host.Step(3);
                Assert.True(GameplayRig.Shown(rig.Run.gameObjectiveScreen), "retry did not start the level again");
                break;
        }
    }

    private static SceneObject Reach(GameplayRig rig, Marksman hands, Cover cover)
    {
        var run = rig.Run;
        switch (cover)
        {
            case Cover.TimeOut:
                Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelFailScreen), 65 * 30));
                return run.levelFailScreen!;
            case Cover.CivilianShot:
                hands.ShootHead(rig.Runtime.FindByName("Civilian 0")!);
                Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelFailScreen), 10 * 30), "shooting a bystander did not fail the level");
                return run.levelFailScreen!;
            case Cover.Pause:
                rig.Script.Tap(Key.Escape);
                rig.Host.Step();
                Assert.True(GameplayRig.Shown(run.gamePauseScreen));
                return run.gamePauseScreen!;
            default:
                hands.ShootHead(rig.Runtime.FindByName("Target 0")!);
                Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(run.levelCompletedScreen), 30 * 30), "the head shot did not win the level");
                return run.levelCompletedScreen!;
        }
    }

    /// <summary>Counts what is drawn over the frame: the scope's window edge and vignette are circles, the crosshair rectangles.</summary>
    private sealed class CirclesCounted : IOverlayPainter
    {
        public int Circles;
        public int Rects;

        public int ScreenWidth => 1280;

        public int ScreenHeight => 720;

        public void FillRect(float x, float y, float width, float height, Color color) => Rects++;

        public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

        public void Circle(Vector2 centre, float radius, Color color, bool filled) => Circles++;

        public void Text(string text, Vector2 position, float size, Color color) { }
    }
}
