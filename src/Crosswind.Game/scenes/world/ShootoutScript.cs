using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The exchange of fire of a shoot-out level: the gunmen fire, the officers fire back from failing
/// cover, and each watched officer's cover shows as a bar on the HUD that drains with every shot he
/// takes. An empty bar is a fallen officer.
/// </summary>
public static class ShootoutScript
{
    public const int BarsOrder = 11;
    public static readonly Color BarFill = new(0.3f, 0.55f, 1f, 1f);

    private static readonly ObjectTemplate Flash = new("Muzzle Flash",
        root => Props.Sphere(root, "Flash", Vector3.Zero, 0.12f, Palette.Lamp, isStatic: false));

    /// <summary>Wires the gunmen and officers; the bars of the watched officers, in order.</summary>
    public static Slider[] Wire(SceneObject level, DamageManager[] gunmen, DamageManager[] officers, int watched)
    {
        foreach (var gunman in gunmen) gunman.SceneObject.AddComponent<EnemyShoot>();
        var canvasObject = level.CreateChild("Police Bars");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = BarsOrder;
        var panel = UiBuilder.Box(canvasObject, "Bars", Anchor.TopRight, new Vector2(-22, 96), new Vector2(320, 40 * watched));
        canvasObject.AddComponent<ScriptBars>().bars = panel;
        panel.SetActive(false);
        var bars = new Slider[watched];
        for (int i = 0; i < officers.Length; i++)
        {
            var shoot = officers[i].SceneObject.AddComponent<EnemyShoot>();
            shoot.isPolice = true;
            shoot.ShootFX = Flash;
            shoot.MuzzlePoint = officers[i].Transform.FindDeep(HumanParts.LowerArmR);
            if (i >= watched) continue;
            var bar = UiFields.StatBar(panel, $"Officer {i + 1} Cover", $"OFFICER {i + 1}", Anchor.TopLeft, new Vector2(0, 40 * i), 320);
            bar.FillRect!.SceneObject.GetComponent<UIImage>()!.Color = BarFill;
            shoot.myHealth = bar;
            bars[i] = bar;
        }
        return bars;
    }
}
