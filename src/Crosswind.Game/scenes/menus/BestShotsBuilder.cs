/*
 * Builds the button that opens the best shots and the modal list behind it, and returns the
 * BestShotsList that runs them. A row button is made for each slot of ShotLibrary.Kept, with an
 * empty caption whose label is stored for the list to fill. The opening button starts with an
 * empty handler and gets list.Open at the end, because the list does not exist yet when the button
 * is made.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Replay;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The "BEST SHOTS" button of the level selection and the list it opens: two columns of five kept wins.</summary>
public static class BestShotsBuilder
{
    private const float RowWidth = 340f, RowHeight = 56f, RowGap = 10f;

    public static BestShotsList Build(SceneObject levelSelection)
    {
        var open = UiBuilder.Button(levelSelection, "BestShotsButton", "BEST SHOTS", Anchor.TopRight, new Vector2(-40, 86), new Vector2(220, 52), () => { },
            ButtonStyle.Secondary);
        var (screen, panel) = MenuWidgets.Modal(levelSelection, "BestShots", "BEST SHOTS", new Vector2(760, 620));
        var list = screen.AddComponent<BestShotsList>();
        list.screen = screen;
        list.rows = new (SceneObject, Label)[ShotLibrary.Kept];
        for (int i = 0; i < ShotLibrary.Kept; i++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, so each row would
            // otherwise pass the final value of i.
            int index = i;
            // Rows 0 to 4 go left at x -175 and the rest right at 175, so row 5 starts the right
            // column at y 108. An eleventh row would land on the sixth.
            float x = i < 5 ? -(RowWidth + RowGap) / 2 : (RowWidth + RowGap) / 2;
            float y = 108 + (i % 5) * (RowHeight + RowGap);
            var button = UiBuilder.Button(panel, $"BestShot {i + 1}", "", Anchor.Top, new Vector2(x, y), new Vector2(RowWidth, RowHeight),
                () => list.Watch(index), ButtonStyle.Secondary);
            list.rows[i] = (button.SceneObject, button.SceneObject.Transform.Find("Caption")!.SceneObject.GetComponent<Label>()!);
        }
        list.message = UiBuilder.Text(panel, "BestShotsMessage", "", Anchor.Top, new Vector2(0, 444), new Vector2(680, 64), UiTheme.SmallSize,
            color: UiTheme.TextMuted);
        UiBuilder.Button(panel, "BestShotsClose", "CLOSE", Anchor.Bottom, new Vector2(0, -28), new Vector2(220, UiTheme.ButtonHeight), list.Close,
            ButtonStyle.Secondary);
        open.OnClick.AddListener(list.Open);
        return list;
    }
}
