/*
 * Builds a fixed box of three empty text rows and gives them, with the colours for met and open
 * challenges, to the ChallengeList component it returns.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Run.Challenges;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>Three lines for a level's challenges, in a box whose top sits at the given place on the panel.</summary>
public static class ChallengeListBuilder
{
    public const float LineHeight = 30f;

    public static ChallengeList Build(SceneObject panel, Vector2 position)
    {
        var box = UiBuilder.Box(panel, "Challenges", Anchor.Top, position, new Vector2(560, LineHeight * 3));
        var list = box.AddComponent<ChallengeList>();
        list.metColor = UiTheme.Accent;
        list.openColor = UiTheme.TextMuted;
        list.lines = new Label?[3];
        // Rows start at 0, 30 and 60 and fill the 90-unit box. The count of three also sets the
        // box height and the array length, so change them together.
        for (int i = 0; i < 3; i++)
        {
            list.lines[i] = UiBuilder.Text(box, $"Challenge {i + 1}", "", Anchor.TopLeft, new Vector2(60, i * LineHeight), new Vector2(500, LineHeight),
                UiTheme.SmallSize, TextAlignment.Left, UiTheme.TextMuted);
        }

        return list;
    }
}
