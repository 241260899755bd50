/*
 * Creates a Tutorial under a screen and gives it one hint object per text, in the order passed.
 * The pages share one spot and all start hidden, so it is the Tutorial component that has to show
 * them.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The hint pages a screen shows once when the menu scene opens on it.</summary>
public static class TutorialBuilder
{
    public static Tutorial Build(SceneObject screen, WhichTutorial type, Vector2 anchor, Vector2 position, params string[] pages)
    {
        var size = new Vector2(420, 64);
        var root = screen.CreateChild($"Tutorial {type}");
        root.AddComponent<UIRect>().Place(anchor, position, size);
        var tutorial = root.AddComponent<Tutorial>();
        tutorial.type = type;
        tutorial.waitForNextTut = 3f;
        // Sized from the texts, so passing none gives an empty array and not null.
        tutorial.tutorials = new SceneObject?[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            var page = MenuWidgets.Hint(root, $"Page {i + 1}", pages[i], Anchor.Center, Vector2.Zero, size);
            page.SetActive(false);
            tutorial.tutorials[i] = page;
        }
        return tutorial;
    }
}
