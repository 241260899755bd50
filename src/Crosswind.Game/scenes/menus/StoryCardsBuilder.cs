/*
 * Builds the row of four story cards and connects them to a LevelSelect, whose SelectStory runs
 * when a card is pressed. Card makes a card as one large button, and LockOver lays a second button
 * over the two follow-on stories. Build stores those card buttons and their locks in LevelSelect,
 * shutting the cards first. Nothing here checks progress: the class only sets the locked starting
 * state.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Levels;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The story choice: four cards, the two follow-on stories behind lock buttons with their messages.</summary>
public static class StoryCardsBuilder
{
    /// <summary>
    /// The 4 is only wording, here and in the message below, and nothing in this class tests it. If
    /// the number of missions needed changes, both texts must be edited too.
    /// </summary>
    public const string ShipLockMessage = "Open 4 missions of Story One to board the Ship contracts.";
    public const string PrisonerLockMessage = "Open 4 missions of Story Two to face the Prisoner rush.";

    /// <summary>
    /// Four cards of 270 with three gaps of 30 take 1170 of the 1200 wide row.
    /// </summary>
    private static readonly Vector2 CardSize = new(270, 340);

    public static SceneObject Build(SceneObject screen, LevelSelect select)
    {
        var choice = UiBuilder.Box(screen, "StorySelection", Anchor.Center, new Vector2(0, 40), new Vector2(1200, 400));
        choice.AddComponent<LevelReseter>().levelSelection = select;
        UiBuilder.Text(choice, "Prompt", "CHOOSE YOUR WAR", Anchor.Top, Vector2.Zero, new Vector2(800, 50), UiTheme.TitleSize, bold: true);

        // The returned button is ignored, as for the night city card: neither has a lock, so
        // LevelSelect needs no hold on them.
        Card(choice, "StoryOne", 0, "STORY ONE", "City", "20 missions across the old town", Color.FromHex("#C9743A"),
            () => select.SelectStory(Story.One));
        select.UnlockStoryTwo = Card(choice, "StoryTwo", 1, "STORY TWO", "Ships", "20 missions on the water front",
            Color.FromHex("#3A7BC9"), () => select.SelectStory(Story.Two));
        select.UnlockPrisonerRush = Card(choice, "Survival", 2, "SURVIVAL", "Breakout", "Stop the island breakout, wave on wave",
            Color.FromHex("#8A4FC2"), () => select.SelectStory(Story.Survival));
        Card(choice, "NightCity", 3, "NIGHT CITY", "Gangs", "Clear the district after dark", Color.FromHex("#2E9C7A"),
            () => select.SelectStory(Story.NightCity));

        // The follow-on buttons start shut; only the lock check opens them.
        select.UnlockStoryTwo.Interactable = false;
        select.UnlockPrisonerRush.Interactable = false;
        // Needs the card to exist already, since the lock becomes its child. Pressing the lock
        // runs EnableShipText, not the card's own action.
        select.LockStoryTwo = LockOver(select.UnlockStoryTwo, "LockStoryTwo", ShipLockMessage, select.EnableShipText);
        select.LockPrisonerRush = LockOver(select.UnlockPrisonerRush, "LockPrisonerRush", PrisonerLockMessage, select.EnablePrisonerText);
        return choice;
    }

    private static Button Card(SceneObject parent, string name, int slot, string title, string kind, string blurb, Color art, Action onClick)
    {
        // Centres four slots on the row: slot 0 gives -1.5 * 300 = -450, slot 1 -150, slot 2 150
        // and slot 3 450. The 1.5 holds for four cards only; five would need 2.
        float x = (slot - 1.5f) * (CardSize.X + 30f);
        var obj = UiBuilder.Box(parent, name, Anchor.Top, new Vector2(x, 70), CardSize);
        var face = obj.AddComponent<UIImage>();
        face.Color = UiTheme.Panel;
        face.CornerRadius = UiTheme.Corner;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        var picture = UiBuilder.Panel(obj, "Art", Anchor.Top, new Vector2(0, 12), new Vector2(CardSize.X - 24, 150), art);
        // The art lies over the button's face, so it must not catch the pointer in its place.
        picture.RaycastTarget = false;
        UiBuilder.Text(picture.SceneObject, "Kind", kind.ToUpperInvariant(), Anchor.Center, Vector2.Zero, new Vector2(230, 40),
            UiTheme.HeadingSize, bold: true);
        UiBuilder.Text(obj, "Title", title, Anchor.Top, new Vector2(0, 180), new Vector2(CardSize.X - 24, 44), UiTheme.HeadingSize, bold: true);
        UiBuilder.Text(obj, "Blurb", blurb, Anchor.Top, new Vector2(0, 228), new Vector2(CardSize.X - 36, 60), UiTheme.SmallSize,
            color: UiTheme.TextMuted);
        return button;
    }

    /// <summary>A lock button over a card: child 0 the padlock plate, child 1 the message it shows when pressed.</summary>
    private static Button LockOver(Button card, string name, string message, Action onClick)
    {
        var obj = card.SceneObject.CreateChild(name);
        // Stretched over the whole card, so the lock covers it whatever CardSize is.
        obj.AddComponent<UIRect>().Stretch();
        var shade = obj.AddComponent<UIImage>();
        shade.Color = new Color(0.01f, 0.02f, 0.03f, 0.8f);
        shade.CornerRadius = UiTheme.Corner;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = shade;
        // Without tints the shade keeps its own colour while hovered or pressed.
        button.Tints = ColorTints.None;
        button.OnClick.AddListener(onClick);
        // Must be made before the message panel: the child order given in the summary comes from
        // the order of creation.
        var plate = UiBuilder.Panel(obj, "Padlock", Anchor.Center, new Vector2(0, -83), new Vector2(CardSize.X - 48, 52), UiTheme.PanelRaised);
        plate.RaycastTarget = false;
        UiBuilder.Text(plate.SceneObject, "Text", "LOCKED", Anchor.Center, Vector2.Zero, new Vector2(160, 44), UiTheme.BodySize,
            color: UiTheme.Accent, bold: true);
        var note = UiBuilder.Panel(obj, "Message", Anchor.Bottom, new Vector2(0, -16), new Vector2(CardSize.X - 24, 110), UiTheme.Accent);
        note.RaycastTarget = false;
        UiBuilder.Text(note.SceneObject, "Text", message, Anchor.Center, Vector2.Zero, new Vector2(CardSize.X - 44, 100), UiTheme.SmallSize,
            color: UiTheme.TextOnAccent, bold: true);
        // Only the message is hidden at the start; the shade and padlock are visible from the
        // outset.
        note.SceneObject.SetActive(false);
        return button;
    }
}
