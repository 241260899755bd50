using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>
/// The player's health bar on the gameplay HUD, and its wiring to the health of every level's player
/// rig: the bar, its panel and the blood overlay that a hit shows for a moment.
/// </summary>
public static class HealthBarBuilder
{
    public static readonly Color Fill = UiTheme.Danger;

    public static void Build(Runtime runtime, GameStateManager run)
    {
        var screen = run.gameplayScreen!;
        var panel = UiBuilder.Panel(screen, "HealthBar", Anchor.TopLeft, new Vector2(22, 122), new Vector2(270, 40)).SceneObject;
        UiBuilder.Text(panel, "Caption", "HEALTH", Anchor.Left, new Vector2(10, 0), new Vector2(80, 30), UiTheme.SmallSize,
            TextAlignment.Left, color: UiTheme.TextMuted);
        UiBuilder.Panel(panel, "Track", Anchor.Left, new Vector2(92, 0), new Vector2(166, 16), UiTheme.Track);
        var fill = UiBuilder.Panel(panel, "Fill", Anchor.Left, new Vector2(92, 0), new Vector2(166, 16), Fill);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        panel.SetActive(false);
        foreach (var health in runtime.FindComponents<PlayerHealth>(includeHidden: true))
        {
            health.isPlayer = true;
            health.health = health.maxHealth;
            health.healthBar = fill;
            health.healthParrent = panel;
            health.blood = run.bloodEffectImage;
        }
    }
}
