using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Run.Challenges;

/// <summary>
/// A level's three challenges as lines of text, each behind a star: filled where it is met (on the result
/// screen: by this run; on the briefing: by any run so far), open where it is not.
/// </summary>
public sealed class ChallengeList : Component
{
    public Label?[] lines = [];
    public Color metColor = Color.White;
    public Color openColor = Color.Gray;

    /// <summary>Shows <paramref name="challenges"/>, those in <paramref name="metMask"/> as met; a level without challenges shows nothing.</summary>
    public void Show(IReadOnlyList<Challenge> challenges, int metMask)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i] is not { } line) continue;
            bool shown = i < challenges.Count;
            line.SceneObject.SetActive(shown);
            if (!shown) continue;
            bool met = (metMask & (1 << i)) != 0;
            line.Text = (met ? "★  " : "☆  ") + challenges[i].Text;
            line.Color = met ? metColor : openColor;
        }
    }
}
