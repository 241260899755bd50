/*
 * Builds one campaign's level panel and returns it with its pages and level buttons, so that the
 * menu can switch pages and update tiles. Build splits the levels into pages, and Tile makes each
 * button with its number, lock and stars. The arrows and tiles only call into LevelSelect, which
 * has to do the page turning and loading. The panel is returned hidden.
 */
using System.Globalization;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>A campaign's level panel: pages of five level tiles, each with its number and a lock, and the page arrows.</summary>
public static class CampaignPanelBuilder
{
    public const float TileSize = 112f;
    private const float TileStep = 132f;

    /// <summary>
    /// Pages is indexed by page and Levels by the zero-based level number across all pages, not by
    /// slot within a page.
    /// </summary>
    public sealed record Campaign(SceneObject Panel, SceneObject?[] Pages, Button?[] Levels);

    public static Campaign Build(SceneObject screen, LevelSelect select, string name, string title, int levels)
    {
        var panel = UiBuilder.Panel(screen, name, Anchor.TopLeft, new Vector2(40, 150), new Vector2(760, 480)).SceneObject;
        UiBuilder.Text(panel, "Title", title, Anchor.TopLeft, new Vector2(36, 24), new Vector2(560, 50), UiTheme.HeadingSize,
            TextAlignment.Left, bold: true);
        UiBuilder.Text(panel, "Subtitle", "Choose a mission. Each win opens the next.", Anchor.TopLeft, new Vector2(36, 72),
            new Vector2(600, 32), UiTheme.SmallSize, TextAlignment.Left, UiTheme.TextMuted);

        // Division rounded up, so a part-filled page still counts: 12 levels at five a page give
        // (12 + 4) / 5 = 3 pages. Zero levels give no pages and empty arrays.
        int pageCount = (levels + LevelSelect.LevelsPerPage - 1) / LevelSelect.LevelsPerPage;
        var pages = new SceneObject?[pageCount];
        var buttons = new Button?[levels];
        for (int p = 0; p < pageCount; p++)
        {
            var page = UiBuilder.Box(panel, $"Page {p + 1}", Anchor.Top, new Vector2(0, 140), new Vector2(700, 220));
            for (int slot = 0; slot < LevelSelect.LevelsPerPage; slot++)
            {
                int level = p * LevelSelect.LevelsPerPage + slot;
                // The last page may have spare slots. With 12 levels the third page gets tiles for
                // levels 10 and 11 only.
                if (level < levels) buttons[level] = Tile(page, select, level, slot);
            }
            UiBuilder.Text(page, "PageNumber", $"PAGE {p + 1} / {pageCount}", Anchor.Bottom, new Vector2(0, -10), new Vector2(300, 32),
                UiTheme.SmallSize, color: UiTheme.TextMuted, bold: true);
            // The pages share one rectangle, so just the first starts active.
            page.SetActive(p == 0);
            pages[p] = page;
        }
        UiBuilder.Button(panel, "PreviousPage", "←", Anchor.BottomLeft, new Vector2(36, -30), new Vector2(120, 56), select.PreviousButton,
            ButtonStyle.Secondary);
        UiBuilder.Button(panel, "NextPage", "→", Anchor.BottomRight, new Vector2(-36, -30), new Vector2(120, 56), select.NextButton,
            ButtonStyle.Secondary);
        panel.SetActive(false);
        return new Campaign(panel, pages, buttons);
    }

    /// <summary>A level tile: child 0 holds its number, child 1 is the lock laid over it, child 2 its stars.</summary>
    private static Button Tile(SceneObject page, LevelSelect select, int level, int slot)
    {
        // Centres the row on the page: five slots give x of -264, -132, 0, 132 and 264, which
        // leaves gaps of 20 between tiles 112 wide.
        float x = (slot - (LevelSelect.LevelsPerPage - 1) * 0.5f) * TileStep;
        var obj = UiBuilder.Box(page, $"Level {level + 1}", Anchor.Top, new Vector2(x, 20), new Vector2(TileSize, TileSize));
        var face = obj.AddComponent<UIImage>();
        face.Color = select.defaultImg;
        face.CornerRadius = UiTheme.Corner;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        // The handler passes the zero-based level, while the name and the number on the tile show
        // level + 1.
        button.OnClick.AddListener(() => select.LoadLevel(level));
        var number = UiBuilder.Text(obj, "Number", (level + 1).ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(0, -6),
            new Vector2(TileSize, 60), 46f, bold: true);
        number.Wrap = false;
        // Parented to the number and not to the tile; as a direct child it would take index 1 and
        // push the lock and the stars out of their places.
        UiBuilder.Text(number.SceneObject, "Caption", "MISSION", Anchor.Bottom, new Vector2(0, 22), new Vector2(TileSize, 24),
            UiTheme.SmallSize * 0.8f, color: UiTheme.TextMuted);
        var padlock = UiBuilder.Panel(obj, "Lock", Anchor.Center, Vector2.Zero, new Vector2(TileSize, TileSize),
            new Color(0.03f, 0.04f, 0.06f, 0.94f));
        // The lock covers the whole tile but lets the pointer through to the button beneath, so it
        // shows the locked state without blocking presses itself.
        padlock.RaycastTarget = false;
        UiBuilder.Text(padlock.SceneObject, "Locked", "LOCKED", Anchor.Center, Vector2.Zero, new Vector2(TileSize, 30), UiTheme.SmallSize,
            color: UiTheme.TextMuted, bold: true);
        // Child 2: the stars the level's challenges have earned, shown on open levels.
        UiBuilder.Text(obj, "Stars", "", Anchor.Top, new Vector2(0, 6), new Vector2(TileSize, 24), UiTheme.SmallSize, color: UiTheme.Accent);
        return button;
    }
}
